namespace SkilletStreet.Game.Events.Panels;

public static class TravelPrompt
{
    /// <summary>Offers the way to a world's map, on which nothing then opens by itself.</summary>
    public static void Ask(int world) => PopUpManager.Instance.PromptPopUp(
        Localization.GetString("DailyQuest.Travel"),
        Localization.Format("DailyQuest.TravelDesc", Localization.GetString($"WorldName.{world}")),
        () =>
        {
            GameController.Instance.ComingFromWorldSelector = true;
            SceneLoader.Instance.LoadSceneWorld(world);
        });
}
