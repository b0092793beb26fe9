using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SkilletStreet.Game.Core.Saving.Records;

/// <summary>
/// Reads a stored record only if it holds everything its writer always writes: every key, and a record or list wherever one
/// belongs. Going on from less would start that part afresh, and the next save would wipe what it held. A key the writer leaves
/// out when it is empty, or one marked <see cref="AddedLaterAttribute"/>, may be absent, and then gets its default.
/// </summary>
internal static class WholeSave
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IgnoreReadOnlyProperties = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RequireWrittenKeys } },
    };

    /// <exception cref="JsonException">The text holds no such record, or lacks a key.</exception>
    /// <exception cref="InvalidDataException">It holds nothing where a record or a list belongs.</exception>
    public static T Read<T>(string json) where T : class
    {
        var record = JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");
        RequireParts(record, typeof(T).Name);
        return record;
    }

    private static bool MayBeLeftOut(JsonPropertyInfo key) =>
        key.AttributeProvider?.GetCustomAttributes(inherit: true) is { } attributes
        && attributes.Any(attribute => attribute is AddedLaterAttribute
            or JsonIgnoreAttribute { Condition: JsonIgnoreCondition.WhenWritingNull or JsonIgnoreCondition.WhenWritingDefault });

    private static void RequireWrittenKeys(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var key in type.Properties.Where(key => key.Get is not null && !MayBeLeftOut(key)))
            key.IsRequired = true;
    }

    private static void RequireParts(object? part, string where)
    {
        switch (part)
        {
            case null:
                throw new InvalidDataException($"The save holds nothing at {where}.");
            case string or Enum or ValueType:
                return;
            case IEnumerable entries:
                int i = 0;
                foreach (var entry in entries)
                    RequireParts(entry, $"{where}[{i++}]");
                return;
        }

        foreach (var key in Options.GetTypeInfo(part.GetType()).Properties)
        {
            if (key.Get is null || key.PropertyType == typeof(string))
                continue;
            var value = key.Get(part);
            if (value is null && MayBeLeftOut(key))
                continue;
            RequireParts(value, $"{where}.{key.Name}");
        }
    }
}

/// <summary>A key that saves written before it was added lack. It needs a default that suits them.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class AddedLaterAttribute : Attribute;
