/*
 * Builds an icon's face, its tap area and its three animations, and draws the bound item on it.
 * DrawIcon reads Item, which throws until UpdateIcon has bound one. The field boxed, shared with
 * the rest of the class, decides between the box and the item.
 */
namespace SkilletStreet.Game.WorldMap.Upgrades;

public sealed partial class UpgradableSelector
{
    public static readonly Vector2 Cell = new(230, 284);

    private readonly UpgradeStars progress = new(46);
    private Node face = null!, selection = null!, recommendedRibbon = null!, lockedProgress = null!, maxProgress = null!;
    private Label lockLine = null!;
    private Picture icon = null!;
    private Particles sparks = null!;
    private Animator animator = null!;

    protected override Node Build()
    {
        face = Group(
            new Box(Palette.Go, 34).Solid().Sized(230, 284).At(0, -3).Hidden().As(out selection),
            Card().Sized(208, 256),
            Picture("worldmap/window/halo", 190).At(0, 20),
            Picture(null).Sized(192, 166).At(0, 22).As(out icon),
            progress.At(0, -98),
            Row(gap: 4, Icon("lock", 40), Text(null, 26).AtMost(148).As(out lockLine)).At(0, -98).As(out lockedProgress),
            UpgradeStars.TopBanner(150).At(0, -98).As(out maxProgress),
            new Box(Palette.Danger, 20).Solid().Sized(206, 40).At(0, 130).Named("Recommended").Hidden().As(out recommendedRibbon)
                .Holding(Heading("Upgrade.Recommended", 26).Fit(194)).Pulsing(0.03f));
        var button = Tappable(SelectUpgrade, face, Sparks().As(out sparks)).Sized(Cell.X, Cell.Y);
        // The tap already leads to a sound: SelectUpgrade raises OnUpgradableSelected, and the
        // page's Select plays "tab".
        button.Silent = true;
        // ShowUpgrade waits for the same UpgradeSeconds as its clip, so the icon is redrawn when
        // the clip ends. In OpenBox the event at 0.7 clears boxed and redraws, swapping box for
        // item while the scaling still runs.
        animator = button.Attach(new Animator(
            new Clip("Idle").Scale(icon, 1, 1).Rotate(icon, 0, 0),
            new Clip("UpgradeIngredient", UpgradeSeconds).Rotate(icon, 0, 0).Scale(icon, Curve.Through(1, 0.8f, 1.35f, 1)),
            new Clip("OpenBox", 1)
                .During(0.2f, 0.7f).Rotate(icon, Curve.Through(0, 10, -10, 12, -12, 0))
                .During(0.55f, 1).Scale(icon, Curve.Through(1, 0.6f, 1.3f, 1))
                .At(0.55f, () => AudioManager.Instance.PlayUiClip("box-open"))
                .At(0.7f, OpenBoxAnimEvent)));
        return button;
    }

    private void DrawIcon()
    {
        // Tests boxed rather than IsLocked, because an item that is already unlocked stays in its
        // box until OpenBox reaches its event.
        icon.Sprite = boxed ? "worldmap/window/box" : Item.Sprite();
        (lockedProgress.Active, progress.Active, maxProgress.Active) = (boxed, !boxed && !Item.IsAtTop(), !boxed && Item.IsAtTop());
        progress.Show(Item);
    }
}
