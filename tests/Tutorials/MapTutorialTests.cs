/*
 * Checks which tour the world map starts for a given career, what each tour gives or charges, and
 * that stray presses, a restart or a crash cannot strand the player. The usual path is to enter a
 * career, clear a tour's flag in the preferences where needed, load the map scene and then obey
 * the presses asked for. That order matters, because the map decides what is due as it loads.
 * `Started` wraps this path and returns the name of what began, while tests about single tours
 * mostly open them through `Tour.Of`. The `game` field is shared by the helpers and is replaced
 * when a test needs another set of worlds or a second run.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Game.Shop.Window;
using SkilletStreet.Game.Tutorials;
using SkilletStreet.Game.Tutorials.Map;
using SkilletStreet.Game.WorldMap.Overlay;
using SkilletStreet.Tests.Core;
using SkilletStreet.Tests.Services;
using SkilletStreet.Tests.WorldMap;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Journeys;

namespace SkilletStreet.Tests.Tutorials;

public sealed class MapTutorialTests : IDisposable
{
    /// <summary>
    /// Not readonly: some tests dispose this game and put another in its place, and `Dispose` then
    /// ends whichever is current.
    /// </summary>
    private HeadlessGame game = new();

    /// <summary>
    /// Looked up at each use, because loading a scene brings a new map and one kept from before
    /// would be stale.
    /// </summary>
    private static WorldInterface Map => Stage.Single<WorldInterface>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0, 1, 0, "After1_1")]
    [InlineData(0, 1, 0, 0, "After1_1")]
    [InlineData(0, 1, 0, 1, "")]
    [InlineData(0, 1, 1, 0, "")]
    [InlineData(0, 14, 1, 0, "After15_1")]
    [InlineData(0, 14, 1, 1, "")]
    [InlineData(0, 14, 2, 0, "")]
    [InlineData(0, 14, 3, 2, "After15_3")]
    [InlineData(1, 7, 1, 0, "")]
    [InlineData(1, 8, 1, 0, "piggy")]
    [InlineData(1, 18, 1, 0, "After19_1")]
    [InlineData(1, 19, 0, 1, "")]
    [InlineData(1, 19, 1, 0, "piggy")]
    [InlineData(2, 0, 0, 0, "piggy")]
    public void WhatIsDueFollowsFromTheNewestLevel(int restaurant, int level, int stars, int attempts, string due)
    {
        // Levels count from 0, so level 14 is the fifteenth. With 1 star there `After15_1` is due,
        // with 2 stars nothing, and with 3 stars `After15_3`, even after 2 attempts. A newest
        // level without stars leads to the tour of the level before it: level 1 with no attempt
        // gives `After1_1`, but one attempt silences it.
        var career = new Career(0, restaurant, level)
        {
            Stars = stars,
            TutorialsSeen = false,
            Arrange = player => player.Progress.CurrentLevelData.Attempts = attempts,
        };
        Assert.Equal(due, Started(career));
        // The piggy bank counts too: the map must report a running tutorial for it just as for a
        // named tour.
        Assert.Equal(due != "", Map.IsTutorialRunning);
    }

    // Until its start an armed tour lays nothing over the map, but for the two that open under an empty spotlight.
    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(7, true)]
    [InlineData(11, false)]
    public void OnlyTheToursAfterLevelsFiveAndSevenWaitUnderTheSpotlight(int level, bool waitsUnderIt)
    {
        game.Enter(new Career(0, 0, level) { TutorialsSeen = false });
        bool? shown = null;
        // Must listen before the load. Only the first value is kept, and if the event never came
        // `shown` would stay null, which equals neither expected value.
        using var listening = SceneLoader.OnLoadSceneHide.Subscribe(() => shown ??= Map.Tutorial.HighlightElement.Node.IsShown);
        game.Load(SceneNames.World(0));

        Assert.Equal(waitsUnderIt, shown);
        Assert.True(Map.IsTutorialRunning);
    }

    [Fact]
    public void NothingIsDueOnceASecondWorldIsOpen()
    {
        // Has to come before the career is entered, since it replaces the whole game.
        UseTwinTowns();
        Assert.Equal("", Started(new Career(0, 1, 9) { TutorialsSeen = false, Arrange = player => player.Progress.CheckUnlockWorld(1) }));
    }

    // The finished first restaurant would otherwise ask for its three-star tour again.
    [Fact]
    public void AnOlderRestaurantOnTheMapLeadsToThePiggyBankNotToItsOwnTours()
    {
        // The career has reached restaurant 1, but the map is turned back to restaurant 0, which
        // is the older one.
        var career = new Career(0, 1, 0) { Stars = 1, TutorialsSeen = false, Arrange = player => player.Progress.SetCurrentRestaurantIndex(0) };
        Assert.Equal("piggy", Started(career));
    }

    [Fact]
    public void TheFirstTourGoesOnWhereverThePlayerLeavesTheTaskWindowFor()
    {
        // Four obeyed presses lead into the task window. From there the test taps the redeem
        // button itself, and the tour must still pick up and end in the restaurant with its flag
        // set.
        Tour.Of("After1_1").Open(game).Obey().Obey().Obey().Obey();
        game.Tap(Map.TaskPanel.TaskElements[0].RedeemButton);
        game.Taps("PopUpManager/Accept").Obey().Obey().UntilUncovered();
        Assert.Equal(("Restaurant1", 1, true), (game.Scene, game.Player.Progress.CurrentLevelIndex, TutorialFlag.After1_1.IsSet));
    }

    // The winnings of the level fly in before the chef speaks: over her, they would cross her words.
    [Fact]
    public void TheFirstTourBeginsOnceTheWinningsHaveLanded()
    {
        var tour = Tour.Of("After1_1");
        game.Enter(tour.Career);
        // Cleared after entering the career and before loading the map, so that the tour is due
        // when the map looks.
        App.Platform.Preferences.SetInt(tour.Flag.Key, 0);
        game.Controller.OnGameWon(40);
        game.Load(SceneNames.World(0));
        var flights = Map.Node.Below<CurrencyFeedback>();
        // Waiting for a flight first gives the last check its meaning: without it, no flight being
        // shown could just mean that none had started yet.
        game.Until(() => flights.Any(flight => flight.Node.IsShown));
        game.Until(() => Map.Tutorial.Chef.Node.IsShown);
        Assert.DoesNotContain(flights, flight => flight.Node.IsShown);
    }

    [Fact]
    public void ATourThatOpensTheLevelsIsNotLedAstrayByAWishToUpgrade()
    {
        // Set before the tour opens, so the request is already pending when the map loads. One
        // obeyed press must still finish the tour.
        game.Controller.OpenRestaurantShop = true;
        Tour.Of("After5_1").Open(game).Obey();
        Assert.True(TutorialFlag.After5_1.IsSet);
    }

    [Fact]
    public void APlayerWhoHasUpgradedAlreadyIsNotSentToTheKitchenShop()
    {
        var tour = Tour.Of("After4_1");
        (tour with { Career = tour.Career with { Arrange = Upgrade } }).Open(game).Step();
        Assert.True(TutorialFlag.After4_1.IsSet && game.CanTap("Tasks"));

        static void Upgrade(NewPlayerData player)
        {
            player.CurrentRestaurantData.SetZonePlateToolLevel(0, 1);
            player.CurrentRestaurantData.SetZoneToolLevel(0, 0, 1);
        }
    }

    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 0, 1)]
    public void TheKitchenShopSkipsWhatTheCoinsCannotPay(int coinsOverThePan, int plateLevel, int panLevel)
    {
        // The pan's first upgrade sets the measure. One coin less buys nothing, and exactly its
        // cost buys the pan and leaves the plate at level 0.
        var (tour, pan) = (Tour.Of("ShopTutorial"), game.Controller.WorldSettings[0].Restaurants[0].Zones[0].Tools[0]);
        (tour with { Career = tour.Career with { Coins = pan.LevelUpCosts[0] + coinsOverThePan } }).Open(game);
        // The number of presses depends on what is skipped, so the tour's flag and not a count
        // ends the loop.
        while (!tour.Flag.IsSet)
            game.Obey();

        var kitchen = game.Player.CurrentRestaurantData;
        Assert.Equal((plateLevel, panLevel), (kitchen.GetZonePlateToolLevel(0), kitchen.GetZoneToolLevel(0, 0)));
        // Missing coins must not be made up with gems.
        Assert.Equal(tour.Career.Gems, game.Player.Inventory.Gems);
    }

    [Theory]
    [InlineData("After11_1", POWERUPS.NO_BURN, true)]
    [InlineData("After19_1", POWERUPS.MULTIPLY_COINS, true)]
    [InlineData("After22_1", POWERUPS.FREEZE, false)]
    [InlineData("After23_1", POWERUPS.INSTANT_COOK, true)]
    public void ABoostComesWithOneFreePack(string name, POWERUPS boost, bool armed)
    {
        var tour = Tour.Of(name);
        // Read after the tour has opened but before any press, so what the tour gives is measured
        // from here.
        var owned = tour.Open(game).Player.Inventory.GetPowerup(boost);
        while (!tour.Flag.IsSet)
            game.Obey();
        // The gain must be exactly one pack, and the gems must be those the career began with.
        Assert.Equal((owned + boost.Details().AmountToGive, tour.Career.Gems), (boost.Owned(), game.Player.Inventory.Gems));
        Assert.Equal(armed, boost.IsArmed());

        Map.OpenBoostStore();
        // The free pack is used up by the tour, so the store's tile now sells the boost and no
        // longer gives it away.
        Assert.True(game.Sees($"Tile{boost}/Buy") && !game.Sees($"Tile{boost}/Claim"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCakeTourNeverTakesGems(bool justClaimed)
    {
        // The 500 gems would be enough to notice a charge. In the second case the last claim is
        // set to the current time, so no free cake is ready and the tour must end without adding
        // one.
        var tour = Tour.Of("After21_1");
        (tour with { Career = tour.Career with { Gems = 500, Arrange = justClaimed ? Claim : null } }).Open(game);
        var cakes = game.Player.Inventory.Cakes;
        while (!tour.Flag.IsSet)
            game.Obey();
        Assert.Equal((500, !justClaimed), (game.Player.Inventory.Gems, game.Player.Inventory.Cakes > cakes));

        static void Claim(NewPlayerData player) => player.CakesData.SetLastTime(GameController.Instance.GetTime());
    }

    // Without network time the calendar's gift cannot be claimed, so neither the map's windows nor the lesson lead to it. The
    // lesson comes at the first visit that has network time, also once the player has played on, and the rate prompt after it.
    [Theory]
    [InlineData(6)]
    [InlineData(9)]
    public void TheCalendarWaitsForNetworkTimeAndItsLessonComesOnceThereIsSome(int newest)
    {
        using var folder = new TempFolder();
        game.Dispose();
        // Both runs use the same data folder, which is how the second one finds the progress and
        // flags of the first.
        game = new HeadlessGame(new GameSetup { DataFolder = folder.Root });
        game.Enter(new Career(0, 0, newest - 1) { Stars = 1, HasDailyGifts = true });
        // Clears the flags of the calendar's lesson and of the rate prompt, so that both are still
        // to come.
        foreach (var flag in (TutorialFlag[])[TutorialFlag.After6_1, TutorialFlag.After13_1])
            App.Platform.Preferences.SetInt(flag.Key, 0);
        game.Load(SceneNames.World(0)).Step();
        Assert.Empty(game.ToursBegun());
        Assert.DoesNotContain(game.SitThroughChain(), window => window is ShopUIController);
        game.Quit();

        game = new HeadlessGame(new GameSetup { DataFolder = folder.Root, NetworkTime = true });
        // No career is given, so that play goes on from what the first run saved.
        game.Enter();
        game.Load(SceneNames.World(0)).Step();
        Assert.Equal(["After6_1"], game.ToursBegun());
        game.Obey().Obey().Taps("PopUpManager/Claim");
        // One gift is claimed and the rate prompt is still held back. It comes only after the shop
        // window is closed.
        Assert.Equal((1, false), (game.Player.DailyRewardData.TotalRewards, Map.RatePanel.IsLive));

        game.Taps("ShopWindow/Close", "RatePanel/Close");
        Assert.True(TutorialFlag.After6_1.IsSet && TutorialFlag.After13_1.IsSet && !Map.IsTutorialRunning);
        // The folder is disposed when this method ends, before the class's own `Dispose`, so the
        // game has to let go of it here.
        game.Quit();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStarterOfferIsOnlyForThoseWhoHaveBoughtNothing(bool hasBought)
    {
        // Only the loaded map matters here, so the name of the tour is dropped.
        Started(new Career(0, 0, 14) { Stars = 1, TutorialsSeen = false, Arrange = player => player.FirstPurchase = hasBought });
        Assert.Equal(!hasBought, Map.SpecialOfferPanel.IsLive);
        if (!hasBought)
            game.Taps("SpecialOfferPanel/Close");
        // A player who has bought before gets no offer, and for them the tour must be finished
        // without any press.
        Assert.True(TutorialFlag.After15_1.IsSet && game.CanTap("Tasks"));
    }

    [Fact]
    public void ARestaurantWithNoBubbleIsNotPointedAt()
    {
        // `int.MaxValue` stands above any number of tasks, so they all count as done.
        game.OpenQuietMap(new Career(0, 0, 14) { Stars = 3, TasksDone = int.MaxValue });
        // Hidden before the reward is claimed, so the prompt finds nothing to point at and must
        // leave the map usable.
        Map.NewRestaurantPanel.Node.Active = false;
        Map.TaskPanel.ClaimReward();
        game.Wait(2);
        Assert.True(game.CanTap("Tasks"));
    }

    // Neither prompt is a script of its own, so the tours' own checks never meet them.
    [Theory]
    [InlineData("unlock")]
    [InlineData("travel")]
    public void ThePromptsAtARestaurantsAndAWorldsEndLeadOnWhateverThePlayerDoes(string prompt)
    {
        game.OpenQuietMap(new Career(0, 0, 14) { Stars = 3, TasksDone = int.MaxValue });
        if (prompt == "unlock")
            Map.TaskPanel.ClaimReward();
        else
            Map.ShowTravelPrompt();
        game.UntilAsked().PressEverywhereElse();
        game.Press(Key.Escape);
        Assert.False(game.Sees("MessagePopUp"));
        // The hand shows again where to press after the stray ones; let it arrive.
        game.Wait(0.5);
        game.AssertWayIsClear();
        // The stray presses may neither leave the scene nor unlock the next restaurant. Only the
        // obeyed press below does that.
        Assert.Equal((SceneNames.World(0), 0), (game.Scene, game.Player.Progress.GetLastRestaurantUnlockedInWorld(0)));

        game.Obey();
        if (prompt == "unlock")
            game.Until(() => game.Player.Progress.GetLastRestaurantUnlockedInWorld(0) == 1, seconds: 10);
        else
            Assert.Equal(SceneNames.WorldSelector, game.UntilUncovered().Scene);
    }

    // The lesson keeps the player from cancelling, so the cancel is faded out: it must leave no hole in the tray.
    [Fact]
    public void TheFirstDecorationLessonsPickerClosesUpOverItsHiddenCancel()
    {
        Tour.Of(TutorialFlag.After1_1.Key).Open(game);
        game.Obey().Obey().UntilAsked();
        var picker = Map.UpdateDecoPanel;
        Assert.Same(picker.UpgradeDecoElements[0], game.Guide.Hand.Target);

        var (paper, first, accept) = (picker.AcceptButton.Parent!.Parent!.WorldBounds, picker.UpgradeDecoElements[0].WorldBounds,
            picker.AcceptButton.WorldBounds);
        // The space right of the accept button must match the space left of the first choice,
        // within 0.5. On paper from 0 to 100 with the first choice starting at 10, the button has
        // to end at 90.
        Assert.Equal(paper.Max.X - accept.Max.X, first.Min.X - paper.Min.X, 0.5f);
    }

    [Fact]
    public void TheTravelPromptMarksTheWorldFinished()
    {
        game.OpenQuietMap(new Career(0, 0, 14) { Stars = 3, TasksDone = int.MaxValue });
        Map.Tutorial.ShowTravelTutorial();
        // Marked as soon as the prompt is shown, before any press is obeyed.
        Assert.True(game.Player.Progress.CurrentWorldData.CompletedWorld);
    }

    [Fact]
    public void TheFirstWorldEndsWithTheCrossPromotion()
    {
        // Restaurants count from 0 as well, so this is the last level played in the fourth one.
        // Claiming its reward must open the promotion at once.
        game.OpenQuietMap(new Career(0, 3, 34) { Stars = 3, TasksDone = int.MaxValue });
        Map.TaskPanel.ClaimReward();
        Assert.True(Map.CrossPromoPanel.IsLive);
    }

    [Fact]
    public void TheWayToEachNewWorldIsShownOnce()
    {
        UseTwinTowns();
        game.Enter(new Career(TwinTowns.World, 2, TwinTowns.LastLevel) { Stars = 3 });
        // Each world has its own flag, so the way out of one being shown says nothing about the
        // next.
        var flag = TutorialFlag.WorldSelector(TwinTowns.World);
        App.Platform.Preferences.SetInt(flag.Key, 0);
        // The first press is made on the map and leads to the world selection, where the second
        // one is asked for.
        game.Load(SceneNames.World(TwinTowns.World)).Obey().UntilUncovered().UntilAsked();
        game.PressEverywhereElse();
        game.Drag(new Vector2(800, -450), new Vector2(-800, -450));
        game.Press(Key.Escape);
        Assert.False(game.Sees("MessagePopUp"));
        game.AssertWayIsClear();
        game.Obey().UntilUncovered();
        Assert.Equal((SceneNames.World(TwinTowns.World + 1), true), (game.Scene, flag.IsSet));

        // Turned back to the world just left, the situation in which the way was shown before. Now
        // the flag must keep the selection silent.
        game.Player.Progress.CurrentWorldIndex = TwinTowns.World;
        game.Load(SceneNames.WorldSelector).Wait(2);
        Assert.Null(game.AskedPress());
    }

    /// <summary>A prompt at a restaurant's or a world's end, the presses obeyed before a crash, and whether it was let settle.</summary>
    public static TheoryData<string, int, bool> Crashes =>
        [.. from end in (string[])["unlock", "travel"]
            from made in Enumerable.Range(0, end == "unlock" ? 2 : 3)
            from settled in (bool[])[false, true]
            select (end, made, settled)];

    // Neither these prompts nor the world selection's tour give a gift. After a crash each may show again until obeyed, but
    // never twice, and the way on stays open: the next restaurant's unlock stays offered, and a new world is where play resumes.
    [Theory]
    [MemberData(nameof(Crashes))]
    public void AfterACrashAtAWorldsOrARestaurantsEndThePlayerGoesOnAndIsShownNothingTwice(string end, int made, bool settled)
    {
        var unlock = end == "unlock";
        var career = unlock
            ? new Career(0, 0, 14) { Stars = 3, TasksDone = int.MaxValue }
            : new Career(TwinTowns.World, 2, TwinTowns.LastLevel) { Stars = 3 };
        if (unlock)
        {
            game.OpenQuietMap(career);
            Map.TaskPanel.ClaimReward();
        }
        else
        {
            UseTwinTowns();
            game.Enter(career);
            App.Platform.Preferences.SetInt(TutorialFlag.WorldSelector(TwinTowns.World).Key, 0);
            game.Load(SceneNames.World(TwinTowns.World));
        }

        List<string> asked = [];
        for (var press = 0; press < made; press++)
        {
            // The scene stands for the prompt and is noted before the press, which may change it.
            asked.Add(game.UntilAsked().Scene);
            game.Obey();
        }

        if (settled)
            game.UntilUncovered().Wait(6);
        else
            game.Step();
        game.Kill();
        game.Restart();

        var (wasAsking, goal) = (false, unlock ? "the second restaurant" : "the next world");
        new Navigator(new Hand(game)).Go(Arrived, WayOn, goal);
        // Holds the prompts obeyed before the crash and those met after it. A scene listed twice
        // would mean that an obeyed prompt came back.
        Assert.Equal(asked.Distinct(), asked);
        // The end of the first restaurant must be journalled exactly once in spite of the crash,
        // and the travel case must journal no end at all.
        Assert.Equal(unlock ? ["FinishW1R1"] : [], game.Journal().Where(line => line.StartsWith("Finish", StringComparison.Ordinal)));

        // Where each was shown, nothing asks again.
        foreach (var scene in unlock ? [SceneNames.World(0)] : (string[])[SceneNames.World(TwinTowns.World), SceneNames.WorldSelector])
        {
            // Play has moved on by now, so the world is set back before each scene is loaded
            // again.
            game.Player.Progress.CurrentWorldIndex = career.World;
            game.Load(scene).Wait(3);
            Assert.Null(game.AskedPress());
        }

        // Asked between any two of the player's taps, so it sees each tutorial that asks for a press.
        bool Arrived()
        {
            var asking = game.AskedPress() is not null;
            // Only the change from not asking to asking is noted, so a prompt that stays up over
            // several taps is counted once.
            if (asking && !wasAsking)
                asked.Add(game.Scene);
            wasAsking = asking;
            return unlock
                ? game.Player.Progress.GetLastRestaurantUnlockedInWorld(0) == 1
                : game.Scene == SceneNames.World(TwinTowns.World + 1) && !SceneLoader.Instance.IsChangingScene;
        }

        IEnumerable<string> WayOn()
        {
            // Worlds count from 0 but their names from 1, so the world after index 3 is index 4
            // and is named `World5`.
            if (!unlock)
                return [$"World{TwinTowns.World + 2}", "Travel"];
            // The map opens on the newest opened restaurant; the player looks for the next one's bubble, as they would by a drag.
            if (game.Sees("Unlock") && !game.CanTap("Unlock") && game.Scene == SceneNames.World(0) && !game.Sees("PopUpManager/Close"))
                game.LookAt(1);
            return ["Unlock"];
        }
    }

    private void UseTwinTowns()
    {
        // Ends the old game before starting the other, and anything already entered in the old one
        // is lost.
        game.Dispose();
        game = TwinTowns.Start();
    }

    private string Started(Career career)
    {
        var piggy = false;
        game.Enter(career);
        // Subscribed before the load, since the map raises this event while it starts up.
        TutorialManager.OnPiggyBankTutorial.Subscribe(() => piggy = true);
        game.Load(SceneNames.World(0)).Step();
        // No tour gives an empty string, and two tours would be joined into one name that matches
        // no expected value.
        return piggy ? "piggy" : string.Concat(game.ToursBegun());
    }
}
