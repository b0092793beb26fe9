using System.Text.Json;

namespace SkilletStreet.Game.Core.Saving.Records;

/// <summary>JSON for saved and received records. Unlike content it is read leniently, as another version may have written it.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions Options = new() { IgnoreReadOnlyProperties = true };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text holds no such record.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    /// <summary>Whether an error from reading a record, or from building on it, blames the data.</summary>
    public static bool IsBadData(Exception error) => error is JsonException or InvalidDataException;
}
