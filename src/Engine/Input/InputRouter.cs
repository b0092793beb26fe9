namespace SkilletStreet.Engine.Input;

/// <summary>Gives the pointer to the topmost <see cref="Touchable"/> under it, and keeps the raw state for those who poll.</summary>
public sealed class InputRouter
{
    private readonly Queue<InputEvent> queue = new();
    private readonly HashSet<InputLock> locks = [];
    private readonly Node root;
    private readonly Gesture gesture = new();
    private readonly Pinch pinch = new();
    private Touchable? hovered;
    private Key? key;
    private bool dispatching;

    internal InputRouter(Node root) => this.root = root;

    public Vector2 Pointer { get; private set; }

    /// <summary>The frame in which the pointer last came to where it is.</summary>
    public long PointerMovedFrame { get; private set; }

    /// <summary>The frame that a press made now is handed out in: this one while presses are being handed out, else the next.</summary>
    public long PressFrame => dispatching ? Time.Frame : Time.Frame + 1;

    public bool IsDown { get; private set; }

    /// <summary>The pointer went down in this frame, whatever it hit and even while locked.</summary>
    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>The frame in which the pointer last went up.</summary>
    public long ReleaseFrame { get; private set; } = long.MinValue;

    /// <summary>The frame and the real time at which the pointer last went down: when the press that is let go now began.</summary>
    public (long Frame, double Time) Down { get; private set; } = (long.MinValue, double.NegativeInfinity);

    /// <summary>When a press that ends now began, or, with none under way, when one made now would.</summary>
    public (long Frame, double Time) PressBegan => IsDown || WentUp ? Down : (PressFrame, Time.RealNow);

    public bool IsLocked => locks.Count > 0;

    /// <summary>How many fingers are on the screen.</summary>
    public int TouchCount => pinch.TouchCount;

    /// <summary>The field that takes typed text.</summary>
    public TextField? Focus { get; internal set; }

    public bool KeyDown(Key asked) => key == asked;

    /// <summary>No node is told of the pointer until every lock is disposed, or the scene changes.</summary>
    public IDisposable Lock()
    {
        var taken = new InputLock(locks);
        locks.Add(taken);
        return taken;
    }

    public void Enqueue(InputEvent input) => queue.Enqueue(input);

    /// <summary>What a press at this point would land on.</summary>
    public Touchable? HitTest(Vector2 point)
    {
        root.Runtime!.EnsureLayout();
        return HitTest(root, point);
    }

    internal void Reset()
    {
        locks.Clear();
        gesture.Cancel();
        pinch.Reset();
        Focus = null;
    }

    // One press or key a frame: however quickly they come, the game sees each, and has a frame to answer it.
    internal void Dispatch()
    {
        (WentDown, WentUp, key, dispatching) = (false, false, null, true);
        while (queue.TryPeek(out var next) && !(next.Kind is InputKind.Press or InputKind.Key && (WentDown || key is not null)))
            Handle(queue.Dequeue());
        dispatching = false;
    }

    // The node held is judged by where it keeps its press rather than where it would take one.
    private static Touchable? HitTest(Node node, Vector2 pointInParent, Touchable? held = null)
    {
        if (!node.IsShown || node.IgnoresPointer || node.HasGivenWay || !Matrix3x2.Invert(node.LocalMatrix, out var inverse))
            return null;
        var point = Vector2.Transform(pointInParent, inverse);
        if (node.Clips && !node.Bounds.Contains(point))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point, held) is { } hit)
                return hit;
        }
        return node is Touchable touchable && (touchable == held ? touchable.Keeps(point) : touchable.Covers(point)) ? touchable : null;
    }

    private void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Key or InputKind.Text when Focus is { IsShown: true }:
                Focus.Take(input);
                break;
            case InputKind.Key:
                key = input.Key;
                break;
            case InputKind.Text:
                break;
            // The pointer's drag gives way to a pinch for the rest of the press.
            case InputKind.Touch:
                if (pinch.Follow(input, HitTest, IsLocked))
                    gesture.Cancel();
                break;
            default:
                HandlePointer(input);
                break;
        }
    }

    private void HandlePointer(InputEvent input)
    {
        if (input.Position != Pointer)
            (Pointer, PointerMovedFrame) = (input.Position, Time.Frame);
        var target = IsLocked ? null : HitTest(Pointer);
        if (IsLocked)
            gesture.Cancel();
        Hover(target);
        gesture.MoveTo(Pointer);
        switch (input.Kind)
        {
            case InputKind.Press:
                (IsDown, WentDown, Focus, Down) = (true, true, null, (Time.Frame, Time.RealNow));
                gesture.Begin(target is not null && Arrival.Refuses(target, Pointer) ? null : target, Pointer);
                break;
            case InputKind.Release:
                (IsDown, WentUp, ReleaseFrame) = (false, true, Time.Frame);
                gesture.End(gesture.Held is { } held ? HitTest(root, Pointer, held) : target);
                break;
            case InputKind.Wheel:
                target?.DragTaker?.OnWheel(input.Notches);
                break;
        }
    }

    private void Hover(Touchable? target)
    {
        hovered?.IsHovered = false;
        hovered = target;
        hovered?.IsHovered = true;
    }

    private sealed class InputLock(HashSet<InputLock> locks) : IDisposable
    {
        public void Dispose() => locks.Remove(this);
    }
}
