/*
 * Checks for Space in each update and, on a press, shows the highlight and points it at the map's
 * tasks and play buttons. The buttons are read from the map at that moment. The highlight's own
 * Pressed signal hides it again.
 */
using SkilletStreet.Game.Tutorials.Overlay;
using SkilletStreet.Game.WorldMap;

namespace SkilletStreet.Game.DevTools.Harnesses;

/// <summary>Space lays the two-hole spotlight over a map's buttons, and any press takes it away.</summary>
internal sealed class CoverImageTest(WorldMenuController map) : View
{
    private readonly TutorialHighlightElement tutorialHighlight = new(catchesPresses: true);

    protected override Node Build() => Screen(tutorialHighlight.Node.Hidden());

    protected override void OnEnable() => Listen(tutorialHighlight.Pressed, () => tutorialHighlight.Node.Active = false);

    protected override void Update()
    {
        if (!Stage.Input.KeyDown(Key.Space))
            return;

        tutorialHighlight.Node.Active = true;
        tutorialHighlight.HighlightTwoElements(map.WorldInterface.TasksButton, map.WorldInterface.PlayButton);
    }
}
