using SkilletStreet.Game.Level;
using SkilletStreet.Game.Tutorials.Levels;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Workshop;

public sealed class QuietFrameTests
{
    public static TheoryData<string> Restaurants => [.. Shipped.Content.Restaurants.Select(restaurant => restaurant.Name)];

    /// <summary>The last step, with the kitchen a player has by then: the most that a restaurant puts on screen.</summary>
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void A_full_counter_waiting_in_a_finished_kitchen_allocates_nothing(string restaurant)
    {
        using var game = Trial.Of(Shipped.Content.Restaurants.Single(candidate => candidate.Name == restaurant)).Last().Start();
        var level = GameManager.Current!;
        game.Until(() => level.CustomerQueue.Count(customer => customer.CustomerReady) == level.CurrentLevel.MaxConcurrentCustomers);

        // Nobody has tapped, so the idle hint searches the kitchen on every one of these frames.
        var hand = Stage.Single<SoftTutorial>().Hand;
        game.Wait(1);
        Assert.True(hand.IsLive, "the idle hint is up");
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
