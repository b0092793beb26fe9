namespace SkilletStreet.Game.WorldMap.Story;

/// <summary>Plays a dialog: each sentence is typed out, a tap completes it, and the next tap moves on.</summary>
public sealed partial class DialogPanel : MapWindow
{
    private const int MinCharacters = 5;
    private const float TypeTime = 0.05f;

    private readonly CharactersSO characters = CharactersSO.Story;
    private bool tapped;

    public void InitDialog(int index, WorldDialog? worldDialog)
    {
        if (index < 0)
            return;
        var dialog = GameController.Instance.Dialogs.GetDialog(index);
        Show();
        StopRoutines();
        worldDialog?.SetUpDialog(dialog.GetDialogCharacters(), index);
        Run(Play(dialog, worldDialog));
    }

    private void OnSkip()
    {
        StopRoutines();
        Close();
    }

    private IEnumerator<Wait> Play(Dialog dialog, WorldDialog? worldDialog)
    {
        var cast = dialog.GetDialogCharacters();
        PlacePortraits(cast);
        foreach (var sentence in dialog.DialogSteps)
        {
            ShowSpeaker(cast, sentence);
            worldDialog?.SetCharacterPose(sentence);
            yield return Wait.For(Type(sentence.Text));
            tapped = false;
            yield return Wait.Until(() => tapped);
        }

        Close();
    }

    private IEnumerator<Wait> Type(string text)
    {
        dialogText.Text = text;
        next.Active = false;
        for (var shown = 0; shown < text.Length; shown++)
        {
            (dialogText.VisibleCharacters, tapped) = (shown, false);
            if (shown % 3 == 0)
                AudioManager.Instance.PlayUiClip("type");
            yield return Wait.Seconds(TypeTime);
            if (tapped && shown >= MinCharacters)
                break;
        }

        dialogText.VisibleCharacters = int.MaxValue;
        next.PopIn();
    }
}
