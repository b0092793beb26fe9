/*
 * Waits for the loading screen to go, moves the selector on by one world, then leaves only that
 * world's card open to a press.
 */
using SkilletStreet.Game.Tutorials.Overlay;
using SkilletStreet.Game.WorldMap.Travel;

namespace SkilletStreet.Game.Tutorials.Scenes;

/// <summary>Turns the world selection to a world that has just opened, and points at its card.</summary>
public sealed class TutorialSelectWorld(WorldSelectorController controller) : GuidedTour
{
    private const float CardMargin = 0.05f;

    public void InitTutorial() => Begin(ShowTheWay(GameController.Instance.PlayerData.Progress.CurrentWorldIndex));

    private IEnumerator<Wait> ShowTheWay(int worldLeft)
    {
        HoldOn();
        // The subscription starts only when the script gets here, so a signal raised before
        // InitTutorial would be missed.
        yield return Wait.For(Next(SceneLoader.OnLoadSceneHide));
        controller.OnNextWorld();
        yield return Wait.For(Next(controller.OnAnimOver));
        controller.DisableScroll();
        // The press only ends the wait; LoadWorld1 then selects the card itself.
        yield return Press(controller.WorldSelectors[worldLeft + 1], addedMargin: CardMargin, perform: false);
        LoadWorld1(worldLeft);
    }

    private void LoadWorld1(int worldLeft)
    {
        controller.WorldSelectors[worldLeft + 1].OnWorldSelected();
        // Keyed by the world left: going from 0 to 1 sets the flag for 0.
        TutorialFlag.WorldSelector(worldLeft).Set();
    }
}
