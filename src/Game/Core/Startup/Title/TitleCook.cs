/*
 * Builds a cook from nested picture parts and gives it two clips, a looping idle and a single
 * toast, each driven by one method that poses the parts. Breathe and Lift write to the same nodes,
 * so each must leave or set a pose that the other can take over from. Both set the arm and cup
 * through Hold.
 */
namespace SkilletStreet.Game.Core.Startup.Title;

/// <summary>One of the two cooks on the title screen, facing right with a glass. Its origin is its waist.</summary>
internal sealed class TitleCook(string name, float phase) : View
{
    public const string Toast = "Toast";
    public const string Idle = "Idle";
    public const float ClinkTime = 0.75f;

    private const float ToastLength = 2.1f;
    private const float IdleLength = 4;

    /// <summary>
    /// Keys pair a share of the toast's length with how far the glass is raised. The full raise
    /// falls at 0.75 / 2.1, about 0.36, so changing either constant keeps the peak at ClinkTime.
    /// Ending at 0 matters: Breathe does not reset the body's rotation or the happy eyes.
    /// </summary>
    private static readonly Curve Raise = new((0, 0), (0.16f, -0.25f), (ClinkTime / ToastLength, 1), (0.43f, 0.8f), (0.7f, 0.9f), (1, 0));

    private Node body = null!;
    private Node head = null!;
    private Node arm = null!;
    private Node cup = null!;
    private Node eyes = null!;
    private Node happyEyes = null!;

    public Animator Animator { get; private set; } = null!;

    protected override Node Build()
    {
        new Node().As(out body).Holding(
            new Node().At(62, 128).As(out arm).Holding(
                Part("arm").At(70, 10),
                new Node().At(152, 6).As(out cup).Holding(Part("cup").At(35, 44))),
            Part("body").At(-24, 70),
            new Node().At(0, 200).As(out head).Holding(
                Part("head").At(0, 132),
                Part("eyes").At(4, 80).As(out eyes),
                new Picture("title/cooks/eyes-happy").At(4, 80).Faded(0).As(out happyEyes)));

        var idle = new Clip(Idle, IdleLength).Looping().Track(Breathe);
        var toast = new Clip(Toast, ToastLength).Track(Lift, Raise.Evaluate);
        return new Node().Holding(body).With(Animator = new Animator(idle, toast) { RealTime = true });
    }

    private Picture Part(string part) => new($"title/cooks/{name}-{part}");

    private void Breathe(float t)
    {
        // Here t is the share of the loop, and both sines complete whole cycles in it, two breaths
        // and one head sway, so the loop closes without a jump.
        var breath = MathF.Sin(t * 2 * MathF.Tau);
        body.Sway = new Vector2(0, 3 * breath);
        head.Rotation = 2.5f * MathF.Sin(t * MathF.Tau);
        Hold(2 * breath);
        // The distance from phase in seconds, over 0.09: 0.045 seconds away gives half-open eyes,
        // and from 0.09 on they are fully open.
        var blink = Math.Abs(t - phase) * IdleLength / 0.09f;
        eyes.Squash = new Vector2(1, Math.Clamp(blink, 0.1f, 1));
    }

    private void Lift(float amount)
    {
        body.Sway = new Vector2(26 * amount, 0);
        body.Rotation = -4 * amount;
        head.Rotation = 9 * amount;
        Hold(24 * amount);
        // Must follow Hold, which sets the cup's angle afresh: at full raise it goes from -24 to
        // -32.
        cup.Rotation -= 8 * amount;
        happyEyes.Alpha = amount > 0.7f ? 1 : 0;
        (eyes.Alpha, eyes.Squash) = (1 - happyEyes.Alpha, Vector2.One);
    }

    // The wrist turns against the arm, so that nothing spills.
    private void Hold(float degrees) => (arm.Rotation, cup.Rotation) = (degrees, -degrees);
}
