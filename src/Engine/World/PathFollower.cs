namespace SkilletStreet.Engine.World;

/// <summary>Carries its node along a path given in the parent's space.</summary>
public sealed class PathFollower(BezierPath path) : Component
{
    public BezierPath Path => path;

    /// <summary>Units a second of scaled time.</summary>
    public float Speed { get; set; }

    /// <summary>Starts over at the end, rather than stopping there.</summary>
    public bool Loops { get; init; }

    public float Progress { get; set; }

    public Vector2 Direction => path.DirectionAt(Progress);

    protected override void OnEnable() => Node.Position = path.PointAt(Progress);

    protected internal override void Update()
    {
        var next = Progress + Speed * Time.Delta / path.Length;
        Progress = Loops ? next - MathF.Floor(next) : Math.Clamp(next, 0, 1);
        Node.Position = path.PointAt(Progress);
    }
}
