/*
 * Builds the node trees for the daily quest: the card shown in the shop's diary, and a screen with
 * the quest popup and the refresh panel. Building a tree also fills the node fields through As(out
 * ...), and UpdateQuest later writes to those fields. DiaryCard is built on first use and then
 * kept, so the shop and Build share one card.
 */
namespace SkilletStreet.Game.Retention.Quests;

public sealed partial class DailyQuestController
{
    private readonly WindowCloser closer = new();
    private readonly QuestRefreshPanel refreshPanel = new();
    private readonly QuestSummary summary = new(220, 680), cardSummary = new(160, 560);
    /// <summary>
    /// One star for each quest of the day in either row, so a maximum of 3 gives three large and
    /// three small stars.
    /// </summary>
    private readonly Picture[] questStars = Stars(84), cardStars = Stars(58);
    private readonly Label completedTasksText = Figure("", 44).Named("Done");
    private readonly Pill countdown = Pill("ui/icons/clock", 310).Named("Countdown");
    /// <summary>
    /// These stay null until Build has run, except questCompleteNotification, which comes with the
    /// card.
    /// </summary>
    private Node dailyQuestPanel = null!, questCompleteNotification = null!, reward = null!, finishedText = null!;
    private Node goButton = null!, refreshButton = null!, claimButton = null!;
    private TextButton cardButton = null!;

    /// <summary>For the shop to put on its diary page.</summary>
    public Node DiaryCard => field ??= Card(
        Row(gap: 28,
            Picture("retention/quests/notepad", 150).Rocking(3, 3),
            cardSummary,
            Column(gap: 12,
                Row(gap: 6, cardStars),
                SecondaryButton(null, OpenPanel, 300).Tall(92).Named("OpenQuest").As(out cardButton)
                    .Holding(Badge().As(out questCompleteNotification)))))
        .Sized(1400, 210).Named("QuestCard");

    protected override Node Build()
    {
        // Forces the card into being even if the shop has not asked for it, because UpdateQuest
        // sets cardButton and questCompleteNotification without a null check.
        _ = DiaryCard;
        return Screen(
            Popup("DailyQuest.Title", onClose: ClosePanel,
                Group(
                    Row(gap: 10, [.. questStars, Space(10), completedTasksText, SmallPrint("DailyQuest.DoneToday", 34).AtMost(240)])
                        .Dock(Edge.Left),
                    countdown.Dock(Edge.Right)).Sized(1000, 90),
                Well(summary).Sized(1000, 270),
                Row(gap: 14, Text("DailyQuest.Reward", 40), Icon("gem", 76), Figure(Numbers.Whole(DailyQuestManager.GemsRewardAmount), 56))
                    .As(out reward),
                Paragraph("DailyQuest.Finished", 960, 40).As(out finishedText),
                Row(gap: 32,
                    SecondaryButton("DailyQuest.Refresh", OpenRefreshPanel, 400).WithIcon("ui/icons/retry")
                        .Named("Refresh").As(out refreshButton),
                    GoButton("DailyQuest.Go", OnGoToQuestButton, 400).WithIcon("ui/icons/play").Named("Go").As(out goButton),
                    GoButton("Label.Claim", OnClaimQuestRewardButton, 440).Named("Claim").Pulsing(0.03f).As(out claimButton)))
            .Ribboned(RibbonColor.Green).Named("QuestPanel").Hidden().With(closer).As(out dailyQuestPanel),
            refreshPanel);
    }

    /// <summary>
    /// Called from field initializers, so GameController.Instance and its settings must exist
    /// before a controller is constructed.
    /// </summary>
    private static Picture[] Stars(float size) =>
        [.. Enumerable.Range(0, Game.GameSettings.MaxQuestPerDay).Select(_ => Icon("star", size))];
}
