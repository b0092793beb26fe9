/*
 * Gives the player tests a real GameController over small made-up content, with saves that outlive
 * a restart. The constructor starts a HeadlessGame that does not start the game itself, and Boot
 * then builds the content, shows the controller and services, waits for the clock and loads the
 * save. Restart ends the host, lets time pass and runs Boot again on the same files. Tests reach
 * the state through properties that look up the current controller.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.Events.Festival;
using SkilletStreet.Game.Retention.Achievements;
using SkilletStreet.Game.Services;
using SkilletStreet.Platform.Storage;
using SkilletStreet.Tests.Content;
using SkilletStreet.Workshop.Hosting;
using Road = SkilletStreet.Game.Events.Roads.FoodTruckLevels.FOODTRUCK_TYPE;

namespace SkilletStreet.Tests.Core.Player;

/// <summary>
/// A game with no screens, and two small worlds of two restaurants. Each has twelve levels with a key on the first star,
/// and a gate at level index 5.
/// </summary>
internal sealed class PlayerRig : IDisposable
{
    public const int LevelCount = 12;
    public const int Gate = 5;
    public const int Upgrades = 8;

    public PlayerRig(Func<IFileStore, IFileStore>? wrapFiles = null, GameSetup? setup = null)
    {
        // StartsGame and Platform are replaced whatever the caller's setup says; its other
        // settings, such as Zone or Offline, are kept.
        Host = new HeadlessGame((setup ?? new GameSetup()) with
        {
            StartsGame = false,
            Platform = options => options with { WrapFiles = wrapFiles },
        });
        Boot();
    }

    public HeadlessGame Host { get; }
    /// <summary>
    /// Looked up on each access, because Restart creates a new controller. Objects that a test took
    /// from Player or Progress before a restart belong to the old one.
    /// </summary>
    public GameController Game => GameController.Instance;
    public DataManager Saves => Game.DataManager;
    public NewPlayerData Player => Game.PlayerData;
    public PlayerProgressData Progress => Player.Progress;

    /// <summary>Opens a restaurant and gives its first levels these stars, unlocking the one after them.</summary>
    public RestaurantData Open(int world, int restaurant, params int[] stars)
    {
        var content = Game.WorldSettings[world].Restaurants[restaurant];
        Progress.SetCurrentWorldIndex(world, createNewWorlds: true);
        // Cast unboxes each int as the enum, which works only while LEVEL_DIFFICULTY is backed by
        // int.
        content.RestaurantData.ApplyLevelChanges([.. stars.Cast<LEVEL_DIFFICULTY>()]);
        Progress.SetRestaurant(restaurant, content);
        return content.RestaurantData;
    }

    public void Advance(TimeSpan time) => Host.Clock.Advance(time);

    /// <summary>Quits, or with <paramref name="crash"/> just ends, and starts again on the same files.</summary>
    public void Restart(TimeSpan away = default, bool crash = false, Action? meanwhile = null)
    {
        if (crash)
            Host.Kill();
        else
            Host.Quit();
        // Runs while no game is alive and before the clock moves, so a test can change the files
        // between two sessions.
        meanwhile?.Invoke();
        Advance(away);
        Host.Restart();
        Boot();
    }

    public void Dispose() => Host.Dispose();

    private static WorldSettingsSO World() => new() { Restaurants = [Restaurant(), Restaurant()] };

    private static RestaurantSO Restaurant()
    {
        // Both tasks and the Deco list share this one instance, so a change to it through one
        // shows in the others.
        var deco = new DecoSO { Name = "sign", DecoState = [] };
        // Enough upgrades that each item may hold a level of its own.
        var zones = Pantry.Kitchen(_ => 1, Upgrades, PlateType.Burger, PlateType.Coke).Zones;
        // The first zone keeps its plate but gets a single tool with eight upgrades at 10 each;
        // the second is used as Pantry made it.
        return new RestaurantSO
        {
            Name = "test",
            SceneName = "Restaurant2",
            Zones = [new ZoneDataSO(zones[0].Plate, [new ToolSO { LevelUpCosts = [.. Enumerable.Repeat(10, Upgrades)] }]), zones[1]],
            Levels = [.. Enumerable.Range(0, LevelCount).Select(Level)],
            Deco = [deco],
            Task = [new TaskSO { Description = "first", DecoTask = deco }, new TaskSO { Description = "second", DecoTask = deco }],
        };
    }

    private static LevelSO Level(int index)
    {
        var level = new LevelSO(Pantry.Step(2), Pantry.Step(2), Pantry.Step(2)) { PlateLevel = index == Gate };
        // Index pairs each step with its position, and only position 0, the first star, becomes a
        // ticket level.
        foreach (var (star, step) in level.LevelDifficulty.Index())
            step.TicketLevel = star == 0;
        return level;
    }

    /// <summary>
    /// Builds event levels that are all played in the given kitchen, with each ingredient and tool
    /// at level 1. Indexes 3 and 7 are plate levels that pay 3 and 7 gems, so a run of 5 has one
    /// reward and a run of 10 has two.
    /// </summary>
    private static LevelDifficultySO[] EventLevels(RestaurantSO kitchen, EVENT_TYPE type, int count) =>
    [
        .. Enumerable.Range(0, count).Select(index =>
        {
            var step = Pantry.Step(2);
            step.EventLevel = new EventLevel
            {
                Type = type,
                Restaurant = kitchen,
                PlateLevel = index is 3 or 7,
                Reward = index is 3 or 7 ? new DailyLoginReward { Gems = index } : null,
                IngredientLevels = [.. kitchen.GetAllIngredients().Select(_ => 1)],
                ToolLevels = [.. kitchen.GetAllTools().Select(_ => 1)],
            };
            return step;
        }),
    ];

    /// <summary>
    /// The order matters: texts come first, then the controller that the Game property finds, then
    /// the services, and the save is loaded once the clock is ready.
    /// </summary>
    private void Boot()
    {
        Localization.Initialize("English", () => "English");
        // Content is built anew at each boot, so only what was saved carries over a restart.
        var content = new GameContent([World(), World()], new CustomersSO([4, 4]));
        var kitchen = content.Worlds[0].Restaurants[0];
        var groups = Enumerable.Range(0, 3)
            .Select(_ => new FoodFestivalSO.FoodFestivalLevelDifficultySO(EventLevels(kitchen, EVENT_TYPE.FOOD_FESTIVAL, 5)));
        Host.Show(new GameController(SettingsFile.Load(Stage.Assets, App.Platform.Files), content)
        {
            FoodTruck = new(Road.BASIC, EventLevels(kitchen, EVENT_TYPE.FOODTRUCK, 10), new() { Gems = 20 }),
            SeasonalEvent = new(Road.SEASONAL, EventLevels(kitchen, EVENT_TYPE.SEASONAL, 10), new() { Gems = 20 }),
            FoodFestival = new([.. groups], [new(), new(), new()]),
        }.Node);
        Host.Show(OnlineServices.Create());
        Host.Show(AchievementManager.Load(Stage.Assets).Node);
        Game.ResetGdt();
        // Steps the host until the clock that ResetGdt has just reset is ready again.
        Host.Until(Game.GlobalDateTime.IsInitialized);
        Saves.LocalLoad();
        // As Play does before anything is saved.
        if (Player.NumberOfSessions == 0)
        {
            Player.CountSession();
            Progress.SetCurrentWorldIndex(0, createNewWorlds: true);
        }
        // Comes last, so that nothing is saved before the load is done and a new player has a
        // world.
        Saves.AllowSave(true);
    }
}
