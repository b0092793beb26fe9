/*
 * Builds the chef's portrait and speech bubble as one hidden group, which Say reveals and
 * KeepClearOf moves.
 */
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.Tutorials.Overlay;

public sealed partial class ChefBubble
{
    /// <summary>
    /// KeepClearOf works out free spots from this size, so it has to follow the layout: the
    /// portrait's frame reaches 318 + 116 = 434 to the left, within the half width of 440.
    /// </summary>
    private static readonly Vector2 Extent = new(880, 320);

    private readonly Character chef = new(Cast.Chef, Clips.Idle, realTime: true);
    private Node body = null!, paper = null!, tapPrompt = null!;
    /// <summary>
    /// Kept apart from the body because Say mirrors the body to put the chef on the right, and
    /// mirrors these labels again so that they stay readable.
    /// </summary>
    private Label chefText = null!, nameTag = null!;

    protected override Node Build() => new Node { IgnoresPointer = true }.Holding(
        Group(
            Portrait().At(-318, -18),
            SpeechBubble(Edge.Left, Text(null, 36).Wrap(536, 176).As(out chefText)).Raised(6).At(136, -8).As<Node>(out paper).Holding(
                new Box(Palette.Go, 22).Solid().Padded(22, 3).Dock(Edge.BottomRight, 26, -30).Hidden().As<Node>(out tapPrompt)
                    .Holding(Heading("Tutorial.TapToContinue", 26).Pulsing(0.04f)))).As(out body)).Hidden();

    // The name plate hides where she is cut off.
    private Node Portrait() => Group(
        new Box(Palette.Frame, 116).Solid().Raised(6).Sized(232),
        new Box(Color.Hex(0x7fd6c8), 100).Shaded().Outlined(Palette.Frame.Darker(0.3f)).Sized(200),
        new Node().Sized(340, 300).At(0, 52).Clipped().Holding(chef.Node.At(0, -156).Scaled(0.6f)),
        new Box(Palette.Danger, 22).Solid().Sized(196, 46).At(0, -108).Holding(Heading("Tutorial.Chef", 28).Fit(170).As(out nameTag)));
}
