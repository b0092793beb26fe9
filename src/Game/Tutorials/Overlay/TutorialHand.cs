namespace SkilletStreet.Game.Tutorials.Overlay;

/// <summary>The glove that taps where the player should. Its origin is the fingertip; unturned, it hangs down and to the right.</summary>
public sealed class TutorialHand : View
{
    public const string OneTap = "TutorialHand_Tap";
    public const string TwoTaps = "TutorialHand_TwoTaps";

    private const float General = -45;
    private const float GloveSize = 168;

    private static readonly Vector2 Fingertip = new(-0.33f, 0.43f);

    private Picture glove = null!;
    private Animator animator = null!;
    private Node? target;
    private bool turnsInwards;

    /// <summary>Where a press would do as it asks; null while it is hidden.</summary>
    public Vector2? PointsAt => Node.IsShown ? Node.WorldPosition : null;

    /// <summary>What the glove hides, give or take its tapping.</summary>
    public Area? Covers => Node.IsShown ? glove.Bounds.Transformed(Node.WorldMatrix) : null;

    /// <summary>Shows it on a node, and keeps it there.</summary>
    public void PointAt(Node node, float rotation = 0, string state = OneTap)
    {
        (target, turnsInwards, Node.Rotation) = (node, false, rotation);
        Node.PopIn(0.2f);
        animator.Play(state);
        Follow();
    }

    /// <summary>Points from the side of the window's centre, so that it is never off screen.</summary>
    public void PointFromInside(Node node)
    {
        PointAt(node);
        turnsInwards = true;
        Follow();
    }

    /// <summary>Poses it as a hint in a kitchen, without showing it.</summary>
    public void SetTarget(Node? node)
    {
        if (node is null)
            return;
        (target, turnsInwards, Node.Rotation) = (node, false, General);
        Follow();
        Node.Scale = new Vector2(1, Node.WorldPosition.X > 0 ? -1 : 1);
    }

    public void Hide() => Node.Active = false;

    protected override Node Build()
    {
        var ripple = new Box(Color.White.Faded(0.35f), 60).Outlined(Color.White, 7).Sized(120);
        glove = Icon("hand", GloveSize).Pivoted(Fingertip);
        animator = new Animator(Tapping(OneTap, 1.1f, ripple, [0.35f]), Tapping(TwoTaps, 1.4f, ripple, [0.35f, 0.62f])) { RealTime = true };
        return new Node { IgnoresPointer = true }.Holding(ripple, glove).With(animator).Hidden();
    }

    protected override void LateUpdate() => Follow();

    private Clip Tapping(string name, float length, Node ripple, float[] taps) => new Clip(name, length).Looping().Track(t =>
    {
        const float PressSeconds = 0.16f;
        const float RippleSeconds = 0.5f;

        var (now, pressed, spread) = (t * length, 0f, 1f);
        foreach (var tap in taps)
        {
            pressed = Math.Max(pressed, Ease.InOut(Math.Max(0, 1 - Math.Abs(now - tap) / PressSeconds)));
            spread = now >= tap ? Math.Min(1, (now - tap) / RippleSeconds) : spread;
        }
        (glove.Sway, glove.Scale) = (new Vector2(10, -16) * (1 - pressed), new Vector2(1 - 0.12f * pressed));
        (ripple.Scale, ripple.Alpha) = (new Vector2(0.2f + Ease.Out(spread)), 1 - spread);
    });

    private void Follow()
    {
        if (target is null)
            return;
        var point = Node.WorldPosition = target.WorldBounds.Centre;
        if (turnsInwards)
        {
            // Rounded, so that a button on the centre line does not spin the hand as it swells.
            Node.Rotation = (MathF.Round(point.Y) < 0, MathF.Round(point.X) < 0) switch
            {
                (true, true) => 90,
                (true, false) => 180,
                (false, true) => 0,
                (false, false) => 270,
            };
        }
    }
}
