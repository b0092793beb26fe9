using SkilletStreet.Game.Level;
using SkilletStreet.Game.Tutorials.Levels;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;
using SkilletStreet.Workshop.Shots;

namespace SkilletStreet.Tests.Workshop;

/// <summary>Nobody taps in these kitchens, so the idle hint searches them on every frame that is measured.</summary>
public sealed class QuietFrameTests
{
    public static TheoryData<string> Restaurants => [.. Shipped.Content.Restaurants.Select(restaurant => restaurant.Name)];

    /// <summary>Food on plates, in stocks and glasses, in cookers at every stage and burnt: more of the ways the hint can point.</summary>
    public static TheoryData<string> StockedKitchens =>
        [.. Shot.Catalogue().Select(shot => shot.Name).Where(name => name.StartsWith("level/") && name.EndsWith("-upgraded"))];

    /// <summary>The last step, with the kitchen a player has by then: the most that a restaurant puts on screen.</summary>
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void A_full_counter_waiting_in_a_finished_kitchen_allocates_nothing(string restaurant)
    {
        using var game = Trial.Of(Shipped.Content.Restaurants.Single(candidate => candidate.Name == restaurant)).Last().Start();
        var level = GameManager.Current!;
        game.Until(() => level.CustomerQueue.Count(customer => customer.CustomerReady) == level.CurrentLevel.MaxConcurrentCustomers);
        game.Wait(1);
        AssertQuiet(game);
    }

    [Theory]
    [MemberData(nameof(StockedKitchens))]
    public void A_stocked_kitchen_left_alone_allocates_nothing(string shot)
    {
        var kitchen = Shot.Catalogue().Single(candidate => candidate.Name == shot);
        using var game = new HeadlessGame(kitchen.Setup(new GameSetup()));
        kitchen.Arrange(game);
        game.Wait(4);
        AssertQuiet(game);
    }

    private static void AssertQuiet(HeadlessGame game)
    {
        Assert.True(Stage.Single<SoftTutorial>().Hand.IsLive, "the idle hint is up");
        var bytes = new long[60];
        for (var frame = 0; frame < bytes.Length; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Runtime.Step(1 / 60f);
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The clock's new second and a customer's fidget are things that happen.
        Assert.True(bytes.Count(amount => amount == 0) >= 52, $"bytes a frame: {string.Join(' ', bytes)}");
    }
}
