namespace SkilletStreet.Game.Core.Player.Worlds;

// A key is earned by beating a ticket step. Gates only compare the total; tasks alone spend keys.
public sealed partial class RestaurantData
{
    private int usedKeys;

    /// <summary>The keys earned here at the last count, or -1 while a recount is due.</summary>
    public int Keys { get; private set; }

    /// <summary>The level where the next key is to be won, or -1.</summary>
    public int NextKeyLevelIndex { get; private set; } = -1;

    public int CurrentAvailableKeys => Math.Max(0, GetKeys() - usedKeys);

    /// <summary>Counts the keys afresh.</summary>
    public int GetKeys() => UpdateKeys(content.Levels);

    public int UpdateKeys(IReadOnlyList<LevelSO> levelContents)
    {
        Keys = levels.Zip(levelContents, (level, point) => point.LevelDifficulty.Take(level.Stars).Count(step => step.TicketLevel)).Sum();
        return Keys;
    }

    /// <summary>A rough count of the keys still to win here; a restaurant not yet opened holds none within reach.</summary>
    public int GetKeysLeftInRestaurant() => (IsOpened ? levels.Count : 0) - Keys;

    public void SetRecountKeys() => Keys = -1;

    public void SetNextKey(int keyLevelIndex) => NextKeyLevelIndex = keyLevelIndex;

    /// <summary>Picks the highest open level that still holds a key, else the lowest locked one that does.</summary>
    public void UpdateNextKeyLevelIndex(RestaurantSO restaurant)
    {
        NextKeyLevelIndex = -1;
        for (int i = Math.Min(levels.Count, restaurant.Levels.Length) - 1; i >= 0; i--)
        {
            if (!restaurant.Levels[i].LevelDifficulty.Skip(levels[i].Stars).Any(step => step.TicketLevel))
                continue;
            NextKeyLevelIndex = i;
            if (levels[i].IsUnlocked)
                return;
        }
    }
}
