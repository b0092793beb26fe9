/*
 * Shows one draft's star count and redraws it on the draft's signal. The editor uses it both in
 * the list, where a press opens the restaurant, and above the levels, where a press goes back.
 */
using static SkilletStreet.Game.DevTools.DevKit;

namespace SkilletStreet.Game.DevTools.Progress;

/// <summary>A restaurant's name, with its stars as saved and as edited.</summary>
internal sealed class RestaurantDebugButton(RestaurantDraft draft, Action onClick) : View
{
    private Label levels = null!;

    protected override Node Build() => Tappable(onClick,
        Card(Row(Gap,
            Text(draft.Restaurant.LocalizationKey, 40).Fit(700).Aligned(Edge.Left),
            Words(size: 40).Fit(400).Aligned(Edge.Right).As(out levels),
            Icon("star")))).Named($"Restaurant{draft.Restaurant.RestaurantIndex + 1}");

    protected override void OnEnable()
    {
        Listen(draft.OnLevelStateModified, UpdateStars);
        UpdateStars();
    }

    private void UpdateStars()
    {
        // With 5 saved, 7 edited and 15 in total it reads "5 -> 7 /15", the middle in green;
        // unedited it is "5/15".
        var (saved, edited, total) = (draft.SavedStars, draft.EditedStars, draft.TotalStars);
        levels.Text = edited == saved
            ? $"{saved}/{total}"
            : $"{saved}<color=\"{(edited > saved ? "green" : "red")}\"> -> {edited}</color> /{total}";
    }
}
