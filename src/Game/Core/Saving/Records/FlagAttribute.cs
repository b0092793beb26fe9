/*
 * Chooses the JSON converter for a marked property by its type, so the mark alone is enough and
 * the serializer options need no entry for it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Core.Saving.Records;

/// <summary>Stores a bool, or an array of them, as 0 and 1. Any other number reads as true.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class FlagAttribute : JsonConverterAttribute
{
    public override JsonConverter CreateConverter(Type typeToConvert) => typeToConvert.IsArray ? new Flags() : new Flag();

    private sealed class Flag : JsonConverter<bool>
    {
        /// <summary>
        /// GetInt32 accepts only a number token, so a JSON true or false fails to read.
        /// </summary>
        public override bool Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            GameUtils.IntToBool(reader.GetInt32());

        public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(GameUtils.BoolToInt(value));
    }

    private sealed class Flags : JsonConverter<bool[]>
    {
        /// <summary>
        /// The list [1, 0, 2] reads as true, false, true. A JSON null does not reach this method:
        /// the serializer sets the property to null itself, and WholeSave then refuses the save.
        /// </summary>
        public override bool[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            GameUtils.IntArrayToBool(JsonSerializer.Deserialize<int[]>(ref reader, options) ?? []);

        public override void Write(Utf8JsonWriter writer, bool[] value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, GameUtils.BoolArrayToInt(value), options);
    }
}
