using SkiaSharp;
using SkilletStreet.Engine.Animation.Skeletons;
using SkilletStreet.Engine.World;

namespace SkilletStreet.Engine.Drawing;

/// <summary>Draws a running game on a canvas, in memory or on the graphics card. A steady frame allocates nothing.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>How much larger or smaller than a texture a sprite may be drawn from it.</summary>
    internal const float LargestSwell = 1.25f;

    /// <summary>At a scene's start, a node drawn smaller than this is more likely popping in than shown small for good.</summary>
    private const float SmallestLasting = 0.4f;

    private const float LargestHiddenArea = 300 * 300;

    /// <summary>In pixels. To spare fewer is not worth drawing a node in pieces.</summary>
    private const float LeastWorthCuttingOut = 200 * 200;

    private readonly TextureCache textures;
    private readonly Painter painter;
    private Node? preparedScene;
    private Viewport preparedViewport;
    private Area screen;
    private Cover coverAhead;
    private bool preparedAny;
    private bool unseenArtWaits;

    public Renderer(GRContext? gpu = null)
    {
        textures = new TextureCache(gpu);
        painter = new Painter(textures);
    }

    /// <summary>Someone waits for the first frame: it makes only the art in sight, and leaves the rest to the next.</summary>
    public bool HurriesFirstFrame { get; init; }

    /// <summary>
    /// Art that rests at a size of its own is soon drawn from a texture of that size. Off where pictures must not depend on
    /// how fast the machine rasterises.
    /// </summary>
    public bool SharpensRestingArt
    {
        get => painter.Sharpener is not null;
        init => painter.Sharpener = value ? new Sharpener(textures) : null;
    }

    /// <summary>Art that came to rest is being rasterised again in the background.</summary>
    public bool IsSharpening => painter.Sharpener?.Busy == true;

    /// <summary>Small art shares a few large textures. On by default on a graphics card, where it saves draw calls.</summary>
    public bool PacksSmallArt
    {
        get => textures.Packs;
        init => textures.Packs = value;
    }

    public void Draw(Runtime runtime, SKCanvas canvas)
    {
        runtime.MakeCurrent();
        runtime.EnsureLayout();
        var viewport = runtime.Viewport;
        if (preparedScene != runtime.Scenes.Current || preparedViewport.Scale != viewport.Scale || unseenArtWaits)
            Prepare(runtime);
        textures.NextFrame();
        canvas.Clear(SKColors.Black);
        painter.Begin(canvas, viewport.Scale);
        screen = new Area(default, new(viewport.PixelWidth, viewport.PixelHeight));
        coverAhead = Cover.LargestBelow(runtime.Root, viewport.ToPixels);
        Draw(runtime.Root, new Inherited(viewport.ToPixels, screen, 1, Color.White, false));
        canvas.ResetMatrix();
        painter.Sharpener?.EndFrame();
    }

    public void Dispose()
    {
        painter.Sharpener?.Dispose();
        painter.Dispose();
        textures.Dispose();
    }

    // A new scene's first frame is behind the loading cover: the time to rasterise its art and to let the last scene's go.
    private void Prepare(Runtime runtime)
    {
        var (first, rest) = (HurriesFirstFrame && !preparedAny, unseenArtWaits);
        (preparedScene, preparedViewport, preparedAny, unseenArtWaits) = (runtime.Scenes.Current, runtime.Viewport, true, first);
        painter.Sharpener?.Forget();
        var pictures = runtime.Root.Below<Picture>().Where(picture => picture.Art is not null && Wanted(picture))
            .ToLookup(picture => picture.IsShown || picture.Size.X * picture.Size.Y <= LargestHiddenArea);
        var cutOuts = runtime.Root.Below<Skeleton>().Where(Wanted).SelectMany(skeleton => skeleton.Sprites)
            .Select(sprite => (Sprite: sprite, Scale: 1f, Alone: false));
        var wanted = pictures[true].SelectMany(picture => Zooms(picture)
                .Select(zoom => (Sprite: picture.Art!, Scale: picture.ArtScale * zoom, Alone: picture.SliceBorder is not null)))
            .Concat(cutOuts)
            .Concat(runtime.Root.Below<Particles>().Where(Wanted).Select(particles => (particles.Art.Sprite, particles.Art.Scale, Alone: false)));
        textures.Prepare(wanted.Select(art => (art.Sprite, art.Scale * preparedViewport.Scale, art.Alone)), hurried: first);

        // A scene lives long enough to reach the oldest generation, which is seldom collected: a small heap would let many
        // scenes' worth of it, and of the native memory behind it, pile up before a collection came.
        // The game's first scene has no last one to let go.
        if (!first && !rest)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            NativeHeap.GiveBack();
        }

        // Large art that may never be shown is only parsed, which is the slow half of the work and costs little memory.
        Parallel.ForEach(pictures[false], picture => _ = picture.Art!.Shapes);

        bool Wanted(Node node) => !first || node.IsShown;
    }

    // A backdrop grown to fill a wide window, or a map seen from afar, is drawn fastest from a texture of just the size it shows.
    // What is small may grow again, as a map does when it zooms in, and then finds its full size ready.
    private static IEnumerable<float> Zooms(Node node)
    {
        var zoom = node.WorldMatrix.X.Length();
        if (zoom <= LargestSwell)
            yield return 1;
        if (zoom > LargestSwell || zoom is >= SmallestLasting and < 1 / LargestSwell)
            yield return zoom;
    }

    private void Draw(Node node, in Inherited above)
    {
        if (!node.IsShown || node.Alpha <= 0)
            return;
        var state = new Inherited(node.LocalMatrix * above.ToPixels, above.Visible, above.Alpha * Math.Min(node.Alpha, 1),
            above.Tint * node.Tint, above.Grey || node.Grey);
        if (node == coverAhead.Box)
            coverAhead = default;
        if (node is IDrawn drawn)
            Paint(node, drawn, state);
        if (node.Clips)
        {
            state = state with { Visible = state.Visible.Intersection(node.Bounds.Transformed(state.ToPixels)) };
            painter.MoveTo(node, state);
            painter.Canvas.Save();
            painter.Canvas.ClipRect(painter.Bounds);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], state);
        if (node.Clips)
            painter.Canvas.Restore();
    }

    private void Paint(Node node, IDrawn drawn, in Inherited state)
    {
        var reach = node.Bounds.Grown(drawn.Overhang).Transformed(state.ToPixels);
        var seen = reach.Intersection(state.Visible);
        if (!reach.Overlaps(state.Visible) || coverAhead.Pixels.Contains(seen))
            return;
        if (seen.Intersection(coverAhead.Pixels).Extent < LeastWorthCuttingOut)
        {
            painter.MoveTo(node, state);
            drawn.Draw(painter);
            return;
        }

        // A graphics card skips the pixels outside a rectangular clip, but works on those in a hole only to throw them away.
        for (var side = 0; side < Cover.Sides; side++)
        {
            var band = coverAhead.Band(side, screen);
            if (band.Extent == 0 || !band.Overlaps(seen))
                continue;
            painter.Canvas.Save();
            painter.Canvas.ResetMatrix();
            painter.Canvas.ClipRect(new SKRect(band.Min.X, band.Min.Y, band.Max.X, band.Max.Y));
            painter.MoveTo(node, state);
            drawn.Draw(painter);
            painter.Canvas.Restore();
        }
    }
}

/// <summary>What a node hands down to its children.</summary>
internal readonly record struct Inherited(Matrix3x2 ToPixels, Area Visible, float Alpha, Color Tint, bool Grey);
