namespace SkilletStreet.Game.Core.Player.Daily;

/// <summary>Where the player stands in the login calendar.</summary>
public sealed class PlayerDailyRewardData(SerializablePlayerDailyRewardData? record = null)
{
    public const int DaysInCycle = 7;

    public Signal<bool> OnDailyRewardDataChanged { get; } = new();

    /// <summary>The local day of the year of the last claim.</summary>
    public int LastDayLogin
    {
        get;
        set
        {
            field = value;
            OnDailyRewardDataChanged.Raise(false);
        }
    } = record?.LastDayLogin ?? 0;

    /// <summary>The claims made in the current cycle.</summary>
    public int TotalRewards
    {
        get;
        set
        {
            field = value;
            OnDailyRewardDataChanged.Raise(false);
        }
    } = Owned.Read(record?.TotalRewards ?? 0, "login claims of the cycle");

    /// <summary>How often each day of the cycle has been claimed, which rotates its reward.</summary>
    public int[] ClaimedRewardsPerDay { get; set; } =
        Owned.Read(Saved.Fitted(record?.ClaimedRewardsPerDay, DaysInCycle), "claims of each login day");

    /// <summary>
    /// The days whose reward a video has doubled, until they are claimed: the video is not offered again, so a doubling that was
    /// not held here would be lost to a quit before the claim.
    /// </summary>
    private int owedDoublings = Owned.Read(record?.OwedDoublings ?? 0, "doublings owed", (1 << DaysInCycle) - 1);

    public bool IsDoublingOwed(int day) => (owedDoublings & (1 << day)) != 0;

    public void OweDoubling(int day)
    {
        owedDoublings |= 1 << day;
        OnDailyRewardDataChanged.Raise(false);
    }

    /// <summary>Called in the frame that credits the day's reward, so that both are in one save or neither is.</summary>
    public void Claimed(int day)
    {
        ClaimedRewardsPerDay[day] = Owned.Add(ClaimedRewardsPerDay[day], 1);
        owedDoublings &= ~(1 << day);
    }

    public SerializablePlayerDailyRewardData Serialize() => new()
    {
        LastDayLogin = LastDayLogin,
        TotalRewards = TotalRewards,
        ClaimedRewardsPerDay = [.. ClaimedRewardsPerDay],
        OwedDoublings = owedDoublings,
    };
}
