using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Core.Saving.Records;

/// <summary>A date in its 64-bit form: the ticks, with the kind in the top two bits.</summary>
public sealed record SerializableDateTime
{
    public SerializableDateTime()
    {
    }

    public SerializableDateTime(DateTime date) => Binary = date.ToBinary();

    [JsonPropertyName("d")] public long Binary { get; init; }

    /// <exception cref="InvalidDataException">The number is no date.</exception>
    public DateTime ToDateTime() => Decode() ?? throw new InvalidDataException($"{Binary} is not a date.");

    public bool IsValidDateTime() => Decode() is not null;

    private DateTime? Decode()
    {
        try
        {
            return DateTime.FromBinary(Binary);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
