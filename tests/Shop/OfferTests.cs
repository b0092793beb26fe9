/*
 * Plays through the starter pack, the shops that open when gems run short, and the seasonal
 * bundles, on top of the game, careers and purchase helpers inherited from ShopTest. Tests open a
 * map, tap their way to an offer, buy, and then read the screen, the offer's state and the
 * journal. The journal matters most for order: Milestones gives the starter pack's stages, and
 * Shortages gives how each visit to an out-of-gems shop ended. Clock and start date are set by
 * hand, since the offers depend on them.
 */
using SkilletStreet.Game.Shop.Offers;
using SkilletStreet.Game.Shop.Seasons;
using SkilletStreet.Tests.Services;
using SkilletStreet.Workshop.Hosting;
using static SkilletStreet.Game.Core.Player.PlayerStarterPackData;

namespace SkilletStreet.Tests.Shop;

public sealed class OfferTests : ShopTest
{
    private STATE State => Game.Player.StarterPackData.GetOfferState();

    private IEnumerable<string> Milestones => Game.Journal().Where(line => line.Contains("StarterPack0"));

    /// <summary>
    /// Cuts each entry down to its Source and Output words, so that amounts and other parameters do
    /// not matter to the comparison.
    /// </summary>
    private IEnumerable<string> Shortages => Game.Journal().Where(line => line.StartsWith("ShowOutOfCurrency"))
        .Select(line => string.Join(' ', line.Split(' ').Where(word => word.Split('=')[0] is "Source" or "Output")));

    [Fact]
    public void The_starter_offer_greets_once_runs_out_and_returns_for_one_last_chance()
    {
        Assert.Contains(Game.OpenMap(Offered).SitThroughChain(), window => window is SpecialOfferPanel);
        // The second map must not greet again, though the offer is still running, as its button
        // shows.
        Assert.DoesNotContain(Game.OpenMap().SitThroughChain(), window => window is SpecialOfferPanel);
        Assert.Equal(["1 d : 23 h", "-70%"], TextsOf("StarterOffer"));

        // The offer lasts 48 hours, shown above as 1 day and 23 hours once it has begun. When they
        // are over the button goes, and the next map brings the last chance, which ends when it is
        // closed.
        Game.Clock.Advance(TimeSpan.FromHours(48));
        Game.Until(() => !Game.Sees("StarterOffer"), seconds: 2);
        Game.OpenMap().UntilSeen("SpecialOfferPanel");
        Assert.Contains(Localization.GetString("StarterPack.LastChance"), Game.Texts);
        Game.Taps("SpecialOfferPanel/Close");
        Assert.Equal(STATE.END, State);
        Assert.Equal(["InitStarterPack01", "StarterPack01LastChance"], Milestones);
    }

    [Fact]
    public void The_offer_windows_countdown_keeps_game_time_and_its_closing_is_heard_as_the_map_goes()
    {
        Game.OpenQuietMap(Offered).Taps("StarterOffer").UntilSeen("SpecialOfferPanel");
        var shown = TextsOf("SpecialOfferPanel");
        Game.Clock.Advance(TimeSpan.FromHours(2));
        // Two hours have passed on the clock, but with game time stopped the countdown may not
        // change. It catches up only when the scale is 1 again.
        Time.Scale = 0;
        Game.Wait(2);
        Assert.Equal(shown, TextsOf("SpecialOfferPanel"));
        Time.Scale = 1;
        Game.Wait(2);
        Assert.NotEqual(shown, TextsOf("SpecialOfferPanel"));

        var closed = 0;
        using var hearing = SpecialOfferPanel.OnSpecialOfferPanelClosed.Subscribe(() => closed++);
        // The map is replaced while the window is open, and its closing must still be announced,
        // exactly once.
        Game.Load(SceneNames.World(0));
        Assert.Equal(1, closed);
    }

    [Fact]
    public void Buying_the_starter_pack_ends_the_offer()
    {
        Game.OpenQuietMap(Offered).Taps("StarterOffer");
        Buy(Catalogue.GetStarterPack(1)!, "SpecialOfferPanel/Buy");
        Assert.False(Game.Sees("SpecialOfferPanel") || Game.Sees("StarterOffer"));
        Assert.Equal(["InitStarterPack01", "PurchaseStarterPack01"], Milestones);
        AssertACrashLosesNothing();
        Assert.Equal(STATE.END, State);
    }

