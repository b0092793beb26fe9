namespace SkilletStreet.Game.WorldMap.Restaurants;

/// <summary>The levels tab of the restaurant window.</summary>
public sealed class RestaurantLevelsDetails
{
    private static readonly StageLocal<bool> Opening = new();

    /// <summary>True while the list of levels is being filled.</summary>
    public static bool OpeningLevelsPanel
    {
        get => Opening.Value;
        set => Opening.Value = value;
    }
}
