/*
 * Drives the world map's camera through a headless game with simulated drags, pinches, wheel turns
 * and a scripted scroll, and checks where the view ends up. xUnit builds a new instance for each
 * test, so each one starts on a freshly opened map and disposes of it afterwards. Where movement
 * goes on after the input, a test looks twice: right after the gesture, and again once enough game
 * time has passed for the camera to settle.
 */
using SkilletStreet.Game.WorldMap.Scenery;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.WorldMap;

public sealed class MapCameraTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().OpenQuietMap();

    private MapController Camera => game.Map.MapController;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADragCarriesTheMapAndGlidesOnWithoutOpeningWhatItBeganOn()
    {
        var building = game.Find("Restaurant1")!;
        var (grabbed, before) = (building.WorldBounds.Centre, building.WorldPosition);

        // The map trails a quick pointer, then runs on past where it let go and comes to rest.
        game.Drag(grabbed, grabbed - new Vector2(300, 0));
        // The pointer went 300 units, so 290 at most proves that the map still lags at release,
        // and 310 or more further down proves the glide.
        Assert.InRange(before.X - building.WorldPosition.X, 60, 290);
        game.Wait(1);
        var rest = building.WorldPosition;
        game.Wait(0.5);

        Assert.InRange(before.X - rest.X, 310, 900);
        Assert.Equal(rest, building.WorldPosition);
        Assert.False(game.RestaurantIsOpen);
    }

    [Fact]
    public void ASlowDragKeepsTheGrabbedPointUnderThePointerAndGlidesNoFurther()
    {
        var building = game.Find("Restaurant1")!;
        var (grabbed, before) = (building.WorldBounds.Centre, building.WorldPosition);

        // 200 units over 200 frames is one unit a frame, too slow to leave a glide, so the map may
        // end only 3 units past the pointer.
        game.Drag(grabbed, grabbed - new Vector2(200, 0), frames: 200);
        game.Wait(1);

        Assert.InRange(before.X - building.WorldPosition.X, 199, 203);
    }

    [Fact]
    public void ADragThatBeginsOnTheOverlayLeavesTheMapAlone()
    {
        var before = Camera.Focus;

        game.Drag(game.Find("FindLevel")!.WorldPosition, Vector2.Zero);

        Assert.Equal(before, Camera.Focus);
    }

    // The first finger lands on the map, or on a button of the overlay, which leaves the map alone.
    [Theory]
    [InlineData(200, 900, false)]
    [InlineData(900, 200, false)]
    [InlineData(200, 900, true)]
    public void TwoFingersStretchTheMapPastItsRestWithoutDraggingItAndItEasesBack(float from, float to, bool onOverlay)
    {
        Camera.Focus = Vector2.Zero;
        var first = onOverlay ? game.TapPoint(game.Find("FindLevel")!)!.Value : new Vector2(-300, 0);
        var size = Camera.CameraSize;
        // A spread from 200 to 900 zooms in, towards Min, and the reverse zooms out, towards Max.
        var rest = onOverlay ? size : from < to ? MapController.ScaleLimits.Min : MapController.ScaleLimits.Max;

        game.Pinch(first + new Vector2(from / 2, 0), from, to);
        // For 200 to 900 the sign is 1, so the size must be below Min here; for 900 to 200 it is
        // -1, so above Max.
        Assert.Equal(onOverlay ? 0 : Math.Sign(to - from), Math.Sign(rest - Camera.CameraSize));
        game.Wait(1.5);

        Assert.Equal(rest, Camera.CameraSize, 0.01);
        Assert.True(Camera.Focus.Length() < 1, $"the map moved to {Camera.Focus}");
    }

    [Theory]
    [InlineData(1000, 400, 480)]
    [InlineData(1500, 600, 600)]
    [InlineData(4000, 900, 780)]
    public void AnAutomaticScrollFramesItsAreaWithinTheLimitsAndRefusesAnotherUntilItEnds(float width, float height, float size)
    {
        var (target, other) = (new Vector2(200, -100), new Vector2(-300, 0));

        Camera.ForceScrollToMapPoint(target, new Vector2(width, height));
        game.Step(2);
        // This request comes while the first scroll is running and has to be dropped: the last
        // check still finds the camera at target.
        Camera.ForceScrollToMapPoint(other, Vector2.Zero);
        Assert.True(Camera.Blocked);
        game.Wait(1);

        Assert.False(Camera.Blocked);
        Assert.Equal(size, Camera.CameraSize, 0.01);
        Assert.True(Vector2.Distance(target, Camera.Focus) < 0.01f, $"{Camera.Focus}");
    }

    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(-1, 2520, 1080)]
    [InlineData(-1, 1024, 768)]
    public void TheWheelOvershootsThenEasesBackAndTheEdgeOfTheMapNeverShows(int direction, int width, int height)
    {
        game.Runtime.Resize(width, height);
        var map = Area.Around(Vector2.Zero, MapLayout.Load(Stage.Assets, 0).Size).Grown(1);
        var limit = direction > 0 ? MapController.ScaleLimits.Min : MapController.ScaleLimits.Max;
        // Repeated long drags towards the lower right push the view to a corner of the map, where
        // zooming out would most easily show its edge.
        for (var i = 0; i < 4; i++)
            game.Drag(Vector2.Zero, new Vector2(700, 400));

        for (var i = 0; i < 20; i++)
            game.Send(InputEvent.Wheel(Vector2.Zero, direction));
        Assert.Equal(direction, Math.Sign(limit - Camera.CameraSize));
        Assert.True(map.Contains(Camera.Visible));

        game.Wait(1.5);
        Assert.Equal(limit, Camera.CameraSize, 0.01);
    }
}
