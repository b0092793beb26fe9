/*
 * Tests how a goal event collects points and pays rewards. Receive hands the player an event,
 * CheckSubscribe decides whether it listens to the current level, and LevelEvents.Happen plays out
 * a story written in words. The order matters, since points come from what happens after the
 * subscription.
 */
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Tests.Retention;
using SkilletStreet.Workshop.Hosting;
using static SkilletStreet.Game.Events.Goals.GAME_EVENT;

namespace SkilletStreet.Tests.Events;

public sealed class GameEventTests : IDisposable
{
    private readonly HeadlessGame game = LevelEvents.OpenLevel();

    private GameEvent Event => game.Player.GameEvent;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Points wait for the win: the pancake of a lost try is dropped, and eight customers count as
    /// 6, the last target. A streak starts again after a loss and ignores event levels.
    /// </summary>
    [Theory]
    [InlineData(PLATE, false, "pancake juice pancake #0 win", 2)]
    [InlineData(PLATE, true, "pancake lose pancake win", 1)]
    [InlineData(DRINK, false, "pancake juice win", 1)]
    [InlineData(CUSTOMERS, false, "#0 #0 #0 #0 #0 #0 #0 #0 pancake win", 6)]
    [InlineData(STREAK, false, "win win lose pancake win", 1)]
    [InlineData(STREAK, true, "win", 0)]
    public void Points_count_with_the_win_up_to_the_last_target(GAME_EVENT type, bool eventLevel, string story, int points)
    {
        Receive(type);
        Event.CheckSubscribe(eventLevel);
        LevelEvents.Happen(story);
        Assert.Equal(points, Event.Current);
    }

    [Theory]
    [InlineData(PLATE, 1 + 10, false)]
    [InlineData(STREAK, 10, true)]
    public void A_goal_pays_each_step_reached_but_a_streak_only_its_best(GAME_EVENT type, int gems, bool completed)
    {
        Receive(type);
        // 5 points reach the targets 2 and 4. A plate goal pays both steps, 1 + 10, and stays open
        // for the 6; a streak pays the step at 4 alone and is complete.
        Event.Current = 5;
        while (!Event.IsEventCompleted() && Event.GetNextAvailableReward() is >= 0 and var step)
            Event.GiveReward(step);
        Assert.Equal((gems, completed), (game.Player.Inventory.Gems, Event.IsEventCompleted()));
    }

    [Fact]
    public void A_streak_counts_only_on_the_key_level_and_no_event_counts_after_its_end()
    {
        Receive(STREAK);
        game.Player.Progress.DecreaseCurrentLevelIndex();
        Event.CheckSubscribe(eventLevel: false);
        Assert.False(Event.Subscribed);

        Receive(PLATE);
        // The event was received with three days to run, so four days later it is over.
        game.Clock.Advance(TimeSpan.FromDays(4));
        Event.CheckSubscribe(eventLevel: false);
        Assert.False(Event.Subscribed);
    }

    [Fact]
    public void The_same_event_again_keeps_its_points_and_another_is_safe_from_the_old_ones_handlers()
    {
        Receive(STREAK);
        Event.CheckSubscribe(eventLevel: false);
        LevelEvents.Happen("win");
        Receive(STREAK);
        Assert.Equal(1, Event.Current);

        Receive(PLATE);
        Event.CheckSubscribe(eventLevel: false);
        // The closing loss is meant for the streak's handlers: if they were still attached, they
        // would answer to it.
        LevelEvents.Happen("pancake pancake win lose");
        Assert.Equal((2, false), (Event.Current, Event.JustLost));
    }

    /// <summary>
    /// Rewards of 1, 10 and 100 gems let a total show which steps were paid.
    /// </summary>
    private void Receive(GAME_EVENT type) => game.Player.SetEventFromPlayFab(new GameEvent(game.Controller, new SerializableGameEvent
    {
        Type = type,
        EndTime = new(game.Controller.GetTimeToday().AddDays(3)),
        TargetPoints = [2, 4, 6],
        Rewards = [new() { Gems = 1 }, new() { Gems = 10 }, new() { Gems = 100 }],
    }));
}
