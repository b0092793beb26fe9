namespace SkilletStreet.Game.Content.Town;

/// <summary>One state of a decoration: a sprite for each variant the player may choose.</summary>
public sealed record DecoState(string[] Icons);

/// <summary>Something beside a restaurant on the map that its tasks improve. The first one is the building.</summary>
public sealed class DecoSO
{
    public required string Name { get; init; }
    public required DecoState[] DecoState { get; init; }
    public int DecoIndex { get; private set; }
    public RestaurantSO Restaurant { get; private set; } = null!;

    public void Init(int decoIndex, RestaurantSO restaurant) => (DecoIndex, Restaurant) = (decoIndex, restaurant);

    // Both are clamped, because a save may come from a version with more states or variants.
    public int GetCurrentState() => Math.Clamp(Restaurant.RestaurantData.GetDecoState(DecoIndex), 0, DecoState.Length - 1);

    public int GetCurrentLevel() => Math.Clamp(Restaurant.RestaurantData.GetDecoLevel(DecoIndex), 0, Math.Max(0, GetIcons().Length - 1));

    public string[] GetIcons() => DecoState[GetCurrentState()].Icons;

    public string[] GetUpgradeIcons() => DecoState[Math.Min(GetCurrentState() + 1, DecoState.Length - 1)].Icons;

    public void UpdateLevel(int variant) => Restaurant.RestaurantData.UpdateDecoLevel(DecoIndex, variant);
}
