/*
 * Files each component under its own class and every base class below Component, so a lookup by
 * base class finds subclasses too. Schedule queues an enabled component for its start and its
 * updates, and LateUpdate drops those that are no longer live.
 */
namespace SkilletStreet.Engine.Scenes;

/// <summary>Knows the components on the stage by class, and updates the live ones in the order they were enabled.</summary>
internal sealed class ComponentRegistry
{
    private readonly Dictionary<Type, List<Component>> byClass = [];
    private readonly List<Component> scheduled = [];
    private readonly Queue<Component> unstarted = new();

    /// <summary>
    /// Hands out the stored list itself, so later registrations show up in it.
    /// </summary>
    public List<Component> Of(Type type) => byClass.TryGetValue(type, out var list) ? list : byClass[type] = [];

    public void Register(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            Of(type).Add(component);
    }

    public void Unregister(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            Of(type).Remove(component);
    }

    public void Schedule(Component component)
    {
        // One enabled twice before its start is queued twice, and EnsureStarted ignores the
        // second.
        if (!component.Started)
            unstarted.Enqueue(component);
        if (!component.Scheduled)
            scheduled.Add(component);
        component.Scheduled = true;
    }

    public void StartNew()
    {
        while (unstarted.TryDequeue(out var component))
            component.EnsureStarted();
    }

    public void Update()
    {
        StartNew();
        // Loops by index because an update may enable others and lengthen the list.
        for (var i = 0; i < scheduled.Count; i++)
        {
            if (scheduled[i] is { IsLive: true, Started: true } component)
                component.Update();
        }
    }

    public void LateUpdate()
    {
        for (var i = 0; i < scheduled.Count; i++)
        {
            if (scheduled[i] is { IsLive: true, Started: true } component)
                component.LateUpdate();
        }
        // Scheduled stays set until here, so a component disabled and enabled again before this
        // keeps its place and is not listed twice.
        scheduled.RemoveAll(static component => !(component.Scheduled = component.IsLive));
    }
}
