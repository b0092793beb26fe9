using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace SkilletStreet.Game.Content.Reading;

/// <summary>
/// The values a field may hold: a number's bounds, a text's length, or the bounds of each entry of a list. Reading refuses
/// anything outside them, with the field's place, so a value that the game would choke on never reaches it.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WithinAttribute(double min = double.MinValue, double max = double.MaxValue) : Attribute
{
    /// <summary>For a list: the fewest entries it may have.</summary>
    public int MinCount { get; init; }

    /// <summary>For a list: the most entries it may have.</summary>
    public int MaxCount { get; init; } = int.MaxValue;

    /// <summary>A resolver's modifier that makes reading check the bounds of each field that has them.</summary>
    public static void Enforce(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (property is not { Set: { } set, AttributeProvider: { } attributes })
                continue;
            if (attributes.GetCustomAttributes(typeof(WithinAttribute), inherit: false) is [WithinAttribute bounds])
                property.Set = (owner, value) =>
                {
                    bounds.Check(value);
                    set(owner, value);
                };
        }
    }

    /// <exception cref="JsonException">The value is outside the bounds.</exception>
    public void Check(object? value)
    {
        switch (value)
        {
            case null:
                return;
            case string text when text.Length < min || text.Length > max:
                throw new JsonException($"it must be {Span} characters long");
            case string text when text.Any(char.IsControl):
                throw new JsonException("it must hold no control characters");
            case string:
                return;
            case IList list when list.Count < MinCount || list.Count > MaxCount:
                throw new JsonException($"it must have {MinCount} to {MaxCount} entries");
            case IList list:
                foreach (var entry in list)
                    Check(entry);
                return;
            default:
                var number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
                if (!(number >= min && number <= max))
                    throw new JsonException($"it must be {Span}");
                return;
        }
    }

    private string Span => string.Create(CultureInfo.InvariantCulture, $"{min} to {max}");
}
