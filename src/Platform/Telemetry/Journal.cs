/*
 * Turns each call into one JSON line of a RollingFile, and logs a warning when the line could not
 * be written.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace SkilletStreet.Platform.Telemetry;

/// <summary>A size-limited file with one JSON object a line.</summary>
internal sealed class Journal(string path, TimeProvider clock, ILogger log) : IDisposable
{
    private readonly RollingFile file = new(path);

    public void Append(string kind, string name, params ReadOnlySpan<Parameter> parameters)
    {
        var values = new JsonObject();
        // The indexer replaces, so a name given twice keeps its last value.
        foreach (var parameter in parameters)
            values[parameter.Name] = JsonSerializer.SerializeToNode(parameter.Value);
        // The kind becomes a member's name: "event" with "start" gives "event": "start" between
        // the time and the parameters.
        var line = new JsonObject { ["time"] = clock.GetUtcNow().UtcDateTime, [kind] = name, ["parameters"] = values };
        if (!file.TryAppend(line.ToJsonString()))
            log.LogWarning("Could not write {Name} to {Path}", name, path);
        while (file.Notes.TryDequeue(out var note))
            log.LogWarning("{Note}", note);
    }

    public void Dispose() => file.Dispose();
}
