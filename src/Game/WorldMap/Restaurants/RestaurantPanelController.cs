/*
 * Opens a popup for one restaurant when the player's keys reach its price, and otherwise only
 * raises an event, leaving progress and window as they were. The level and event choices are
 * merely stored, by separate calls.
 */
namespace SkilletStreet.Game.WorldMap.Restaurants;

/// <summary>The window of one restaurant.</summary>
public sealed class RestaurantPanelController : MapWindow
{
    public static readonly Broadcast<int> OnInsufficientKeys = new();

    private Popup popup = null!;

    public int LevelToSelect { get; private set; } = -1;
    public bool OpensForEvent { get; private set; }

    public void SetRestaurant(WorldMenuController wmc, int flIndex, int restIndex)
    {
        var restaurant = wmc.RestaurantsSO[restIndex];
        if (Progress.GetKeys() < restaurant.KeysToUnlock)
        {
            OnInsufficientKeys.Raise(restIndex);
            return;
        }

        Progress.SetRestaurant(restIndex, restaurant);
        popup.Title.Localize(restaurant.LocalizationKey);
        Show();
    }

    public void SetOverrideSelect(int level) => LevelToSelect = level;

    /// <summary>
    /// -1 stands for no chosen level, so passing false also drops a level set earlier by
    /// SetOverrideSelect.
    /// </summary>
    public void SetFindKey(bool findKey, int levelWithKey) => LevelToSelect = findKey ? levelWithKey : -1;

    public void OpenForEvent() => OpensForEvent = true;

    protected override Node BuildWindow() => Popup("Map.Play", Close, Space(900, 500)).As(out popup);
}
