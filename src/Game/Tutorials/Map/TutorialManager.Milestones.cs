/*
 * Handles the larger steps of progress: unlocking the next restaurant, travelling on from a
 * finished world and being welcomed to a new one. Init subscribes OnCompleteRestaurantTask to the
 * task panel's event, while the travel and welcome tutorials are public entry points. The pointing
 * scripts go through Prompt, not Arm, and set no flag, so they can be shown again; only the
 * welcome sets one.
 */
using SkilletStreet.Game.WorldMap.Travel;

namespace SkilletStreet.Game.Tutorials.Map;

// A finished restaurant, a finished world and a new one.
public sealed partial class TutorialManager
{
    /// <summary>
    /// Both numbers count from zero: the fourth restaurant and its thirty-fifth level.
    /// </summary>
    private const int LastRestaurantOfFirstWorld = 3;
    private const int ItsLastLevel = 34;

    private Popup welcomeToWorldPanel = null!;
    private Label welcomeText = null!;
    private Picture welcomeCard = null!;

    /// <summary>
    /// A localization key, not the name itself: world 0 gives "WorldName.0". Callers look it up, or
    /// pass it to UpdateTutorialText as the format, which does so.
    /// </summary>
    private static string WorldName => $"WorldName.{Progress.CurrentWorldIndex}";

    /// <summary>Marks the world finished and shows the way to the next one.</summary>
    public void ShowTravelTutorial()
    {
        Progress.CurrentWorldData.CompleteWorld();
        Prompt(PointAtTravel());
    }

    public IEnumerator<Wait> TutorialOpenWorld1()
    {
        welcomeText.Bind(() => Localization.Format("Tutorial.WelcomeToWorld", Localization.GetString(WorldName)));
        welcomeCard.Sprite = WorldSelector.PictureOf(Progress.CurrentWorldIndex);
        welcomeToWorldPanel.Open();
        yield return Wait.For(UntilClosed(welcomeToWorldPanel));
        UpdateTutorialText("Tutorial.LookAround", CHEF_POS.DOWN);
        HoldOn();
        yield return Wait.For(PressAnywhere());
        TutorialFlag.OpenWorld1.Set();
    }

    /// <summary>
    /// The accept button is named "Close" because UntilClosed searches the window for a shown
    /// button of that name. The picture and label are filled in by TutorialOpenWorld1 before it
    /// opens the window.
    /// </summary>
    private Popup WelcomeWindow() =>
        Popup("Tutorial.Welcome", onClose: null,
            Group(Picture(null).Sized(560, 400).As(out welcomeCard), Twinkles(640, 420)),
            Paragraph(null, 760, 40).As(out welcomeText),
            GoButton("Label.Accept", WelcomeToWorldButton).Named("Close").As(out var ok))
        .LeftBy(ok).Named("Welcome").With(new WindowCloser()).Hidden();

    private void WelcomeToWorldButton() => welcomeToWorldPanel.Get<WindowCloser>()!.CloseWindow();

    private void OnCompleteRestaurantTask()
    {
        // On a map of four restaurants, finishing index 2 gives 3 and points at the next unlock;
        // finishing index 3 gives 4, which is past the end, and leads to the check on the first
        // world's progress.
        var next = Progress.CurrentRestaurantIndex + 1;
        if (next < wmc.Restaurants.Length)
        {
            // A restaurant under construction has no bubble to point at.
            if (map.NewRestaurantPanel.IsLive)
                Prompt(PointAtUnlock(next));
        }
        else if (Progress.GetLastRestaurantUnlockedInWorld(0) == LastRestaurantOfFirstWorld
            && Progress.GetLastLevelInRestaurant(0, LastRestaurantOfFirstWorld) == ItsLastLevel)
        {
            map.CrossPromoPanel.OpenWindow();
        }
    }

    private IEnumerator<Wait> PointAtUnlock(int restaurant)
    {
        Log.Info("Tutorial UnlockRestaurant");
        wmc.Restaurants[restaurant].ForceScrollToMapPoint();
        UpdateTutorialText("Tutorial.UnlockRestaurant", CHEF_POS.DOWN);
        yield return Press(map.NewRestaurantPanel.GetUnlockButton(), 1);
    }

    private IEnumerator<Wait> PointAtTravel()
    {
        UpdateTutorialText("Tutorial.CongratulationsAndTravel", CHEF_POS.MIDDLE, WorldName);
        yield return Press(map.TravelButton, 1.5f);
    }
}
