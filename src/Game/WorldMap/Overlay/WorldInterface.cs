/*
 * Ties the overlay together: it keeps the mode and the map's controller, tracks which windows are
 * open and passes the player's requests to the map or to a panel. Spawning builds the tree and
 * Init then fits it to the map, while OnEnable connects the signals of the other parts of the
 * class. Window closers report in through a broadcast, and Update turns their list into the
 * sliding of the bars. A restaurant is not opened here but asked for through
 * OnRequestOpenRestaurant.
 */
using SkilletStreet.Game.Retention.Quests;
using SkilletStreet.Game.Tutorials.Map;
using SkilletStreet.Game.WorldMap.Decorations;
using SkilletStreet.Game.WorldMap.RestaurantWindow;

namespace SkilletStreet.Game.WorldMap.Overlay;

/// <summary>
/// FOODTRUCK covers the seasonal event's map as well as the food truck's.
/// </summary>
public enum WORLD_INTERFACE_MODE { WORLD, FOODTRUCK, FOOD_FESTIVAL }

/// <summary>What lies over every map: the currency bar, the buttons around the edge and the windows. Spawn it, then call Init.</summary>
public sealed partial class WorldInterface : View
{
    public static readonly Broadcast OnFindKeysInWorld = new();
    public static readonly Broadcast OnFindPlayableLevel = new();

    private const float UnderConstructionDelay = 1.5f;

    private readonly List<WindowCloser> windowsOpen = [];
    /// <summary>
    /// Null when Init gets no controller. The tasks marker is then left alone, the tutorials are
    /// not initialised and dialogs are started with a null WorldDialog.
    /// </summary>
    private WorldMenuController? worldMenuController;

    /// <summary>Only a world map answers this.</summary>
    public Signal<int> OnRequestOpenRestaurant { get; } = new();

    /// <summary>
    /// WORLD until Init sets it, as that is the enum's first value.
    /// </summary>
    public WORLD_INTERFACE_MODE Mode { get; private set; }

    public TutorialManager Tutorial => field ??= new(this);

    /// <summary>
    /// A CurrentStep of -1 means that no tutorial step is active.
    /// </summary>
    public bool IsTutorialRunning => Tutorial.CurrentStep != -1;

    public bool HasOpenWindow => windowsOpen.Count > 0;

    private static GameController Game => GameController.Instance;
    private static NewPlayerData Player => Game.PlayerData;

    /// <summary>
    /// Needs the buttons made by Build. Mode and the controller are stored first because the setup
    /// methods below read them.
    /// </summary>
    public void Init(WORLD_INTERFACE_MODE mode, WorldMenuController? controller = null)
    {
        (Mode, worldMenuController) = (mode, controller);
        foreach (var button in (Node[])[TasksButton, TravelButton, FindKeysButton])
            button.Active = mode == WORLD_INTERFACE_MODE.WORLD;
        if (controller is not null)
            Tutorial.Init(controller);
        UpdateTasksMarker();
        UpdateGameEventButton();
        SetUpEventButtons();
        SetUpRetention();
        SetUpShop();
    }

    public void OpenRestaurantPanel()
    {
        RestaurantPanel.SetRestaurant();
        UpdateGameEventButton();
    }

    public void RequestOpenCurrentRestaurant() => OnRequestOpenRestaurant.Raise(Player.Progress.CurrentRestaurantIndex);

    public void OpenWorldSelector() => SceneLoader.Instance.LoadScene(SceneNames.WorldSelector);

    /// <summary>Draws the eye to the travel button, once a new world has opened.</summary>
    public void ShowTravelPrompt()
    {
        travelMarker.PopIn();
        AudioManager.Instance.PlayUiClip("fanfare");
        Tutorial.ShowTravelTutorial();
    }

    public void ShowComingSoonPanel() => comingSoonPanel.Open();

    /// <summary>After a restaurant's reward, once that reward has had its moment.</summary>
    public void OpenUndeConstrucionPanel() => Run(ShowComingSoonLater());

