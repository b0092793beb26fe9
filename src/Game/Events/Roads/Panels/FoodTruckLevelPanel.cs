/*
 * Shows a road level's details and starts that level in the mode that suits the road.
 * UpdateLevelDetails fills and opens the panel, and StartLevel sets the shared game state before
 * it loads the scene.
 */
using SkilletStreet.Game.Events.Panels;
using SkilletStreet.Game.LevelUi.Goals;
using SkilletStreet.Game.Retention.Achievements;

namespace SkilletStreet.Game.Events.Roads.Panels;

/// <summary>The panel of a road's level. The truck's levels need a life but take none: what is at stake is the way back.</summary>
public sealed class FoodTruckLevelPanel(EventTheme theme, FoodTruckData road, CustomerTemplate[] customers)
    : EventLevelPanel(theme, livesSource: "Jugar")
{
    /// <summary>
    /// The level must have an EventLevel, since its plate flag and restaurant are read without a
    /// null check.
    /// </summary>
    public void UpdateLevelDetails(int levelIndex, LevelDifficultySO eventLevel) => Show(
        levelIndex,
        eventLevel,
        circle: eventLevel.EventLevel!.PlateLevel ? "stop-checkpoint" : "stop",
        title: () => GoalCards.LevelTitle(levelIndex),
        subtitle: () => Localization.GetString(eventLevel.EventLevel.Restaurant.LocalizationKey));

    protected override void StartLevel(RestaurantSO restaurant)
    {
        AchievementManager.Instance.EnableAddAchievement = false;
        Game.AllowedCustomers = customers;
        road.CheaterProtection();
        // Only a seasonal road spends a life here, and it loads the restaurant's EventSceneName
        // instead of its SceneName.
        if (road.IsSeasonal)
        {
            SpendLife();
            SceneLoader.Instance.LoadScene(restaurant.EventSceneName, mode: SCENE_LOADER_MODE.SEASONAL);
        }
        else
        {
            SceneLoader.Instance.LoadScene(restaurant.SceneName, mode: SCENE_LOADER_MODE.FOODTRUCK);
        }
    }
}
