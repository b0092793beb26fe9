using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SkilletStreet.Game.Content.Reading;

/// <summary>
/// Reads content strictly: an unknown, repeated, missing or null field is an error that names the file and the place.
/// Keys are camelCase, enums are names, a <see cref="Vector2"/> is [x, y], and comments are allowed.
/// </summary>
public static class ContentFile
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        AllowOutOfOrderMetadataProperties = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new PointConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedProperties, WithinAttribute.Enforce } },
    };

    public static T Read<T>(this AssetFolder assets, string path) =>
        assets.Exists(path) ? Parse<T>(assets.ReadText(path), path) : throw new ContentException(path, "", "the file is missing");

    public static T? ReadIfPresent<T>(this AssetFolder assets, string path) => assets.Exists(path) ? assets.Read<T>(path) : default;

    public static T Parse<T>(string json, string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new ContentException(file, "", "the file holds nothing");
        }
        catch (JsonException error)
        {
            throw new ContentException(file, $"line {error.LineNumber + 1} ({error.Path})", error.Message.Split(" Path: ")[0]);
        }
    }

    // Otherwise a key that happens to match one would be accepted and silently ignored.
    private static void DropComputedProperties(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(property => property is { Set: null, AssociatedParameter: null }).ToList())
            type.Properties.Remove(property);
    }

    private sealed class PointConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            ((JsonConverter<float[]>)options.GetConverter(typeof(float[]))).Read(ref reader, typeof(float[]), options) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException("A point is written [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 point, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, (float[])[point.X, point.Y], options);
    }
}