    public void ShowInsufficientKeysForRestaurant(string titleKey, string restaurantSprite, int totalKeys) =>
        insufficientKeysPanel.UpdatePanel(titleKey, restaurantSprite, totalKeys);

    public void OnOpenTaskPanel() => TaskPanel.OpenWindow();

    public void OnOpenTaskPanelFromCompleteTask(TaskSO task) => TaskPanel.OpenFromCompleteTask(task);

    public void OpenDecoPanel(DecoSO deco, DecoElement element, TaskSO? task) => UpdateDecoPanel.OpenPanel(deco, element, task);

    public void InitDialog(int index) => dialogManager.InitDialog(index, worldMenuController?.WorldDialog);

    protected override void OnEnable()
    {
        Listen(WindowCloser.OnWindowCloserEnabled, OnWindowCloserEnabled);
        Listen(DailyQuestManager.OnLevelForQuestFound, OnLevelForQuestFound);
        ListenForEvents();
        Listen(RestaurantPanel.OnTasksWanted, OnOpenTaskPanel);
        Listen(RestaurantLevelsDetails.OnInsufficientLives, CurrencyPanel.PlusLivesButton);
        ListenForRewards();
        ListenForShop();
        ListenForRetention();
    }

    protected override void Update()
    {
        // A window can also be hidden without its closer being asked.
        windowsOpen.RemoveAll(static window => !window.Node.IsShown);
        // Comes after the pruning, so that a window hidden without its closer does not keep the
        // bars off the screen.
        safeArea.SetBool("Hidden", HasOpenWindow);
    }

    private void OnWindowCloserEnabled(WindowCloser window, bool enabled)
    {
        // Removing first keeps a closer that reports twice from being listed twice.
        windowsOpen.Remove(window);
        if (enabled)
            windowsOpen.Add(window);
        else
            UpdateTasksMarker();
    }

    /// <summary>
    /// Lights the marker when there is something to do in the newest unlocked restaurant. With
    /// tasks pending, one affordable task is enough: costs of 3 and 5 with 4 keys light it, costs
    /// of 5 and 6 do not. With none pending, it is lit while the full restaurant reward is still
    /// NONE.
    /// </summary>
    private void UpdateTasksMarker()
    {
        if (worldMenuController?.RestaurantsSO[Player.Progress.CurrentWorldData.GetLastRestaurantUnlocked()] is not { } newest)
            return;
        var record = newest.RestaurantData;
        // Takes no more tasks than the panel has elements for, so the marker does not count a task
        // beyond them.
        var pending = newest.Task.Where(task => task.EnableTask).Take(TaskPanel.TaskElements.Count).ToArray();
        tasksMarker.Active = pending.Length == 0
            ? record.FullRestaurantReward == RestaurantData.RESTAURANT_REWARD.NONE
            : pending.Any(task => task.TaskCost <= record.CurrentAvailableKeys);
    }

    private IEnumerator<Wait> ShowComingSoonLater()
    {
        yield return Wait.Seconds(UnderConstructionDelay);
        ShowComingSoonPanel();
    }

    /// <summary>
    /// A restaurantIndex of 0 or more names a restaurant, -1 stands for the last one unlocked and
    /// -2 for the panel for sending to friends. Other negative values are logged and do nothing
    /// more.
    /// </summary>
    private void OnLevelForQuestFound(int restaurantIndex, int levelIndex)
    {
        Log.Info($"OnLevelForQuestFound {restaurantIndex}, {levelIndex}");
        if (restaurantIndex >= 0)
        {
            // Set before the request is raised, so that the level is already chosen if the
            // restaurant opens at once.
            RestaurantPanel.SetOverrideSelect(levelIndex);
            OnRequestOpenRestaurant.Raise(restaurantIndex);
        }
        else if (restaurantIndex == -1)
            OnRequestOpenRestaurant.Raise(Player.Progress.CurrentWorldData.GetLastRestaurantUnlocked());
        else if (restaurantIndex == -2)
            SocialPanel.OpenSendPanel();
    }
}
