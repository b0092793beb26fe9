namespace SkilletStreet.Game.WorldMap.Overlay;

/// <summary>On the maps and the world selection, the back key asks whether to quit.</summary>
public sealed class QuitPrompt : Component
{
    protected override void Update()
    {
        if (Stage.Input.KeyDown(Key.Escape) && !SceneLoader.Instance.IsBusy)
            PopUpManager.Instance.PromptPopUp(
                Localization.GetString("Label.Quit"), Localization.GetString("Label.ConflictAccept"), App.RequestQuit);
    }
}
