/*
 * Checks the overlay on top of the world map: what it does on arrival, which of its buttons show,
 * and when rewards and goal points are counted. A test first sets up the career, the events or the
 * winnings, then loads the map, because the arrival acts on what it finds there. After that it
 * moves game time forward in measured waits and compares the state before and after the moment in
 * question. The game is created without a map, so each test opens the scene it needs.
 */
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Events.Roads;
using SkilletStreet.Game.Level;
using SkilletStreet.Game.WorldMap.Overlay;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.WorldMap;

public sealed class OverlayTests : IDisposable
{
    // The login reward pays only with network time, which the embedded server stands in for.
    private readonly HeadlessGame game = new(new GameSetup { NetworkTime = true });

    private WorldInterface Overlay => game.Map.WorldInterface;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ArrivingEndsWithTheRestaurantOpenAndAnOpenWindowClearsTheButtonsAway()
    {
        game.OpenMap().Wait(1);
        Assert.True(game.RestaurantIsOpen);
        Assert.Equal(1, game.Controller.FluxIndex);
        // The button is judged by its bounds, since it makes way by leaving the screen.
        Assert.False(Stage.Viewport.Area.Overlaps(Overlay.PlayButton.WorldBounds));

        game.Tap("RestaurantWindow/Close");
        game.Wait(1);

        Assert.True(game.CanTap("FindLevel"));
    }

    [Fact]
    public void AfterALostLifeTheChainWaitsASecond()
    {
        game.Enter().Controller.OnGameLost();
        // 0.5 seconds and then 0.7 more bracket the one-second wait: the index is still 0 at 0.5
        // and has become 1 by 1.2.
        game.Load(SceneNames.World(0)).Wait(0.5);
        Assert.Equal(0, game.Controller.FluxIndex);

        game.Wait(0.7);

        Assert.Equal(1, game.Controller.FluxIndex);
    }

    [Fact]
    public void NoTapGetsThroughUntilTheWinningsHaveFlownIn()
    {
        game.Enter(new Career(Level: 3)).Controller.JustWonGame = true;
        // The piggy bank is taken through its tutorial before gems are added, and all of it before
        // the map loads, so that the arrival has winnings to show; the last check expects their
        // flag to be cleared.
        game.Player.PiggyBank.SetForTutorial();
        game.Player.PiggyBank.Claim();
        game.Player.PiggyBank.TutorialDone();
        game.Player.PiggyBank.AddGemsToPiggyBank();
        game.Load(SceneNames.World(0)).Wait(1);
        Assert.False(game.CanTap("Tasks") || game.RestaurantIsOpen);

        game.Until(() => game.RestaurantIsOpen && !Stage.Input.IsLocked);

        Assert.False(game.Player.PiggyBank.HasAddedGemsInlastLevel);
    }

    [Fact]
    public void TheGoalPointsOfAWinFlyInAndAreCountedUpOnTheirButton()
    {
        game.OpenRestaurantWindow(new Career(0, 0, 9));
        var streak = game.RunGoals(GAME_EVENT.STREAK, [3, 6, 10]);
        streak.Current = 4;
        game.Tap("LevelsPage/Play");
        game.UntilUncovered().Wait(5);
        GameManager.Instance.OnDebugGameWin();
        game.Tap("WinPanel/Claim");

        game.Until(() => game.Scene == SceneNames.World(0));
        game.UntilUncovered().Wait(0.3);
        // The win has earned one point, but the button still reads 4 and the point waits in Count.
        // Once it lands, the caption is 4 + 1 = 5 and Count is back to 0.
        Assert.Equal(("4", 1), (Overlay.GameEventButton.Caption, streak.Count));
        Assert.True(Stage.Input.IsLocked);

        game.Until(() => game.RestaurantIsOpen);
        game.Wait(1.5);
        Assert.Equal(("5", 0), (Overlay.GameEventButton.Caption, streak.Count));
    }

    [Fact]
    public void ClaimedCurrencyIsPaidAtOnceButShownOnlyWhenItArrives()
    {
        game.OpenQuietMap(new Career { Coins = 100, Gems = 20 });

        // As a reward popup's claim does: its own action pays, and the flights say what it paid.
        game.Player.Inventory.AddCoins(55);
        game.Player.Inventory.AddGems(7);
        PopUpManager.OnCoinsClaimed.Raise(Vector2.Zero, 55);
        PopUpManager.OnGemsClaimed.Raise(Vector2.Zero, 7);
        game.Wait(0.5);
        // The balances have already gone from 100 to 155 and from 20 to 27, while the labels
        // checked next must still read 100 and 20.
        Assert.Equal((155, 27), (game.Player.Progress.GetCoins(), game.Player.Inventory.Gems));
        Assert.Superset(new HashSet<string> { "100", "20" }, game.Texts.ToHashSet());

        game.Wait(3);
        Assert.Superset(new HashSet<string> { "155", "27" }, game.Texts.ToHashSet());
    }

