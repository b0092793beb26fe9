namespace SkilletStreet.Game.WorldMap.Decorations;

public sealed partial class UpdateDecoPanel
{
    private UpgradeDecoElement[] upgradeDecoElements = [];
    private Label title = null!;
    private Button acceptButton = null!;
    private Picture tutorialHand = null!;

    public IReadOnlyList<UpgradeDecoElement> UpgradeDecoElements => upgradeDecoElements;
    public Button AcceptButton => acceptButton;

    // A tray along the bottom, with nothing dimmed: the map above it is the preview. A lesson that keeps the player from
    // cancelling fades the cancel out, and the row closes up rather than keep a hole.
    protected override Node BuildWindow()
    {
        upgradeDecoElements =
        [
            .. Enumerable.Range(0, MostVariants).Select(i => new UpgradeDecoElement(() => SelectDecoElement(i)).Named($"Variant{i + 1}")),
        ];
        var tray = new Box(Palette.Frame, 48).Solid().Raised(10).Padded(16, 16).Dock(Edge.Bottom, 0, 26).Holding(
            new Box(Palette.Paper, 34).Outlined(Palette.Frame.Darker(0.18f)).Padded(36, 24).Holding(
                Row(gap: 36,
                    IconButton("cross", Palette.Danger, OnCancelButton, 116).Named("Cancel").GivingWayFaded().As(out var cancel),
                    Row(gap: 22, upgradeDecoElements),
                    IconButton("check", Palette.Go, OnAcceptButton, 116).Named("Accept").Spends().As(out acceptButton))),
            new Box(Palette.Ink, 36).Padded(40, 8).Dock(Edge.Top, 0, -50).Holding(Heading(null, 40).As(out title)),
            Icon("hand", 128).Dock(Edge.Centre, 60, -70).Bobbing(14, 1).As(out tutorialHand));
        var below = new Vector2(0, -380);
        return Screen(Blocker(wayBack: cancel), tray).With(new Animator(
            new Clip("Open", 0.3f).Slide(tray, below, default, Ease.OutBack),
            new Clip("Close", 0.3f).During(0, 0.2f).Slide(tray, default, below, Ease.In))
        { RealTime = true }.OnBool("Close", "Close", "Open"));
    }
}
