/*
 * Serves glyph ids and widths from one embedded typeface, measuring a character on first use and
 * keeping the result in a dictionary that threads can share.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>The one typeface. Measures are fractions of the font size.</summary>
public static class Font
{
    public const float LineHeight = 1.2f;

    /// <summary>Puts capitals in the middle of their line.</summary>
    internal const float Baseline = 0.96f;

    private const float MeasuredAt = 100;

    private static readonly ConcurrentDictionary<char, Glyph> Glyphs = new();

    public static SKTypeface Typeface { get; } = SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream("Font.ttf"));

    /// <summary>
    /// Id 0 is the glyph a typeface gives for a character it lacks.
    /// </summary>
    public static bool Has(char character) => char.IsWhiteSpace(character) || GlyphOf(character).Id != 0;

    /// <summary>
    /// Without hinting and with linear metrics, widths grow in proportion to size, so one
    /// measurement serves them all. The caller disposes the font.
    /// </summary>
    public static SKFont AtSize(float size) =>
        new(Typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    internal static Glyph GlyphOf(char character) => Glyphs.GetOrAdd(character, static character =>
    {
        using var font = AtSize(MeasuredAt);
        return new Glyph(font.GetGlyph(character), font.MeasureText(character.ToString()) / MeasuredAt);
    });
}

internal readonly record struct Glyph(ushort Id, float Advance);
