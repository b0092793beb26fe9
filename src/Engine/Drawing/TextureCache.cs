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

    /// <summary>Whether small art shares pages. It pays on a graphics card, which draws what shares a texture in one go.</summary>
    public bool Packs { get; set; } = gpu is not null;

    public void NextFrame() => Frame++;

    /// <param name="alone">For drawing in slices, which needs a texture of its own.</param>
    public Region Get(Sprite sprite, float scale, bool alone = false)
    {
        scale = Limit(sprite, scale);
        if (Find(textures, sprite, scale, alone) is { } known)
            return known.Drawn(Frame);

        // A second size suggests that it is changing: leave room, rather than rasterise on every frame.
        if (textures.ContainsKey(sprite))
            scale = Limit(sprite, scale * 1.2f);
        var made = Store(new Texture(sprite, scale) { Alone = true });
        made.Own(Upload(Raster.Of(sprite, scale).Image));
        return made.Drawn(Frame);
    }

    /// <summary>The texture closest to this size, if one is near enough to be drawn at it.</summary>
    public Region? Near(Sprite sprite, float scale, bool alone = false)
    {
        if (!textures.TryGetValue(sprite, out var sizes))
            return null;
        scale = Limit(sprite, scale);
        var (best, off) = ((Texture?)null, MathF.Log(Renderer.LargestSwell));
        foreach (var texture in sizes)
        {
            if (MathF.Abs(MathF.Log(texture.Scale / scale)) is var miss && miss <= off && texture.Suits(alone))
                (best, off) = (texture, miss);
        }
        return best?.Drawn(Frame);
    }

    /// <summary>Whether a texture has the size that the sprite has at this scale.</summary>
    public static bool Fits(in Region texture, Sprite sprite, float scale) =>
        texture.Width == (int)Math.Max(1, MathF.Round(sprite.Size.X * Limit(sprite, scale)));

    /// <summary>Takes textures rasterised elsewhere.</summary>
    public void Add(IEnumerable<(Sprite Sprite, float Scale, Raster Raster)> made) =>
        Install([.. made.Select(each => Store(new Texture(each.Sprite, each.Scale) { Raster = each.Raster }))], Packs);

    /// <summary>Lets the sprite's textures go that this frame did not draw, if it drew any.</summary>
    public void LetGoOfUndrawn(Sprite sprite)
    {
        if (!textures.TryGetValue(sprite, out var sizes) || !sizes.Exists(texture => texture.LastDrawn == Frame))
            return;
        foreach (var texture in sizes.Where(texture => texture.LastDrawn != Frame))
            texture.Release();
        sizes.RemoveAll(texture => texture.LastDrawn != Frame);
    }

    /// <summary>Keeps just these, making the missing ones on all cores.</summary>
    /// <param name="hurried">Someone waits for this frame, which packs nothing: the few textures it makes stay alone.</param>
    public void Prepare(IEnumerable<(Sprite Sprite, float Scale, bool Alone)> wanted, bool hurried = false)
    {
        var old = textures;
        textures = [];
        foreach (var (sprite, scale, alone) in wanted.Select(each => (each.Sprite, Limit(each.Sprite, each.Scale), each.Alone)))
            (Find(textures, sprite, scale, alone) ?? Store(Find(old, sprite, scale, alone) ?? new Texture(sprite, scale))).Alone |= alone;
        foreach (var unused in All(old).Except(All(textures)))
            unused.Release();

        // A few textures kept from the last scene would keep all of its page: they are made again instead.
        foreach (var texture in All(textures).Where(texture => texture.OnSparePage))
            texture.Release();
        gpu?.Flush(submit: true, synchronous: true);
        gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);

        var missing = All(textures).Where(texture => texture.Region is null).OrderByDescending(texture => texture.Pixels).ToArray();
        Parallel.ForEach(Partitioner.Create(missing, loadBalance: true), texture => texture.Raster = Raster.Of(texture.Sprite, texture.Scale));
        Install(missing, Packs && !hurried);
    }

    public void Dispose() => Prepare([]);

    private static IEnumerable<Texture> All(Dictionary<Sprite, List<Texture>> cache) => cache.Values.SelectMany(sizes => sizes);

    public static float Limit(Sprite sprite, float scale) => Math.Clamp(scale, 0.05f, LargestSide / Math.Max(sprite.Size.X, sprite.Size.Y));

    private static Texture? Find(Dictionary<Sprite, List<Texture>> cache, Sprite sprite, float scale, bool alone)
    {
        if (!cache.TryGetValue(sprite, out var sizes))
            return null;
        foreach (var texture in sizes)
        {
            if (texture.Scale / scale is > 0.95f and < 1.5f && texture.Suits(alone))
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

    // A sprite shares a page only if the gutter around it draws as its own edge would, which a transparent edge does.
    private void Install(Texture[] made, bool packs)
    {
        var shared = made.Where(texture => packs && !texture.Alone && texture.Raster is { ClearEdge: true, Image: var image }
            && Math.Max(image.Width, image.Height) <= Atlas.LargestSide).ToArray();
        foreach (var texture in made.Except(shared))
            texture.Own(Upload(texture.Raster.Image));
        if (shared.Length == 0)
            return;
        var (pages, places) = Atlas.Pack([.. shared.Select(texture => texture.Raster.Image)]);
        var uploaded = pages.Select(page => new Page(Upload(page, mipmapped: true))).ToArray();
        for (var i = 0; i < shared.Length; i++)
        {
            shared[i].Raster.Image.Dispose();
            shared[i].Share(uploaded[places[i].Page], places[i].Place);
        }
    }

    private SKImage Upload(SKImage image) => Upload(image, Math.Max(image.Width, image.Height) <= LargestMipmappedSide);

    private SKImage Upload(SKImage image, bool mipmapped)
    {
        if (gpu is null || image.ToTextureImage(gpu, mipmapped) is not { } uploaded)
            return image;
        image.Dispose();
        return uploaded;
    }

    /// <summary>Goes when the last texture on it does.</summary>
    private sealed class Page(SKImage image)
    {
        private int users, joined;

        public SKImage Image => image;

        public bool Spare => users * 2 < joined;

        public void Join() => (users, joined) = (users + 1, joined + 1);

        public void Leave()
        {
            if (--users == 0)
                image.Dispose();
        }
    }

    private sealed class Texture(Sprite sprite, float scale)
    {
        private Page? page;

        public Sprite Sprite => sprite;

        public float Scale => scale;

        public float Pixels => sprite.Size.X * sprite.Size.Y * scale * scale;

        /// <summary>Keeps a texture of its own.</summary>
        public bool Alone { get; set; }

        /// <summary>Its pixels until they are handed to the card.</summary>
        public Raster Raster { get; set; }

        public Region? Region { get; private set; }

        public int LastDrawn { get; private set; }

        public bool OnSparePage => page is { Spare: true };

        public bool Suits(bool alone) => !alone || page is null;

        public void Own(SKImage image) => (Region, Raster) = (Drawing.Region.Whole(image), default);

        public void Share(Page on, SKRect place)
        {
            on.Join();
            (page, Region, Raster) = (on, new Region(on.Image, place), default);
        }

        public void Release()
        {
            if (page is not null)
                page.Leave();
            else
                Region?.Image.Dispose();
            (page, Region) = (null, null);
        }

        public Region Drawn(int frame)
        {
            LastDrawn = frame;
            return Region!.Value;
        }
    }
}
