/*
 * Plays the shop from tap to credited goods in a headless game: a product is tapped, the store
 * sheet is answered, the reward window is claimed, and the player's belongings are compared with
 * what the catalogue promises. BelongingsWith starts from what is owned now, so it has to run
 * before the purchase. Failure tests set a fault on the store first, and crash tests kill the game
 * and open the map again to see what was kept. Some also read or write the backend's tables, where
 * a row in unfinished_purchases marks a purchase still to be credited.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Game.Shop.Ads;
using SkilletStreet.Game.Shop.Catalogue;
using SkilletStreet.Game.Shop.Purchases;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Platform.Commerce;
using SkilletStreet.Tests.Services;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Shop;

public sealed class PurchaseTests : ShopTest
{
    [Fact]
    public void Every_pack_and_bundle_pays_its_contents_once_and_for_good()
    {
        Game.OpenQuietMap(Regular).Taps("Shop");
        foreach (var bundle in Catalogue.BundlePurchases)
            Buy(bundle);
        Game.Taps("ShopWindow/Gems");
        // The first pack is appended to the full list, so it is bought twice: a repeat purchase
        // has to pay again.
        foreach (var pack in Catalogue.InAppPurchases.Append(Catalogue.GetInApp(0)!))
            Buy(pack);

        // The counter groups its digits, so 1234 gems must read "1,234" on screen, matching the
        // inventory.
        Assert.Contains(FormattableString.Invariant($"{Gems:N0}"), TextsOf("CurrencyUI/Gems"));
        AssertACrashLosesNothing();
    }

    [Fact]
    public void EscClaimsWhatWasBoughtAsATapWouldAndOnceAndLeavesTheShopOpen()
    {
        Game.OpenQuietMap(Regular).Taps("Shop");
        var bundle = Catalogue.BundlePurchases[0];
        var expected = BelongingsWith(bundle);
        Game.Taps($"{bundle.Name}/Buy").ConfirmPurchase();
        Game.Until(() => Game.CanTap("GlobalReward/Claim"));

        // The second press must not claim again or fall through to the shop behind: the goods are
        // compared with a single payment, and ShopWindow must still be there.
        Game.Press(Key.Escape);
        Game.Press(Key.Escape);
        Game.Until(() => !Game.Sees("GlobalReward"));

        Assert.Equal(expected, Belongings());
        Assert.Contains(FormattableString.Invariant($"{Gems:N0}"), TextsOf("CurrencyUI/Gems"));
        Assert.True(Game.Sees("ShopWindow"));
    }

    /// <summary>
    /// The number of earlier purchases also picks the offer: 0 is a player who has bought nothing,
    /// 1 is one who has already bought the first pack.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_stuck_player_is_sold_the_momentum_offer_of_their_kind(int earlierPurchases)
    {
        Game.OpenQuietMap(Regular).Taps("MoreGems");
        if (earlierPurchases > 0)
            Buy(Catalogue.GetInApp(0)!);
        new Situation
        {
            Career = new Career(Level: 13),
            Prepare = controller =>
            {
                // Being stuck is staged as no TIME boosts left and three attempts at the current
                // level.
                Situation.Own(POWERUPS.TIME, 0);
                controller.PlayerData.Progress.CurrentLevelData.Attempts = 3;
            },
        }.Open(Game).UntilOffer();

        // The button is named here because this offer is not bought through the "{Name}/Buy" path
        // that Buy taps by default.
        Buy(Catalogue.GetMomentumOffer(earlierPurchases)!, "BuyMomentum");
        // The reward window has only just gone: the window it uncovers takes presses from the frame after next.
        Game.Until(() => Game.CanTap("Use"), seconds: 0.1);
        AssertACrashLosesNothing();
    }

    [Fact]
    public void A_purchase_reaches_the_books_analytics_attribution_and_the_ad_network()
    {
        Game.OpenQuietMap(new Career(Level: 12)).Taps("Shop");
        Buy(Catalogue.GetBundle(0)!);
        Buy(Catalogue.GetBundle(1)!);

        var adapter = (IronSourceAdapter)AdsManager.Instance.Adapter;
        Assert.Equal((new AdSegment(1012, true, 6.98), "Payers"), (adapter.Segment, adapter.CurrentSegment));
        // The same sum as the 6.98 in the ad segment, counted in hundredths.
        Assert.Equal(698u, PlayFabController.Instance.TotalValueUSD);
        // Only the first word of each journal line is kept, and order counts: FirstPurchase comes
        // once, ahead of the first bundle, and PurchaseOver3 only after the second.
        Assert.Equal(
            ["FirstPurchase", "PurchaseBundleLunchbox", "PurchaseBundlePicnic", "PurchaseOver3"],
            Game.Journal().Select(line => line.Split(' ')[0]).Where(name => name.Contains("Purchase")));
        Assert.Equal(2, Game.Journal("transaction", "attribution.jsonl").Count);
    }

    /// <summary>
    /// Error, silence and junk from the store all end as PurchasingUnavailable; only a refusal is
    /// told apart, as PaymentDeclined.
    /// </summary>
    [Theory]
    [InlineData("Cancel", Fault.None, "UserCancelled")]
    [InlineData("Confirm", Fault.Error, "PurchasingUnavailable")]
    [InlineData("Confirm", Fault.Silent, "PurchasingUnavailable")]
    [InlineData("Confirm", Fault.Refuse, "PaymentDeclined")]
    [InlineData("Confirm", Fault.Junk, "PurchasingUnavailable")]
    public void A_purchase_that_fails_grants_nothing_and_the_next_one_works(string answer, Fault fault, string reason)
    {
        Game.OpenQuietMap(Regular).Taps("MoreGems");
        var owned = Belongings();
        Break(Service.Store, fault);
        Game.Taps("gems.cup", $"StoreSheet/{answer}").UntilAnswered();

        Assert.Equal(owned, Belongings());
        Assert.Contains($"PurchaseFailed ProductID=gems.cup Reason={reason}", Game.Journal());
        // The restart shows that nothing is granted belatedly. The fault is not set back to None,
        // so the closing Buy also relies on the restart to bring a working store.
        Game.Restart();
        Game.OpenQuietMap().Taps("MoreGems");
        Assert.Equal(owned, Belongings());
        Buy(Catalogue.GetInApp(0)!);
    }

    [Fact]
    public void A_purchase_paid_for_when_the_game_died_is_credited_at_the_next_start_and_only_then()
    {
        Game.OpenQuietMap(Regular).Taps("MoreGems");
        var pack = Catalogue.GetInApp(1)!;
        var expected = BelongingsWith(pack);
        Break(Service.Store, Fault.Late);
        // The kill has to fall after the store has taken the payment and before its late answer
        // arrives, and the two seconds lie between them.
        Game.Taps($"{pack.Name}/Buy", "StoreSheet/Confirm").Wait(2);
        Game.Kill();

        // The first start must credit the pack and the second must add nothing, so both are held
        // to the same total.
        for (var start = 0; start < 2; start++)
        {
            Game.Restart();
            Game.OpenQuietMap();
            Assert.Equal(expected, Belongings());
        }
        Assert.Single(Game.Journal("transaction", "attribution.jsonl"));
        Assert.Equal("0", Game.Backend("SELECT COUNT(*) FROM unfinished_purchases"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_late_answer_pays_once_even_when_the_game_has_restarted_and_credited_it_meanwhile(bool restart)
    {
        Game.OpenQuietMap(Regular).Taps("MoreGems");
        var pack = Catalogue.GetInApp(1)!;
        var expected = BelongingsWith(pack);
        Break(Service.Store, Fault.Late);
        Game.Taps($"{pack.Name}/Buy", "StoreSheet/Confirm");
        if (restart)
        {
            // This restarts the game without killing it, so the answer to the old request can
            // still arrive after the new start has credited the purchase.
            Game.Controller.RestartGame();
            Game.Until(() => Game.Scene == SceneNames.Init);
            // Waiting out the whole delay, with five seconds to spare, gives the late answer its
            // chance to pay a second time before the belongings are compared.
            Game.OpenQuietMap().Wait(Faults.LateDelay.TotalSeconds + 5);
        }
        else
        {
            Game.UntilAnswered(Faults.LateDelay.TotalSeconds + 5);
            ClaimReward();
        }

        Assert.Equal(expected, Belongings());
        AssertACrashLosesNothing();
    }

    [Fact]
    public void Every_product_left_unfinished_is_credited_with_its_contents()
    {
        Game.OpenQuietMap(Offered with
        {
            Arrange = player =>
            {
                // The new Arrange replaces the one in Offered, so that one is called here to keep
                // the starter offer running.
                Offered.Arrange!(player);
                player.SetSeasonalBundle(GameController.Instance.InAppPurchases.SeasonalBundles[^1]);
            },
        });
        var unfinished = Catalogue.Products.Where(product => product != Catalogue.PiggyBank).ToList();
        // Summed before the game dies, over the goods of all the products in the list.
        var expected = BelongingsWith(unfinished);
        RestartAfterPayingFor(unfinished);
        Assert.Equal(expected, Belongings());
        // Crediting has to do more than hand over goods: the starter offer ends, and each of the
        // three seasonal offers is marked as bought.
        Assert.Equal(PlayerStarterPackData.STATE.END, Game.Player.StarterPackData.GetOfferState());
        Assert.Equal([true, true, true], Game.Player.SeasonalBundle.OffersBought);
        Assert.Equal("0", Game.Backend("SELECT COUNT(*) FROM unfinished_purchases"));
    }

    [Fact]
    public void Each_purchase_credited_at_the_next_start_is_shown_in_turn_and_only_once()
    {
        Game.OpenQuietMap(Regular);
        CatalogueProduct[] bought = [Catalogue.BundlePurchases[1], Catalogue.GetInApp(2)!];
        RestartAfterPayingFor(bought);
        // The windows must follow the order in which the rows were written, bundle first and then
        // pack; each claim makes way for the next.
        foreach (var product in bought)
        {
            Game.UntilSeen("GlobalReward/Claim");
            Assert.Contains("Here is what you bought earlier!", TextsOf("GlobalReward"));
            Assert.Contains(Numbers.Whole(product.Goods.Gems), TextsOf("GlobalReward"));
            ClaimReward();
        }

        Game.Kill();
        Game.Restart();
        // Three seconds give a repeated reward window time to appear, so its absence means
        // something.
        Game.OpenQuietMap().Wait(3);
        Assert.False(Game.Sees("GlobalReward"));
    }

    [Fact]
    public void Books_kept_before_purchases_were_finished_are_read_as_all_credited()
    {
        Game.OpenQuietMap(Regular).Taps("MoreGems");
        Buy(Catalogue.GetInApp(0)!);
        var owned = Belongings();
        Game.Quit();
        Game.Backend("DROP TABLE unfinished_purchases");
        // With the table dropped, nothing marks a purchase as unfinished, and this copy doubles
        // each row. The next start must take all the rows as credited and pay for none; the last
        // Buy then shows that such books still accept a purchase.
        Game.Backend("INSERT INTO purchases SELECT * FROM purchases");

        Game.Restart();
        Game.OpenQuietMap().Taps("MoreGems");
        Assert.Equal(owned, Belongings());
        Buy(Catalogue.GetInApp(0)!);
    }

    [Fact]
    public void A_credited_purchase_that_the_store_still_holds_is_not_paid_again()
    {
        Game.OpenQuietMap(Regular).Taps("MoreGems");
        var pack = Catalogue.GetInApp(0)!;
        var expected = BelongingsWith(pack);
        Break(Service.Store, Fault.Late);
        Game.Taps($"{pack.Name}/Buy", "StoreSheet/Confirm").Wait(1);
        // The late answer still comes and credits the player, but the store now fails the calls
        // that follow, so it goes on holding the purchase as unfinished. Setting this fault before
        // the tap would have stopped the sale itself.
        Break(Service.Store, Fault.Error);
        Game.UntilAnswered(Faults.LateDelay.TotalSeconds);
        ClaimReward();

        Game.Kill();
        Game.Restart();
        Game.OpenQuietMap();
        Assert.Equal(expected, Belongings());
        // Unchanged belongings alone could mean that the start found nothing to credit. This line
        // proves it met the held purchase and skipped it.
        Assert.Contains(Game.Log.Lines, line => line.Contains("was credited before"));
        Assert.Equal("0", Game.Backend("SELECT COUNT(*) FROM unfinished_purchases"));
        AssertACrashLosesNothing();
    }

    [Fact]
    public void Offline_there_are_no_prices_and_buying_only_explains_why()
    {
        // Game is built from Setup when first used, so a change made after that would have no
        // effect.
        Setup = Setup with { Offline = true };
        Game.OpenQuietMap(Regular).Taps("MoreGems");
        Assert.Equal(["-"], TextsOf("gems.cup/Buy"));

        Game.Taps("gems.cup");
        Assert.Contains(Localization.GetString("NoInternet.Title"), Game.Texts);
        Game.Taps("Close", "ShopWindow/Close");
        Assert.Equal((10, true, false), (Gems, Game.CanTap("Shop"), Game.Sees("FreeGems")));
    }

    [Fact]
    public void The_first_asker_is_served_before_any_listener_and_a_second_is_ignored()
    {
        var (store, calls) = (Game.OpenEmpty().Controller.InAppManager, new List<string>());
        using var listening = IAPManager.OnIAPComplete.Subscribe(product => calls.Add($"heard {product.Id}"));
        // An unknown product must not leave the loader busy, and its asker must hear nothing:
        // "lost" is missing from the final list.
        store.BuyProductID("no.such.product", new Asker("lost", calls));
        Assert.False(SceneLoader.Instance.IsBusy);

        store.BuyProductID("gems.cup", new Asker("first", calls));
        // Asked while the first request is still open, so the single confirmation below answers
        // gems.cup only.
        store.BuyProductID("gems.pot", new Asker("second", calls));
        Game.ConfirmPurchase();

        Assert.Equal(["first gives gems.cup", "first reports", "first shows", "heard gems.cup"], calls);
    }

    [Fact]
    public void A_restart_cancels_an_open_sheet()
    {
        Game.OpenQuietMap(Regular).Taps("MoreGems", "gems.cup").Controller.RestartGame();
        Game.Until(() => Game.Scene == SceneNames.Init);
        Assert.Null(App.Platform.SandboxCheckout.Pending);

        Game.OpenQuietMap().Taps("MoreGems");
        Buy(Catalogue.GetInApp(0)!);
        // The player began with 10 gems, so one pack on top shows that the cancelled sheet paid
        // nothing.
        Assert.Equal(10 + Catalogue.GetInApp(0)!.Amount, Gems);
    }

    // The game dies with these paid for but not yet credited, as the store then leaves them, and starts again on the map.
    private void RestartAfterPayingFor(IEnumerable<CatalogueProduct> products)
    {
        foreach (var product in products)
        {
            Game.Backend($"INSERT INTO purchases VALUES ('{PlayFabController.Instance.PlayfabId}', '{product.Name}', 99, 0)");
            // max(rowid) finds the purchase inserted just above, so the two statements must stay
            // paired and in this order for each product.
            Game.Backend("INSERT INTO unfinished_purchases SELECT max(rowid) FROM purchases");
        }

        Game.Kill();
        Game.Restart();
        Game.OpenQuietMap();
    }

    /// <summary>
    /// Writes its name with each call into a list shared with the other askers and the listener, so
    /// one comparison checks both who was called and in what order.
    /// </summary>
    private sealed class Asker(string name, List<string> calls) : IIAPPanel
    {
        public void GiveIAP(Product product) => calls.Add($"{name} gives {product.Id}");

        public void SendAnalytic(Product product) => calls.Add($"{name} reports");

        public void ShowFeedBack(Product product) => calls.Add($"{name} shows");
    }
}
