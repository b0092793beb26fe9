/*
 * Drives the pause menu inside a running level and checks Time.Scale, the boosts armed there, the
 * questions asked on leaving and the top bar's counters. Each test opens a situation with the
 * inherited Open, acts through Host, and reads labels, the controller and Time.Scale afterwards.
 * Where a change takes time to settle, the test waits on Host before it asserts, so the order of
 * taps and waits matters.
 */
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.LevelUi;
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.LevelUi.Pausing;
using SkilletStreet.Game.LevelUi.Warnings;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.LevelUi;

public sealed class PauseTests : LevelScreenTest
{
    [Fact]
    public void A_boost_armed_in_the_menu_starts_when_it_closes_and_is_spent_on_leaving()
    {
        Open(Owning(Long, POWERUPS.NO_BURN, 0)).Taps("Pause", "NO_BURN");
        // One pack holds three boosts and takes 40 of the 64 gems. A second purchase from the
        // double click would change both numbers.
        DoubleClick("BuyPack");
        Assert.Equal(["3"], TextsOf("NO_BURN"));
        Assert.Equal((24, 0), (Inventory.Gems, Time.Scale));
        // Arming lowers the shown count from 3 to 2, but the boost itself stays off until the menu
        // closes.
        Host.Taps("NO_BURN");
        Assert.Equal(["2"], TextsOf("NO_BURN"));
        Assert.False(Host.Controller.BlockNoBurn);

        DoubleClick("Resume");
        Host.Wait(0.5);
        Assert.Equal((1, true), (Time.Scale, Host.Controller.BlockNoBurn));

        // Tapping a boost that is already running must leave it enabled.
        Host.Taps("Pause", "NO_BURN");
        Assert.True(Host.Controller.EnableNoBurn);
        Host.Taps("Home", "Stay", "Home");
        DoubleClick("Quit");
        UntilScene("World1");
        // Three bought less the one used leaves 2, so the second tap cost nothing. Leaving counts
        // as a loss, and time runs again on the map.
        Assert.Equal((2, 1, 1), (POWERUPS.NO_BURN.Owned(), Host.Controller.ConsecutiveLostCount, Time.Scale));
    }

    [Fact]
    public void TheMenuSaysWhatItsGoalCounts()
    {
        Open(Long).Taps("Pause");
        Assert.Equal(["60", "Coins to earn"], TextsOf("Goals/GoalCoins"));
    }

    [Fact]
    public void The_pause_key_never_lets_the_level_run_behind_a_panel()
    {
        // Six seconds of level time bring the extra-chance offer up quickly.
        Open(Timed with { Tuning = Situation.Timed with { Time = 6 } });
        Assert.Equal(0, ScaleAfterKey());
        Assert.Equal(1, ScaleAfterKey());
        Host.Taps("Pause", "Home");
        Assert.Equal(0, ScaleAfterKey());
        Host.Taps("Stay", "Resume").UntilOffer();
        Assert.Equal(0, ScaleAfterKey());
        Host.Lose();
        Assert.Equal(0, ScaleAfterKey());

        // The half second lets a resume that comes late show up in the scale before it is read.
        float ScaleAfterKey()
        {
            Host.Press(Key.P);
            Host.Wait(0.5);
            return Time.Scale;
        }
    }

    [Fact]
    public void Minimising_pauses_even_as_the_menu_is_closing_and_restoring_does_not_resume()
    {
        Open(Long).Taps("Pause").Tap("Resume");
        // The menu has just been told to resume, so its closing must not set time running after
        // the pause.
        Host.SetMinimised(true);
        Host.SetMinimised(false);
        Host.Wait(1);
        Assert.Equal((0, true), (Time.Scale, Host.CanTap("Resume")));

        WindowCloser.OnStoreWindowOpen.Raise();
        Host.Wait(1);
        Host.Tap(new Vector2(-900, -500));
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The streak question needs points to lose, the truck warns of its checkpoint even with a
    /// streak of 2, and the seasonal map leaves without asking.
    /// </summary>
    [Theory]
    [InlineData(null, 2, nameof(BreakStreakPanel))]
    [InlineData(null, 0, nameof(LeavePanel))]
    [InlineData(EVENT_TYPE.FOODTRUCK, 2, nameof(CheckpointWarning))]
    [InlineData(EVENT_TYPE.SEASONAL, 2, null)]
    public void Leaving_asks_about_what_is_at_stake(EVENT_TYPE? map, int streak, string? question)
    {
        Open(Long with { EventMap = map, GameEvent = GAME_EVENT.STREAK, Points = streak }).Taps("Pause", "Home");
        Assert.Equal(question is null, SceneLoader.Instance.IsChangingScene);
        if (question is null)
            return;
        Assert.True(Host.Sees(question));
        // The streak and checkpoint questions come before the leave panel, and giving up leads on
        // to it.
        if (question != nameof(LeavePanel))
            Host.Taps("GiveUp");
        Assert.True(Host.CanTap("Quit"));
    }

    [Fact]
    public void The_top_bar_counts_up_to_the_goal_and_rings_once()
    {
        Open(Long);
        GameInterface.Instance.QueueText(4);
        GameInterface.Instance.LikeText(9);
        GameInterface.Instance.CoinsText(45);
        Host.Wait(0.6);
        Assert.Matches(@"^0\d\d$", TextsOf("LevelType")[0]);
        Assert.Equal(["45/60"], TextsOf("Objective"));

        // Both amounts are past the goal of 60, so a sound played on each update would count two.
        // The label is not capped at the goal.
        foreach (var coins in new[] { 70, 1200 })
        {
            GameInterface.Instance.CoinsText(coins);
            Host.Wait(0.6);
        }
        Assert.Equal(["1,200/60"], TextsOf("Objective"));
        Assert.Equal(1, Stage.Mixer.TimesPlayed("goal"));
    }
}
