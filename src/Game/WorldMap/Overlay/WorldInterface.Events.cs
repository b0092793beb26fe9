/*
 * Shows the buttons of the live events, opens their windows and takes the player between a world
 * map and an event's map. The buttons and windows are made while Build runs, OnEnable wires the
 * listeners, and Init then decides what is shown, once Mode is set. The same buttons serve both
 * directions: on a world map they count down to the event's end and lead there, and on an event's
 * map one of them leads home.
 */
using SkilletStreet.Game.Events.Festival;
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Events.Goals.Window;
using SkilletStreet.Game.Events.Panels;
using SkilletStreet.Game.Events.Roads.Panels;

namespace SkilletStreet.Game.WorldMap.Overlay;

// The buttons of the live events, their windows, and room for those of an event's own map.
public sealed partial class WorldInterface
{
    /// <summary>By <see cref="GAME_EVENT"/>.</summary>
    public static readonly IReadOnlyList<string> EventIcons =
        ["ui/icons/dish", "worldmap/icons/drink", "ui/icons/customer", "ui/icons/flame"];

    /// <summary>
    /// Null until EventWindows() has run within Build. Steps reads this and the seasonal panel, so
    /// SetUpGameWindowFlux has to come later.
    /// </summary>
    private NewFoodTruckPanel newFoodTruckPanel = null!;
    private NewSeasonalPanel newSeasonalPanel = null!;
    private Node eventMapWindows = null!;

    public GameEventUIController GameEventController { get; } = new();
    public SideButton GameEventButton { get; private set; } = null!;
    public EventButton FoodTruckButton { get; private set; } = null!;
    public EventButton FoodFestivalButton { get; private set; } = null!;
    public EventButton SeasonalEventButton { get; private set; } = null!;
    // Short enough that a reward's bubble hangs under it clear of the Play button.
    public FoodFestivalRewardBar FoodFestivalRewardBar { get; } = new(320, onMap: true);

    /// <summary>
    /// The seasonal map runs in FOODTRUCK mode too, so the scene's name tells the two apart.
    /// </summary>
    private static bool OnSeasonalMap => Stage.Scenes.CurrentName == SceneNames.Seasonal;

    /// <summary>
    /// A streak event has its button on world maps alone. While the button is hidden, its icon,
    /// caption and marker keep their old values until it is shown again.
    /// </summary>
    public void UpdateGameEventButton()
    {
        var gameEvent = Player.GameEvent;
        GameEventButton.Active = gameEvent.GetGameEventLevel() != GameEventLevel.Nowhere
            && (gameEvent.Type != GAME_EVENT.STREAK || Mode == WORLD_INTERFACE_MODE.WORLD);
        if (!GameEventButton.Active)
            return;
        GameEventButton.Icon.Sprite = EventIcons[(int)gameEvent.Type];
        GameEventButton.Caption = $"{gameEvent.DiffBetweenCurrentAndCount()}";
        // GetNextAvailableReward gives -1 when there is nothing to collect. A streak is marked for
        // being new, not for a reward.
        GameEventButton.Marker.Active = gameEvent.IsNew
            || (gameEvent.Type != GAME_EVENT.STREAK && gameEvent.GetNextAvailableReward() != -1);
    }

    public void OnFoodTruckButton() => Travel(SceneNames.FoodTruck, SCENE_LOADER_MODE.FOODTRUCK);

    public void OnFoodFestivalButton() => Travel(SceneNames.FoodFestival, SCENE_LOADER_MODE.FOOD_FESTIVAL);

    public void OnHalloweenButton()
    {
        // Off the world map the button leads home, even if the event is no longer available. On a
        // world map IsButtonAvailable can show the button while IsAvailable is false, and the
        // player then gets the locked message.
        if (Mode != WORLD_INTERFACE_MODE.WORLD || Player.SeasonalEventData.IsAvailable())
        {
            Travel(SceneNames.Seasonal, SCENE_LOADER_MODE.SEASONAL);
            return;
        }

        CancelFlux();
        PopUpManager.Instance.PromptPopUp(
            Localization.GetString("ChristmasEvent.LockTittle"), Localization.GetString("ChristmasEvent.LockDescription"));
    }

    /// <summary>Puts a window of an event's map under the overlay's own.</summary>
    public T AddWindow<T>(T window) where T : MapWindow => eventMapWindows.Spawn(window);

    /// <summary>
    /// Reaches the left column through a button already in it, so Build must have run.
    /// </summary>
    public void AddEventButton(SideButton button) => SeasonalEventButton.Parent!.Add(button);

    private IEnumerable<Node> EventWindows() =>
    [
        eventMapWindows = Screen(),
        GameEventController,
        newFoodTruckPanel = new NewFoodTruckPanel(OnFoodTruckButton),
        newSeasonalPanel = new NewSeasonalPanel(OnHalloweenButton),
    ];

    private void ListenForEvents()
    {
        Listen(Player.OnGameEventStateChange, _ => UpdateGameEventButton());
        Listen(GameEventController.OnRewardGiven, UpdateGameEventButton);
        Listen(EventLevelPanel.OnInsufficientLives, CurrencyPanel.PlusLivesButton);
        GameEventController.Closer.SetCloseAction(UpdateGameEventButton);
    }

    private void OnGameEventButton()
    {
        GameEventController.OpenFromSideBar();
        UpdateGameEventButton();
    }

    private void SetUpEventButtons()
    {
        if (Mode == WORLD_INTERFACE_MODE.WORLD)
        {
            if (Player.FoodTruckData.IsAvailable())
                FoodTruckButton.ShowUntil(Player.FoodTruckData.EndDate);
            if (Player.FoodFestivalData.IsAvailable())
                FoodFestivalButton.ShowUntil(Player.FoodFestivalData.EndDate);
            if (Player.SeasonalEventData.IsButtonAvailable())
                SeasonalEventButton.ShowUntil(Player.SeasonalEventData.EndDate);
            return;
        }

        CurrencyPanel.DisableCoinBanner();
        if (Mode == WORLD_INTERFACE_MODE.FOODTRUCK)
        {
            (OnSeasonalMap ? SeasonalEventButton : FoodTruckButton).ShowBack();
            return;
        }

        // What is left is FOOD_FESTIVAL. A new mode would land here too unless it gets a branch of
        // its own.
        FoodFestivalButton.ShowBack();
        FoodFestivalRewardBar.Node.Active = true;
        FoodFestivalRewardBar.UpdateRewardBar();
        CurrencyPanel.EnableFoodFestivalPlatesBanner();
    }

    /// <summary>To the event's map from a world map, and home again from an event's.</summary>
    private void Travel(string eventScene, SCENE_LOADER_MODE loadMode)
    {
        // The greeting windows are called off before the scene changes. Away from a world map both
        // arguments go unused and the player's current world is loaded.
        CancelFlux();
        if (Mode == WORLD_INTERFACE_MODE.WORLD)
            SceneLoader.Instance.LoadScene(eventScene, mode: loadMode);
        else
            SceneLoader.Instance.LoadSceneWorld(Player.Progress.CurrentWorldIndex);
    }
}
