using SkilletStreet.Game.Level;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Level.Kitchen;

public sealed class KitchenFitTests
{
    /// <summary>At 1280x720, a sixtieth of the window's height.</summary>
    private const float Clearance = 18;

    public static TheoryData<int, int> Restaurants =>
        [.. GameContent.Load(Shipped.Assets).Restaurants.Select(each => (each.WorldSettings.WorldIndex + 1, each.RestaurantIndex + 1))];

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void TheBottomRowKeepsClearOfTheWindowsEdgeWithEveryUpgrade(int world, int restaurant)
    {
        using var game = new HeadlessGame();
        var levels = game.Controller.Content.Restaurants
            .Single(each => (each.WorldSettings.WorldIndex + 1, each.RestaurantIndex + 1) == (world, restaurant)).Levels.Length;
        var level = game.StartLevel(new StepAddress(world, restaurant, levels, 1), controller =>
        {
            foreach (var item in controller.CurrentRestaurant.GetAllItems())
                item.SetUpgradableLevel(item.MaxIngredientLevel);
            controller.CurrentLevel.Tutorial = null;
        });
        game.Wait(1);
        var pieces = level.Node.Below<Node>().First(node => node.Name == "Pieces");
        var (lowest, sprite) = pieces.Below<Picture>().Where(picture => picture is { IsShown: true, Sprite: not null })
            .Select(picture => (picture.WorldBounds.Min.Y, picture.Sprite)).Min();
        Assert.True(lowest >= game.Runtime.Viewport.Area.Min.Y + Clearance, $"{sprite} reaches down to {lowest}");
    }
}
