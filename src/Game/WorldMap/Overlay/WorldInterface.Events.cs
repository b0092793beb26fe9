using SkilletStreet.Game.Events.Festival;
using SkilletStreet.Game.Events.Goals;

namespace SkilletStreet.Game.WorldMap.Overlay;

// The buttons of the live events, and what an event's map says on the first visit.
public sealed partial class WorldInterface
{
    /// <summary>By <see cref="GAME_EVENT"/>.</summary>
    public static readonly IReadOnlyList<string> EventIcons =
        ["ui/icons/dish", "worldmap/icons/drink", "ui/icons/customer", "ui/icons/flame"];

    private readonly NoticePanel explainFoodTruckPanel = new("ExplainTruck", "worldmap/icons/truck", RibbonColor.Purple);
    private readonly NoticePanel explainSeasonalEventPanel = new("ExplainSeasonal", "worldmap/icons/seasonal", RibbonColor.Purple);
    private readonly NoticePanel explainFoodFestivalPanel = new("ExplainFestival", "worldmap/icons/festival", RibbonColor.Purple);

    public SideButton GameEventButton { get; private set; } = null!;
    public EventButton FoodTruckButton { get; private set; } = null!;
    public EventButton FoodFestivalButton { get; private set; } = null!;
    public EventButton SeasonalEventButton { get; private set; } = null!;
    public FoodFestivalRewardBar FoodFestivalRewardBar { get; } = new(520);

    private static bool OnSeasonalMap => Stage.Scenes.CurrentName == SceneNames.Seasonal;

    public void UpdateGameEventButton()
    {
        var gameEvent = Player.GameEvent;
        GameEventButton.Active = gameEvent.GetGameEventLevel() != GameEventLevel.Nowhere
            && (gameEvent.Type != GAME_EVENT.STREAK || Mode == WORLD_INTERFACE_MODE.WORLD);
        if (!GameEventButton.Active)
            return;
        GameEventButton.Icon.Sprite = EventIcons[(int)gameEvent.Type];
        GameEventButton.Caption = $"{gameEvent.DiffBetweenCurrentAndCount()}";
    }

    public void OnFoodTruckButton() => Travel(SceneNames.FoodTruck, SCENE_LOADER_MODE.FOODTRUCK);

    public void OnFoodFestivalButton() => Travel(SceneNames.FoodFestival, SCENE_LOADER_MODE.FOOD_FESTIVAL);

    public void OnHalloweenButton()
    {
        if (Mode != WORLD_INTERFACE_MODE.WORLD || Player.SeasonalEventData.IsAvailable())
        {
            Travel(SceneNames.Seasonal, SCENE_LOADER_MODE.SEASONAL);
            return;
        }

        CancelFlux();
        PopUpManager.Instance.PromptPopUp(
            Localization.GetString("ChristmasEvent.LockTittle"), Localization.GetString("ChristmasEvent.LockDescription"));
    }

    public void OpenExplainFoodTruckPanel(Action accepted) =>
        (OnSeasonalMap ? explainSeasonalEventPanel : explainFoodTruckPanel).Open(accepted);

    public void OpenExplainFoodFestivalPanel(Action accepted) => explainFoodFestivalPanel.Open(accepted);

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

        FoodFestivalButton.ShowBack();
        FoodFestivalRewardBar.Node.Active = true;
        FoodFestivalRewardBar.UpdateRewardBar();
        CurrencyPanel.EnableFoodFestivalPlatesBanner();
    }

    /// <summary>To the event's map from a world map, and home again from an event's.</summary>
    private void Travel(string eventScene, SCENE_LOADER_MODE loadMode)
    {
        CancelFlux();
        if (Mode == WORLD_INTERFACE_MODE.WORLD)
            SceneLoader.Instance.LoadScene(eventScene, mode: loadMode);
        else
            SceneLoader.Instance.LoadSceneWorld(Player.Progress.CurrentWorldIndex);
    }
}
