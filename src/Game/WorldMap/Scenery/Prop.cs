/*
 * Draws a map sprite and, unless it is still, moves it a little each frame by its kind of motion.
 * Most motions are offsets computed afresh from the clock through Wave; Spin instead adds to the
 * last rotation.
 */
namespace SkilletStreet.Game.WorldMap.Scenery;

/// <summary>A sprite that stands on a map, on the (0, 0) of its viewBox.</summary>
public sealed class Prop : Picture
{
    private readonly PropMotion motion;
    private readonly float lift;
    /// <summary>
    /// A random start in seconds, so that props of one kind do not swing in step.
    /// </summary>
    private readonly float phase = Dice.Cosmetic.Between(0, 60);

    public Prop(string? sprite = null, PropMotion motion = PropMotion.Still, float lift = 0)
    {
        (this.motion, this.lift) = (motion, lift);
        Sway = new Vector2(0, lift);
        Show(sprite);
        if (motion != PropMotion.Still)
            this.EveryFrame(Move);
    }

    public static IEnumerable<Prop> All(IEnumerable<PropGroup> groups, Vector2 origin = default) =>
        groups.SelectMany(group => group.Fill(() => new Prop(group.Sprite, group.Motion, group.Lift), origin));

    public void Show(string? sprite)
    {
        Sprite = sprite;
        Pivot = Art?.Origin ?? default;
    }

    private void Move()
    {
        switch (motion)
        {
            case PropMotion.Bob:
                Sway = new Vector2(0, lift + 3 * Wave(2.8f));
                Rotation = 1.2f * Wave(3.7f);
                break;
            case PropMotion.Drift:
                Sway = new Vector2(22 * Wave(7), lift + 5 * Wave(3.1f));
                break;
            case PropMotion.Spin:
                Rotation = (Rotation - 7 * Time.RealDelta) % 360;
                break;
            case PropMotion.Walk:
                // Abs turns each swing into two hops, one every 0.35 seconds, while the lean goes
                // to both sides once.
                Sway = new Vector2(0, lift + 2.5f * Math.Abs(Wave(0.7f)));
                Rotation = 3 * Wave(0.7f);
                break;
            case PropMotion.Fly:
                Squash = new Vector2(1, 0.65f + 0.35f * Wave(0.8f));
                break;
        }
    }

    /// <summary>
    /// Runs from -1 to 1 and back once per period: at 0.7 seconds into 2.8 it gives 1, which lifts
    /// a Bob by 3.
    /// </summary>
    private float Wave(float period) => (float)Math.Sin((Time.RealNow + phase) / period * Math.Tau);
}
