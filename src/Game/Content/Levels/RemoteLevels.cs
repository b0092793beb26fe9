/*
 * Reads remote tuning text into a list of levels and applies that list to a world. FromJson parses
 * the text into loose nodes first and then deserializes each record by itself, so one bad record
 * costs only its own entry. A rejected record stays in the list as null, which ApplyTo passes over
 * and ToString prints as a blank line.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Content.Levels;

/// <summary>The remote tuning of one world.</summary>
public sealed record RemoteLevels([property: JsonPropertyName("levels")] RemoteLevel?[]? Levels)
{
    /// <summary>Null, with a log line, when the text cannot be read. A record that cannot be read is left out, with a log line.</summary>
    public static RemoteLevels? FromJson(string json)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(json);
        }
        catch (JsonException error)
        {
            Log.Warning($"Skipped unreadable remote levels: {error.Message}");
            return null;
        }

        // A missing or null "levels" passes this test and leaves Levels null, which ApplyTo and
        // ToString treat as an empty list.
        if (root is not JsonObject tuning || tuning["levels"] is not (null or JsonArray))
        {
            Log.Warning("Skipped remote levels that are not an object with a list of levels.");
            return null;
        }
        return new RemoteLevels(tuning["levels"] is JsonArray levels ? [.. levels.Select(Read)] : null);
    }

    private static RemoteLevel? Read(JsonNode? record, int index)
    {
        try
        {
            return record?.Deserialize<RemoteLevel>(RemoteLevel.Options);
        }
        catch (JsonException error)
        {
            // The index counts from 0 and the log from 1, so index 0 is reported as level 1.
            Log.Warning($"Skipped remote level {index + 1}: {error.Describe()}");
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this);

    public void ApplyTo(WorldSettingsSO world)
    {
        foreach (var level in Levels ?? [])
            level?.ApplyTo(world);
    }

    public override string ToString() => string.Concat((Levels ?? []).Select(level => level + "\n"));
}
