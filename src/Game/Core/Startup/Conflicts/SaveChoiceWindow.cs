namespace SkilletStreet.Game.Core.Startup.Conflicts;

/// <summary>Two saves side by side. Answers true to keep the local one.</summary>
internal sealed class SaveChoiceWindow(NewPlayerData local, NewPlayerData cloud, Action<bool> onChosen) : View
{
    private Popup window = null!;

    public void ShowCompareWindow() => Prompt("Label.Conflict", window.Open, window.Open);

    protected override Node Build() =>
        Popup("Label.Conflict", onClose: null,
            Row(gap: 28,
                new SaveProgressPanel("SaveChoice.Local", "title/panels/device-save", local, () => Confirm(true)).Node.Named("Local"),
                new Box(Palette.Well, 3).Sized(6, 700),
                new SaveProgressPanel("SaveChoice.Cloud", "title/panels/cloud-save", cloud, () => Confirm(false)).Node.Named("Cloud")))
        .Hidden().As(out window);

    private static void Prompt(string key, Action onAccept, Action? onClose = null) =>
        PopUpManager.Instance.PromptPopUp(Localization.GetString(key), Localization.GetString($"{key}Desc"), onAccept, onClose);

    private void Confirm(bool overrideWithLocal) => Prompt("Label.ConflictAccept", () =>
    {
        window.Close();
        onChosen(overrideWithLocal);
    });
}
