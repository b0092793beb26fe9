namespace SkilletStreet.Engine.Scenes;

/// <summary>
/// Behaviour on a node. When a tree is first shown, all its components are created, then all are enabled; each is started
/// before its first update. One on a hidden node waits to be created until that node is shown.
/// </summary>
public abstract class Component
{
    private Node? node;
    private Subscriptions? whileEnabled;
    private Subscriptions? untilDestroyed;
    private bool created;

    public Node Node => node ?? Mount();

    /// <summary>Switches this component alone. Its routines go on: they belong to the node.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>Enabled, on a node that is shown.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool Started { get; private set; }

    internal bool Scheduled { get; set; }

    /// <summary>Lets a component stand in a layout; one that has no node yet gets its own.</summary>
    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs the first step now. The routine dies when the node hides.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Node.Run(steps, this);

    public void StopRoutines() => node?.Runtime?.Scheduler.StopOwnedBy(this);

    /// <summary>Subscribes until this component is next disabled.</summary>
    protected IDisposable Listen<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate => IsLive
        ? (whileEnabled ??= new()).Add(signal.Subscribe(handler, this))
        : throw new InvalidOperationException($"{GetType().Name} is not enabled: listen in OnEnable, or use ListenUntilDestroyed.");

    protected IDisposable ListenUntilDestroyed<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate =>
        (untilDestroyed ??= new()).Add(signal.Subscribe(handler, this));

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected internal virtual void Update() { }

    /// <summary>After every update and routine of the frame: the place to follow something that moves.</summary>
    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    private protected virtual Node CreateNode() => new() { Name = GetType().Name };

    internal void Bind(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on {node}.");

    internal void EnsureCreated()
    {
        if (created || !Node.IsShown)
            return;
        created = true;
        OnCreate();
    }

    internal void SyncEnabled()
    {
        var wanted = created && Enabled && Node.IsShown;
        if (wanted == IsLive)
            return;
        IsLive = wanted;
        if (wanted)
        {
            Node.Runtime!.Components.Schedule(this);
            OnEnable();
        }
        else
        {
            whileEnabled?.Dispose();
            OnDisable();
        }
    }

    internal void EnsureStarted()
    {
        if (Started || !IsLive)
            return;
        Started = true;
        OnStart();
    }

    internal void Release()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        untilDestroyed?.Dispose();
        if (created)
            OnDestroy();
    }

    private Node Mount()
    {
        var own = CreateNode();
        own.Attach(this);
        return own;
    }
}
