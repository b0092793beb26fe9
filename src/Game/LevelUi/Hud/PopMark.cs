/*
 * Plays a single clip on the given looks and then deactivates its own node; Check and Combo supply
 * ready-made looks with their length in seconds and their rise.
 */
namespace SkilletStreet.Game.LevelUi.Hud;

/// <summary>A mark over a served order: once shown, it pops, drifts up and hides itself.</summary>
public sealed class PopMark(Node looks, float length, float rise) : View
{
    public float Length => length;

    public static PopMark Check() => new(Picture("levelui/panels/tick", 92), 0.45f, 10);

    public static PopMark Combo(int step, Color color) => new(
        Group(
            Picture("levelui/panels/burst").Tinted(color.Lighter(0.15f)),
            Heading("Label.Combo", 36).Fit(160).At(0, 22),
            Figure($"x{step}", 56).Colored(Palette.Coins).At(0, -22)).Rotated(8),
        0.9f, 70);

    /// <summary>
    /// The fade is measured back from the end: a Combo of 0.9 fades from 0.75. The clip moves the
    /// looks inside a group, so the position of Node itself is left alone.
    /// </summary>
    protected override Node Build() => Group(looks).With(new Animator(
        new Clip("Show", length)
            .Slide(looks, Vector2.Zero, new Vector2(0, rise))
            .During(0, 0.2f).Scale(looks, 0, 1, Ease.OutBack)
            .During(length - 0.15f, length).Alpha(looks, 1, 0)
            .AtEnd(() => Node.Active = false)));
}
