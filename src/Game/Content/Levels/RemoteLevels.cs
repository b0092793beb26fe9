using System.Text.Json;
using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Content.Levels;

/// <summary>The remote tuning of one world.</summary>
public sealed record RemoteLevels([property: JsonPropertyName("levels")] RemoteLevel?[]? Levels)
{
    /// <summary>Null, with a log line, when the text cannot be read.</summary>
    public static RemoteLevels? FromJson(string json) => RemoteLevel.Parse<RemoteLevels>(json);

    public string ToJson() => JsonSerializer.Serialize(this);

    public void ApplyTo(WorldSettingsSO world)
    {
        foreach (var level in Levels ?? [])
            level?.ApplyTo(world);
    }

    public override string ToString() => string.Concat((Levels ?? []).Select(level => level + "\n"));
}
