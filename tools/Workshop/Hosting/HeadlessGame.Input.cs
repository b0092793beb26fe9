using SkilletStreet.Game.Tutorials.Overlay;
using SkilletStreet.Game.Widgets;

namespace SkilletStreet.Workshop.Hosting;

// A name is a node's own, or ends a path such as "WinPanel/Claim", whose earlier parts may be any of its ancestors.
public sealed partial class HeadlessGame
{
    /// <summary>The topmost node of that name that is shown.</summary>
    public Node? Find(string name) => Shown(name).FirstOrDefault();

    public bool Sees(string name) => Find(name) is not null;

    public bool CanTap(string name) => Shown(name).Any(node => TapPoint(node) is not null);

    /// <summary>The node of that name that a tap would reach now, if any.</summary>
    public Node? InReach(string name) => Shown(name).FirstOrDefault(node => TapPoint(node) is not null);

    /// <summary>The window that a press or the back key goes to first.</summary>
    public IWindow? TopWindow() => ShownNodes().Where(node => !node.IgnoresPointer).OfType<IWindow>().LastOrDefault();

    /// <summary>Where a tap would reach it now. If it is out of sight in a list, the wheel is turned towards it.</summary>
    public Vector2? Reach(string name) => Reach([.. Shown(name)], out _);

    /// <inheritdoc cref="Reach(string)"/>
    /// <param name="wheeled">Whether the wheel was turned.</param>
    public Vector2? Reach(string name, out bool wheeled) => Reach([.. Shown(name)], out wheeled);

    public void UntilSeen(string name, double seconds = 30) => Until(() => Sees(name), seconds, $"'{name}' to show");

    /// <summary>Waits until a tap would reach it, wheeling it into view if it is in a list, and taps.</summary>
    public void Tap(string name, double seconds = 30) => Tap(() => Shown(name), seconds, $"'{name}'");

    /// <inheritdoc cref="Tap(string, double)"/>
    public void Tap(Node node, double seconds = 30) => Tap(() => [node], seconds, node.ToString());

    /// <summary>Presses and releases at a point of the canvas, and lets one frame answer.</summary>
    public void Tap(Vector2 point) => Send(InputEvent.Press(point), InputEvent.Release(point));

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Send(InputEvent.Press(from));
        for (var i = 1; i <= frames; i++)
            Send(InputEvent.Move(Vector2.Lerp(from, to, (float)i / frames)));
        Send(InputEvent.Release(to));
    }

    /// <summary>
    /// Two fingers on a horizontal line about a point, moving from one distance apart to another. As a desktop reports them,
    /// the first finger is also the pointer.
    /// </summary>
    public void Pinch(Vector2 centre, float from, float to, int frames = 10)
    {
        static Vector2 Half(float span) => new(span / 2, 0);
        var (first, second) = (centre - Half(from), centre + Half(from));
        Send(InputEvent.Touch(TouchPhase.Down, 1, first), InputEvent.Press(first));
        Send(InputEvent.Touch(TouchPhase.Down, 2, second));
        for (var i = 1; i <= frames; i++)
        {
            var span = float.Lerp(from, to, (float)i / frames);
            (first, second) = (centre - Half(span), centre + Half(span));
            Send(InputEvent.Touch(TouchPhase.Move, 1, first), InputEvent.Move(first), InputEvent.Touch(TouchPhase.Move, 2, second));
        }
        Send(InputEvent.Touch(TouchPhase.Up, 2, second));
        Send(InputEvent.Touch(TouchPhase.Up, 1, first), InputEvent.Release(first));
    }

    public void Press(Key key) => Send(InputEvent.KeyDown(key));

    public void Send(params InputEvent[] events)
    {
        foreach (var input in events)
            Runtime.Input.Enqueue(input);
        Step();
    }

    /// <summary>Whether a press at that point would be taken now, by whatever it lands on.</summary>
    public bool Takes(Vector2 point) => Reached(point)?.Takes(point) != false;

    /// <summary>A point in the window where a press would reach the node now, if there is one.</summary>
    public Vector2? TapPoint(Node node)
    {
        if (!node.IsShown || Runtime.Input.IsLocked)
            return null;
        var area = node.WorldBounds;
        foreach (var spot in (ReadOnlySpan<Vector2>)[Edge.Centre, Edge.Top, Edge.Bottom, Edge.Left, Edge.Right])
        {
            var point = area.Centre + spot * area.Size * 0.7f;
            if (Runtime.Viewport.Area.Contains(point) && Reached(point) is { Interactable: true } hit && hit.Takes(point)
                && (hit == node || node is not Touchable && (hit.IsWithin(node) || hit is Button && node.IsWithin(hit))))
                return point;
        }
        return null;
    }

    /// <summary>Every node that is shown, in draw order.</summary>
    public List<Node> ShownNodes()
    {
        var nodes = new List<Node>();
        Collect(Use().Runtime.Root);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            for (var i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i].IsShown)
                    Collect(node.Children[i]);
            }
        }
    }

    private static bool Matches(Node? node, ReadOnlySpan<string> path) =>
        path.IsEmpty || node is not null && Matches(node.Parent, node.Name == path[^1] ? path[..^1] : path);

    // A tutorial's spotlight takes every press, and hands on those that land on the button it points at.
    private Touchable? Reached(Vector2 point)
    {
        var hit = Runtime.Input.HitTest(point);
        return hit?.Above<GuidedTour>()?.Offered is { } button && button.WorldBounds.Contains(point) ? button : hit;
    }

    private IEnumerable<Node> Shown(string name)
    {
        var path = name.Split('/');
        return ShownNodes().Where(node => node.Name == path[^1] && Matches(node, path)).Reverse();
    }

    private void Tap(Func<IEnumerable<Node>> candidates, double seconds, string what)
    {
        Vector2? point = null;
        Until(() => (point = Reach([.. candidates()], out _)) is not null, seconds, $"{what} to be within reach");
        Tap(point!.Value);
    }

    private Vector2? Reach(Node[] candidates, out bool wheeled)
    {
        var point = candidates.Select(TapPoint).FirstOrDefault(found => found is not null);
        wheeled = point is null && candidates is [var outOfReach, ..] && WheelTowards(outOfReach);
        return point;
    }

    private bool WheelTowards(Node node)
    {
        if (node.Parent?.Above<ScrollView>()?.WorldBounds is not { } list || list.Contains(node.WorldBounds.Centre)
            || Runtime.Input.HitTest(list.Centre)?.Above<ScrollView>() is null)
            return false;
        var away = (node.WorldBounds.Centre - list.Centre) / list.Size;
        Runtime.Input.Enqueue(InputEvent.Wheel(list.Centre, 0.15f * Math.Sign(Math.Abs(away.Y) > Math.Abs(away.X) ? away.Y : -away.X)));
        return true;
    }
}
