/*
 * Draws a toggle as a knob on a track, with the track's colour derived from the knob's position.
 * Each frame moves the knob towards the side that IsOn asks for.
 */
namespace SkilletStreet.Game.Widgets;

/// <summary>An on/off knob that slides along its track.</summary>
public sealed class Switch : Toggle
{
    private const float Travel = 36;

    private static readonly Color Off = Color.Hex(0xb8a58c);

    private readonly Box track;
    private readonly Box knob;

    public Switch()
    {
        this.Sized(144, 72).Holding(
            new Box(Off, 36).Solid().Fill().As(out track),
            new Box(Color.White, 30).Solid().Sized(56).As(out knob));
        Slide(-Travel);
        // A hidden switch jumps to its new side; a shown one is left for the frame step to slide.
        Changed.Subscribe(on => Slide(IsShown ? knob.X : Rest));
        this.EveryFrame(() => Slide(Ease.MoveTowards(knob.X, Rest, 600 * Time.RealDelta)));
    }

    private float Rest => IsOn ? Travel : -Travel;

    /// <summary>
    /// The blend runs from 0 at -36 through 0.5 in the middle to 1 at 36.
    /// </summary>
    private void Slide(float x) => (knob.X, track.Color) = (x, Color.Lerp(Off, Palette.Go, 0.5f + x / Travel / 2));
}
