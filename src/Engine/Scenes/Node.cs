namespace SkilletStreet.Engine.Scenes;

/// <summary>A place in the scene tree. Later siblings draw over earlier ones.</summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string? Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the root down to here, such as "World1/Overlay/Play".</summary>
    public string Path => Parent is { Path: not "" } ? Name is null ? Parent.Path : $"{Parent.Path}/{Name}" : Name ?? "";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            InvalidateLayout();
        }
    }

    /// <summary>Makes the node the last child of this one, taking it from its old parent if it has one.</summary>
    public T Add<T>(T child) where T : Node
    {
        if (IsDestroyed || child.IsDestroyed)
            throw new InvalidOperationException($"Cannot put {child} under {this}: one of them is destroyed.");
        child.Parent?.children.Remove(child);
        child.Parent = this;
        child.Slot = default;
        children.Add(child);
        if (Runtime is not null && child.Runtime is null)
            child.Join(Runtime);
        InvalidateLayout();
        child.RefreshShown();
        return child;
    }

    /// <summary>Adds a component's own node as a child.</summary>
    public T Spawn<T>(T component) where T : Component
    {
        Add(component.Node);
        return component;
    }

    /// <summary>Puts a component on this very node.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        components.Add(component);
        Runtime?.Components.Register(component);
        component.EnsureCreated();
        component.SyncEnabled();
        return component;
    }

    /// <summary>Moves under another parent without moving on screen.</summary>
    public void Reparent(Node parent)
    {
        var position = WorldPosition;
        parent.Add(this);
        WorldPosition = position;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Draws lower children over higher ones. Cheap enough for every frame when few have moved.</summary>
    public void SortChildrenByDepth()
    {
        for (var i = 1; i < children.Count; i++)
        {
            for (var j = i; j > 0 && children[j - 1].Y < children[j].Y; j--)
                (children[j - 1], children[j]) = (children[j], children[j - 1]);
        }
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest node or component of this kind, from here up.</summary>
    public T? Above<T>() where T : class => this as T ?? Get<T>() ?? Parent?.Above<T>();

    /// <summary>Every node and component of this kind from here down, hidden ones included, in draw order.</summary>
    public IEnumerable<T> Below<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Runs the first step now. The routine dies when this node hides, and does not start on a hidden one.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Run(steps, this);

    public void StopRoutines() => Runtime?.Scheduler.StopOwnedBy(this);

    public override string ToString() => $"{GetType().Name} '{Path}'";

    internal Routine Run(IEnumerator<Wait> steps, object owner)
    {
        var routine = new Routine(steps, this, owner);
        if (IsShown)
            Runtime!.Scheduler.Start(routine);
        else
            routine.Stop();
        return routine;
    }

    private void Collect<T>(List<T> found) where T : class
    {
        if (this is T self)
            found.Add(self);
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
            child.Collect(found);
    }
}
