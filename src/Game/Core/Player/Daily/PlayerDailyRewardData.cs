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

    public SerializablePlayerDailyRewardData Serialize() =>
        new() { LastDayLogin = LastDayLogin, TotalRewards = TotalRewards, ClaimedRewardsPerDay = [.. ClaimedRewardsPerDay] };
}
