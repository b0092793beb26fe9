namespace SkilletStreet.Game.LevelUi.Results;

internal static class LevelExit
{
    /// <summary>Back to the map the level came from. With a placement, the load also asks for an interstitial.</summary>
    public static void ToMap(string? placement = null, string? worldSource = null, string? roadSource = null)
    {
        var (scene, source, mode) = Current.EventType switch
        {
            EVENT_TYPE.FOODTRUCK => (SceneNames.FoodTruck, roadSource, SCENE_LOADER_MODE.FOODTRUCK),
            EVENT_TYPE.SEASONAL => (SceneNames.Seasonal, roadSource, SCENE_LOADER_MODE.SEASONAL),
            EVENT_TYPE.FOOD_FESTIVAL => (SceneNames.FoodFestival, null, SCENE_LOADER_MODE.FOOD_FESTIVAL),
            _ => (SceneNames.World(Current.Progress.CurrentWorldIndex), worldSource, SCENE_LOADER_MODE.DEFAULT),
        };
        SceneLoader.Instance.LoadScene(scene, allowSave: true, showInterstitial: placement is not null, source, placement, mode);
    }
}
