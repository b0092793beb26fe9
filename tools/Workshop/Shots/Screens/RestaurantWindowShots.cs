/*
 * Covers the restaurant window, the kitchen shop and the cake giveaway. Each shot starts from a
 * Career, whose Arrange step can set stars, upgrades and rules that the plain numbers cannot
 * express. Window opens the map and then the career's restaurant, Shop goes straight to the shop
 * scene, and Cakes sets the giveaway's clock and upgrades before opening its panel. TapAll paces
 * the taps for these windows.
 */
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.WorldMap;
using SkilletStreet.Game.WorldMap.Cakes;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Shots.Screens;

/// <summary>The restaurant window, the kitchen shop and the cake giveaway.</summary>
public sealed class RestaurantWindowShots : IShots
{
    /// <summary>
    /// Level 9 matches the nine star counts in MixStarsAndUpgrades, and ShortOfCoins inherits all
    /// of it except the coins.
    /// </summary>
    private static readonly Career Underway = new(0, 0, 9) { Coins = 1240, Gems = 36, TasksDone = 4, Arrange = MixStarsAndUpgrades };
    private static readonly Career ShortOfCoins = Underway with { Coins = 45 };
    /// <summary>
    /// Two stars short of three on its level; levels-gate-ready adds one star to show the other
    /// side of the gate.
    /// </summary>
    private static readonly Career AtGate = new(0, 0, 6) { StarsBefore = 1, Stars = 1, Coins = 310 };

    public IEnumerable<Shot> All =>
    [
        Window("levels-new", new Career()),
        Window("levels", Underway),
        Window("levels-explained", new Career(), "ExplainCoins"),
        Window("levels-goal", Underway, "Level10/Info"),
        Window("levels-complete", Underway, "Level1"),
        Window("levels-strict", Underway with { Arrange = AskForEverything }),
        Window("levels-gate-shut", AtGate, "Level8"),
        Window("levels-gate-ready", AtGate with { Stars = 2 }),
        Window("levels-last-key", new Career(0, 0, 14) { TasksDone = 7, Arrange = SpendSpareKeys }, "Level16"),
        Window("levels-replay", new Career(0, 0, 14) { Stars = 3 }),
        Window("ingredients", Underway, "Ingredients"),
        Window("ingredients-locked", Underway, "Ingredients", "cream"),
        Window("ingredients-top", Underway, "Ingredients", "pancake"),
        Window("tools", Underway, "Tools"),
        Window("tools-with-gems", ShortOfCoins, "Tools"),
        Window("levels-second-restaurant", new Career(0, 1, 12) { Coins = 900 }),
        Window("tools-second-restaurant", new Career(0, 1, 12) { Coins = 900 }, "Tools"),
        Shop("kitchen-shop", Underway),
        Shop("kitchen-shop-ingredients", Underway, "Ingredients"),
        Shop("kitchen-shop-three-shelves", new Career(2, 2, 19) { Coins = 900 }, "Ingredients"),
        Shop("kitchen-shop-upgrade", Underway, "pan"),
        Shop("kitchen-shop-with-gems", ShortOfCoins, "pan"),
        Cakes("cakes-free", upgrades: 0, minutesAgo: 1000),
        Cakes("cakes-waiting", upgrades: 2, minutesAgo: 50),
        Cakes("cakes-top", upgrades: 4, minutesAgo: 1000),
        new("worldmap/cakes-cards", ShowCards),
        new("worldmap/cakes-bubble", game => game.OpenQuietMap(new Career(0, 1, 12))),
    ];

    /// <summary>
    /// Looked up at each use, because the controller exists only once a map has been opened.
    /// </summary>
    private static WorldMenuController Map => Stage.Single<WorldMenuController>();

    private static Shot Window(string name, Career career, params string[] taps) => new($"worldmap/{name}", game =>
    {
        game.OpenQuietMap(career);
        Map.OpenRestaurant(career.Restaurant);
        TapAll(game, taps);
    });

