/*
 * Shows the chosen festival level and starts it, keeping the group from UpdateLevelDetails until
 * StartLevel needs it, so the details must be set before a start.
 */
using SkilletStreet.Game.Events.Panels;
using SkilletStreet.Game.LevelUi.Goals;

namespace SkilletStreet.Game.Events.Festival;

public sealed class FoodFestivalLevelPanel() : EventLevelPanel(EventTheme.Festival, livesSource: "FoodFestivalJugaar")
{
    private int currentRestaurant;

    public void UpdateLevelDetails(int group, int levelIndex, LevelDifficultySO level)
    {
        currentRestaurant = group;
        Show(levelIndex, level, "stop",
            title: () => Localization.GetString(level.EventLevel!.Restaurant.LocalizationKey),
            subtitle: () => GoalCards.LevelTitle(levelIndex));
    }

    protected override void StartLevel(RestaurantSO restaurant)
    {
        SpendLife();
        (Game.FoodFestivalRestaurant, Game.AllowedCustomers) = (currentRestaurant, Game.Customers.GetCustomers(0));
        // Comes last, so that the group and the customers are already on the game when the level's
        // scene is asked for.
        SceneLoader.Instance.LoadScene(restaurant.SceneName, mode: SCENE_LOADER_MODE.FOOD_FESTIVAL);
    }
}
