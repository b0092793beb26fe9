/*
 * Runs one world's map scene from construction until the game flow takes over. Build makes the
 * map, its controller and the dialog from the layout; OnCreate then publishes the world on
 * GameController and requests the title data. OnStart prepares the player's records and applies
 * remote level tuning before it spawns the overlay and the restaurant groups, and calls GameFlux
 * last. Signals from panels and quests come in through the handlers registered in OnEnable, among
 * them one that applies the tuning again when title data is updated.
 */
using SkilletStreet.Game.Retention.Quests;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Game.WorldMap.Decorations;
using SkilletStreet.Game.WorldMap.Gates;
using SkilletStreet.Game.WorldMap.Overlay;
using SkilletStreet.Game.WorldMap.Scenery;
using SkilletStreet.Game.WorldMap.Story;
using SkilletStreet.Game.WorldMap.Tasks;

namespace SkilletStreet.Game.WorldMap;

/// <summary>A world's map scene: makes the world current, puts up its town and overlay, and decides what opens on arrival.</summary>
public sealed partial class WorldMenuController(WorldSettingsSO world) : View
{
    /// <summary>
    /// Loaded while the controller is constructed, so it is there for Build. Its plots belong to
    /// the restaurants by position: plot 0 goes with RestaurantsSO[0].
    /// </summary>
    private readonly MapLayout layout = MapLayout.Load(Stage.Assets, world.WorldIndex);

    public int MyWorldIndex => world.WorldIndex;
    public RestaurantSO[] RestaurantsSO => world.Restaurants;
    /// <summary>
    /// Holds null until OnStart spawns the overlay, although its type says otherwise.
    /// NewRestaurantPanel reads through it and so has the same limit.
    /// </summary>
    public WorldInterface WorldInterface { get; private set; } = null!;
    public MapController MapController { get; private set; } = null!;
    public MapView Map { get; private set; } = null!;
    public WorldDialog WorldDialog { get; private set; } = null!;

    /// <summary>One group for each restaurant of the world.</summary>
    public DecoRestaurant[] Restaurants { get; private set; } = [];

    public NewRestaurantPanel NewRestaurantPanel => WorldInterface.NewRestaurantPanel;

    private static GameController Game => GameController.Instance;
    private static PlayerProgressData Progress => Game.PlayerData.Progress;

    protected override Node Build()
    {
        // The map comes first because both the controller and the dialog are built around it.
        Map = new MapView(layout);
        MapController = new MapController(Area.Around(Vector2.Zero, layout.Size), Map);
        WorldDialog = new WorldDialog(Map, layout.Plots);
        return new Node().Holding(MapController);
    }

    protected override void OnCreate()
    {
        (Game.CurrentWorld, Game.CurrentWorldAssetBundle) = (world, world.AssetBundle);
        PlayFabController.Instance.TitleData.GetEverything(checkTime: true);
    }

    protected override void OnEnable()
    {
        Listen(InsufficientKeysPanel.OnFindKeys, FindKeysInWorld);
        Listen(WorldInterface.OnFindKeysInWorld, FindKeysInWorld);
        Listen(WorldInterface.OnFindPlayableLevel, FindPlayableLevel);
        Listen(DailyQuestController.OnFindLevelForQuest, FindLevelForQuest);
        Listen(TaskElement.OnNeedStars, FindPlayableLevel);
        Listen(TaskPanel.OnCompleteRestaurantTask, ScrollToHeldRestaurant);
        Listen(NewRestaurantPanel.OnNewRestaurantUnlocked, UnlockOverriddenRestaurant);
        Listen(PlayFabTitleData.OnTitleDataUpdated, UpdateRestaurantSOWithRemoteConfig);
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        PrepareRecords();
        // Applies tuning that has already arrived. Tuning that comes later is handled by the
        // OnTitleDataUpdated listener, which calls the same method.
        UpdateRestaurantSOWithRemoteConfig();
        Game.EventCalendar?.Apply(Game);

        WorldInterface = Node.Spawn(new WorldInterface());
        WorldInterface.Init(WORLD_INTERFACE_MODE.WORLD, this);
        Listen(WorldInterface.OnRequestOpenRestaurant, OpenRestaurant);
        Listen(WorldInterface.GameEventController.OnRequestOpenRestaurant, OpenRestaurantForGameEvent);

        PutUpRestaurants();
        FindNextNewRestaurant();
        AudioManager.Instance.PlayMusic(world.AssetBundle.WorldBGM);
        foreach (var kitchenMusic in RestaurantsSO.Select(restaurant => restaurant.Music).Distinct())
            AudioManager.PrepareMusic(kitchenMusic);
        GameFlux();
    }

    private void PrepareRecords()
    {
        // The world has to be current before the rest runs, because CurrentWorldData and
        // CurrentRestaurantIndex are consulted below.
        Progress.SetCurrentWorldIndex(MyWorldIndex, createNewWorlds: true);
        Progress.InitializeWorldRestaurants(RestaurantsSO.Length);
        foreach (var restaurant in RestaurantsSO)
            Progress.CheckIntegrity(restaurant.RestaurantIndex, restaurant.Levels.Length);

        // The current restaurant may be left over from another world, or be none at all on a first visit.
        if (Progress.CurrentWorldData.GetLastRestaurantUnlocked() < 0)
            Progress.SetRestaurant(0, RestaurantsSO[0]);
        else if (!IsUnlocked(Progress.CurrentRestaurantIndex))
            Progress.SetCurrentRestaurantToLastInWorld(MyWorldIndex);
        Progress.UpdateKeysInWorld(RestaurantsSO);
    }

    private void PutUpRestaurants()
    {
        // The index picks the plot, so a layout with fewer plots than the world has restaurants
        // fails here.
        Restaurants = [.. RestaurantsSO.Select((_, index) => Map.Floating.Spawn(new DecoRestaurant(layout.Plots[index])))];
        // A second pass, so the Restaurants array is already complete while each group is
        // initialised with this controller.
        foreach (var (group, restaurant) in Restaurants.Zip(RestaurantsSO))
            group.InitDecoRestaurant(restaurant, this);
        // Plots left over get a WorldRestaurant without a restaurant of their own. With 5 plots
        // and 3 restaurants, those are plots 3 and 4.
        foreach (var spare in layout.Plots.Skip(RestaurantsSO.Length))
            Map.Standing.Add(new WorldRestaurant(this).At(spare.At));
    }

    private void UpdateRestaurantSOWithRemoteConfig()
    {
        // Without tuning for this world the block is skipped, but UpdateRemoteLevels still runs.
        // With it, the keys are updated after ApplyTo, so that they follow the tuned restaurants.
        if (PlayFabController.Instance.TitleData.GetRemoteLevels(MyWorldIndex) is { } tuning)
        {
            tuning.ApplyTo(world);
            Progress.UpdateKeysInWorld(MyWorldIndex, RestaurantsSO);
        }

        Game.UpdateRemoteLevels();
    }
}
