namespace SkilletStreet.Game.Retention.Calendar;

/// <summary>What one day of the login calendar pays.</summary>
public sealed class DailyRewards
{
    public const string File = "content/login-rewards.json";

    /// <summary>The day alternates between two rewards from one week to the next.</summary>
    public bool WeekChange { get; init; }

    public required DailyLoginReward[] DailyLoginRewards { get; init; }

    /// <summary>The seven days, in order.</summary>
    public static DailyRewards[] Load(AssetFolder assets) => assets.Read<DailyRewards[]>(File);

    /// <summary>The reward that is next, going by how often that day has been claimed.</summary>
    public DailyLoginReward GetDailyLoginReward(int day) => RewardAfter(ClaimsOf(day));

    public DailyLoginReward GetLastPaid(int day) => RewardAfter(Math.Max(0, ClaimsOf(day) - 1));

    private static int ClaimsOf(int day) => GameController.Instance.PlayerData.DailyRewardData.ClaimedRewardsPerDay[day];

    private DailyLoginReward RewardAfter(int claims) => DailyLoginRewards[WeekChange && claims % DailyLoginRewards.Length != 0 ? 1 : 0];
}
