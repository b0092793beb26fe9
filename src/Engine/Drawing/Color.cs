/*
 * Holds a colour as four bytes, reads and writes it as text, and blends it with others. Parsing
 * widens the accepted forms to eight hex digits, and ToString writes a form that parses back to
 * the same colour; the JSON converter relies on both. Lightening, darkening and fading all end in
 * Mix, which clamps and rounds, while multiplying has integer arithmetic of its own.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>Written "#rgb", "#rrggbb" or "#rrggbbaa" in files.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = Hex(0xffffff);
    public static readonly Color Black = Hex(0x000000);
    public static readonly Color Clear = default;

    public static Color Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static bool TryParse([NotNullWhen(true)] string? text, out Color color)
    {
        // "#f80" becomes "ff8800ff". Other lengths, a missing '#' and null become empty text,
        // which fails to parse and leaves the colour Clear.
        var digits = text switch
        {
            ['#', var r, var g, var b] => $"{r}{r}{g}{g}{b}{b}ff",
            ['#', ..] and { Length: 7 } => text[1..] + "ff",
            ['#', ..] and { Length: 9 } => text[1..],
            _ => "",
        };
        var parsed = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba);
        color = Hex(rgba >> 8) with { A = (byte)rgba };
        return parsed;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Mix(from.R, to.R, t), Mix(from.G, to.G, t), Mix(from.B, to.B, t), Mix(from.A, to.A, t));

    /// <summary>
    /// Tints channel by channel: 255 leaves the other side unchanged, 0 gives 0, and fractions are
    /// cut off, so 128 * 128 gives 64.
    /// </summary>
    public static Color operator *(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    public static implicit operator SKColor(Color color) => new(color.R, color.G, color.B, color.A);

    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    /// <summary>Mixing in black alone turns colours muddy, so half of the step keeps their saturation.</summary>
    public Color Darker(float amount)
    {
        ((SKColor)this).ToHsl(out var hue, out var saturation, out var lightness);
        // Lowering lightness alone holds hue and saturation; the result is then averaged with the
        // plain mix towards black.
        var vivid = SKColor.FromHsl(hue, saturation, lightness * (1 - amount));
        return Lerp(Lerp(this, Black with { A = A }, amount), new Color(vivid.Red, vivid.Green, vivid.Blue, A), 0.5f);
    }

    public Color Faded(float alpha) => this with { A = Mix(0, A, alpha) };

    public override string ToString() => A == 255 ? $"#{R:x2}{G:x2}{B:x2}" : $"#{R:x2}{G:x2}{B:x2}{A:x2}";

    /// <summary>
    /// Adding a half before the cast rounds to nearest: halfway from 0 to 255 is 127.5, stored as
    /// 128.
    /// </summary>
    private static byte Mix(byte from, byte to, float t) => (byte)(float.Lerp(from, to, Math.Clamp(t, 0, 1)) + 0.5f);

    private sealed class Converter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            TryParse(reader.GetString(), out var color) ? color : throw new JsonException("A colour is written \"#rrggbb\".");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
