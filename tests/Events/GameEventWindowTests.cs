/*
 * Plays a live event's window through a headless game. Each test joins an event, sets its progress
 * directly through Current, then opens a map and taps the window's controls by their paths. After
 * OpenMap the window comes up by itself, while after OpenQuietMap the GameEvent control has to be
 * tapped first. Results are read from what is still on show, from the event's own state and from
 * the gems gained. xUnit builds a new instance for each case, so no progress carries over, and
 * Dispose ends that case's game.
 */
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Level;
using SkilletStreet.Tests.Services;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Events;

public sealed class GameEventWindowTests : IDisposable
{
    private const string Window = "GameEventUIController";

    private readonly HeadlessGame game = new();

    /// <summary>
    /// Measured against the gems of EventLaunch.Regular, so the total is exact only while nothing
    /// else in the test pays or costs gems.
    /// </summary>
    private int GemsWon => game.Gems - EventLaunch.Regular.Gems;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(GAME_EVENT.PLATE, "Dishes")]
    [InlineData(GAME_EVENT.DRINK, "Drinks")]
    [InlineData(GAME_EVENT.CUSTOMERS, "Clients")]
    public void A_goal_pays_each_of_its_steps_once(GAME_EVENT type, string reportedAs)
    {
        var goal = game.JoinGameEvent(type);
        // Standing exactly on the second target makes two of the three steps due at once.
        goal.Current = goal.TargetPoints[1];
        game.OpenQuietMap().Taps("GameEvent").Tap("Reward/Claim");
        // A second tap lands where the claim button is, right behind the first. GivenReward must
        // still show one step paid, so a double tap doesn't collect the next reward as well.
        game.Tap(game.Find("Reward/Claim")!.WorldPosition);
        Assert.Equal([true, false, false], goal.GivenReward);
        game.Wait(1.5);
        ClaimAll();
        Assert.Equal([true, true, false], goal.GivenReward);
        game.Taps("Progress/Close", "GameEvent");
        Assert.False(game.Sees("Reward"));

        // The last point is earned in an event's kitchen, where goals count too.
        goal.Current = goal.TargetPoints[2] - 1;
        game.Load(SceneNames.FoodTruck).Taps("Accept").LeaveBy("FoodTruckLevelPanel/Play").Autoplay();
        game.LeaveBy("WinPanel/Claim").Taps("FoodTruckLevelPanel/Close", "GameEvent");
        Assert.False(game.Sees("Reward"), "the bar fills first");
        game.UntilSeen("Reward");
        ClaimAll();

        Assert.Equal(goal.Rewards.Sum(reward => reward.Gems), GemsWon);
        Assert.False(game.Sees(Window) || game.Sees("GameEvent"));
        Assert.Equal([$"EventCompleted{reportedAs}"], game.Journal().Where(line => line.StartsWith("EventCompleted")));
        Assert.True(game.Crash().Player.GameEvent.IsEventCompleted());
    }

    /// <summary>
    /// With 6 wins the player has to choose Claim at the checkpoint before the reward comes; with
    /// 10 the reward is up at once. Ten wins pay exactly 45, without the earlier 20 on top.
    /// </summary>
    [Theory]
    [InlineData(6, 20, "Checkpoint/Claim", "Reward/Claim")]
    [InlineData(10, 45, "Reward/Claim")]
    public void A_streak_greets_the_player_at_a_checkpoint_and_pays_only_that_one(int wins, int gems, params string[] taps)
    {
        game.JoinGameEvent(GAME_EVENT.STREAK).Current = wins;
        game.OpenMap().Taps(taps).Until(() => !game.Sees(Window));

        Assert.Equal(gems, GemsWon);
        Assert.True(game.Player.GameEvent.IsEventCompleted());
        Assert.NotEmpty(game.SitThroughChain());
    }

    [Fact]
    public void Playing_on_leads_straight_to_the_level_that_counts()
    {
        var streak = game.JoinGameEvent(GAME_EVENT.STREAK);
        streak.Current = 3;
        game.OpenMap().Taps("Checkpoint/Play").Wait(2);
        Assert.DoesNotContain(game.Overlay.Node.Below<ChainedWindow>(), window => window.IsLive);

        game.LeaveBy("LevelsPage/Play").Wait(3);
        GameManager.Instance.OnDebugGameWin();
        game.UntilSeen("WinPanel");
        // The win takes the streak from 3 to 4, which proves the level entered was one that
        // counts, and playing on has left the reward ungiven.
        Assert.Equal((4, false), (streak.Current, streak.AnyGivenReward()));
    }

    [Fact]
    public void The_checkpoint_is_offered_once_a_visit_and_a_streak_in_another_world_offers_the_journey()
    {
        game.JoinGameEvent(GAME_EVENT.STREAK, new Career(World: 1) { LiveEvents = true }).Current = 3;
        game.Controller.ComingFromWorldSelector = true;
        // Closing the checkpoint uses up its offer, so the second tap on GameEvent brings the
        // progress view instead.
        game.Load(SceneNames.World(0)).Taps("GameEvent", "Checkpoint/Close", "GameEvent", "Progress/Play", "Accept");

        Assert.Equal(SceneNames.World(1), game.UntilUncovered().Scene);
    }

    [Fact]
    public void Rewards_left_unclaimed_lapse_even_on_a_map_that_stayed_open()
    {
        var goal = game.JoinGameEvent(GAME_EVENT.PLATE);
        goal.Current = goal.TargetPoints[^1];
        game.OpenQuietMap().SkipTo(goal.EndTime.AddSeconds(1)).Taps("GameEvent");

        Assert.False(game.Sees(Window) || game.Sees("GameEvent"));
    }

    /// <summary>
    /// The wait lets the next reward come up; without it the loop could look between two rewards
    /// and stop early.
    /// </summary>
    private void ClaimAll()
    {
        while (game.Sees("Reward"))
            game.Taps("Reward/Claim").Wait(1.5);
    }
}
