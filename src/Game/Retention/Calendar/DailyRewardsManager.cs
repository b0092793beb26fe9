using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Services.Notifications;

namespace SkilletStreet.Game.Retention.Calendar;

/// <summary>The login calendar's rules, for one visit to a map: one reward a local day, and a missed day starts the week over.</summary>
public sealed class DailyRewardsManager
{
    public static readonly Broadcast OnCheckRewards = new();

    private const int TotalDailyRewards = PlayerDailyRewardData.DaysInCycle;

    private bool dailyRewardChecked;
    private bool dailyRewardGiven;

    private static GameController Game => GameController.Instance;
    private static PlayerDailyRewardData Record => Game.PlayerData.DailyRewardData;
    private static int Today => Game.GetTimeWithLocalZoneOffset().DayOfYear;

    public bool IsUnlocked() => Game.PlayerData.Progress.GetLevel(0, 0, 5) is { Stars: > 0 };

    public int GetRewardDay() => Record.TotalRewards % TotalDailyRewards;

    public bool NeedsDailyReward() => dailyRewardChecked && !dailyRewardGiven;

    /// <summary>Whether today's reward is due. Only the first call looks; later ones answer false.</summary>
    public bool CheckObtainDailyReward()
    {
        var due = !dailyRewardChecked && Record.LastDayLogin != Today;
        if (!dailyRewardChecked)
            (dailyRewardChecked, dailyRewardGiven) = (true, !due);
        if (due && (!GameUtils.IsNextDay(Record.LastDayLogin, Today) || Record.TotalRewards >= TotalDailyRewards))
            Record.TotalRewards = 0;
        OnCheckRewards.Raise();
        return due;
    }

    public void GiveDailyReward(DailyLoginReward reward)
    {
        if (dailyRewardGiven)
            return;
        dailyRewardGiven = true;
        Record.LastDayLogin = Today;
        if (GetRewardDay() > 0)
            FirebaseManager.Instance.LogSimpleEvent($"Day{GetRewardDay() + 1}Login");

        // A finished week stands at 7 until tomorrow's check, so that all its days show as claimed.
        Record.TotalRewards = (Record.TotalRewards + 1) % (TotalDailyRewards + 1);
        Game.NotificationManager.SendNotification(NOTIFICATIONS.DAILY_REWARD);
        reward.ConsumeReward();
    }
}
