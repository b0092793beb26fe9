/*
 * Adds a line to the list it is given at each lifecycle hook, so that tests can compare the order
 * across several probes.
 */
namespace SkilletStreet.Tests.Engine;

/// <summary>Writes its hooks to a shared list.</summary>
internal sealed class Probe(string name, List<string> log, Signal? signal = null) : Component
{
    protected override void OnCreate() => log.Add($"create {name}");

    protected override void OnEnable()
    {
        // Listening begins anew at each enabling, after the line is logged.
        log.Add($"enable {name}");
        if (signal is not null)
            Listen(signal, () => log.Add($"heard {name}"));
    }

    protected override void OnStart() => log.Add($"start {name}");

    protected override void OnDisable() => log.Add($"disable {name}");

    protected override void OnDestroy() => log.Add($"destroy {name}");
}
