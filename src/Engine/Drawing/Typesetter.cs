using System.Runtime.InteropServices;
using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>Gathers placed letters into a run that can be drawn, reusing its buffers from one run to the next.</summary>
internal sealed class Typesetter : IDisposable
{
    private readonly SKFont font = Font.AtSize(1);
    private readonly SKTextBlobBuilder builder = new();
    private readonly List<ushort> glyphs = [];
    private readonly List<SKPoint> places = [];

    public void Place(Glyph glyph, SKPoint at)
    {
        glyphs.Add(glyph.Id);
        places.Add(at);
    }

    /// <summary>The letters placed since the last call, or null if there are none. The caller owns the result.</summary>
    public SKTextBlob? Finish(float fontSize)
    {
        if (glyphs.Count == 0)
            return null;
        font.Size = fontSize;
        builder.AddPositionedRun(CollectionsMarshal.AsSpan(glyphs), font, CollectionsMarshal.AsSpan(places));
        glyphs.Clear();
        places.Clear();
        return builder.Build();
    }

    public void Dispose()
    {
        builder.Dispose();
        font.Dispose();
    }
}
