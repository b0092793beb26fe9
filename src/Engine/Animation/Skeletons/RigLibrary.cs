using System.Collections.Concurrent;

namespace SkilletStreet.Engine.Animation.Skeletons;

/// <summary>Reads each rig once. Safe on any thread.</summary>
public sealed class RigLibrary(AssetFolder assets)
{
    private readonly ConcurrentDictionary<string, Rig> rigs = new();

    public Rig this[string name] => rigs.GetOrAdd(name, static (name, assets) => Rig.Load(assets, name), assets);
}
