/*
 * Works out the next controls to press on the way to another key, reading everything from the game
 * at each call and remembering nothing. Route lists the controls with the deepest first: a caller
 * presses the first it can reach and asks again, so later names only serve to open the way to
 * earlier ones. The order of its checks is the order of priorities: a finished restaurant is left,
 * then rewards and tasks are claimed, then upgrades are bought, and only then is a level played.
 */
using SkilletStreet.Game.WorldMap.Travel;
using SkilletStreet.Game.WorldMap.Upgrades;
using SkilletStreet.Game.WorldMap.RestaurantWindow;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Journeys;

/// <summary>What a player who wants the next key does next, as the controls that lead there.</summary>
/// <param name="game">The game.</param>
/// <param name="mayPay">Whether that many of the world's coins may go on an upgrade.</param>
public sealed class Itinerary(HeadlessGame game, Func<int, bool> mayPay)
{
    /// <summary>
    /// Task choices go round Variant1 to Variant3 by task index.
    /// </summary>
    private const int Variants = 3;

    private PlayerProgressData Progress => game.Player.Progress;

    private int NewestWorld => Progress.GetLastWorldUnlocked();

    /// <summary>The newest restaurant of the world the player is in.</summary>
    public RestaurantSO Restaurant => game.Controller.WorldSettings[Progress.CurrentWorldIndex]
        .Restaurants[Math.Max(0, Progress.CurrentWorldData.GetLastRestaurantUnlocked())];

    /// <summary>
    /// A reward that is earned but not yet handed over still counts as unfinished, which is what
    /// sends Route to claim it.
    /// </summary>
    public bool IsRestaurantFinished => Restaurant.RestaurantData.FullRestaurantReward == RestaurantData.RESTAURANT_REWARD.GIVEN;

    public bool IsWorldFinished => IsRestaurantFinished && NextRestaurant is null;

    /// <summary>
    /// Passes over restaurants under construction, and is null when the world has no other to
    /// offer.
    /// </summary>
    private RestaurantSO? NextRestaurant =>
        Restaurant.WorldSettings.Restaurants.Skip(Restaurant.RestaurantIndex + 1).FirstOrDefault(next => !next.RestaurantUnderConstruction);

    /// <summary>
    /// The controller's selection and the saved index must both match.
    /// </summary>
    private bool ShowsRestaurant =>
        game.Controller.CurrentRestaurant == Restaurant && Progress.CurrentRestaurantIndex == Restaurant.RestaurantIndex;

    /// <summary>
    /// Control names count from 1 and indexes from 0. FindLevel is the way in when the restaurant
    /// itself can't be pressed.
    /// </summary>
    private string[] ToWindow => [$"Map/Restaurant{Restaurant.RestaurantIndex + 1}", "FindLevel"];

    public IEnumerable<string> Route()
    {
        if (game.Scene == SceneNames.WorldSelector)
            return ToNewestWorld(Stage.Single<WorldSelectorController>().SelectedWorld);
        // In any other scene there is nothing to suggest.
        if (game.Scene != SceneNames.World(Progress.CurrentWorldIndex))
            return [];
        var (record, task) = (Restaurant.RestaurantData, Restaurant.Task.FirstOrDefault(task => task.EnableTask));
        if (IsRestaurantFinished)
            return NextRestaurant is not null ? ToNextRestaurant() : NewestWorld > Progress.CurrentWorldIndex ? ["Travel"] : ToAnyLevel();
        if (task is null)
            return ["TaskPanel/Claim", "Tasks"];
        // Task 4 asks for Variant2, as 1 + 4 % 3 is 2. Variant1 is there in case that one can't be
        // pressed.
        if (task.TaskCost <= record.CurrentAvailableKeys)
            return ["UpdateDecoPanel/Accept", $"Variant{1 + task.TaskIndex % Variants}", "Variant1", "Task1/Redeem", "Tasks"];
        // The window's pages would belong to another restaurant, so pressing on would upgrade or
        // play the wrong one.
        if (game.Sees("RestaurantWindow") && !ShowsRestaurant)
            return [];
        // If mayPay refuses the price, the route goes on to the next key instead of waiting for
        // coins.
        var wanted = Upgrades.Next(Restaurant, record.GetLastLevelIndex(), item => item.GetUpgradableLevel());
        return wanted is not null && mayPay(Upgrades.PriceOf(wanted, wanted.GetUpgradableLevel())) ? ToUpgrade(wanted) : ToNextKey(record);
    }

    /// <summary>
    /// With world 1 the newest, 0 shown gives Next, 2 shown gives Previous, and 1 shown gives
    /// World2.
    /// </summary>
    private IEnumerable<string> ToNewestWorld(int shown) =>
        shown == NewestWorld ? [$"World{shown + 1}"] : [shown < NewestWorld ? "WorldSelectorController/Next" : "Previous"];

    private IEnumerable<string> ToNextRestaurant() => ["NewRestaurantPanel/Unlock", .. game.Sees("Unlock") ? ["FindLevel"] : (string[])[]];

    private IEnumerable<string> ToUpgrade(UpgradableSO item)
    {
        var tab = item is IngredientSO ? "Ingredients" : "Tools";
        if (game.Find($"{tab}Page")?.Get<RestaurantUpgradableDetails>() is not { } page)
            return [$"RestaurantWindow/{tab}", .. ToWindow];
        // Takes two calls: the first selects the item, and the next, finding it selected, upgrades
        // it.
        return [page.SelectedUpgrade == Upgrades.Sold(item) ? $"{tab}Page/Upgrade" : $"{tab}Page/{Upgrades.Sold(item).Name}"];
    }

    /// <summary>
    /// Skips as many steps as the level has stars, so it finds the first level with a ticket still
    /// to win. It throws if there is none.
    /// </summary>
    private IEnumerable<string> ToNextKey(RestaurantData record) => ToLevel(Enumerable.Range(0, Restaurant.Levels.Length)
        .First(level => Restaurant.Levels[level].LevelDifficulty.Skip(record.Levels[level].Stars).Any(step => step.TicketLevel)));

    /// <summary>
    /// Nothing is left to win here, so a window open on another restaurant will do as well.
    /// </summary>
    private IEnumerable<string> ToAnyLevel()
    {
        var record = Restaurant.RestaurantData;
        if (game.Sees("RestaurantWindow") && !ShowsRestaurant)
            return ["LevelsPage/Play"];
        return ToLevel(record.GetFarmLevel() == FarmLevel.None ? record.GetFirstAvailableLevelIndex() : record.GetFarmLevel().Level);
    }

    private IEnumerable<string> ToLevel(int level)
    {
        // Out of lives, a player goes and does something else for a while.
        if (game.Player.EnergyData.CurrentEnergy <= 0)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(game.Controller.GameSettings.HeartRecoveryTime));
            return [];
        }
        if (game.Find("LevelsPage")?.Get<RestaurantLevelsDetails>() is not { } page)
            return ["RestaurantWindow/Levels", .. ToWindow];
        // Play is pressed only once the wanted level is the selected one. Until then its own
        // button comes first.
        return page.CurrentIndex == level && game.Sees("LevelsPage/Play") ? ["LevelsPage/Play"] : [$"LevelsPage/Level{level + 1}"];
    }
}
