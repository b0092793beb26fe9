namespace SkilletStreet.Engine.World;

/// <summary>Looks at a world that is larger than the window. It reports drags, pinches and the wheel; what they do is up to its owner.</summary>
public sealed class Camera : Touchable
{
    public Camera()
    {
        this.Fill();
        World = Add(new Node());
    }

    /// <summary>What the camera looks at goes in here.</summary>
    public Node World { get; }

    public Signal DragStarted { get; } = new();

    /// <summary>The pointer's movement in world units.</summary>
    public Signal<Vector2> Dragged { get; } = new();

    public Signal DragEnded { get; } = new();

    public Signal<float> Wheeled { get; } = new();

    /// <summary>With how much farther apart the two fingers have moved, in canvas units.</summary>
    public Signal<float> Pinched { get; } = new();

    public Signal PinchEnded { get; } = new();

    /// <summary>The point of the world in the middle of the window.</summary>
    public Vector2 Focus
    {
        get => -World.Position / Zoom;
        set => World.Position = -value * Zoom;
    }

    public float Zoom
    {
        get => World.Scale.X;
        set
        {
            var focus = Focus;
            World.Scale = new Vector2(value);
            Focus = focus;
        }
    }

    public Area Visible => Area.Around(Focus, Size / Zoom);

    protected override bool TakesDrag => true;

    /// <summary>The focus nearest to the given one from which nothing outside the limits shows.</summary>
    public Vector2 Confine(Vector2 focus, Area limits)
    {
        var slack = Vector2.Max(Vector2.Zero, limits.Size - Visible.Size) / 2;
        return Vector2.Clamp(focus, limits.Centre - slack, limits.Centre + slack);
    }

    protected internal override void OnDragStart() => DragStarted.Raise();

    protected internal override void OnDrag(Vector2 delta) => Dragged.Raise(delta / Zoom);

    protected internal override void OnDragEnd() => DragEnded.Raise();

    protected internal override void OnWheel(float notches) => Wheeled.Raise(notches);

    protected internal override void OnPinch(float spread) => Pinched.Raise(spread);

    protected internal override void OnPinchEnd() => PinchEnded.Raise();
}
