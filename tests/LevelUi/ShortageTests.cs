/*
 * Runs short of gems or lives in the middle of a level, buys or earns more, and checks that the
 * level is still waiting and then goes on. The tests start from Poor, open the shop from an offer
 * or panel, and confirm a purchase through Host. Time.Scale shows whether the level waits, and the
 * journal shows what was reported.
 */
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.LevelUi.Results;
using SkilletStreet.Tests.Services;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.LevelUi;

/// <summary>A level waits while the player goes shopping, and takes up where it left off.</summary>
public sealed class ShortageTests : LevelScreenTest
{
    /// <summary>
    /// Twelve gems are fewer than the 20 an extra chance costs, so buying one has to lead to the
    /// shop.
    /// </summary>
    private static readonly Situation Poor = Timed with { Career = Timed.Career with { Gems = 12 } };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Too_few_gems_lead_to_a_shop_and_back_to_the_offer(bool fullShop)
    {
        Open(Owning(Poor, POWERUPS.TIME, 0)).UntilOffer().Taps("Buy");
        if (fullShop)
            Host.Taps("ReducedShop/More", "ShopWindow/Gems");
        BuyGems(fullShop ? "ShopWindow" : "ReducedShop");
        // Read after the purchase, so the later check depends only on the price of 20 and not on
        // the size of the gem pack.
        var gems = Inventory.Gems;
        Assert.Equal([$"{gems}"], TextsOf(nameof(BalanceBanner)));
        // Closing the shop returns to the offer: the level still stands and the currency bar is
        // hidden again.
        Assert.Equal((0, false), (Time.Scale, Host.Sees("CurrencyUI")));

        Host.Taps("ExtraChancePanel/Buy");
        Assert.Equal((gems - 20, 1, 1), (Inventory.Gems, Shift.ThirtySeconds, Time.Scale));
        Assert.StartsWith("ShowOutOfCurrency Scene=InGame Source=MoreTime", Host.Journal().First(line => line.StartsWith("ShowOutOf")));
    }

    [Fact]
    public void A_boost_can_be_afforded_bought_and_armed_without_leaving_the_pause()
    {
        Open(Owning(Poor with { Tuning = Long.Tuning }, POWERUPS.NO_BURN, 0)).Taps("Pause", "NO_BURN", "BuyPack");
        BuyGems("ReducedShop");
        // The first BuyPack only opened the shop, so it is tapped again now that there are gems.
        Host.Taps("BuyPack", "NO_BURN");
        Assert.Equal((0, false), (Time.Scale, Host.Controller.BlockNoBurn));

        Host.Taps("Resume");
        // The boost is running, yet all three are still owned at this point.
        Assert.Equal((1, true, 3), (Time.Scale, Host.Controller.BlockNoBurn, POWERUPS.NO_BURN.Owned()));
    }

    [Fact]
    public void The_momentum_bundle_is_sold_once_and_rescues_the_level()
    {
        // With two attempts on record, the one being played is the third, which the report below
        // gives as Attempt=3.
        var stuck = Poor.Career with { Arrange = player => player.Progress.CurrentLevelData.Attempts = 2 };
        Open(Owning(Poor with { Career = stuck }, POWERUPS.TIME, 0)).UntilOffer();
        // Marks the end of the journal, so that only lines written from the purchase on are
        // compared. A bundle sold twice by the double click would add lines.
        var before = Host.Journal().Count;
        DoubleClick("BuyMomentum");
        Host.ConfirmPurchase().Taps("GlobalReward/Claim");
        Host.Until(() => Host.CanTap("Use"));
        Assert.False(Host.Sees("BuyMomentum"));
        Host.Taps("Use");

        Assert.Equal((5, 12, 1, false), (POWERUPS.TIME.Owned(), Inventory.Gems, Time.Scale, Host.Sees("CurrencyUI")));
        string[] reported =
        [
            "FirstPurchase ItemID=MomentumOfferSmall World=1 Restaurant=1 Level=14 SessionNumber=1",
            "PurchaseMomentumOfferSmall World=1 Restaurant=1 Level=14 Difficulty=1 Attempt=3 Revenue=0",
        ];
        Assert.Equal(reported, Host.Journal()[before..]);
    }

    [Fact]
    public void With_no_lives_and_no_gems_a_video_pays_for_one_more_try()
    {
        Open(Poor).Player.EnergyData.SetCurrentEnergy(0, callEvent: true);
        // Twelve gems do not pay for a refill, so that button opens the shop, which is closed
        // without buying.
        Host.Lose().Taps("Retry", "RefillLifePanel/Refill", "ReducedShop/Close");
        Assert.Equal((0, 12), (Lives, Inventory.Gems));

        // Turning the refill down brings up the video offer.
        Host.Taps("RefillLifePanel/Close", "RefillLifeVideoPanel/Watch").WatchVideo();
        Host.Taps("Retry", "Play").UntilUncovered();
        // The level runs although lives are still 0: the video paid for this one try and left no
        // life over.
        Assert.Equal((0, 1, false), (Lives, Time.Scale, Host.Sees(nameof(LosePanel))));
    }

    /// <summary>
    /// Expects the named shop to be open already, and leaves it closed with the reward claimed. The
    /// prefix picks the right window, as both shops have buttons of the same name.
    /// </summary>
    private void BuyGems(string shop)
    {
        Host.Taps($"{shop}/gems.cup").ConfirmPurchase().Taps("GlobalReward/Claim");
        Host.Taps($"{shop}/Close");
    }
}
