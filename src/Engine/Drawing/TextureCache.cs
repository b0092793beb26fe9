using System.Collections.Concurrent;
using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>Sprites rasterised at the sizes they are shown at.</summary>
internal sealed class TextureCache(GRContext? gpu) : IDisposable
{
    private const float LargestSide = 4096;
    private const int LargestMipmappedSide = 1024;

    private Dictionary<Sprite, List<Texture>> textures = [];

    /// <summary>Counts the frames, so that a texture knows when it was last drawn.</summary>
    public int Frame { get; private set; }

    public void NextFrame() => Frame++;

    public SKImage Get(Sprite sprite, float scale)
    {
        scale = Limit(sprite, scale);
        if (Find(textures, sprite, scale) is { } known)
            return known.Drawn(Frame);

        // A second size suggests that it is changing: leave room, rather than rasterise on every frame.
        if (textures.ContainsKey(sprite))
            scale = Limit(sprite, scale * 1.2f);
        var made = Store(new Texture(sprite, scale));
        made.Image = Upload(sprite.Rasterise(scale));
        return made.Drawn(Frame);
    }

    /// <summary>The texture closest to this size, if one is near enough to be drawn at it.</summary>
    public SKImage? Near(Sprite sprite, float scale)
    {
        if (!textures.TryGetValue(sprite, out var sizes))
            return null;
        scale = Limit(sprite, scale);
        var (best, off) = ((Texture?)null, MathF.Log(Renderer.LargestSwell));
        foreach (var texture in sizes)
        {
            if (MathF.Abs(MathF.Log(texture.Scale / scale)) is var miss && miss <= off)
                (best, off) = (texture, miss);
        }
        return best?.Drawn(Frame);
    }

    /// <summary>Whether a texture has the size that the sprite has at this scale.</summary>
    public static bool Fits(SKImage texture, Sprite sprite, float scale) =>
        texture.Width == (int)Math.Max(1, MathF.Round(sprite.Size.X * Limit(sprite, scale)));

    /// <summary>Takes a texture rasterised elsewhere.</summary>
    public void Add(Sprite sprite, float scale, SKImage raster) => Store(new Texture(sprite, scale)).Image = Upload(raster);

    /// <summary>Lets the sprite's textures go that this frame did not draw, if it drew any.</summary>
    public void LetGoOfUndrawn(Sprite sprite)
    {
        if (!textures.TryGetValue(sprite, out var sizes) || !sizes.Exists(texture => texture.LastDrawn == Frame))
            return;
        foreach (var texture in sizes.Where(texture => texture.LastDrawn != Frame))
            texture.Image?.Dispose();
        sizes.RemoveAll(texture => texture.LastDrawn != Frame);
    }

    /// <summary>Keeps just these, making the missing ones on all cores.</summary>
    public void Prepare(IEnumerable<(Sprite Sprite, float Scale)> wanted)
    {
        var old = textures;
        textures = [];
        foreach (var (sprite, scale) in wanted.Select(each => (each.Sprite, Limit(each.Sprite, each.Scale))))
        {
            if (Find(textures, sprite, scale) is null)
                Store(Find(old, sprite, scale) ?? new Texture(sprite, scale));
        }
        foreach (var unused in All(old).Except(All(textures)))
            unused.Image?.Dispose();
        gpu?.Flush(submit: true, synchronous: true);
        gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);

        var missing = All(textures).Where(texture => texture.Image is null).OrderByDescending(texture => texture.Pixels).ToArray();
        Parallel.ForEach(Partitioner.Create(missing, loadBalance: true), texture => texture.Image = texture.Sprite.Rasterise(texture.Scale));
        foreach (var texture in missing)
            texture.Image = Upload(texture.Image!);
    }

    public void Dispose() => Prepare([]);

    private static IEnumerable<Texture> All(Dictionary<Sprite, List<Texture>> cache) => cache.Values.SelectMany(sizes => sizes);

    public static float Limit(Sprite sprite, float scale) => Math.Clamp(scale, 0.05f, LargestSide / Math.Max(sprite.Size.X, sprite.Size.Y));

    private static Texture? Find(Dictionary<Sprite, List<Texture>> cache, Sprite sprite, float scale)
    {
        if (!cache.TryGetValue(sprite, out var sizes))
            return null;
        foreach (var texture in sizes)
        {
            if (texture.Scale / scale is > 0.95f and < 1.5f)
                return texture;
        }
        return null;
    }

    private Texture Store(Texture texture)
    {
        if (!textures.TryGetValue(texture.Sprite, out var sizes))
            textures[texture.Sprite] = sizes = [];
        sizes.Add(texture);
        return texture;
    }

    private SKImage Upload(SKImage image)
    {
        if (gpu is null || image.ToTextureImage(gpu, Math.Max(image.Width, image.Height) <= LargestMipmappedSide) is not { } uploaded)
            return image;
        image.Dispose();
        return uploaded;
    }

    private sealed class Texture(Sprite sprite, float scale)
    {
        public Sprite Sprite => sprite;

        public float Scale => scale;

        public float Pixels => sprite.Size.X * sprite.Size.Y * scale * scale;

        public SKImage? Image { get; set; }

        public int LastDrawn { get; private set; }

        public SKImage Drawn(int frame)
        {
            LastDrawn = frame;
            return Image!;
        }
    }
}
