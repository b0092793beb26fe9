using SkilletStreet.Game.WorldMap.Upgrades;

namespace SkilletStreet.Game.WorldMap.RestaurantWindow;

/// <summary>The map's window on one restaurant: its levels, and the ingredients and tools to upgrade.</summary>
public sealed partial class RestaurantPanelController : View
{
    /// <summary>With the index of the restaurant that stays shut.</summary>
    public static readonly Broadcast<int> OnInsufficientKeys = new();

    /// <summary>Once for each restaurant, when its kitchen has nothing left to recommend.</summary>
    public static readonly Broadcast OnRestaurantUpgraded = new();

    private RestaurantSO? selectedRestaurant;
    private int? levelToSelect;
    private bool openForEvent;

    /// <summary>The player has agreed to go and finish the restaurant's tasks.</summary>
    public Signal OnTasksWanted { get; } = new();

    public WindowCloser Closer { get; } = new();

    public RestaurantLevelsDetails RestaurantLevelsDetails { get; } = new();

    private static GameController Game => GameController.Instance;

    private RestaurantSO Restaurant => selectedRestaurant ?? throw new InvalidOperationException("No restaurant has been opened.");

    /// <summary>Opens the game's current restaurant, and makes it the player's, if the world's keys are enough.</summary>
    public void SetRestaurant()
    {
        var restaurant = Game.CurrentRestaurant;
        if (Game.PlayerData.Progress.GetKeys() < restaurant.KeysToUnlock)
            OnInsufficientKeys.Raise(restaurant.RestaurantIndex);
        else
            OpenRestaurantPanel(restaurant);
    }

    /// <summary>Chooses the level that the next opening selects.</summary>
    public void SetOverrideSelect(int level) => levelToSelect = level < 0 ? null : level;

    /// <summary>The next opening selects the level on which the game event counts.</summary>
    public void OpenForEvent() => openForEvent = true;

    public void SelectLevels()
    {
        Show(levelsTab);
        RestaurantLevelsDetails.FillLevelsProgress(Restaurant, levelToSelect, openForEvent);
        (levelToSelect, openForEvent) = (null, false);
    }

    public void SelectIngredients()
    {
        Show(ingredientsTab);
        ingredientsSection.FillUpgradeList(Restaurant.GetAllIngredients());
    }

    public void SelectTools()
    {
        Show(toolsTab);
        toolsSection.FillUpgradeList(Restaurant.GetAllTools());
    }

    public void CloseWindow() => Closer.CloseWindow();

    protected override void OnEnable()
    {
        Listen(UpgradableSelector.OnUpgradableUpgraded, () => CheckRecommendedUpgrade());
        Listen(RestaurantLevelsDetails.OnInsufficientLives, _ => CloseWindow());
        Listen(LevelSelector.OnOpenPreLevelPanel, OpenPreLevelPanel);
    }

    private static void OnOpenShop() => SceneLoader.Instance.LoadScene(SceneNames.Shop);

    private void OpenRestaurantPanel(RestaurantSO restaurant)
    {
        // An exit that is under way would hide the window again.
        if (Closer.IsClosing)
            Node.Active = false;
        Game.PlayerData.Progress.SetRestaurant(restaurant.RestaurantIndex, restaurant);
        if (restaurant != selectedRestaurant)
        {
            selectedRestaurant = restaurant;
            var advice = CheckRecommendedUpgrade();
            ingredientsTab.Badge.Active = advice.Ingredient != UpgradeAdvice.RestaurantComplete;
            toolsTab.Badge.Active = advice.Tool != UpgradeAdvice.RestaurantComplete;
        }

        window.Title.Localize(restaurant.LocalizationKey);
        window.Open();
        if (Game.OpenRestaurantShop)
            SelectIngredients();
        else
            SelectLevels();
        Game.OpenRestaurantShop = false;
    }

    private UpgradeAdvice CheckRecommendedUpgrade()
    {
        var record = Restaurant.RestaurantData;
        var advice = UpgradeAdvice.For(Restaurant, record.GetLastLevelIndex());
        ingredientsSection.Recommend(advice.Ingredient);
        toolsSection.Recommend(advice.Tool);
        Game.NothingToUpgrade = advice.IsEmpty;
        if (advice is { IsEmpty: true, AllUnlocked: true } && !record.RestaurantUpgraded)
        {
            record.SetRestaurantUpgraded();
            OnRestaurantUpgraded.Raise();
        }

        return advice;
    }

    private void OpenPreLevelPanel(int level)
    {
        if (level >= Restaurant.Levels.Length)
        {
            PopUpManager.Instance.PromptPopUp(
                Localization.GetString("CompleteTask.Title"), Localization.GetString("CompleteTask.Description"), GoToTasks);
        }
        else if (new LevelOffer(Restaurant, level).Step is { } step)
        {
            Game.CurrentLevel = step;
            preLevelPanel.OpenPanel(step);
        }
    }

    private void GoToTasks()
    {
        CloseWindow();
        OnTasksWanted.Raise();
    }
}
