/*
 * Draws one level of a RestaurantDraft and sends its two buttons' presses back to that draft. The
 * tile keeps no value of its own: it redraws from NewDiffs when the draft signals a change.
 */
using static SkilletStreet.Game.DevTools.DevKit;

namespace SkilletStreet.Game.DevTools.Progress;

/// <summary>One level's stars between a minus and a plus. It is grey while locked.</summary>
internal sealed class LevelDebugButton(RestaurantDraft draft, int levelIndex) : View
{
    private readonly Picture[] starsImages = [.. Enumerable.Range(0, LevelSO.Steps).Select(_ => Icon("star", 40))];
    private Box tile = null!;

    protected override Node Build() => Group(
        new Box(Palette.Well, 24).Sized(296, 96).As(out tile).Holding(
            Column(gap: 0, Words($"{levelIndex + 1}"), Row(gap: 0, starsImages))),
        DevButton("-", () => draft.SubstractStar(levelIndex), ControlHeight, Palette.Danger).At(-102, 3),
        DevButton("+", () => draft.AddStar(levelIndex), ControlHeight, Palette.Go).At(102, 3)).Named($"Level{levelIndex + 1}");

    protected override void OnEnable()
    {
        // The signal does not say which level changed, and one edit can lock or raise others, so
        // the tile listens to the whole draft.
        Listen(draft.OnLevelStateModified, UpdateLevelState);
        UpdateLevelState();
    }

    private void UpdateLevelState()
    {
        var value = draft.NewDiffs[levelIndex];
        tile.Grey = value == LEVEL_DIFFICULTY.LOCKED;
        // A value of 2 fills the stars at 0 and 1; zero or less fills none.
        foreach (var (index, star) in starsImages.Index())
            star.Sprite = index < (int)value ? "ui/icons/star" : "ui/icons/star-empty";
    }
}
