/*
 * Runs a dialog as a routine. InitDialog shows the window, stops whatever routine was still
 * playing, sets up the figures on the map and starts Play, which waits for Type to write out each
 * sentence and closes the window after the last. Both routines watch the shared flag tapped, which
 * the window's blocker sets, so each has to clear it before it waits for a new tap.
 */
namespace SkilletStreet.Game.WorldMap.Story;

/// <summary>Plays a dialog: each sentence is typed out, a tap completes it, and the next tap moves on.</summary>
public sealed partial class DialogPanel : MapWindow
{
    private const int MinCharacters = 5;
    private const float TypeTime = 0.05f;

    private readonly CharactersSO characters = CharactersSO.Story;
    private bool tapped;
    private (int Dialog, int Step) told;

    public void InitDialog(int index, WorldDialog? worldDialog)
    {
        // A negative index stands for no dialog, and leaves the window as it is.
        if (index < 0)
            return;
        var dialog = GameController.Instance.Dialogs.GetDialog(index);
        Show();
        StopRoutines();
        worldDialog?.SetUpDialog(dialog.GetDialogCharacters(), index);
        Run(Play(index, dialog, worldDialog));
    }

    // Read at every change of language, so that a sentence on screen is told again in the new one.
    private string Said() => GameController.Instance.Dialogs.GetDialog(told.Dialog).DialogSteps[told.Step].Text;

    private void OnSkip()
    {
        StopRoutines();
        Close();
    }

    private IEnumerator<Wait> Play(int index, Dialog dialog, WorldDialog? worldDialog)
    {
        var cast = dialog.GetDialogCharacters();
        PlacePortraits(cast);
        foreach (var (step, sentence) in dialog.DialogSteps.Index())
        {
            // Has to be set before Type binds Said, which looks the sentence up through it.
            told = (index, step);
            ShowSpeaker(cast, sentence);
            worldDialog?.SetCharacterPose(sentence);
            yield return Wait.For(Type());
            // Forgets the tap that cut the typing short, which would otherwise also move on to the
            // next sentence.
            tapped = false;
            yield return Wait.Until(() => tapped);
        }

        Close();
    }

    private IEnumerator<Wait> Type()
    {
        dialogText.Bind(Said);
        next.Active = false;
        for (var shown = 0; shown < dialogText.Text.Length; shown++)
        {
            (dialogText.VisibleCharacters, tapped) = (shown, false);
            if (shown % 3 == 0)
                AudioManager.Instance.PlayUiClip("type");
            yield return Wait.Seconds(TypeTime);
            // Each pass clears tapped first, so a tap counts only during the wait it falls in.
            // Taps during the first five waits, with shown from 0 to 4, are dropped.
            if (tapped && shown >= MinCharacters)
                break;
        }

        dialogText.VisibleCharacters = int.MaxValue;
        next.PopIn();
    }
}
