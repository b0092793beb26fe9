namespace SkilletStreet.Engine.Animation;

/// <summary>A named stretch of animation: tracks that pose nodes, and events at set times. An <see cref="Animator"/> plays it.</summary>
public sealed class Clip(string name, float length = 0)
{
    private readonly List<(Action<float> Apply, Easing Ease, float Start, float End)> tracks = [];
    private readonly List<(float Time, Action Action)> events = [];
    private (float Start, float End) span = (0, length);

    public string Name => name;

    public float Length => length;

    public bool Loops { get; private set; }

    /// <summary>The state that follows when this one ends; otherwise its last pose holds.</summary>
    public string? Next { get; private set; }

    internal IReadOnlyList<(float Time, Action Action)> Events => events;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    public Clip Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>The tracks added after this run between these seconds, and hold their first and last pose outside them.</summary>
    public Clip During(float start, float end)
    {
        span = (start, end);
        return this;
    }

    public Clip Track(Action<float> apply, Easing? ease = null)
    {
        tracks.Add((apply, ease ?? Ease.Linear, span.Start, span.End));
        return this;
    }

    public Clip Scale(Node node, float from, float to, Easing? ease = null) => Track(t => node.Scale = new(float.Lerp(from, to, t)), ease);

    public Clip Scale(Node node, Curve curve) => Track(scale => node.Scale = new(scale), curve.Evaluate);

    public Clip Alpha(Node node, float from, float to, Easing? ease = null) => Track(t => node.Alpha = float.Lerp(from, to, t), ease);

    public Clip Alpha(Node node, Curve curve) => Track(alpha => node.Alpha = alpha, curve.Evaluate);

    public Clip Rotate(Node node, float from, float to, Easing? ease = null) => Track(t => node.Rotation = float.Lerp(from, to, t), ease);

    public Clip Rotate(Node node, Curve curve) => Track(degrees => node.Rotation = degrees, curve.Evaluate);

    /// <summary>Moves the node by offsets from its own place.</summary>
    public Clip Slide(Node node, Vector2 from, Vector2 to, Easing? ease = null) => Track(t => node.Sway = Vector2.Lerp(from, to, t), ease);

    public Clip At(float seconds, Action action)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= seconds) + 1, (seconds, action));
        return this;
    }

    public Clip AtEnd(Action action) => At(length, action);

    /// <summary>Poses the nodes as at that second, without firing events.</summary>
    public void Sample(float seconds)
    {
        foreach (var (apply, ease, start, end) in tracks)
            apply(ease(end > start ? Math.Clamp((seconds - start) / (end - start), 0, 1) : 1));
    }
}
