/*
 * Wins levels and checks the win panel: what is paid and when, how stars, prizes and the claim
 * button appear, and where the claim leads. Most tests force the win through Shift, while the
 * first sells its way to it. Money is booked when the level ends and only the display lags behind,
 * so inventory and labels are checked separately. Several checks depend on timing and on the waits
 * before them.
 */
using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Game.LevelUi.Results;
using SkilletStreet.Game.Widgets.Characters;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.LevelUi;

public sealed class WinTests : LevelScreenTest
{
    // Esc presses the claim, the one way out, as a click would.
    [Theory]
    [InlineData("click", "click")]
    [InlineData("Esc", "click")]
    [InlineData("click", "Esc")]
    [InlineData("Esc", "Esc")]
    public void AWinIsPaidOnceAsItEndsAndTheBarWaitsForTheFlight(string first, string second)
    {
        Open(Queued with { Tuning = Situation.Queued with { Coins = 5, Patience = 30 } }).SellPancake().SellPancake();
        Host.UntilSeen("Claim");
        var earned = Shift.CurrentCoins;
        // The inventory already holds the prize, while the bar still shows the amounts from before
        // it.
        Assert.Equal((1280 + earned, 66), (Inventory.Coins, Inventory.Gems));
        Assert.Equal([$"{earned}"], TextsOf("CoinsPrize"));
        Assert.Equal(["1,280", "64", "13"], TextsOf(nameof(CurrencyUI)));

        Host.Until(() => Host.CanTap("Claim"));
        Host.Wait(0.4);
        // The point is looked up once, before any press, so the second click lands on the same
        // spot even if the first has changed the button.
        var claim = Host.TapPoint(Host.Find("Claim")!)!.Value;
        foreach (var press in (string[])[first, second])
        {
            if (press == "Esc")
                Host.Press(Key.Escape);
            else
                Host.Tap(claim);
        }

        // Shortly after the claim the bar has not moved, and the second press has paid nothing
        // more.
        Host.Wait(0.8);
        Assert.Equal((1280 + earned, 66), (Inventory.Coins, Inventory.Gems));
        Assert.Equal(["1,280", "64", "13"], TextsOf(nameof(CurrencyUI)));

        // By 2.5 seconds after the presses the prizes have landed, and each of the three counters
        // has gone up.
        Host.Wait(1.7);
        Assert.Equal([$"{1280 + earned:N0}", "66", "14"], TextsOf(nameof(CurrencyUI)));
        UntilScene("World1");
    }

    /// <summary>
    /// From no stars the win gives the first star, 2 gems and a key; from two it gives the third
    /// star, 6 gems and no key.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void The_stars_won_land_and_only_a_ticket_step_shows_a_key(int starsBefore, bool key)
    {
        Win(Long with { Career = Long.Career with { Stars = starsBefore } });

        Assert.Equal(starsBefore + 1, Host.ShownNodes().Count(node => node.Name == "Star"));
        Assert.Equal([$"{2 * starsBefore + 2}"], TextsOf("GemsPrize"));
        Assert.Equal((key, key), (Host.Sees("KeyPrize"), Host.Sees("Keys")));
    }

    [Theory]
    [InlineData(EVENT_TYPE.FOODTRUCK, SceneNames.FoodTruck)]
    [InlineData(EVENT_TYPE.FOOD_FESTIVAL, SceneNames.FoodFestival)]
    [InlineData(EVENT_TYPE.SEASONAL, SceneNames.Seasonal)]
    public void An_event_win_passes_one_level_pays_nothing_and_leads_to_its_map(EVENT_TYPE map, string scene)
    {
        // Level 7 is won and each event must then stand at 8. A double click that passed two
        // levels would give 9.
        Win(Long with { EventMap = map, EventLevel = 7 });
        Assert.Equal(["Map"], TextsOf("Claim"));
        DoubleClick("Claim");
        UntilScene(scene);

        Assert.Equal((1280, 64), (Inventory.Coins, Inventory.Gems));
        // The festival is asked for its completed levels, the other two for their current level,
        // and both come to 8 here.
        Assert.Equal(8, map switch
        {
            EVENT_TYPE.FOODTRUCK => Host.Player.FoodTruckData.CurrentLevel,
            EVENT_TYPE.SEASONAL => Host.Player.SeasonalEventData.CurrentLevel,
            _ => Host.Player.FoodFestivalData.GetCompletedLevels(),
        });
    }

    /// <summary>
    /// Each prize adds a second before the claim, so leaving out the gems makes it 2 instead of 3.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void The_prizes_come_a_second_apart_and_the_claim_a_second_after_them(bool gems, double seconds)
    {
        Open(Long with { Prepare = gems ? null : Replayed });
        Shift.OnDebugGameWin();
        // Counting starts at the first coin sound, so the panel's own opening time is not part of
        // the result.
        Host.Until(() => Stage.Mixer.TimesPlayed("coin") > 0);
        var frames = 0;
        // Steps one frame at a time, since the time is worked out from the number of frames and
        // the frame rate.
        for (; !Host.Sees("Claim"); frames++)
            Host.Step();

        Assert.Equal(seconds, frames / (double)Host.Setup.FrameRate, tolerance: 0.05);
        Assert.Equal(gems, Host.Sees("GemsPrize"));
    }

    [Theory]
    [InlineData(null, Clips.WinOpening, 300, 0)]
    [InlineData(EVENT_TYPE.FOODTRUCK, Clips.WinOpening, 300, 0)]
    [InlineData(EVENT_TYPE.FOOD_FESTIVAL, Clips.WinIdle, 400, 120)]
    [InlineData(EVENT_TYPE.SEASONAL, Clips.WinIdle, 300, 0)]
    public void Only_an_everyday_or_food_truck_win_brings_the_chef_on_and_the_festival_stands_it_further_off(
        EVENT_TYPE? map, string clip, float gap, float claimRight)
    {
        Open(Long with { EventMap = map });
        Shift.OnDebugGameWin();
        Host.UntilSeen(nameof(WinPanel));
        var chef = Host.Find(nameof(WinPanel))!.Below<Character>().Single();
        // The chef stands left of centre, hence the minus sign. WinOpening is the clip that brings
        // it on; with WinIdle it is simply there.
        Assert.Equal((clip, -gap), (chef.CurrentClip, chef.Node.X));

        Host.UntilSeen("Claim");
        Host.Wait(1);
        // Measured from the popup's window, so it is the button's offset within the panel and not
        // its place on screen.
        var claim = Host.Find("Claim")!.WorldPosition.X - Host.Find(nameof(WinPanel))!.Below<Popup>().Single().Window.WorldPosition.X;
        if (map is not null)
            Assert.Equal(claimRight, claim, tolerance: 1);
    }

    /// <summary>
    /// Makes the level a replay at three-star difficulty, a win that pays no gems and so has one
    /// prize fewer.
    /// </summary>
    private static void Replayed(GameController controller) =>
        (controller.PlayerData.Progress.CurrentLevelData.LevelDifficulty, controller.IsFarmLevel) = (LEVEL_DIFFICULTY.THREE_STAR, true);

    /// <summary>
    /// Stops when the claim button is showing, without pressing it.
    /// </summary>
    private void Win(Situation situation)
    {
        Open(situation);
        Shift.OnDebugGameWin();
        Host.UntilSeen("Claim");
    }
}