    [Fact]
    public void The_out_of_gems_shop_sells_the_starter_pack_once_it_has_been_introduced()
    {
        // Asking for more gems than the player has opens the reduced shop. The starter pack was
        // not introduced yet, so the flag falls to another product.
        Game.OpenQuietMap(Offered).Player.Inventory.RemoveGems(99, BUY_SOURCE.FillHearts);
        Assert.False(Game.Sees("starter.large"));
        Assert.Equal("gems.spoon", Assert.Single(Game.ShownNodes(), node => node.Name == "Flag").Parent!.Name);

        // Opening and closing the offer introduces it, so the next shortage lists the pack.
        Game.Taps("ReducedShop/Close", "StarterOffer", "SpecialOfferPanel/Close").Player.Inventory.RemoveGems(99, BUY_SOURCE.Freeze);
        // Boosts are counted as times, the minutes of infinite lives stand bare, as in the offer's own window.
        Assert.Superset(new HashSet<string> { "1,000", "240'", "x5" }, TextsOf("starter.large").ToHashSet());
        Buy(Catalogue.GetStarterPack(1)!);
        Assert.Equal((STATE.END, false), (State, Game.Sees("starter.large")));
        Buy(Catalogue.GetBundle(0)!);
        // Each purchase writes its own line under the shortage that opened the shop, hence two for
        // Freeze.
        Assert.Equal(
            ["Source=FillHearts Output=CloseReduced", "Source=Freeze Output=PurchaseReduced", "Source=Freeze Output=PurchaseReduced"],
            Shortages);
        AssertACrashLosesNothing();
    }

    [Fact]
    public void Short_of_gems_in_a_paused_level_the_player_shops_and_plays_on()
    {
        // Owning none of the time boost means that more time has to be bought with gems, which the
        // player lacks.
        new Situation { Career = new Career(Level: 13), Prepare = _ => Situation.Own(POWERUPS.TIME, 0) }.Open(Game).UntilOffer();
        Game.Taps("ExtraChancePanel/Buy", "ReducedShop/More");
        // Opened from a level, the full shop must not offer the diary.
        Assert.False(Game.Sees("ShopWindow/Diary"));
        Buy(Catalogue.GetInApp(3)!);
        Game.Taps("ShopWindow/Close");
        Assert.False(Game.Sees("CurrencyUI") || Game.Controller.ReducedShop);

        // The gems now suffice, so the same button pays, and game time running again shows that
        // the level goes on.
        Game.Taps("ExtraChancePanel/Buy").Until(() => Time.Scale == 1);
        // One shortage leaves three lines: going on to the full shop closes the reduced one, then
        // come the purchase and the closing of the full shop.
        Assert.Equal(
            ["Source=MoreTime Output=CloseReduced", "Source=MoreTime Output=PurchaseExtended", "Source=MoreTime Output=CloseExtended"],
            Shortages);
        AssertACrashLosesNothing();
    }

    [Theory]
    [InlineData(SEASONAL_BUNDLES.HALLOWEEN, "2027-10-31")]
    [InlineData(SEASONAL_BUNDLES.THANKSGIVING, "2027-11-20")]
    [InlineData(SEASONAL_BUNDLES.BLACK_FRIDAY_CYBER_MONDAY, "2027-11-26")]
    [InlineData(SEASONAL_BUNDLES.CHRISTMAS, "2028-01-02")]
    public void A_season_sells_each_offer_once_and_then_gives_its_gift(SEASONAL_BUNDLES type, string day)
    {
        // The date is set before the test first uses the game, so that the map opens within the
        // season.
        Setup = Setup with { Now = DateTimeOffset.Parse($"{day}T12:00Z") };
        var season = Game.OpenQuietMap(Regular).Controller.InAppPurchases.SeasonalBundles[(int)type];
        Game.Taps("SeasonalBundle");
        // The last offer is bought first, so the test does not lean on the order in the list; the
        // map's button then shows the discount of the middle one.
        Buy(season.Offers[2].Offer);
        AssertACrashLosesNothing();

        Assert.Contains($"-{season.Offers[1].Discount}%", TextsOf("SeasonalBundle"));
        Game.Taps("SeasonalBundle");
        // A sold offer can be tapped neither as a whole nor by its button, and the gift stays shut
        // while two offers are unsold.
        Assert.False(Game.CanTap(season.Offers[2].Offer.Name) || Game.CanTap($"{season.Offers[2].Offer.Name}/Buy") || Game.CanTap("Gift"));
        Buy(season.Offers[0].Offer);
        Buy(season.Offers[1].Offer);

        // The bar holds its figure until the gift's gems have flown there.
        var (owned, bar) = (Belongings().Sum(), TextsOf("Gems"));
        Game.Taps("Gift/Buy");
        Assert.Equal(bar, TextsOf("Gems"));
        ClaimReward();
        Assert.Equal(owned + season.Gift.GetFirstReward(), Belongings().Sum());
        AssertACrashLosesNothing();
        Assert.False(Game.Sees("SeasonalBundle"));
    }

    [Fact]
    public void A_sale_shows_old_prices_and_closes_when_its_time_is_up()
    {
        Setup = Setup with { Now = DateTimeOffset.Parse("2027-12-02T23:59Z") };
        Game.OpenQuietMap(Regular).Taps("SeasonalBundle");
        // The old price is recognised by its white colour markup.
        Assert.Contains("<color=#FFFFFF>$3.99</color>", TextsOf("friday.tag"));

        // The map opened one minute before midnight, so 61 seconds carry it past the end of the
        // sale while the window is open.
        Game.Wait(61);
        Assert.False(Game.Sees("friday.tag") || Game.Sees("SeasonalBundle"));
    }
}
