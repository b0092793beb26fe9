/*
 * Builds the patience bar and its hearts, and paints the bar from the countdown state. InitTimer
 * and each Update end in Redraw, while OrderBubble sets the length whenever its paper changes
 * height.
 */
namespace SkilletStreet.Game.Level.Customers;

public sealed partial class CustomerTimer
{
    private const float Thickness = 22;

    private static readonly Color Calm = Palette.Go;
    private static readonly Color Restless = Palette.Coins;
    private static readonly Color Angry = Palette.Danger;
    private static readonly Color FreezeColor = Color.Hex(0x6fd8ff);

    private static readonly ParticleStyle Hearts = new("level/counter/heart")
    {
        Rate = 2.5f,
        Direction = (70, 110),
        Speed = (50, 90),
        Life = (1, 1.4f),
        Size = (24, 36),
        Spread = new Vector2(20, 60),
    };

    private readonly Gauge bar = new(Color.Hex(0x6b4a3a));
    private readonly Particles heartParticles = new Particles(Hearts).Playing().Hidden();

    internal void SetLength(float length) => bar.Size = new Vector2(Thickness, length);

    protected override Node Build() => Group(bar, heartParticles);

    private void Redraw()
    {
        bar.Value = value;
        // A plain pause and a refill look the same as a freeze. Otherwise Gradient blends from
        // 0.55 down to 0.47 and from 0.30 down to 0.22, so 0.51 is halfway between Restless and
        // Calm, and its switch at 0.4 falls where both branches give pure Restless.
        bar.Color = TimerPaused || state == State.Refilling ? FreezeColor : Gradient(value);
    }

    // The colours turn where the mood does: the like is lost at a half, the temper at a quarter.
    private static Color Gradient(float patience) => patience > 0.4f
        ? Color.Lerp(Restless, Calm, Math.Clamp((patience - 0.47f) / 0.08f, 0, 1))
        : Color.Lerp(Angry, Restless, Math.Clamp((patience - 0.22f) / 0.08f, 0, 1));
}
