/*
 * Checks the tutorial's spotlight and pointing hand in an otherwise empty game. The spotlight is
 * drawn last, over a white box and a node docked in the corner, so its shade can be measured as
 * grey in a snapshot. The tests read hole geometry, pixels or the hand's rotation after giving the
 * changes time to settle.
 */
using SkiaSharp;
using SkilletStreet.Game.Tutorials.Overlay;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Tutorials;

public sealed class SpotlightTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Empty();
    private readonly TutorialHighlightElement spotlight = new(catchesPresses: true);
    private readonly Node corner = new Node().Sized(200, 100).Dock(Edge.TopLeft, 100, 100);

    public SpotlightTests() => game.Show(Screen(new Box(Color.White).Fill(), corner, spotlight));

    public void Dispose() => game.Dispose();

    [Fact]
    public void AHoleReachesTheTargetsSizeAndAShareOfTheWindowsHeightWhateverTheWindow()
    {
        spotlight.HighlightElement(corner, addedMargin: 0.1f);
        Assert.Equal(2 * new Vector2(200 + 162, 100 + 162), spotlight.FirstHole!.Value.Size, Close);

        game.Resize(new WindowSize(1024, 768));
        // This window's area is 1920 by 1440 units, so the docked node's centre is at -960 + 100 +
        // 100 = -760 and 720 - 100 - 50 = 570. The margin of 216 is 0.15 of 1440, so it grew with
        // the height from 162.
        Assert.Equal(new Vector2(-760, 570), spotlight.FirstHole.Value.Centre, Close);
        Assert.Equal(2 * new Vector2(200 + 216, 100 + 216), spotlight.FirstHole.Value.Size, Close);

        static bool Close(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;
    }

    [Fact]
    public void HolesAreClearAndTheRestIsHalfDark()
    {
        var patch = new Target(new Vector2(400, -200), new Vector2(200));
        // The second point is 245 right of the patch's centre and must be lit. The third is also
        // 245 up, about 346 away, and must be dark, so the hole may not fill its whole square.
        Vector2[] points = [corner.WorldPosition, new(400 + 245, -200), new(400 + 245, -200 + 245)];

        spotlight.HighlightTwoElements(corner, patch);
        Assert.Equal([true, true, false], Clear());
        spotlight.HighlightElement(patch);
        Assert.Equal([false, true, false], Clear());
        spotlight.ResetHighlightElement();
        Assert.Equal([false, false, false], Clear());
        spotlight.ChangeBackgroundAlpha(faded: true);
        Assert.Equal([true, true, true], Clear());

        bool[] Clear()
        {
            game.Wait(0.5);
            using var image = game.Snapshot();
            using var pixels = SKBitmap.FromImage(image);
            var reds = points.Select(point => Vector2.Transform(point, game.Runtime.Viewport.ToPixels))
                .Select(pixel => pixels.GetPixel((int)pixel.X, (int)pixel.Y).Red).ToArray();
            // White without shade reads 255 and half black over white reads 127 or 128, depending
            // on rounding. Another value means that a fade had not finished.
            Assert.All(reds, red => Assert.True(red is 255 or 127 or 128));
            return Array.ConvertAll(reds, red => red == 255);
        }
    }

    [Theory]
    [InlineData(-1, -1, 90)]
    [InlineData(1, -1, 180)]
    [InlineData(-1, 1, 0)]
    [InlineData(1, 1, 270)]
    public void TheHandComesFromTheMiddleOfTheWindow(int x, int y, float rotation)
    {
        var hand = game.Show(Screen()).Spawn(new TutorialHand());
        corner.WorldPosition = new Vector2(900 * x, 500 * y);
        hand.PointFromInside(corner);
        game.Wait(0.5);
        Assert.Equal(rotation, hand.Node.Rotation);
        Assert.True(game.Runtime.Viewport.Area.Contains(hand.Covers!.Value));
    }
}
