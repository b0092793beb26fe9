/*
 * Builds the task window: two tabs over two panels in one area, the first with the progress bar
 * and task rows, the second with a summary and the challenge rows. The rows are made once here and
 * filled again each time Open runs. SelectTab shows one panel at a time, and ShowRows puts the
 * all-done column in the place of the task list when no task is pending.
 */
using SkilletStreet.Game.WorldMap.Tasks.Challenges;

namespace SkilletStreet.Game.WorldMap.Tasks;

public sealed partial class TaskPanel
{
    /// <summary>
    /// Also limits how many tasks are listed, since Pending takes as many as there are rows. They
    /// share a box 474 high in BuildWindow, so more rows need more room there.
    /// </summary>
    private const int Rows = 3;

    private Popup popup = null!;
    private Tabs tabs = null!;
    private Pill keys = null!;
    private Label plotNumber = null!;
    private Meter progressBar = null!;
    private Particles progressBarParticles = null!;
    private Flow taskPanel = null!;
    private Flow challengePanel = null!;
    private Flow allDone = null!;
    private TextButton claimTaskButton = null!;
    private TaskElement[] taskElements = [];
    private Label challengeSummary = null!;
    private ChallengeRow[] challengeRows = [];

    public IReadOnlyList<TaskElement> TaskElements => taskElements;

    protected override Node BuildWindow()
    {
        // The rows must exist before the tree below, which takes their nodes. ShowChallenges zips
        // the challenge rows with Challenge.Of, so a challenge beyond Challenge.Count would get no
        // row.
        taskElements = [.. Enumerable.Range(0, Rows).Select(_ => new TaskElement(this))];
        challengeRows = [.. Enumerable.Range(0, Challenge.Count).Select(_ => new ChallengeRow())];
        // Both Set callbacks at the end use the popup field, so As has to come before them in the
        // chain.
        return Popup("Map.Tasks", ClosePanel,
            Tabs(SelectTab, 310, "Map.Tasks", "Tasks.Challenges").As(out tabs),
            Group(
                Column(gap: 20,
                    ProgressRow(),
                    Group(
                        Column(gap: 18, taskElements.Select((row, index) => row.Node.Named($"Task{index + 1}"))).Dock(Edge.Top),
                        AllDone()).Sized(920, 474)).As(out taskPanel),
                Column(gap: 18,
                    Well(Row(gap: 16, Icon("trophy", 60).Rocking(), Text(null, 36).Fit(700).Named("Summary").As(out challengeSummary))).Padded(28, 6),
                    Column(gap: 18, challengeRows.Select((row, index) => row.Node.Named($"Challenge{index + 1}")))).Dock(Edge.Top)
                    .As(out challengePanel)).Sized(920, 584)).As(out popup).Set(_ => popup.Window.Y -= 24).Set(_ => popup.Window.Add(Plaque()));
    }

    // The restaurant's number, as a house number, beside the tabs.
    private Pill Plaque() => Pill("ui/icons/home", 120).Dock(Edge.TopLeft, 70, 104).Named("PlotNumber")
        .Set(pill => plotNumber = pill.Label);

    private Flow ProgressRow() => Row(gap: 20,
        Space(10),
        Pill("ui/icons/key", 170).As(out keys),
        Meter(Palette.Go, 580).As(out progressBar).Holding(Sparks().As(out progressBarParticles)),
        Icon("gift", 90).Rocking());

    /// <summary>
    /// The claim button is active only while the reward state is NONE, so after a claim this column
    /// still shows, without its button.
    /// </summary>
    private Flow AllDone() => Column(gap: 20,
        Group(Rays(400), Icon("trophy", 200).Bobbing()),
        Paragraph("Tasks.AllDone", 820, 38),
        GoButton("Tasks.Claim", ClaimAllTaskCompleteReward, 460).WithIcon("ui/icons/gift").Named("Claim").As(out claimTaskButton))
        .As(out allDone);
}
