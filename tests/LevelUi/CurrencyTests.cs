/*
 * Checks the bar that shows coins and lives, and the coins that fly to it. The constructor opens a
 * screen with only that bar and 1,000 coins, and the tests change the player's data behind it.
 * Host.Wait and Host.Step play frames, while Host.Clock.Advance moves the clock on its own, so a
 * long absence can be tested in a few frames.
 */
using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.LevelUi;

public sealed class CurrencyTests : LevelScreenTest
{
    private readonly CurrencyUI bar;

    public CurrencyTests()
    {
        Host.OpenEmpty(new Career { Coins = 1000 }, () => Kit.Screen(new CurrencyUI()));
        bar = Stage.Single<CurrencyUI>();
    }

    /// <summary>At full lives it says "MAX", though the row stays out of sight.</summary>
    private (string Text, bool Shown) Countdown =>
        Host.Find("Lives")!.Below<Label>().Select(label => (label.Text, label.IsShown)).Single();

    [Fact]
    public void A_skip_holds_back_one_change_however_often_it_was_asked_for()
    {
        bar.DontUpdateNextCoins();
        bar.DontUpdateNextCoins();
        // This change is the one held back, so the text still says 1,000 although the player has
        // 1,500.
        Inventory.AddCoins(500);
        Host.Wait(1.1);
        Assert.Equal(["1,000"], TextsOf("Coins"));

        Inventory.AddCoins(100);
        Host.Wait(0.5);
        // The next change counts up from the stale 1,000 to 1,600 and catches up with the skipped
        // coins. Halfway it is near 1,300, and after 1.1 seconds it has finished.
        Assert.InRange(int.Parse(TextsOf("Coins")[0].Replace(",", "")), 1200, 1400);
        Host.Wait(0.6);
        Assert.Equal(["1,600"], TextsOf("Coins"));
    }

    [Fact]
    public void Lives_come_back_only_while_a_bar_is_shown_and_catch_up_when_it_returns()
    {
        Host.Player.EnergyData.SetCurrentEnergy(0, callEvent: true);
        var period = Host.Player.EnergyData.GetNextLifeSpan();
        Assert.True(Host.Sees("MoreLives"));
        bar.Node.Active = false;
        // Two and a half periods pass with the bar hidden, and no life is added. On its return the
        // two whole periods are paid out at once.
        Host.Clock.Advance(period * 2.5);
        Host.Step(10);
        Assert.Equal(0, Lives);

        bar.Node.Active = true;
        Host.Step(10);
        Assert.Equal((2, false), (Lives, Host.Sees("MoreLives")));

        var filled = 0;
        using var listening = bar.OnLivesRegenerated.Subscribe(() => filled++);
        // Nine periods would give more than the three lives still missing, so the count must stop
        // at five and the event must fire once, not once per life.
        Host.Clock.Advance(period * 9);
        Host.Step(20);
        Assert.Equal((5, 1, ("MAX", false)), (Lives, filled, Countdown));
    }

    [Fact]
    public void Infinite_lives_count_down_and_leave_a_full_row()
    {
        Host.Player.EnergyData.SetCurrentEnergy(3, callEvent: true);
        Host.Player.EnergyData.AddInfiniteEnergyTime(2);
        // Of two minutes about 90.5 seconds are left, and the text shows whole seconds. When the
        // time is over the row is full, though only 3 lives were there before.
        Host.Wait(29.5);
        Assert.Equal(["1 m : 30 s"], TextsOf("Lives"));

        Host.Clock.Advance(TimeSpan.FromMinutes(2));
        Host.Step(2);
        Assert.Equal((5, ("MAX", false)), (Lives, Countdown));
    }

    [Fact]
    public void Away_from_a_map_a_refill_fills_the_hats_at_once_without_a_flight()
    {
        Host.Player.EnergyData.SetCurrentEnergy(1, callEvent: true);
        // With callEvent false the lives change without an announcement, which leaves the drawing
        // to OnFillHats. Only one frame follows, so an animated refill would be caught unfinished.
        Host.Player.EnergyData.SetCurrentEnergy(5, callEvent: false);
        bar.OnFillHats(Vector2.Zero);
        Host.Step(1);

        var hats = Host.Find("Lives")!.Below<Picture>().Where(picture => picture.Sprite is "ui/icons/life" or "ui/icons/life-empty");
        Assert.Equal(Enumerable.Repeat("ui/icons/life", 5), hats.Select(hat => hat.Sprite));
        Assert.Equal(("MAX", false), Countdown);
    }

    [Fact]
    public void A_restarted_flight_arrives_once_and_only_the_finish_keeps_its_listeners()
    {
        var flight = bar.Node.Parent!.Spawn(CurrencyFeedback.Coins(bar));
        var events = new List<string>();
        flight.OnFirstArrive.Subscribe(() => events.Add("arrive"));
        flight.OnAnimationFinished.Subscribe(() => events.Add("finish"));
        flight.ShowCoinsFrom(Vector2.Zero);
        Host.Wait(1);
        // Restarts the flight after one second. The first flight would have been 2.1 seconds old
        // at the next check, so the empty list shows that it was dropped and the second began
        // anew.
        flight.ShowCoinsFrom(new Vector2(300, -200), 25);
        Host.Wait(1.1);
        Assert.Empty(events);

        Host.Until(() => !flight.Node.Active);
        Assert.All(flight.Node.Below<Picture>(), coin => Assert.True(Vector2.Distance(coin.WorldPosition, bar.CoinIcon.WorldPosition) < 1));
        // A third flight on the same object reports its finish but no arrival: the arrival
        // listener was released after its first call, the finish listener was kept.
        flight.ShowCoinsFrom(Vector2.Zero);
        Host.Wait(2);
        Assert.Equal(["arrive", "finish", "finish"], events);
    }
}
