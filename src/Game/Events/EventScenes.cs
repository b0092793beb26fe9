/*
 * Registers a factory for each event map's controller under its scene name; the seasonal factory
 * reads the player's data when it runs, so the look is not fixed at registration.
 */
using SkilletStreet.Game.Events.Festival;
using SkilletStreet.Game.Events.Roads.Map;

namespace SkilletStreet.Game.Events;

public static class EventScenes
{
    public static void DefineAll()
    {
        Stage.Scenes.Define(SceneNames.FoodTruck, () => new FoodTruckWorldMenuController());
        Stage.Scenes.Define(SceneNames.FoodFestival, () => new FoodFestivalWorldMenuController());
        Stage.Scenes.Define(SceneNames.Seasonal, () =>
            EventTheme.Seasonal == EventTheme.Christmas ? new ChristmasWorldMenuController() : new SeasonalWorldMenuController());
    }
}