    private static Shot Shop(string name, Career career, params string[] taps) =>
        new($"worldmap/{name}", game => TapAll(game.OpenScene(SceneNames.Shop, career), taps));

    /// <summary>
    /// The giveaway's last time is set back from the game's own clock, so the result does not hang
    /// on when the shot runs: 50 minutes ago leaves a wait, 1000 minutes ago a free cake. All this
    /// is done before the panel opens.
    /// </summary>
    private static Shot Cakes(string name, int upgrades, int minutesAgo) => new($"worldmap/{name}", game =>
    {
        game.OpenQuietMap(Underway);
        for (var i = 0; i < upgrades; i++)
            game.Player.CakesData.UpgradeCake();
        game.Player.CakesData.SetLastTime(game.Controller.GetTime().AddMinutes(-minutesAgo));
        game.Player.Inventory.AddCakes(3);
        Map.WorldInterface.CakePanel.OpenThis();
        game.Wait(1);
    });

    private static void ShowCards(HeadlessGame game)
    {
        game.OpenQuietMap(Underway);
        game.Player.CakesData.SetLastTime(game.Controller.GetTime().AddMinutes(-50));
        // Only the first card keeps its normal lock state; the other two are forced open. The
        // cards are built outside the panel but still refer to it.
        var cards = Enumerable.Range(0, 3).Select(i => new PieceOfCakeUI(Map.WorldInterface.CakePanel) { ForceUnlock = i > 0 }.Node);
        game.Show(Popup("Boost.MiniCake", null, Row(gap: 24, cards)));
        TapAll(game, ["CakeCard/Info"]);
    }

    /// <summary>
    /// Waits before each tap, so that the window the name belongs to has opened, and once more at
    /// the end. Two taps take 4.5 seconds of waiting, an empty list 1.5.
    /// </summary>
    private static void TapAll(HeadlessGame game, string[] names)
    {
        foreach (var name in names)
        {
            game.Wait(1.5);
            game.Tap(name);
        }

        game.Wait(1.5);
    }

    /// <summary>
    /// Gives levels 1 to 9 mixed stars and sets the upgrades by item name; an item not named goes
    /// to 0. The items come from the first restaurant of the first world, so the career using this
    /// should be there too.
    /// </summary>
    private static void MixStarsAndUpgrades(NewPlayerData player)
    {
        int[] stars = [3, 3, 2, 3, 1, 2, 2, 2, 2];
        player.CurrentRestaurantData.ApplyLevelChanges([.. stars.Select(count => (LEVEL_DIFFICULTY)count)]);
        foreach (var item in GameController.Instance.WorldSettings[0].Restaurants[0].GetAllItems())
            item.SetUpgradableLevel(item.Name switch { "pancake" => 2, "pan" or "plate" or "chocolate" => 1, _ => 0 });
    }

    /// <summary>
    /// Calls MixStarsAndUpgrades itself, because setting Arrange on a copy of Underway replaces the
    /// one it had.
    /// </summary>
    private static void AskForEverything(NewPlayerData player)
    {
        MixStarsAndUpgrades(player);
        var game = GameController.Instance;
        // Index 9 is the tenth level, the one a career with nine levels behind it comes to next.
        var step = game.WorldSettings[0].Restaurants[0].Levels[9].LevelDifficulty[0];
        (step.Time, step.Coins, step.Likes, step.CustomersCantGo, step.NoBurn, step.NoGarbage) = (90, 1250, 12, true, true, true);
        var end = game.GetTime().AddDays(2);
        // The streak event ends two days after the game's current time, so it is still running
        // when the window opens.
        player.GameEvent.Copy(new(game, new() { Type = GAME_EVENT.STREAK, EndTime = new(end), TargetPoints = [3, 5, 10] }));
    }

    /// <summary>
    /// Puts the whole number of available keys into one task, read just before the call, so the
    /// amount follows the career and is not fixed here.
    /// </summary>
    private static void SpendSpareKeys(NewPlayerData player) =>
        player.CurrentRestaurantData.CompleteTask(0, 0, player.CurrentRestaurantData.CurrentAvailableKeys);
}
