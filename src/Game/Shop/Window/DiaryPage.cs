using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Game.Retention.Calendar;
using SkilletStreet.Game.Retention.Quests;
using SkilletStreet.Game.Shop.Ads;

namespace SkilletStreet.Game.Shop.Window;

/// <summary>The shop's last tab: the login calendar with its claim, over the daily quest. The map says how the calendar stands.</summary>
public sealed partial class DiaryPage(CurrencyUI topBar, DailyQuestController dailyQuestController) : View
{
    /// <summary>With the reward to pay, which a video may have doubled.</summary>
    public static readonly Broadcast<DailyLoginReward> OnDailyRewardClaimed = new();

    private const float ClaimSeconds = 1.5f;

    private readonly DailyRewards[] rewardsData = DailyRewards.Load(Stage.Assets);
    private Routine? claiming;

    public static bool HasRewardWaiting => IsLoginRewardClaimable || Game.DailyQuestManager.IsCurrentQuestComplete();

    /// <summary>
    /// Due, and with network time, for only then can it be claimed. Before that nothing may lead the player to it: the
    /// reward would only ask them what time it is.
    /// </summary>
    public static bool IsLoginRewardClaimable => IsLoginRewardDue && Game.IsTimeFromInternet();

    public IReadOnlyList<LoginRewardButton> DailyRewardButtons { get; } =
        [.. Enumerable.Range(0, PlayerDailyRewardData.DaysInCycle).Select(_ => new LoginRewardButton())];

    /// <summary>Covers the screen, so the map places it, over the shop.</summary>
    public GlobalDateTimeResetPanel GdtResetPanel => field ??= new(day => ClaimReward(day));

    private static GameController Game => GameController.Instance;

    private static PlayerDailyRewardData Record => Game.PlayerData.DailyRewardData;

    private static bool IsLoginRewardDue =>
        new DailyRewardsManager().IsUnlocked() && Record.LastDayLogin != Game.GetTimeWithLocalZoneOffset().DayOfYear;

    public void HideLoginRewards() => DrawRow("Shop.CalendarLocked", _ => LoginDayState.Locked);

    public void UpdateDailyRewards() =>
        DrawRow("Shop.CalendarDone", day => day < Record.TotalRewards ? LoginDayState.Claimed : LoginDayState.Later);

    public void SetRewardDay(int today)
    {
        DrawRow("Shop.CalendarDue", day =>
            day < today ? LoginDayState.Claimed : day == today ? LoginDayState.Claimable : LoginDayState.Later);
        DailyRewardButtons[today].SetButtonAction(() => ClaimReward(today));
    }

    /// <summary>False without network time, for the device's own clock could be wound forward.</summary>
    public bool ClaimReward(int day)
    {
        Log.Debug($"DBG timeFromInternet dailyReward: {Game.IsTimeFromInternet()}");
        if (!Game.IsTimeFromInternet())
        {
            GdtResetPanel.SetRewardDay(day);
            GdtResetPanel.Node.Active = true;
            return false;
        }

        if (claiming is not { IsRunning: true })
            claiming = Run(Claim(day));
        return true;
    }

    /// <summary>Each opening of the diary shows the quest as it stands.</summary>
    public void UpdateQuest() => dailyQuestController.UpdateQuest();

    private IEnumerator<Wait> Claim(int day)
    {
        var cell = DailyRewardButtons[day];
        var (reward, position) = (rewardsData[day].GetDailyLoginReward(day), cell.IconPosition);
        var placement = Game.GameSettings.AdsPlacement.DoubleDailyReward;
        cell.PlayAnimation();
        yield return Wait.Seconds(ClaimSeconds);

        // A doubling earned before a quit is offered as it stands, without the video again.
        bool owed = Record.IsDoublingOwed(day);
        var payout = owed ? reward.Doubled() : reward;
        PopUpManager.Instance.PromptRewardPopUp(Localization.GetString("Label.DailyBonus"), () => Grant(day, payout),
            owed ? null : WatchVideo, placement, position, payout.AsRewardArray());
        cell.RemoveAllListener();

        void WatchVideo() => AdsManager.Instance.ShowRewarded(Double, null, placement);

        void Double()
        {
            payout = reward.Doubled();
            Record.OweDoubling(day);
            PopUpManager.Instance.UpdateRewardsValue(payout.AsRewardArray());
        }
    }

    private void Grant(int day, DailyLoginReward reward)
    {
        if (reward.Gems > 0)
            topBar.DontUpdateNextGems();
        OnDailyRewardClaimed.Raise(reward);
        Record.Claimed(day);
        UpdateDailyRewards();
    }
}
