/*
 * Builds the toggle's tile with two complete faces, usable and locked, and a speech bubble beside
 * them. SetUsable shows one face at a time, and the state and count updates change the parts of
 * the usable one. The bubble starts hidden and is opened and closed through its animator.
 */
namespace SkilletStreet.Game.LevelUi.Boosts;

public abstract partial class BoostToggle
{
    private const float BubbleReach = 116;

    private Picture usableState = null!, icon = null!, tick = null!, buyMore = null!;
    private Node usableBoost = null!, lockedBoost = null!, unlockBubble = null!;
    private Label amountLeft = null!, unlockBubbleText = null!;
    private Animator bubbleAnimator = null!;

    /// <summary>The tile's edge (an <see cref="Edge"/>) beyond which its unlock bubble opens.</summary>
    protected virtual Vector2 BubbleSide => Edge.Top;

    protected override Node Build() =>
        Group(Tappable(UseBoost, UsableFace().As(out usableBoost), LockedFace().As(out lockedBoost)).Named($"{boost}"), Bubble())
            .Sized(160);

    /// <summary>
    /// The tick and the plus share a corner: the tick follows the armed flag, the plus an owned
    /// count of 0.
    /// </summary>
    private Node UsableFace() => Group(
        Picture("levelui/panels/boost-idle").As(out usableState),
        Picture(boost.Sprite(), 112).At(0, 4).As(out icon),
        new Box(Palette.Ink, 24).Outlined(Palette.Paper, 3).Sized(68, 46).Dock(Edge.BottomRight, -10, -8)
            .Holding(Figure("", 32).Fit(58).As(out amountLeft)),
        Picture("ui/icons/plus", 46).Tinted(Color.Hex(0x9cf060)).Dock(Edge.TopRight, -8, -8).As(out buyMore),
        Picture("levelui/panels/tick", 64).Dock(Edge.TopRight, -14, -14).As(out tick));

    /// <summary>
    /// Nothing in this face changes after it is built, so no part of it needs a field.
    /// </summary>
    private Node LockedFace() => Group(
        Picture("levelui/panels/boost-locked"),
        Picture(boost.Sprite(), 104).At(0, 4).Faded(0.45f).Set(picture => picture.Grey = true),
        Icon("lock", 72).Dock(Edge.BottomRight, -6, -4));

    private Node Bubble()
    {
        // The tail is on the bubble's side that faces the tile, and reaches to just outside it.
        unlockBubble = SpeechBubble(-BubbleSide, Paragraph(null, 340, 30).As(out unlockBubbleText))
            .PinnedBy(-BubbleSide).At(BubbleSide * 2 * BubbleReach).Hidden();
        // The bubble is deactivated only when Close has finished, so it still counts as open while
        // it shrinks.
        bubbleAnimator = new Animator(
            new Clip("Open", 0.2f).Scale(unlockBubble, 0, 1, Ease.OutBack),
            new Clip("Close", 0.15f).Scale(unlockBubble, 1, 0, Ease.In).AtEnd(DeactivateBubble))
        { RealTime = true };
        return unlockBubble.With(bubbleAnimator.OnBool("Close", "Close"));
    }
}
