/*
 * Plays one event from start to finish with the bot and checks what the player is left with. The
 * abstract class holds the single test, and each sealed class passes it an event type and a game
 * setup. The test notes the prizes on offer and the world's attempts, plays fifteen levels, claims
 * a gift after every fifth, and compares gems, lives and attempts once it is home.
 */
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Events;

/// <summary>From the world map to the final reward, by taps alone. A class each, so that they run side by side.</summary>
public abstract class EventJourneyTests(EVENT_TYPE type, GameSetup setup)
{
    [Fact]
    public void The_bot_plays_to_the_final_reward()
    {
        using var game = new HeadlessGame(setup with { FrameRate = 30 }).OpenQuietMap(EventLaunch.Regular);
        var festival = type == EVENT_TYPE.FOOD_FESTIVAL;
        // The final check expects the starting gems plus exactly this sum. A road's total includes
        // its finish reward.
        var prizes = festival
            ? game.Controller.FoodFestival.Rewards.Sum(reward => reward.Gems)
            : game.Road(type).EventLevels.GetAllRewards()[RewardSprites.Gems];
        var (attempts, sideButton) = (WorldAttempts(), $"WorldInterface/{EventLaunch.SceneOf(type)}");

        // Each map explains its own event, whichever others are running.
        var told = type switch { EVENT_TYPE.FOODTRUCK => "truck", EVENT_TYPE.SEASONAL => "trail", _ => "stall" };
        game.LeaveBy(sideButton).UntilSeen("ExplainEventPanel");
        Assert.Contains(game.Texts, text => text.Contains(told, StringComparison.Ordinal));
        game.Tap("ExplainEventPanel/Accept");
        for (var level = 1; level <= 15; level++)
        {
            if (festival)
                game.Tap("FindLevel");
            var result = game.LeaveBy("Play").Autoplay();
            Assert.True(result.Won, $"level {level}: {result}");
            game.LeaveBy("WinPanel/Claim");
            if (level % 5 == 0)
                game.Tap("Claim");
        }

        if (!festival)
            game.Tap(sideButton);
        game.Until(() => game.Scene == SceneNames.World(0));
        // Each win gives back the life its level took, so 5 are left, and event levels add no
        // attempts to the restaurant's own.
        Assert.Equal((EventLaunch.Regular.Gems + prizes, 5, attempts), (game.Gems, game.Lives, WorldAttempts()));
        Assert.True(festival ? game.Player.FoodFestivalData.IsFinished() : game.Road(type).FinalRewardGiven);

        int WorldAttempts() => game.Player.CurrentRestaurantData.Levels.Sum(level => level.Attempts);
    }
}

public sealed class TruckJourneyTests() : EventJourneyTests(EVENT_TYPE.FOODTRUCK, new());

public sealed class FestivalJourneyTests() : EventJourneyTests(EVENT_TYPE.FOOD_FESTIVAL, new());

public sealed class HarvestJourneyTests() : EventJourneyTests(EVENT_TYPE.SEASONAL, new());

/// <summary>
/// The event type is the same as the harvest's; the clock alone turns the seasonal map into the
/// Christmas one.
/// </summary>
public sealed class ChristmasJourneyTests() : EventJourneyTests(EVENT_TYPE.SEASONAL, new() { Now = EventLaunch.Advent });
