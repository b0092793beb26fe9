namespace SkilletStreet.Game.Level.Variants;

/// <summary>A kitchen that clears away the dishes a step does not serve.</summary>
public sealed class AliceGameManager(RestaurantSO restaurant) : GameManager(restaurant)
{
    private AliceLevelSO currentLevel = null!;

    protected override void InitLevelData() => currentLevel = (AliceLevelSO)CurrentLevel;

    protected override void InitZones()
    {
        base.InitZones();
        HideZonesNotServed(currentLevel.MaxClientBasquet, currentLevel.MaxClientToast, currentLevel.MaxClientCake);
    }
}
