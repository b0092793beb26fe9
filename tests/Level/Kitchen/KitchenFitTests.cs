/*
 * Checks that the kitchens fit windows of different shapes. The two theories run over every
 * restaurant in the shipped content: StartUpgraded opens the last level with all items at their
 * highest upgrade, and the test then measures node bounds or the pixels of a snapshot. The last
 * test compares how a customer walks in at two window shapes, using FirstArrival to time the walk
 * and note where it began.
 */
using SkiaSharp;
using SkilletStreet.Game.Level;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Level.Kitchen;

public sealed class KitchenFitTests
{
    /// <summary>At 1280x720, a sixtieth of the window's height.</summary>
    private const float Clearance = 18;

    /// <summary>No art is this dark: only the cleared window is.</summary>
    private const int Bare = 24;

    public static TheoryData<int, int> Restaurants => [.. AllRestaurants()];

    /// <summary>The squarest and the widest windows the kitchens are drawn for.</summary>
    public static TheoryData<int, int, int, int> RestaurantsAtExtremeShapes =>
        [.. AllRestaurants().SelectMany(each => new[] { (720, 720), (3200, 900) }, (each, size) => (each.World, each.Restaurant, size.Item1, size.Item2))];

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void TheBottomRowKeepsClearOfTheWindowsEdgeWithEveryUpgrade(int world, int restaurant)
    {
        using var game = new HeadlessGame();
        var level = StartUpgraded(game, world, restaurant);
        var pieces = level.Node.Below<Node>().First(node => node.Name == "Pieces");
        // Tuples compare by their first item, so Min finds the lowest bottom edge and brings along
        // the sprite to name in the message.
        var (lowest, sprite) = pieces.Below<Picture>().Where(picture => picture is { IsShown: true, Sprite: not null })
            .Select(picture => (picture.WorldBounds.Min.Y, picture.Sprite)).Min();
        Assert.True(lowest >= game.Runtime.Viewport.Area.Min.Y + Clearance, $"{sprite} reaches down to {lowest}");
    }

    [Theory]
    [MemberData(nameof(RestaurantsAtExtremeShapes))]
    public void TheRoomFillsTheWindowAndEveryControlStaysInIt(int world, int restaurant, int width, int height)
    {
        using var game = new HeadlessGame(new GameSetup { Window = new WindowSize(width, height) });
        StartUpgraded(game, world, restaurant);

        using var image = game.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        // One line of pixels along each side, the outermost, where a gap in the art would show
        // first.
        var edges = new (string Name, IEnumerable<(int X, int Y)> Pixels)[]
        {
            ("top", Enumerable.Range(0, width).Select(x => (x, 0))),
            ("bottom", Enumerable.Range(0, width).Select(x => (x, height - 1))),
            ("left", Enumerable.Range(0, height).Select(y => (0, y))),
            ("right", Enumerable.Range(0, height).Select(y => (width - 1, y))),
        };
        foreach (var (name, line) in edges)
        {
            // A pixel is bare if its brightest channel is below 24: (10, 20, 23) is bare, (10, 20,
            // 24) is art. A single bare pixel fails the edge.
            var bare = line.Count(pixel => pixels.GetPixel(pixel.X, pixel.Y) is var colour && Math.Max(colour.Red, Math.Max(colour.Green, colour.Blue)) < Bare);
            Assert.True(bare == 0, $"{bare} pixels of the {name} edge show no art");
        }

        // Half a unit of slack, so a control lying right on the edge doesn't fail through
        // rounding.
        var window = game.Runtime.Viewport.Area.Grown(0.5f);
        // Only controls the player can use matter, and those without a size are passed over.
        var outside = game.ShownNodes().OfType<Touchable>().Where(control => control is { Interactable: true, IgnoresPointer: false })
            .Where(control => control.WorldBounds.Size != Vector2.Zero && !window.Contains(control.WorldBounds))
            .Select(control => $"{control.Path} at {control.WorldBounds}");
        Assert.Empty(outside);
    }

    [Fact]
    public void AtTheWidestWindowCustomersComeInFromOutOfSightAndReachTheCounterAsSoon()
    {
        var usual = FirstArrival(new WindowSize(1280, 720));
        var widest = FirstArrival(new WindowSize(3200, 900));

        // At this shape the view is 3840 wide with its middle at 0, so 1920 is the edge and
        // anything beyond it is out of sight.
        Assert.True(widest.FirstSeen > 1920, $"the first customer showed {widest.FirstSeen} from the middle of a window 3840 wide");
        Assert.Equal(usual.Seconds, widest.Seconds, 0.05);
    }

    /// <summary>
    /// Plays the first level without its tutorial until the first customer is ready. Returns the
    /// seconds from the start of the level and the customer's distance from the middle when first
    /// in the queue.
    /// </summary>
    private static (double Seconds, float FirstSeen) FirstArrival(WindowSize window)
    {
        using var game = new HeadlessGame(new GameSetup { Window = window });
        var level = game.StartLevel(new StepAddress(1, 1, 1, 1), controller => controller.CurrentLevel.Tutorial = null);
        var frames = 0;
        float? firstSeen = null;
        game.Until(() =>
        {
            // Counts time by calls, which relies on Until checking its condition once a frame; at
            // 60 frames a second, 150 calls are 2.5 s.
            frames++;
            if (level.CustomerQueue is not [var first, ..])
                return false;
            // Assigned only on the first frame with a customer; later frames keep that value.
            firstSeen ??= Nearest(first.Node);
            return first.CustomerReady;
        });
        return ((double)frames / game.Setup.FrameRate, firstSeen!.Value);

        // Takes the side closer to the middle, as that one shows first: bounds from -2200 to -1950
        // give 1950.
        static float Nearest(Node customer) => Math.Min(Math.Abs(customer.WorldBounds.Min.X), Math.Abs(customer.WorldBounds.Max.X));
    }

    /// <summary>
    /// The content counts worlds and restaurants from 0, StepAddress from 1, hence the added ones
    /// here and in the lookup below.
    /// </summary>
    private static IEnumerable<(int World, int Restaurant)> AllRestaurants() =>
        GameContent.Load(Shipped.Assets).Restaurants.Select(each => (each.WorldSettings.WorldIndex + 1, each.RestaurantIndex + 1));

    private static GameManager StartUpgraded(HeadlessGame game, int world, int restaurant)
    {
        // The number of levels is also the address of the last one, as addresses start at 1.
        var levels = game.Controller.Content.Restaurants
            .Single(each => (each.WorldSettings.WorldIndex + 1, each.RestaurantIndex + 1) == (world, restaurant)).Levels.Length;
        var level = game.StartLevel(new StepAddress(world, restaurant, levels, 1), controller =>
        {
            // Done in the callback, before the level is built, so the kitchen comes up with its
            // upgraded pieces.
            foreach (var item in controller.CurrentRestaurant.GetAllItems())
                item.SetUpgradableLevel(item.MaxIngredientLevel);
            controller.CurrentLevel.Tutorial = null;
        });
        game.Wait(1);
        return level;
    }
}
