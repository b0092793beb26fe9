namespace SkilletStreet.Engine.Scenes;

/// <summary>A component that brings its own tree of nodes, built when its <see cref="Component.Node"/> is first asked for.</summary>
public abstract class View : Component
{
    private bool building;

    protected abstract Node Build();

    private protected sealed override Node CreateNode()
    {
        if (building)
            throw new InvalidOperationException($"{GetType().Name} asked for its node while building it.");
        building = true;
        var root = Build();
        root.Name ??= GetType().Name;
        return root;
    }
}
