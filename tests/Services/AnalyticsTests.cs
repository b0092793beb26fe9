/*
 * Compares the lines that the game writes to its analytics journal, word for word and in order,
 * with what the play should have caused. Most tests note the journal's length, raise events or
 * call the manager, and check the entries added since. Others play a level through its screens and
 * read the last entries. Attribution goes to a journal of its own, with separate kinds for calls,
 * events and transactions. All tests share one headless game field, which is new for each test and
 * closed after it.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.Level;
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Game.Services.Packages;
using SkilletStreet.Game.Shop.Ads;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private const string Attribution = "attribution.jsonl";
    /// <summary>
    /// Entries are compared as whole strings, so the order of these names is part of what is
    /// checked.
    /// </summary>
    private const string NoBoosts =
        "ThirtySeconds=0 TenSeconds=0 DoubleCoins=0 ThreeClients=0 OneClient=0 NoBurn=0 Cocktail=0 Freeze=0 Instacook=0";

    private readonly HeadlessGame game = new();

    /// <summary>
    /// Looked up at each use, so no manager is held over from before a restart.
    /// </summary>
    private static FirebaseManager Analytics => FirebaseManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFirstSessionLeavesItsStoryInTheFile()
    {
        game.PressPlay();
        game.Controller.OnGameLost();
        game.Controller.OnGameWon(0);

        string[] story =
        [
            "FirstInitializePlugins InApp=1 Time=1 Firebase=1 Tenjin=1 IronSource=1 Notifications=1",
            "FirstPlayFabSuccess Success=1",
            "FirstPlayfabData IAPCatalog=1 PurchaseHistorial=1 TitleData=1 Messages=1 SavedGame=0",
            $"Attempt {NoBoosts} Attempts=1 AccumulatedCoins=0 World=1 Restaurant=1 Level=1 Difficulty=1 AnotherChance=0",
            $"LevelComplete {NoBoosts} Attempts=1 EarnedCoins=0 AccumulatedCoins=0 "
                + "World=1 Restaurant=1 Level=1 Difficulty=1 AnotherChance=0",
            "Step01",
            "DiamondCount Quantity=2 TotalCount=2",
        ];
        // The whole journal is compared, so one extra entry anywhere in the first session fails
        // the test.
        Assert.Equal(story, game.Journal());
        Assert.Equal($"Playfab value={PlayFabController.Instance.PlayfabId}", game.Journal("property")[0]);

        game.Restart();
        // After the restart the entry must have lost its First prefix, because that name belongs
        // to the first start alone.
        Assert.StartsWith("InitializePlugins ", game.ToTitle().Journal()[^1]);
    }

    [Fact]
    public void EventsNameTheirPlaceAndOnlyTheFirstPurchaseIsFirst()
    {
        // Career counts from zero and the reports from one, so level 4 appears as Level=5.
        game.OpenEmpty(new Career(0, 0, 4) { Gems = 80 });
        // Separates the level chosen on the map from the one reached: the boost offer reports the
        // chosen one as Level=2, while the purchases keep Level=5.
        game.Player.Progress.SetCurrentLevelIndex(1);
        // Sets the count straight to the milestone, so that one video is enough to bring out
        // RewardedSeen10.
        game.Player.RewardedsSeen = 10;
        var before = game.Journal().Count;

        Analytics.LogPurchase("gems.small", "Gems1", BUY_SOURCE.Store, reduced: true);
        // Differs from the first purchase only in its source. Between them the two calls may leave
        // a single FirstPurchase.
        Analytics.LogPurchase("gems.small", "Gems1", BUY_SOURCE.Freeze, reduced: true);
        Analytics.LogShowMomentumOffer("PurchaseBoost");
        Analytics.LogShowOutOfCurrency("gems.small", BUY_SOURCE.Freeze, "CloseReduced");
        AdsManager.OnRewardedSeen.Raise(true, "OneLife");
        game.Player.Inventory.RemoveGems(50, BUY_SOURCE.Store);

        string[] expected =
        [
            "FirstPurchase ItemID=gems.small World=1 Restaurant=1 Level=5 SessionNumber=1",
            "Gems1Reduced ItemID=gems.small World=1 Restaurant=1 Level=5 SessionNumber=1",
            "Gems1 ItemID=gems.small World=1 Restaurant=1 Level=5 SessionNumber=1",
            "ShowBoost World=1 Restaurant=1 Level=2 Difficulty=4 Attempt=0",
            "ShowOutOfCurrency Scene=Menu Source=Freeze World=1 Restaurant=1 Level=5 Difficulty=1 "
                + "Product=gems.small Revenue= Segment=RAT Output=CloseReduced",
            "RewardedSeen Clicked=1 Source=OneLife",
            "RewardedSeen10",
            "DiamondCount Quantity=-50 TotalCount=30",
        ];
        Assert.Equal(expected, game.Journal()[before..]);
        // Of all these events the video milestone alone is passed on to attribution as well.
        Assert.Equal(["RewardedSeen10"], game.Journal(file: Attribution));
    }

    [Fact]
    public void ADownloadReportsItsTimeToTheMillisecondWithHalvesToTheEvenOne()
    {
        game.OpenEmpty(new Career(0, 0, 4));
        var before = game.Journal().Count;

        // As floats, 0.0125 lies just above its half and 0.0135 just below.
        AssetBundleManager.OnAssetBundleFinishDownload.Raise(0.0125f, "world1");
        AssetBundleManager.OnAssetBundleFinishDownload.Raise(0.0135f, "world1");
        AssetBundleManager.OnAssetBundleFinishDownload.Raise(2.71828f, "world2");
        AssetBundleManager.OnAssetBundleCancel.Raise();
        AssetBundleManager.OnAssetBundleError.Raise("timeout");

        const string place = "World=1 Restaurant=1";
        // Rounding the exact float values would give 0.013 twice. To get 0.012 and 0.014, the
        // values must be taken as 0.0125 and 0.0135 and their halves sent to the even digit.
        // Cancelling and failing report neither a bundle name nor a time.
        string[] expected =
        [
            $"Download {place} AssetBundleName=world1 Message=success DownloadTime=0.012",
            $"Download {place} AssetBundleName=world1 Message=success DownloadTime=0.014",
            $"Download {place} AssetBundleName=world2 Message=success DownloadTime=2.718",
            $"Download {place} Message=cancelled",
            $"Download {place} Message=Error: timeout",
        ];
        Assert.Equal(expected, game.Journal()[before..]);
    }

    [Fact]
    public void AWorldUnlockedButNeverOpenedIsReportedAsItsLevelZeroAtDifficultyZero()
    {
        // Finishing a world makes the next one's records, but no level in it until its first restaurant is opened.
        game.OpenEmpty(new Career(0, 3, 5) { Gems = 80 }).Player.Progress.CheckUnlockWorld(1);
        var before = game.Journal().Count;

        Analytics.LogShowOutOfCurrency("gems.small", BUY_SOURCE.Freeze, "CloseReduced");
        Analytics.LogShowOutOfLives("Map", "Close");
        Analytics.LogBoostBuy(POWERUPS.FREEZE);
        Analytics.LogMenuShop("gems.small", "Close");

        const string nowhere = "World=2 Restaurant=0 Level=0 Difficulty=0";
        // Four calls leave three entries: the menu shop call adds none in this state.
        string[] expected =
        [
            $"ShowOutOfCurrency Scene=Menu Source=Freeze {nowhere} Product=gems.small Revenue= Segment=RAT Output=CloseReduced",
            $"ShowOutOfLives Source=Map Scene=Menu {nowhere} Output=Close",
            $"BuyFreeze Scene=Menu {nowhere}",
        ];
        Assert.Equal(expected, game.Journal()[before..]);
    }

    // A lost truck level rolls the road back to its checkpoint, and the retry plays from there.
    [Theory]
    [InlineData(EVENT_TYPE.FOODTRUCK, "Foodtruck", 8, 6, "")]
    [InlineData(EVENT_TYPE.FOOD_FESTIVAL, "Foodfestival", 3, 3, "")]
    [InlineData(EVENT_TYPE.SEASONAL, "Christmas", 8, 8, "Attempts=2 ")]
    public void AnEventLevelIsReportedByTheNumberItWasPlayedAt(EVENT_TYPE map, string suffix, int level, int retried, string attempts)
    {
        new Situation { EventMap = map, EventLevel = 7 }.Open(game).Lose();
        Assert.Equal($"Attempt{suffix} {NoBoosts} World=Restaurant1 AnotherChance=0 Level={level}", game.Journal()[^1]);

        game.Taps("Retry", "Play").UntilUncovered();
        GameManager.Instance.OnDebugGameWin();
        // Waits for the win screen, so that the entry read next is the completed level and not the
        // retry's start.
        game.UntilSeen("Claim");
        Assert.Equal($"LevelComplete{suffix} {NoBoosts} {attempts}World=Restaurant1 AnotherChance=0 Level={retried}", game.Journal()[^1]);
    }

    [Fact]
    public void AWinNamesTheBoostsThatWentIntoItAndTheVideoThatDoubledIt()
    {
        // With none of the boost in stock, the first tap on it leads to the pack and the second
        // one uses it.
        new Situation { Prepare = _ => Situation.Own(POWERUPS.NO_BURN, 0) }.Open(game);
        var before = game.Journal().Count;
        // The route makes three boosts count towards the win: the bought NoBurn, the ten seconds
        // earned by the video at the first offer, and the thirty seconds used at the second.
        game.Taps("Pause", "NO_BURN", "BuyPack", "NO_BURN", "Resume").UntilOffer().Taps("Video").WatchVideo().UntilOffer().Taps("Use");
        GameManager.Instance.OnDebugGameWin();
        game.Taps("Double").WatchVideo().Taps("Claim");

        // The pack costs 40 gems and leaves 24, and the win then adds 2, which makes 26.
        string[] expected =
        [
            "DiamondCount Quantity=-40 TotalCount=24",
            "BuyNoBurn Scene=InGame World=1 Restaurant=1 Level=14 Difficulty=1",
            "RewardedSeen Clicked=0 Source=InGameTenSeconds",
            "LevelComplete ThirtySeconds=1 TenSeconds=1 DoubleCoins=0 ThreeClients=0 OneClient=0 NoBurn=1 Cocktail=0 Freeze=0 Instacook=0 "
                + "Attempts=1 EarnedCoins=260 AccumulatedCoins=1280 World=1 Restaurant=1 Level=14 Difficulty=1 AnotherChance=0",
            "DiamondCount Quantity=2 TotalCount=26",
            "RewardedSeen Clicked=0 Source=InGameDoubleCoins",
            "ShowDoubleCoinsSeen World=1 Restaurant=1 Level=14 Difficulty=2",
        ];
        // The ad impressions are split off and merely counted, one for each of the two videos; the
        // other entries keep their order.
        var events = game.Journal()[before..].ToLookup(entry => entry.StartsWith("ad_impression"));
        Assert.Equal(expected, events[false]);
        Assert.Equal(2, events[true].Count());
    }

    [Fact]
    public void UnavailableAnalyticsSendsAndChangesNothingButTheWelcomeBackClaim()
    {
        // Set before the game opens, so that the start-up events meet the fault too.
        App.Platform.Faults[Service.Analytics] = Fault.Error;
        game.OpenEmpty();

        Analytics.LogPurchasePiggyBank("piggy");
        Analytics.LogClaimWelcomeBack(1, 8);

        Assert.Equal(["ClaimWelcomeBack Type=1 Days=8"], game.Journal());
        // Neither first-time mark may be used up while nothing can be sent; the condition fails if
        // either one is set.
        Assert.False(game.Player.FirstPurchase || App.Platform.Preferences.HasKey("FirstInitializePlugins"));
    }

    [Fact]
    public void AttributionWaitsForConsentAndReportsOnlySignedPurchases()
    {
        // The payload is JSON held as a string inside JSON, which is why its quotes are escaped.
        const string Signed = """{ "Payload": "{\"json\":\"order\",\"signature\":\"x\"}" }""";
        game.UntilSeen("Consent");
        game.SetMinimised(true);
        game.SetMinimised(false);
        // Leaving the app and coming back while the consent window is up must not start
        // attribution.
        Assert.Empty(game.Journal("call", Attribution));

        // Reaching the title gives one OptIn and Connect, and the return to the foreground gives
        // the second pair expected below.
        game.ToTitle().SetMinimised(false);
        TenjinManager.Instance.OnProcessPurchase("cheap", "EUR", 3m, Signed);
        // The two signed prices stand on either side of the limit: 3 is not over 3 and brings no
        // event, while 3.49 brings PurchaseOver3.
        TenjinManager.Instance.OnProcessPurchase("dear", "EUR", 3.49m, Signed);
        // The highest price comes with a receipt that carries no signature, so it must appear
        // neither as a transaction nor as a second event.
        TenjinManager.Instance.OnProcessPurchase("forged", "EUR", 9m, "<receipt>");

        Assert.Equal(["OptIn", "Connect", "OptIn", "Connect"], game.Journal("call", Attribution));
        Assert.Equal(["cheap", "dear"], game.Journal("transaction", Attribution).Select(entry => entry.Split(' ')[0]));
        Assert.Equal(["PurchaseOver3"], game.Journal("event", Attribution));
    }
}
