/*
 * Builds the node tree of the opened letter and the two clips that show and hide it. Build keeps
 * the labels, reward cells, button and cover in fields, and the opening methods refill them for
 * each letter, so one tree serves news and reward messages alike.
 */
namespace SkilletStreet.Game.Services.Mail;

public sealed partial class MailEnvelope
{
    /// <summary>
    /// Twelve cells in six columns make two rows. The kinds of reward a message lists must fit in
    /// here, since cells and rewards are paired only until the shorter list ends.
    /// </summary>
    private const int MaxCells = 12;
    private const int Columns = 6;
    private const float CellSize = 116;
    private const float CellGap = 10;
    private const float ShortMessageHeight = 150;
    private const float FullMessageHeight = 281.1f;

    private readonly RewardCell[] cells = [.. Enumerable.Range(0, MaxCells).Select(_ => RewardCell(size: CellSize))];
    private Label title = null!;
    private Label body = null!;
    private Label timeStamp = null!;
    private Node rewardsPanel = null!;
    private TextButton button = null!;
    private Animator animator = null!;
    private Blocker cover = null!;

    protected override Node Build()
    {
        var dim = new Box(Palette.Dim).Fill();
        var letter = Letter().At(0, 10);
        var envelope = Group(
            Picture("ui/services/flap").At(0, -230),
            letter,
            Picture("ui/services/pocket").At(0, -310),
            GoButton(null, OnButton).At(0, -370).Named("Accept").As(out button));
        // Both clips use these two positions in opposite order, so closing starts where opening
        // ended.
        var (tuckedIn, pulledOut) = (new Vector2(0, -310), Vector2.Zero);
        // On closing, the letter shrinks during the whole 0.35 seconds while the fade waits until
        // 0.2, so the letter is well on its way into the envelope before everything vanishes.
        animator = new Animator(
            new Clip("Open", 0.55f)
                .During(0, 0.2f).Alpha(dim, 0, 1).Alpha(envelope, 0, 1).Scale(envelope, 0.7f, 1, Ease.OutBack)
                .During(0, 0.55f).Slide(letter, tuckedIn, pulledOut, Ease.Out).Scale(letter, 0.25f, 1, Ease.Out),
            new Clip(CloseClip, 0.35f)
                .Slide(letter, pulledOut, tuckedIn, Ease.In).Scale(letter, 1, 0.25f, Ease.In)
                .During(0.2f, 0.35f).Alpha(dim, 1, 0).Alpha(envelope, 1, 0))
        { RealTime = true };
        return Blocker().As(out cover).Holding(dim, envelope).With(animator).Named("Envelope").Hidden();
    }

    private Node Letter() =>
        new Box(Color.Hex(0xfffaf0), 20).Outlined(Palette.Frame).Sized(840, 760).Holding(
            Picture("ui/services/stamp").Rotated(-7).Dock(Edge.TopRight, 22, 14),
            Text(size: 48).Colored(Palette.Danger).Wrap(620, 124).Aligned(Edge.Left).Dock(Edge.TopLeft, 46, 20).As(out title),
            new Box(Palette.Well, 3).Sized(748, 6).Dock(Edge.Top, 0, 160),
            Column(gap: 14,
                Text(size: 38).Wrap(748, FullMessageHeight).As(out body),
                SmallPrint().As(out timeStamp),
                Grid(Columns, CellGap, cells).Centred().As(out rewardsPanel)).Dock(Edge.Top, 0, 174));
}
