namespace SkilletStreet.Game.WorldMap.Overlay;

/// <summary>On the maps and the world selection, the back key with nothing open asks whether to quit.</summary>
public sealed class QuitPrompt : Component
{
    protected override void OnEnable() => Listen(BackKey.Pressed, Ask);

    private static void Ask()
    {
        if (!SceneLoader.Instance.IsBusy)
            PopUpManager.Instance.PromptPopUp(
                Localization.GetString("Label.Quit"), Localization.GetString("Label.ConflictAccept"), App.RequestQuit);
    }
}
