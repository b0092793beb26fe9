/*
 * Checks the price, arming, sale and unlocking of boosts outside a running level. Most tests open
 * an otherwise empty screen that holds only the boost controls in question, with a chosen career
 * and stock, then tap them and compare the texts, gems and boosts owned.
 */
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.LevelUi;

public sealed class BoostTests : LevelScreenTest
{
    /// <summary>
    /// The figures fit a third of the pack price raised to the next multiple of five, even from an
    /// exact one: 20 gives 6.67 and so 10, 30 gives 10 and so 15, and 0 still costs 5.
    /// </summary>
    [Theory]
    [InlineData(20, 10)]
    [InlineData(30, 15)]
    [InlineData(12, 5)]
    [InlineData(0, 5)]
    public void A_single_boost_costs_the_next_multiple_of_five(int pack, int single) =>
        Assert.Equal(single, new PowerupDetails { Price = pack, LocalizationString = "", InfoString = "" }.GetIndividualPrice());

    [Fact]
    public void A_toggle_arms_without_spending_and_starts_disarmed_at_every_showing()
    {
        Host.OpenEmpty(Timed.Career, () => Kit.Row(40, BoostKinds.Armable.Select(boost => new BoostUsageButton(boost).Node)));
        Situation.Own(POWERUPS.NO_BURN, 2);
        Host.Taps("NO_BURN");
        // Arming leaves the stock at 2, but the button already shows 1, as if the armed boost were
        // gone.
        Assert.Equal((true, 2, "1"), (Host.Controller.EnableNoBurn, POWERUPS.NO_BURN.Owned(), TextsOf("NO_BURN")[0]));

        Stage.Single<BoostUsageButton>().Node.Hidden().Hidden(false);
        Assert.False(Host.Controller.EnableNoBurn);

        Host.Taps("MULTIPLY_COINS", "INSTANT_COOK");
        // Two locked boosts were tapped, yet the message may be on screen only once, and it has to
        // be gone 2.5 seconds later.
        Assert.Single(Host.Texts, "This will unlock soon!");
        Host.Wait(2.5);
        Assert.DoesNotContain("This will unlock soon!", Host.Texts);
    }

    [Fact]
    public void A_tile_sells_a_pack_a_click_while_the_gems_last_and_gives_one_in_claim_mode()
    {
        Host.OpenEmpty(Timed.Career with { Gems = 100 }, () => new BoostPurchaseButton(POWERUPS.NO_BURN));
        Situation.Own(POWERUPS.NO_BURN, 0);
        Host.Taps("Buy", "Buy", "Buy");
        // A pack holds three boosts and costs 40 gems here. Two packs take 100 gems down to 20, so
        // the third click buys nothing.
        Assert.Equal((6, 20), (POWERUPS.NO_BURN.Owned(), Inventory.Gems));

        Stage.Single<BoostPurchaseButton>().ClaimMode(true);
        Host.Taps("Claim");
        Assert.Equal(20, Inventory.Gems);
        // Claiming adds three to the six already owned and leaves the gems alone.
        Assert.Contains("Owned: <color=#DF2512>9</color>", Host.Texts);
    }

    [Fact]
    public void A_locked_boost_keeps_its_secret_and_says_where_it_unlocks()
    {
        Host.OpenEmpty(new Career(Level: 3) { Gems = 100 },
            () => Kit.Row(200, new BoostPurchaseButton(POWERUPS.NO_BURN), new BoostBubble(POWERUPS.NO_BURN)));
        Localization.Localize();
        Assert.Equal(["???", "Sunny Stack", "LVL 12", "Locked"], Host.TextsOf("TileNO_BURN"));
        Assert.True(Host.CanTap("UpcomingNO_BURN"));

        Host.Taps("TileNO_BURN");
        Assert.Contains("This boost unlocks at level 12 of Sunny Stack.", Host.Texts);
        Assert.Equal(100, Inventory.Gems);

        // Setting the property must redraw the open tile at once, as nothing reopens it before the
        // texts are checked.
        Stage.Single<BoostPurchaseButton>().ForceUnlock = true;
        Assert.Contains("Burn guard", Host.Texts);
        Assert.DoesNotContain("Locked", Host.TextsOf("TileNO_BURN"));
    }

    /// <summary>
    /// Levels count from zero here, so 11 is the level 12 named on the locked tile. The bubble is
    /// gone on that level itself, and in a restaurant other than the boost's own.
    /// </summary>
    [Theory]
    [InlineData(0, 3, POWERUPS.NO_BURN, true)]
    [InlineData(0, 11, POWERUPS.NO_BURN, false)]
    [InlineData(1, 3, POWERUPS.NO_BURN, false)]
    [InlineData(1, 18, POWERUPS.MULTIPLY_COINS, true)]
    [InlineData(1, 19, POWERUPS.MULTIPLY_COINS, false)]
    public void A_map_bubble_announces_a_boost_only_in_its_restaurant_and_only_before_its_level(
        int restaurant, int level, POWERUPS boost, bool shown)
    {
        Host.OpenEmpty(new Career(Restaurant: restaurant, Level: level), () => new BoostBubble(boost));
        Host.Step(2);
        Assert.Equal(shown, Host.Sees($"Upcoming{boost}"));
    }
}
