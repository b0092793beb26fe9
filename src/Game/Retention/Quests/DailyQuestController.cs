/*
 * Shows the state of DailyQuestManager and turns button presses into calls on it, holding no quest
 * data itself. BeginVisit makes sure a quest is drawn where possible, and UpdateQuest redraws card
 * and panel together whenever the manager raises OnQuestChanged. Go either asks the map to find a
 * level or offers travel to the quest's world. Claim goes through the reward popup, whose Collect
 * callback makes the manager pay.
 */
using SkilletStreet.Game.Events.Panels;
using SkilletStreet.Game.Shop.Ads;
using SkilletStreet.Game.WorldMap.Overlay;

namespace SkilletStreet.Game.Retention.Quests;

/// <summary>The daily quest on the map: a card for the shop's diary, the panel it opens, and the refresh panel behind that.</summary>
public sealed partial class DailyQuestController(WorldInterface worldInterface) : View
{
    public static readonly Broadcast OnFindLevelForQuest = new();

    private static GameController Game => GameController.Instance;
    private static DailyQuestManager Quests => Game.DailyQuestManager;
    private static string DoublePlacement => Game.GameSettings.AdsPlacement.DoubleDailyQuest;

    /// <summary>A world map calls this as it starts, so that there is a quest whenever there can be one.</summary>
    public void BeginVisit(int customersInWorld)
    {
        // Must come before GenerateNewQuest, which draws the customer for a SERVE_CLIENT quest
        // from this count.
        Quests.SetMaxClientIndex(customersInWorld);
        if (Quests.CurrentQuest is null)
            Quests.GenerateNewQuest();
        UpdateQuest();
    }

    public void OpenPanel()
    {
        dailyQuestPanel.Active = true;
        UpdateQuest();
    }

    public void ClosePanel()
    {
        // The level-found broadcast can also land here while the panel is not open, hence the
        // check.
        if (closer.IsLive)
            closer.CloseWindow();
    }

    public void UpdateQuest()
    {
        var (quest, done, claimable) = (Quests.CurrentQuest, Quests.QuestsDone, Quests.IsCurrentQuestComplete());
        // Each row is indexed from 0 before the two are joined, so with 2 quests done the first
        // two stars of both rows are filled.
        foreach (var (index, star) in cardStars.Index().Concat(questStars.Index()))
            star.Sprite = index < done ? "ui/icons/star" : "ui/icons/star-empty";
        cardSummary.Show(quest);
        summary.Show(quest);
        completedTasksText.Text = quest is null ? "0/0" : $"{done}/{Game.GameSettings.MaxQuestPerDay}";
        questCompleteNotification.Active = claimButton.Active = claimable;
        // After the day's last claim, say 3 of 3, CurrentQuest is still set but IsAnyQuestActive
        // is false: buttons and reward disappear and the finished text takes their place.
        goButton.Active = refreshButton.Active = Quests.IsAnyQuestActive && !claimable;
        reward.Active = Quests.IsAnyQuestActive;
        finishedText.Active = quest is not null && !Quests.IsAnyQuestActive;
        cardButton.Label.Localize(claimable ? "Label.Claim" : "DailyQuest.View");
        cardButton.Color = claimable ? Palette.Go : Palette.Secondary;
        countdown.Active = quest is not null;
        // Ends the previous timer first, as each UpdateQuest would otherwise add another routine
        // writing to the same label.
        countdown.StopRoutines();
        countdown.Run(Countdown());
    }

    protected override void OnEnable()
    {
        Listen(Quests.OnQuestChanged, UpdateQuest);
        // The restaurant and level are ignored, so a search that ends in (-1, -1) closes the panel
        // too.
        Listen(DailyQuestManager.OnLevelForQuestFound, (_, _) => ClosePanel());
        UpdateQuest();
    }

    private void OnGoToQuestButton()
    {
        // Not null here, because UpdateQuest shows the Go button only while a quest is active.
        var quest = Quests.CurrentQuest!;
        var onItsMap = worldInterface.Mode == WORLD_INTERFACE_MODE.WORLD && quest.TargetWorld == Game.PlayerData.CurrentWorld;
        // The panel stays until the map has found the level, or the shop opens over it.
        if (onItsMap || quest.TargetWorld == -1)
            OnFindLevelForQuest.Raise();
        else
            TravelPrompt.Ask(quest.TargetWorld);
    }

    private void OnClaimQuestRewardButton()
    {
        ClosePanel();
        // A doubling earned before a quit is offered as it stands, without the video again.
        var (reward, doubled) = (Quests.GetQuestReward(), Quests.IsRewardDoubled);
        PopUpManager.Instance.PromptRewardPopUp(Localization.GetString("Reward.Quest"), Collect, doubled ? null : DoubleRewards,
            DoublePlacement, summary.CompletedIcon.WorldPosition, (doubled ? reward.Doubled() : reward).AsRewardArray());
    }

    private void Collect()
    {
        // Has to precede CompleteCurrentQuest, which pays the gems that the currency panel is
        // being told about.
        worldInterface.CurrencyPanel.DontUpdateNextGems();
        Quests.CompleteCurrentQuest();
    }

    /// <summary>
    /// Once the video is rewarded, the popup shows the doubled amount and the manager is flagged;
    /// the gems are paid later, when Collect reaches CompleteCurrentQuest and it reads that flag.
    /// </summary>
    private static void DoubleRewards() => AdsManager.Instance.ShowRewarded(() =>
    {
        PopUpManager.Instance.UpdateRewardsValue(Quests.GetQuestReward().Doubled().AsRewardArray());
        Quests.SetDoubled();
    }, null, DoublePlacement);

    private void OpenRefreshPanel()
    {
        ClosePanel();
        refreshPanel.Open();
    }

    private IEnumerator<Wait> Countdown()
    {
        // Fixed once for the routine. A remainder of exactly zero is still written, then the loop
        // ends and the label keeps its last text until UpdateQuest starts a new countdown.
        var midnight = GameUtils.GetNextDay(Game.GetTimeWithLocalZoneOffset());
        while (midnight - Game.GetTimeWithLocalZoneOffset() is { Ticks: >= 0 } remaining)
        {
            countdown.Label.Text = GameUtils.TimeSpanToString(remaining);
            yield return Wait.RealSeconds(1);
        }
    }
}
