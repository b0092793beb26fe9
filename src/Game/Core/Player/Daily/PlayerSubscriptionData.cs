/*
 * Tracks one daily allowance, renewed when the local calendar date differs from the stored one.
 * The constructor restores the saved state and then checks the date; CheckResetValues repeats that
 * check during play. ClaimReward pays through the player's inventory and energy, while quest
 * refreshes are only counted here.
 */
namespace SkilletStreet.Game.Core.Player.Daily;

/// <summary>What every player is due once a local day: gems, infinite lives and free quest refreshes.</summary>
public sealed class PlayerSubscriptionData
{
    public const int GemsToGive = 200;
    public const int MinutesToGive = 120;
    public const int QuestResetMax = 3;

    private readonly NewPlayerData player;
    private readonly GameController game;
    private DateTime lastDateLogWithSubscription;
    private bool rewardAvailable;
    private int questResetTimes;

    public PlayerSubscriptionData(NewPlayerData player, GameController game, SerializablePlayerSubscriptionData? record = null)
    {
        this.player = player;
        this.game = game;
        if (record is { LastDate: { } lastDate })
        {
            lastDateLogWithSubscription = lastDate.ToDateTime();
            rewardAvailable = record.RewardAvailable;
            questResetTimes = Owned.Read(record.QuestResetTimes, "quest refreshes used", QuestResetMax);
        }

        // This has to follow the restore, or yesterday's saved values would overwrite the renewal.
        // Without a record the stored date is the earliest possible, so a new player starts with a
        // reward available.
        CheckResetValues();
    }

    public Signal OnSubRewardClaimed { get; } = new();

    /// <summary>Renews the benefits if the day has changed.</summary>
    public void CheckResetValues()
    {
        if (!CheckUpdateDate(game.GetTimeWithLocalZoneOffset()))
            return;
        questResetTimes = 0;
        rewardAvailable = true;
    }

    public bool RewardsAvailable() => rewardAvailable;

    public void ClaimReward()
    {
        if (!rewardAvailable)
            return;
        // Cleared before paying, so that a listener that calls back in cannot claim twice.
        rewardAvailable = false;
        player.Inventory.AddGems(GemsToGive);
        player.EnergyData.AddInfiniteEnergyTime(MinutesToGive);
        OnSubRewardClaimed.Raise();
    }

    public bool CanResetQuest() => GetQuestResetLeft() > 0;

    public int GetQuestResetLeft() => QuestResetMax - questResetTimes;

    /// <summary>
    /// Counts a use and stops at the maximum; the caller asks CanResetQuest first and swaps the
    /// quest itself.
    /// </summary>
    public void ResetQuest() => questResetTimes = Owned.Add(questResetTimes, 1, QuestResetMax);

    public SerializablePlayerSubscriptionData Serialize() =>
        new() { LastDate = new(lastDateLogWithSubscription), RewardAvailable = rewardAvailable, QuestResetTimes = questResetTimes };

    private bool CheckUpdateDate(DateTime newDateTime)
    {
        // Dates are compared, not elapsed hours: 23:59 and 00:01 are two days.
        if (newDateTime.Date == lastDateLogWithSubscription.Date)
            return false;
        lastDateLogWithSubscription = newDateTime;
        return true;
    }
}
