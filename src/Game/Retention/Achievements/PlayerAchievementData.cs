/*
 * Keeps the player's achievement entries, restores them from the save and writes them back. Each
 * entry goes through Add, which applies the change of day before listing it. Restored entries
 * start counting with SubscribeToEvents, new ones as soon as GetAchievementData makes them.
 * StampToday must come after the entries are fetched, or a new one would miss its first day.
 */
namespace SkilletStreet.Game.Retention.Achievements;

/// <summary>The player's progress in every achievement.</summary>
public sealed class PlayerAchievementData
{
    private readonly GameController game;
    private readonly List<AchievementData> achievements = [];
    private readonly AchievementFeeds feeds;

    public PlayerAchievementData(NewPlayerData player, GameController game, SerializablePlayerAchievementData record)
    {
        this.game = game;
        feeds = new AchievementFeeds(player);
        if (record.Achievements is null)
            return;

        // Set before the loop, because Add compares it with today to decide whether a new day has
        // begun.
        LastDayAchievement = record.LastDayAchievement;
        foreach (var saved in record.Achievements)
            Add(Saved.Required(saved, "one of its achievements"));
    }

    /// <summary>The local day of the year on which the game was last started, or 0 if never.</summary>
    public int LastDayAchievement { get; set; }

    public IReadOnlyList<AchievementData> Achievements => achievements;

    private int Today => game.GetTimeWithLocalZoneOffset().DayOfYear;

    /// <summary>The entry for an achievement. One that the save does not know yet starts counting here.</summary>
    public AchievementData GetAchievementData(AchievementType type, PlateType plateType, int world)
    {
        if (achievements.Find(entry => entry.Counts(type, plateType, world)) is { } known)
            return known;
        var added = Add(new SerializableAchievementData { AchievementType = type, PlateType = plateType, WinStarsWorld = world });
        feeds.InitTypes(added);
        return added;
    }

    public void StampToday() => LastDayAchievement = Today;

    public void SubscribeToEvents() => achievements.ForEach(feeds.InitTypes);

    public void UnsubscribeToEvents() => feeds.Clear();

    public SerializablePlayerAchievementData Serialize() => new(LastDayAchievement, [.. achievements.Select(entry => entry.Serialize())]);

    private AchievementData Add(SerializableAchievementData record)
    {
        var entry = new AchievementData(record);
        // The day is compared only as an entry is added, so midnight passing during play changes
        // nothing until the next load.
        if (LastDayAchievement != Today)
            BeginDay(entry);
        achievements.Add(entry);
        return entry;
    }

    private void BeginDay(AchievementData entry)
    {
        bool nextDay = GameUtils.IsNextDay(LastDayAchievement, Today);
        // A row of 4 becomes 5 on the next day and 0 after a longer gap. The very first start
        // gives 1.
        if (entry.AchievementType == AchievementType.PlayDaysRow)
            entry.SetQuantity(LastDayAchievement == 0 ? 1 : nextDay ? entry.CurrentQuantity + 1 : 0);
        else if (entry.AchievementType == AchievementType.WinLevelsDay)
            entry.SetQuantity(0);
    }
}