    [Fact]
    public void AnEventButtonGoesWhenItsEventEndsAndALockedSeasonSaysWhy()
    {
        var controller = game.Enter(new Career(Level: 2)).Controller;
        var now = controller.GetTimeWithLocalZoneOffset();
        // The truck's dates run from yesterday to tomorrow, so the dates cannot be what keeps its
        // button away at this level.
        controller.FoodTruckFromPlayFab(new PlayFabFoodTruck(controller.FoodTruck, now.AddDays(-1), now.AddDays(1)));
        // An end only 20 seconds off lets the wait of 21 seconds below cross it with the map open.
        controller.SeasonalEventFromPlayFab(new PlayFabFoodTruck(controller.SeasonalEvent, now.AddDays(-1), now.AddSeconds(20)));
        game.OpenQuietMap(new Career(Level: 2));
        Assert.False(Overlay.FoodTruckButton.Active);

        game.Tap(Overlay.SeasonalEventButton);
        Assert.True(game.Reads("ChristmasEvent.LockTittle"));

        game.Wait(21);
        Assert.False(Overlay.SeasonalEventButton.Active);
    }

    /// <summary>
    /// Levels count from 0, so 7 is the eighth and 6 falls one short. The streak is hidden at the
    /// food truck even at 8, while the drink goal shows at the festival.
    /// </summary>
    [Theory]
    [InlineData(GAME_EVENT.STREAK, WORLD_INTERFACE_MODE.WORLD, 8, true)]
    [InlineData(GAME_EVENT.STREAK, WORLD_INTERFACE_MODE.FOODTRUCK, 8, false)]
    [InlineData(GAME_EVENT.DRINK, WORLD_INTERFACE_MODE.FOOD_FESTIVAL, 8, true)]
    [InlineData(GAME_EVENT.PLATE, WORLD_INTERFACE_MODE.WORLD, 7, true)]
    [InlineData(GAME_EVENT.PLATE, WORLD_INTERFACE_MODE.WORLD, 6, false)]
    public void TheGoalsButtonWaitsForTheEighthLevelAndAStreakForAWorld(GAME_EVENT type, WORLD_INTERFACE_MODE mode, int level, bool shown)
    {
        // The overlay is spawned in an empty scene so that the test, and not a map, picks the mode
        // passed to Init.
        var overlay = game.OpenEmpty(new Career(Level: level)).Runtime.Scenes.Current!.Spawn(new WorldInterface());
        game.RunGoals(type, [3, 6, 9], days: 2);

        overlay.Init(mode);

        Assert.Equal(shown, overlay.GameEventButton.Active);
        Assert.Equal(mode != WORLD_INTERFACE_MODE.WORLD, game.Reads("Map.Back"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheShopIsMarkedForADueLoginRewardOnceTheCalendarOpensAndUntilItIsClaimed(int starsOnSixthLevel, bool marked)
    {
        // Level 5 is the sixth level, and a star on it is what opens the calendar. The last login
        // is set to yesterday with no rewards taken, so Day1 is due in both cases.
        game.OpenQuietMap(new Career(Level: 5)
        {
            Stars = starsOnSixthLevel,
            Arrange = player => (player.DailyRewardData.LastDayLogin, player.DailyRewardData.TotalRewards) = (game.Setup.Now.DayOfYear - 1, 0),
        });
        var marker = game.Find("Shop")!.Below<Badge>().Single();
        Assert.Equal(marked, marker.IsShown);
        if (!marked)
            return;

        game.Taps("Shop", "ShopWindow/Diary", "Day1", "RewardPopUp/Claim");

        Assert.False(marker.Active);
    }

    [Fact]
    public void TheBackKeyAsksBeforeQuitting()
    {
        game.OpenQuietMap().Press(Key.Escape);
        Assert.False(game.QuitRequested);

        game.Tap("PopUpManager/Accept");

        game.Until(() => game.QuitRequested);
    }
}
