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
}
