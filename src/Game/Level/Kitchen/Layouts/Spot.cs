/*
 * Gives layouts a place and a scale, kept in JSON as a short array that the nested converter reads
 * and writes.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Level.Kitchen.Layouts;

/// <summary>A place and a scale, written [x, y] or [x, y, scale].</summary>
[JsonConverter(typeof(Converter))]
public sealed record Spot(float X, float Y, float Scale = 1)
{
    public static Spot Origin { get; } = new(0, 0);

    public Vector2 Position => new(X, Y);

    private sealed class Converter : JsonConverter<Spot>
    {
        /// <summary>
        /// The options' own converter reads the whole array, and its length then picks the arm: [3,
        /// 4] gets scale 1 and [3, 4, 0.5] gets 0.5, while [3] and [3, 4, 0] throw, as a scale must
        /// be above zero.
        /// </summary>
        public override Spot Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            ((JsonConverter<float[]>)options.GetConverter(typeof(float[]))).Read(ref reader, typeof(float[]), options) switch
            {
                [var x, var y] => new Spot(x, y),
                [var x, var y, > 0 and var scale] => new Spot(x, y, scale),
                _ => throw new JsonException("A spot is written [x, y] or [x, y, scale]."),
            };

        public override void Write(Utf8JsonWriter writer, Spot spot, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, (float[])[spot.X, spot.Y, spot.Scale], options);
    }
}
