namespace SkilletStreet.Engine.Scenes;

/// <summary>Holds one scene at a time, under the nodes that are kept from scene to scene.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Func<Node>> templates = [];
    private readonly SortedList<int, Node> layers = [];
    private readonly Node root;
    private readonly InputRouter input;
    private SceneLoad? pending;

    internal SceneDirector(Node root, InputRouter input) => (this.root, this.input) = (root, input);

    /// <summary>Raised with the scene's name once it is created and enabled, before it is started.</summary>
    public Signal<string> Loaded { get; } = new();

    public string CurrentName { get; private set; } = "";

    /// <summary>The root of the scene. It covers the window.</summary>
    public Node? Current { get; private set; }

    /// <summary>True while a scene is being torn down: disable hooks should open nothing.</summary>
    public bool IsUnloading { get; private set; }

    public IEnumerable<string> Names => templates.Keys;

    /// <summary>Names a scene, or a template for <see cref="Instantiate"/>.</summary>
    public void Define(string name, Func<Node> build) => templates[name] = build;

    public Node Instantiate(string name) => Template(name)();

    /// <summary>Keeps a node across scenes, over them. A higher layer draws over a lower one.</summary>
    public T Keep<T>(T node, int layer = 0) where T : Node
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        return Layer(layer).Add(node);
    }

    /// <summary>Replaces the scene now. The old one is destroyed before the new one is built.</summary>
    public void Load(string name)
    {
        var build = Template(name);
        pending = null;
        Unload(Current);
        input.Reset();
        CurrentName = name;
        Log.Info($"Scene {name}");
        Current = Layer(-1).Add(new Node().Named(name).Fill());
        Current.Add(build().Fill());
        Loaded.Raise(name);
    }

    public SceneLoad LoadAsync(string name, bool allowActivation = true)
    {
        _ = Template(name);
        return pending = new SceneLoad(name) { AllowActivation = allowActivation };
    }

    internal void Advance()
    {
        if (pending?.Advance() == true)
            Load(pending.Name);
    }

    internal void UnloadEverything()
    {
        Unload(Current);
        foreach (var layer in layers.Values.ToArray())
            Unload(layer);
    }

    private Func<Node> Template(string name) =>
        templates.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene or template named '{name}'.", nameof(name));

    private Node Layer(int order)
    {
        if (layers.TryGetValue(order, out var layer))
            return layer;
        layers[order] = layer = root.Add(new Node().Fill());
        layer.SiblingIndex = layers.IndexOfKey(order);
        return layer;
    }

    private void Unload(Node? node)
    {
        IsUnloading = true;
        node?.Destroy();
        IsUnloading = false;
    }
}
