namespace SkilletStreet.Engine.Scenes;

public partial class Node
{
    /// <summary>This node's own switch. Hiding it disables everything below it and stops their routines.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateLayout();
            RefreshShown();
        }
    } = true;

    /// <summary>On the stage and active, as are all its ancestors.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Runtime? Runtime { get; private set; }

    /// <summary>Disables, then destroys, everything from here down, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshShown();
        var doomed = Below<Component>();
        foreach (var component in doomed)
            component.Release();
        foreach (var component in doomed)
            Runtime?.Components.Unregister(component);
        InvalidateLayout();
        foreach (var node in Below<Node>())
        {
            (node.IsDestroyed, node.Runtime) = (true, null);
            node.OnDestroyed();
        }
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    internal static Node CreateRoot(Runtime runtime) => new() { Runtime = runtime, IsShown = true };

    /// <summary>Resets passing state, such as a held press, that would otherwise still be there at the next showing.</summary>
    protected virtual void OnHidden() { }

    /// <summary>Lets go of native memory at once: a finalizer may not run for many scenes.</summary>
    protected virtual void OnDestroyed() { }

    private void Join(Runtime runtime)
    {
        Runtime = runtime;
        foreach (var component in components)
            runtime.Components.Register(component);
        foreach (var child in children)
            child.Join(runtime);
    }

    // The flags change first and the hooks run afterwards, so a hook may show, hide or destroy anything.
    private void RefreshShown()
    {
        var shown = Active && !IsDestroyed && Parent is { IsShown: true };
        if (shown == IsShown)
            return;
        List<Component>? affected = null;
        MarkShown(shown, ref affected);
        if (!shown)
            Runtime!.Scheduler.StopHidden();
        if (affected is null)
            return;
        foreach (var component in affected)
            component.EnsureCreated();
        foreach (var component in affected)
            component.SyncEnabled();
    }

    private void MarkShown(bool shown, ref List<Component>? affected)
    {
        IsShown = shown;
        if (!shown)
            OnHidden();
        if (components.Count > 0)
            (affected ??= []).AddRange(components);
        foreach (var child in children)
        {
            if (child.Active && !child.IsDestroyed)
                child.MarkShown(shown, ref affected);
        }
    }
}
