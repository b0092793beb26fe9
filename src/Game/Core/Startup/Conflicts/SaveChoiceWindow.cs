/*
 * Explains the conflict in a prompt, opens a window with both saves, and asks for confirmation of
 * the one picked. The result is left in OverrideWithLocal, which stays null until then, so a
 * caller has to watch it.
 */
namespace SkilletStreet.Game.Core.Startup.Conflicts;

/// <summary>Two saves side by side, for the player to keep one.</summary>
internal sealed class SaveChoiceWindow(NewPlayerData local, NewPlayerData cloud) : View
{
    private readonly SaveProgressPanel localProgress = new("SaveChoice.Local", "title/panels/device-save", local);
    private readonly SaveProgressPanel cloudProgress = new("SaveChoice.Cloud", "title/panels/cloud-save", cloud);
    /// <summary>
    /// Assigned in Build, so the window must be built before ShowCompareWindow uses it.
    /// </summary>
    private Popup window = null!;

    /// <summary>Null until a choice has been confirmed.</summary>
    public bool? OverrideWithLocal { get; private set; }

    public void ShowCompareWindow()
    {
        ListenUntilDestroyed(localProgress.OnProgressChosen, OnLocalProgressSelected);
        ListenUntilDestroyed(cloudProgress.OnProgressChosen, OnCloudProgressSelected);
        // Both ways out of the prompt open the window, so dismissing the explanation does not skip
        // the choice.
        Prompt("Label.Conflict", window.Open, window.Open);
    }

    protected override Node Build() =>
        Popup("Label.Conflict", onClose: null,
            Row(gap: 28, localProgress.Node.Named("Local"), new Box(Palette.Well, 3).Sized(6, 700), cloudProgress.Node.Named("Cloud")))
        .Hidden().As(out window);

    private static void Prompt(string key, Action onAccept, Action? onClose = null) =>
        PopUpManager.Instance.PromptPopUp(Localization.GetString(key), Localization.GetString($"{key}Desc"), onAccept, onClose);

    private void OnLocalProgressSelected() => Confirm(overrideWithLocal: true);

    private void OnCloudProgressSelected() => Confirm(overrideWithLocal: false);

    /// <summary>
    /// No close action is passed, so declining leaves the window open and the result null, and the
    /// player can pick again.
    /// </summary>
    private void Confirm(bool overrideWithLocal) => Prompt("Label.ConflictAccept", () =>
    {
        window.Close();
        OverrideWithLocal = overrideWithLocal;
    });
}
