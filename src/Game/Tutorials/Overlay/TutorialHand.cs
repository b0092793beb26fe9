namespace SkilletStreet.Game.Tutorials.Overlay;

/// <summary>The glove that taps where the player should. Its origin is the fingertip; unturned, it hangs down and to the right.</summary>
public sealed class TutorialHand : View
{
    public const string OneTap = "TutorialHand_Tap";
    public const string TwoTaps = "TutorialHand_TwoTaps";

    private const float General = -45;
    private const float GloveSize = 168;

    private const float GloveBlank = 24;
    private const double ReposeSeconds = 0.25;

    private static readonly Vector2 Fingertip = new(-0.33f, 0.43f);

    // Where on its target the fingertip may rest, in shares of the target's size from its middle: the middle first.
    private static readonly (float Across, float Up)[] Reaches =
        [(0, 0), (0, 0.35f), (0, -0.35f), (-0.35f, 0), (0.35f, 0), (-0.35f, 0.35f), (0.35f, 0.35f), (-0.35f, -0.35f), (0.35f, -0.35f)];

    private readonly List<Label> words = [];
    private (Vector2 Tip, float Rotation) pose;
    private (Area Bounds, Vector2 Window, bool Fresh) posedFor;
    private double posedAt;

    private Picture glove = null!;
    private Animator animator = null!;
    private Node? target;
    private float? turn;
    private bool posed;

    /// <summary>Where a press would do as it asks; null while it is hidden.</summary>
    public Vector2? PointsAt => Node.IsShown ? Node.WorldPosition : null;

    /// <summary>What it is shown on; null while it is hidden.</summary>
    public Node? Target => Node.IsShown ? target : null;

    /// <summary>What the glove hides, give or take its tapping.</summary>
    public Area? Covers => Node.IsShown ? glove.Bounds.Transformed(Node.WorldMatrix) : null;

    /// <summary>Shows it on a node, and keeps it there. Turned or moved, on that node, if it would hide the node's words.</summary>
    public void PointAt(Node node, float rotation = 0, string state = OneTap) => Show(node, rotation, state);

    /// <summary>Points from the side of the window's centre, so that it is never off screen, and where it hides none of the words.</summary>
    public void PointFromInside(Node node) => Show(node, null, OneTap);

    /// <summary>Poses it as a hint in a kitchen, without showing it.</summary>
    public void SetTarget(Node? node)
    {
        if (node is null)
            return;
        (target, turn, posed, Node.Rotation) = (node, General, false, General);
        Follow();
        Node.Scale = new Vector2(1, Node.WorldPosition.X > 0 ? -1 : 1);
    }

    public void Hide() => Node.Active = false;

    /// <summary>Shows itself again where it is, as if to say: here.</summary>
    public void PointAgain()
    {
        if (!Node.IsShown)
            return;
        Node.PopIn(0.2f);
        animator.Play(animator.State);
    }

    private void Show(Node node, float? rotation, string state)
    {
        (target, turn, posed, posedFor) = (node, rotation, true, default);
        Node.PopIn(0.2f);
        animator.Play(state);
        Follow();
    }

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
        var bounds = target.WorldBounds;
        if (!posed)
        {
            Node.WorldPosition = bounds.Centre;
            return;
        }
        if (posedFor != (bounds, Stage.Viewport.Size, Time.RealNow - posedAt < ReposeSeconds))
            (pose, posedFor, posedAt) = (Pose(bounds), (bounds, Stage.Viewport.Size, true), Time.RealNow);
        (Node.WorldPosition, Node.Rotation) = pose;
    }

    // As it was asked, or from the side of the window's centre, on the part of the target that hides the fewest words:
    // its own first, then those around it, as the body of its window.
    private (Vector2 Tip, float Rotation) Pose(Area bounds)
    {
        const int Own = 4;
        const int Around = 2;
        const int Turned = 1;

        words.Clear();
        GatherWords(target!.Parent?.Parent ?? target);
        var (best, fewest) = ((bounds.Centre, turn ?? Inwards(bounds.Centre)), int.MaxValue);
        if (words.Count == 0)
            return best;
        var room = Stage.Viewport.Area;
        foreach (var (across, up) in Reaches)
        {
            var tip = bounds.Centre + bounds.Size * new Vector2(across, up);
            var rotation = turn ?? Inwards(tip);
            for (var quarter = 0; quarter < 4; quarter++, rotation = (rotation + 90) % 360)
            {
                var covered = GloveAt(tip, rotation).Grown(-GloveBlank);
                var hidden = quarter == 0 ? 0 : Turned;
                foreach (var word in words)
                    hidden += covered.Overlaps(word.InkBounds) ? word.IsWithin(target) ? Own : Around : 0;
                if (hidden < fewest && room.Contains(covered.Grown(GloveBlank)))
                    (best, fewest) = ((tip, rotation), hidden);
            }
            if (fewest == 0)
                break;
        }
        return best;
    }

    // Rounded, so that a button on the centre line does not spin the hand as it swells.
    private static float Inwards(Vector2 point) => (MathF.Round(point.Y) < 0, MathF.Round(point.X) < 0) switch
    {
        (true, true) => 90,
        (true, false) => 180,
        (false, true) => 0,
        (false, false) => 270,
    };

    private Area GloveAt(Vector2 tip, float rotation)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(rotation));
        var scale = Node.Scale;
        return glove.Bounds.Transformed(new Matrix3x2(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, tip.X, tip.Y));
    }

    private void GatherWords(Node node)
    {
        if (node is Label { IsShown: true } label && !string.IsNullOrWhiteSpace(label.Text))
            words.Add(label);
        for (var child = 0; child < node.Children.Count; child++)
            GatherWords(node.Children[child]);
    }
}
