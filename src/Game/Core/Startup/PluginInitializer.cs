namespace SkilletStreet.Game.Core.Startup;

/// <summary>Starts the services together. One that is slow is left to finish on its own, unless it holds the start.</summary>
public sealed class PluginInitializer(Component host, IReadOnlyList<IPlugin> plugins)
{
    private const int TimeOut = 5;

    public IReadOnlyList<IPlugin> Plugins => plugins;

    public Signal OnPluginsInitialized { get; } = new();

    public void InitializePlugins()
    {
        foreach (var plugin in plugins)
            plugin.InitializePlugin();
        host.Run(WaitForPlugins());
    }

    public bool AllPluginsAreInitialized() => plugins.All(plugin => plugin.IsInitialized());

    private IEnumerator<Wait> WaitForPlugins()
    {
        var start = Time.Now;
        while (!AllPluginsAreInitialized() && (Time.Now - start < TimeOut || plugins.Any(HoldsTheStartStill)))
            yield return Wait.Frame;
        OnPluginsInitialized.Raise();
    }

    private static bool HoldsTheStartStill(IPlugin plugin) => plugin.HoldsTheStart && !plugin.IsInitialized();
}
