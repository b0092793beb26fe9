namespace SkilletStreet.Game.Core.Saving.Records;

/// <summary>
/// A save holds an entry for every restaurant, level, zone, item, decoration and task of the content it was written for, and a
/// player who has pressed Play holds the first world. One with fewer was cut short: going on would wipe what it lacks. Content
/// only grows at its end, so a save of another version may rightly hold fewer, and grows as it is read.
/// </summary>
internal static class ContentFit
{
    /// <exception cref="InvalidDataException">The save holds fewer entries than its own version writes.</exception>
    public static void Check(SerializableNewPlayerData record, IReadOnlyList<WorldSettingsSO> worlds)
    {
        var (player, saved) = (record.Player, record.Progress.Worlds ?? []);
        if (player.Version != App.Version)
            return;
        if (player.NumberOfSessions > 0 && saved.Length == 0)
            throw new InvalidDataException("The save has counted sessions of play, but holds no world.");
        AtLeast(player.Inventory?.Powerups, PlayerInventoryData.PowerupKinds, "boost stocks");
        AtLeast(player.DailyReward?.ClaimedRewardsPerDay, PlayerDailyRewardData.DaysInCycle, "days of the login calendar");
        AtLeast(player.Settings?.NewMuteNotifications, PlayerSettingsData.NotificationKinds, "kinds of notification");

        foreach (var (world, content) in saved.OfType<SerializableWorldData>().Zip(worlds))
        {
            AtLeast(world.Restaurants, content.Restaurants.Length, "restaurants of a world");
            foreach (var (restaurant, kitchen) in (world.Restaurants ?? []).OfType<SerializableRestaurantData>().Zip(content.Restaurants))
                Check(restaurant, kitchen);
        }
    }

    private static void Check(SerializableRestaurantData restaurant, RestaurantSO content)
    {
        AtLeast(restaurant.Difficulties, content.Levels.Length, $"levels of {content.Name}");
        AtLeast(restaurant.Attempts, content.Levels.Length, $"attempts of {content.Name}");
        AtLeast(restaurant.Decorations, content.Deco.Length, $"decorations of {content.Name}");
        AtLeast(restaurant.Tasks, content.Task.Length, $"tasks of {content.Name}");
        AtLeast(restaurant.Zones, content.Zones.Length, $"zones of {content.Name}");
        foreach (var (zone, kitchen) in (restaurant.Zones ?? []).OfType<SerializableZoneData>().Zip(content.Zones))
        {
            AtLeast(zone.Tools, kitchen.Tools.Length, $"tools of {content.Name}");
            AtLeast(zone.Plate?.Ingredients, kitchen.Plate.Ingredients.Length, $"ingredients of {content.Name}");
        }
    }

    // Nothing at all is a new player's, who has no such part yet: a save read from a file holds every part.
    private static void AtLeast<T>(T[]? saved, int written, string what)
    {
        if (saved is not null && saved.Length < written)
            throw new InvalidDataException($"The save holds {saved.Length} {what}, but its version writes {written}.");
    }
}
