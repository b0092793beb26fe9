/*
 * Takes requests to open a restaurant or find a level and leads them to SelectRestaurant, which
 * opens the panel or points out what holds the restaurant back. FindNextNewRestaurant places the
 * bubble for the next restaurant and may record it in overriddenRestaurant;
 * UnlockOverriddenRestaurant clears that, opens it and moves the bubble on. Searches for levels
 * read the current world's records, and Select hands their result to the panel before it opens.
 */
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.WorldMap.RestaurantWindow;

namespace SkilletStreet.Game.WorldMap;

// Opening a restaurant, holding the next one back, and finding a level to play.
public sealed partial class WorldMenuController
{
    /// <summary>The restaurant that has its keys but waits for the tasks of the one before it, or -1.</summary>
    private int overriddenRestaurant = -1;

    /// <summary>
    /// Ignored while the levels panel is opening; SelectRestaurant itself makes no such check.
    /// </summary>
    public void OpenRestaurant(int restaurantIndex)
    {
        if (!RestaurantLevelsDetails.OpeningLevelsPanel)
            SelectRestaurant(restaurantIndex);
    }

    /// <summary>The window makes the restaurant the player's current one, and only if it really opens.</summary>
    public void SelectRestaurant(int restaurantIndex)
    {
        // A pending automatic opening is dropped first, even if the index turns out to match no
        // restaurant, so it cannot open over the player's choice.
        openRestaurantCR?.Stop();
        openRestaurantCR = null;
        WindowCloser.InterruptAutoOpen = true;
        Game.AllowedCustomers = Game.Customers.GetCustomers(MyWorldIndex);
        if (RestaurantsSO.ElementAtOrDefault(restaurantIndex) is not { } restaurant)
            return;

        // Set ahead of the check below, so it changes for a held-back restaurant too, though that
        // one's panel stays shut.
        Game.CurrentRestaurant = restaurant;
        if (restaurantIndex == overriddenRestaurant)
        {
            PointOutWhatHoldsItBack();
            return;
        }

        WorldInterface.OpenRestaurantPanel();
    }

    public void OpenRestaurantForGameEvent(GameEventLevel level)
    {
        if (level.AllowAllLevels)
            OpenRestaurant(Progress.CurrentWorldData.GetLastRestaurantUnlocked());
        else
            Select(level.Restaurant, window => window.OpenForEvent());
    }

    public void FindKeysInWorld()
    {
        // The pattern fails on null, so nothing happens when no restaurant has a key left to win.
        if (NextKey() is var (restaurant, _))
            SelectRestaurant(restaurant);
    }

    public void FindPlayableLevel()
    {
        var lastWorld = Progress.GetLastWorldUnlocked();
        // With no key left here, an earlier world gives way to the last one unlocked. In that last
        // world the search falls back to a level below three stars, and does nothing if there is
        // none.
        if (NextKey() is null && MyWorldIndex != lastWorld)
            SceneLoader.Instance.LoadSceneWorld(lastWorld);
        else if ((NextKey() ?? LastUnfinishedLevel()) is var (restaurant, level))
            Select(restaurant, window => window.SetOverrideSelect(level));
    }

    public void FindLevelForQuest()
    {
        WorldInterface.CancelFlux();
        Game.DailyQuestManager.FindLevelForCurrentQuest(RestaurantsSO);
    }

    public void FindNextNewRestaurant()
    {
        var keys = Progress.GetKeys();
        // Looks only past the current restaurant, for one that has no level reached and needs at
        // least the keys now held. If the first match is under construction, the search ends
        // there.
        var next = RestaurantsSO.Skip(Progress.CurrentRestaurantIndex + 1)
            .FirstOrDefault(restaurant => restaurant.KeysToUnlock >= keys && !IsUnlocked(restaurant.RestaurantIndex));
        if (next is null || next.RestaurantUnderConstruction)
            return;

        var group = Restaurants[next.RestaurantIndex];
        NewRestaurantPanel.UpdateText(next.KeysToUnlock, next.RestaurantIndex, group.Node, group.RestaurantOffset);
        // The filter above lets through only restaurants needing this many keys or more, so this
        // holds just when the numbers are equal. With 30 keys, one that needs 30 is held back,
        // while one that needs 35 only gets the bubble.
        if (keys >= next.KeysToUnlock)
            overriddenRestaurant = next.RestaurantIndex;
    }

