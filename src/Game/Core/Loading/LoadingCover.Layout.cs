/*
 * Builds the node tree of the loading blind with its opening and closing clips, and keeps the
 * nodes that the rest of the class changes later. Build has to run before Show, Play or Progress,
 * because they work on those nodes. Show then picks an art and a backdrop colour by mode, Play
 * runs one of the two clips, and Update drifts the wallpaper.
 */
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.Core.Loading;

public sealed partial class LoadingCover
{
    private const float BarWidth = 800;
    private const float BarHeight = 40;
    /// <summary>
    /// Update wraps the wallpaper's drift at this distance, so the pattern has to repeat at the
    /// same step or it would jump at the wrap.
    /// </summary>
    private const float Tile = 320;
    private const float HemHeight = 130;

    // By mode, as the arts are.
    private static readonly Color[] Colors = [Color.Hex(0x2fb3a6), Palette.Secondary, Color.Hex(0xff9a4e), Color.Hex(0x7a68d8)];

    private Animator loadSceneAnim = null!;
    private Box backdrop = null!;
    private Node wallpaper = null!;
    private Node[] arts = [];
    private Picture seasonalArt = null!;
    private Box bar = null!;
    private Label loadingText = null!;
    private Label tipText = null!;

    protected override Node Build()
    {
        // The order is that of SCENE_LOADER_MODE, whose number Dress compares with the index:
        // FOODTRUCK is 1 and shows the second art.
        arts = [FlippingEgg(), EventArt("food-truck"), EventArt("food-festival"), EventArt("harvest").As(out seasonalArt)];
        var blind = Screen(
            Picture("loading/cover/hem").Dock(Edge.Bottom, 0, 8 - HemHeight),
            new Box(Colors[0]).Shaded().Fill().Clipped().As(out backdrop).Holding(Wallpaper().As(out wallpaper)),
            new Box(Color.White.Faded(0.14f), 400).Sized(700).At(0, 160).Pulsing(0.02f, 2),
            new Box(Color.White.Faded(0.16f), 400).Sized(560).At(0, 160),
            new Node().At(0, 160).Holding(arts),
            Heading(size: 56).At(0, -190).As(out loadingText),
            new Box(Palette.Ink, 40).Sized(BarWidth + 20, BarHeight + 20).At(0, -275).Named("LoadingBar").Holding(
                new Box(Palette.Coins, 20).Shaded().Glossy().Pivoted(Edge.Left).At(-BarWidth / 2, 0).As(out bar)),
            new Box(Palette.Paper, 36).Outlined(Palette.Ink).Sized(1240, 130).At(0, -410).Named("Tip").Holding(
                Picture(Cast.Icon(Cast.Chef), 170).At(-570, 14),
                Text(size: 36).Wrap(1040, 110).At(60, 0).As(out tipText)));

        // At 0 the blind covers the screen, at 1 it is above it. The hem hangs below the blind, so
        // its height is added: a viewport 1080 high gives a lift of 1210.
        void Raise(float amount) => blind.Sway = new Vector2(0, amount * (Stage.Viewport.Size.Y + HemHeight));
        loadSceneAnim = new Animator(
            new Clip(Open, 0.4f).Track(t => Raise(1 - t), Ease.Out),
            new Clip(Close, 0.4f).Track(Raise, Ease.In))
        { RealTime = true };
        // Only the blind moves; the blocker around it stays in place, so the pointer is blocked
        // during both clips as well.
        return Blocker().Holding(blind).With(loadSceneAnim);
    }

    private static Node Wallpaper() =>
        new Grid(10, Vector2.Zero).Faded(0.16f).Holding(Enumerable.Range(0, 70).Select(_ => Picture("loading/cover/wallpaper")));

    private static Picture EventArt(string name) => Picture($"loading/cover/{name}").Bobbing(6, 1);

    private static Node FlippingEgg()
    {
        var flames = Enumerable.Range(-2, 5).Select(i => Picture("loading/cover/flame")
            .Pivoted(Edge.Bottom).At(i * 62, -250).Scaled(1 - Math.Abs(i) * 0.12f).Pulsing(0.14f, 0.45f + i * 0.04f));
        var pan = Picture("loading/cover/pan").Pivoted(new Vector2(0.42f, 0.3f)).At(389, -13);
        var egg = Picture("loading/cover/egg").At(0, -40);
        // The pan ends at 0 degrees and the egg after a full 360, so the loop restarts without a
        // jump.
        var flip = new Clip("Flip", 1.2f).Looping()
            .Rotate(pan, new Curve((0, 0), (0.12f, 4), (0.24f, -9), (0.45f, 0), (0.8f, 0), (0.88f, 3), (1, 0)))
            .During(0.16f, 0.98f).Slide(egg, Vector2.Zero, new Vector2(0, 250), Ease.Arch).Rotate(egg, 0, 360);
        return new Node().Holding([.. flames, pan, egg]).With(new Animator(flip) { RealTime = true });
    }
}
