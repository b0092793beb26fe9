using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>
/// Art that comes to rest at a size no texture has, as a map does at the zoom of a restaurant, is drawn filtered from a texture
/// of another size: softer, and without a graphics card three times slower than a copy. Once it has rested a moment, it is
/// rasterised again at its own size, away from the frame, and the texture it leaves is let go.
/// </summary>
internal sealed class Sharpener(TextureCache textures) : IDisposable
{
    private static readonly long RestTicks = Stopwatch.Frequency * 3 / 10;

    /// <summary>A size that changes by less than this from one frame to the next is resting.</summary>
    private const float Steady = 0.002f;

    /// <summary>Handing textures to a graphics card takes the frame's time, so a large batch goes over several frames.</summary>
    private const long UploadsEachFrame = 1_000_000;

    private static readonly ParallelOptions Cores = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    private readonly Dictionary<Sprite, Sighting> sightings = [];
    private readonly List<Sprite> replaced = [];
    private Task<Sharpened[]>? work;
    private int installed;

    private int Frame => textures.Frame;

    /// <summary>Art is being rasterised again, or its textures handed over.</summary>
    public bool Busy => work is not null || replaced.Count > 0;

    /// <summary>This sprite was drawn from a texture of another size than <paramref name="scale"/>, in pixels a unit.</summary>
    public void Saw(Sprite sprite, float scale)
    {
        ref var sighting = ref CollectionsMarshal.GetValueRefOrAddDefault(sightings, sprite, out var known);
        if (!known || MathF.Abs(sighting.Scale / scale - 1) > Steady)
            sighting = new Sighting(scale, Stopwatch.GetTimestamp(), Frame);
        else
            sighting.Frame = Frame;
    }

    public void EndFrame()
    {
        if (work is { IsCompleted: true })
            Install(work.Result);
        else if (work is null && replaced.Count > 0)
            LetGoOfReplaced();
        else if (work is null)
            Choose();

        // What went unseen is no longer resting there.
        foreach (var (sprite, sighting) in sightings)
        {
            if (sighting.Frame != Frame)
                sightings.Remove(sprite);
        }
    }

    /// <summary>A new scene's art is prepared afresh, so what was seen or made for the last one goes.</summary>
    public void Forget()
    {
        sightings.Clear();
        replaced.Clear();
        if (work is null)
            return;
        foreach (var texture in work.Result.Skip(installed))
            texture.Raster.Image.Dispose();
        (work, installed) = (null, 0);
    }

    public void Dispose() => Forget();

    private void Choose()
    {
        var since = Stopwatch.GetTimestamp() - RestTicks;
        if (AnyRested(since))
            work = Sharpen(Rested(since));
    }

    private (Sprite Sprite, float Scale)[] Rested(long since)
    {
        var rested = sightings.Where(each => each.Value.Since <= since).Select(each => (each.Key, each.Value.Scale)).ToArray();
        foreach (var (sprite, _) in rested)
            sightings.Remove(sprite);
        return rested;
    }

    private static Task<Sharpened[]> Sharpen((Sprite Sprite, float Scale)[] rested) => Task.Run(() =>
    {
        var made = new Sharpened[rested.Length];
        Parallel.For(0, rested.Length, Cores, i => made[i] = new(rested[i].Sprite, rested[i].Scale, Raster.Of(rested[i].Sprite, rested[i].Scale)));
        return made;
    });

    // Looked for without a query, since most frames find nothing and should leave no garbage.
    private bool AnyRested(long since)
    {
        foreach (var (_, sighting) in sightings)
        {
            if (sighting.Since <= since)
                return true;
        }
        return false;
    }

    private void Install(Sharpened[] made)
    {
        var first = installed;
        for (long pixels = 0; installed < made.Length && pixels < UploadsEachFrame; installed++)
            pixels += (long)made[installed].Raster.Image.Width * made[installed].Raster.Image.Height;
        var batch = made[first..installed];
        textures.Add(batch.Select(each => (each.Sprite, each.Scale, each.Raster)));
        replaced.AddRange(batch.Select(each => each.Sprite));
        if (installed == made.Length)
            (work, installed) = (null, 0);
    }

    // A frame later every node that rests at the new size draws from the new texture, and the old one is drawn no more.
    private void LetGoOfReplaced()
    {
        foreach (var sprite in replaced)
            textures.LetGoOfUndrawn(sprite);
        replaced.Clear();
    }

    private record struct Sighting(float Scale, long Since, int Frame);

    private readonly record struct Sharpened(Sprite Sprite, float Scale, Raster Raster);
}