    public static bool IsUnlocked(int restaurantIndex) => Progress.GetLastLevelInRestaurant(restaurantIndex) >= 0;

    private void PointOutWhatHoldsItBack()
    {
        if (NewRestaurantPanel.CanUnlock)
            ScrollToHeldRestaurant();
        else
            PopUpManager.Instance.PromptPopUp(
                Localization.GetString("CompleteTask.Title"),
                Localization.GetString("CompleteTask.Description"),
                WorldInterface.OnOpenTaskPanel);
    }

    /// <summary>
    /// With -1, ElementAtOrDefault returns null and nothing scrolls.
    /// </summary>
    private void ScrollToHeldRestaurant() => Restaurants.ElementAtOrDefault(overriddenRestaurant)?.ForceScrollToMapPoint();

    private void UnlockOverriddenRestaurant(int restaurantIndex)
    {
        // Must come before SelectRestaurant, which would otherwise still treat the restaurant as
        // held back and leave its panel shut.
        overriddenRestaurant = -1;
        // The first unlock brings up the starter offer, over the restaurant that the player asked for.
        WorldInterface.SpecialOfferPanel.AddToCloseAction(() => SelectRestaurant(restaurantIndex));
        SelectRestaurant(restaurantIndex);
        Restaurants[restaurantIndex].Refresh();
        Run(MoveBubbleOn());
    }

    private IEnumerator<Wait> MoveBubbleOn()
    {
        // The bubble's panel is filled again only once it has closed, so its text and place do not
        // change while it is showing.
        yield return Wait.Until(() => !NewRestaurantPanel.Node.Active);
        FindNextNewRestaurant();
    }

    // A request left with a window that stays shut would be answered by the next restaurant opened.
    private void Select(int restaurantIndex, Action<RestaurantPanelController> request)
    {
        // An index outside the list gives null here, and comparing null with <= is false, so no
        // request is left for it.
        var hasItsKeys = RestaurantsSO.ElementAtOrDefault(restaurantIndex)?.KeysToUnlock <= Progress.GetKeys();
        if (hasItsKeys && restaurantIndex != overriddenRestaurant)
            request(WorldInterface.RestaurantPanel);
        // Called even when no request was made, so that a held-back restaurant still shows the
        // player what it waits for.
        SelectRestaurant(restaurantIndex);
    }

    private static (int Restaurant, int Level)? NextKey()
    {
        foreach (var (index, record) in Progress.CurrentWorldData.Restaurants.Index())
        {
            // -1 marks a restaurant with no next key; the first other record wins, so keys are
            // sought in restaurant order.
            if (record.NextKeyLevelIndex != -1)
                return (index, record.NextKeyLevelIndex);
        }

        return null;
    }

    /// <summary>
    /// The cast to a nullable pair lets LastOrDefault return null when all levels have three stars,
    /// rather than (0, 0), which is a real level. If levels (1, 2) and (3, 0) are unfinished, the
    /// result is (3, 0).
    /// </summary>
    private static (int Restaurant, int Level)? LastUnfinishedLevel() =>
        (from restaurant in Progress.CurrentWorldData.Restaurants.Index()
         from level in restaurant.Item.Levels.Index()
         where level.Item.LevelDifficulty < LEVEL_DIFFICULTY.THREE_STAR
         select ((int, int)?)(restaurant.Index, level.Index)).LastOrDefault();
}
