/*
 * Draws one crowded screen with small art packed into shared pages and once more without, and
 * compares the two byte by byte. The local Pixels builds a fresh game, renderer and surface for
 * each, so nothing carries over, and also checks that a repeated draw allocates nothing.
 */
using SkiaSharp;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Engine;

public sealed class PackingTests
{
    [Fact]
    public void Drawing_small_art_from_shared_pages_does_not_change_the_picture_nor_leave_garbage()
    {
        var (alone, packed) = (Pixels(packs: false), Pixels(packs: true));

        // Copies are exact; filtering reads a page at other coordinates than a texture of its own, which may round apart.
        Assert.InRange(alone.Zip(packed, (a, b) => Math.Abs(a - b)).Max(), 0, 1);

        byte[] Pixels(bool packs)
        {
            using var game = HeadlessGame.Empty();
            var scenery = Stage.Assets.Sprites.InSheet("maps/world1/scenery").Select(sprite => sprite.Name).ToArray();
            var icons = Stage.Assets.Sprites.InSheet("ui/icons").Select(sprite => sprite.Name).ToArray();

            // Large art that is never shown fills the first page, so that what is shown lands on later ones too.
            var filler = scenery.Concat(icons).SelectMany(name => (Node[])[Picture(name, 300).Hidden(), Picture(name, 190).Hidden()]);
            // Twelve to a row: number 13 goes to column 1 of row 1, at (-720, 290).
            var shown = scenery.Select((name, i) => Picture(name, 120).At(-880 + i % 12 * 160, 460 - i / 12 * 170));
            // The turned, scaled and fractionally placed icons make the filter read between
            // texels, where a neighbour on the same page could bleed in.
            game.Show(Screen([
                Picture("maps/world1/ground/tile-2-2").Fill(),
                .. filler, .. shown,
                Icon("coin", 90).At(-700.3f, -330.6f).Rotated(17),
                Icon("gem", 90).At(-560, -330).Faded(0.6f).Tinted(new Color(255, 180, 120)),
                Icon("star", 90).At(-420, -330).Scaled(1.13f),
                Icon("key", 90).At(-280.5f, -330.5f),
                Picture("ui/widgets/ribbon-red").Sliced(60, 20).Sized(700, 120).At(300, -380)]));
            using var renderer = new Renderer { PacksSmallArt = packs };
            using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
            // Two draws go unmeasured, so that whatever is set up on first use is not counted
            // against the third.
            renderer.Draw(game.Runtime, surface.Canvas);
            renderer.Draw(game.Runtime, surface.Canvas);
            var before = GC.GetAllocatedBytesForCurrentThread();
            renderer.Draw(game.Runtime, surface.Canvas);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }
    }
}
