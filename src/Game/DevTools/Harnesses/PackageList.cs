/*
 * Asks the bundle manager which of a world's restaurants are cached and lists one button for each.
 * List rebuilds the entries from scratch, so it can be called again for another world, but only
 * once Build has made the caption and the column.
 */
using SkilletStreet.Game.Services.Packages;
using static SkilletStreet.Game.DevTools.DevKit;

namespace SkilletStreet.Game.DevTools.Harnesses;

/// <summary>The restaurants of a world whose packages are in the cache.</summary>
internal sealed class PackageList : View
{
    private Flow entries = null!;
    private Label caption = null!;

    public void List(RestaurantSO[] restaurantsInWorld)
    {
        var cached = restaurantsInWorld.Where(restaurant => AssetBundleManager.Instance.CheckAssetBundleInCache(restaurant.SceneName));
        // Cleared first, because new buttons are added to the old ones and the caption counts the
        // children.
        entries.DestroyChildren();
        entries.Holding(cached.Select(restaurant => new AssetBundleDebugButton(restaurant).Node));
        caption.Text = $"Restaurant packages in the cache: {entries.Children.Count}";
    }

    protected override Node Build() => Page(Column(gap: 24,
        Words(size: 40).As(out caption),
        Words("A restaurant that came installed with the game has none.", 26).Colored(Palette.SmallPrint),
        Column(Gap).As(out entries)));
}

/// <summary>A press takes it off the list, and leaves its package alone.</summary>
internal sealed class AssetBundleDebugButton(RestaurantSO restaurant) : View
{
    /// <summary>
    /// Indexes count from zero and the caption from one: world 0, restaurant 2 reads "w1_r3".
    /// </summary>
    protected override Node Build() =>
        DevButton($"w{restaurant.WorldSettings.WorldIndex + 1}_r{restaurant.RestaurantIndex + 1}", OnClickAssetBundleDebugButton, 470);

    private void OnClickAssetBundleDebugButton() => Node.Active = false;
}
