namespace SkilletStreet.Game.WorldMap.RestaurantWindow;

/// <summary>A level as the player's record leaves it: whether it can be played, and at which step.</summary>
public readonly record struct LevelOffer(RestaurantSO Restaurant, int Index)
{
    public LevelSO Level => Restaurant.Levels[Index];

    public LevelData Record => Restaurant.RestaurantData.Levels[Index];

    public bool IsLockedGate => Level.PlateLevel && !Record.IsUnlocked;

    /// <summary>The one three-star level that can be played again.</summary>
    public bool IsFarmLevel => Record.IsCompleted && Restaurant.RestaurantData.GetFarmLevel().Level == Index;

    public int StepIndex => IsFarmLevel ? Restaurant.RestaurantData.GetFarmLevel().Difficulty : Record.Stars;

    /// <summary>What Play would start; null on a level that is locked or done with.</summary>
    public LevelDifficultySO? Step => Record.IsUnlocked ? Level.LevelDifficulty.ElementAtOrDefault(StepIndex) : null;

    /// <summary>The step whose key is still to be won, or -1.</summary>
    public int KeyStep => TicketStep >= Record.Stars ? TicketStep : -1;

    private int TicketStep => Array.FindLastIndex(Level.LevelDifficulty, step => step.TicketLevel);
}
