using System.Text.Json;
using SkilletStreet.Game.Retention.Achievements;

namespace SkilletStreet.Game.Core.Saving.Records;

/// <summary>
/// A save holds an entry for every restaurant, level, zone, item, decoration and task of the content it was written for, and a
/// player who has pressed Play holds a session and the first world. One with fewer was cut short: going on would wipe what it
/// lacks. Content only grows at its end, so this version's counts are minimums for its own saves and for newer ones, and a list
/// longer than this version has is rightly there only in a save of a newer one.
/// </summary>
internal static class ContentFit
{
    /// <param name="fromCloud">The copy was read from the cloud, where a first Play of an earlier build uploaded it before giving the first world.</param>
    /// <exception cref="InvalidDataException">The save holds other than its version writes.</exception>
    public static void Check(SerializableNewPlayerData record, IReadOnlyList<WorldSettingsSO> worlds, bool fromCloud = false)
    {
        var (player, saved) = (record.Player, record.Progress.Worlds ?? []);
        var fit = new Fit(SaveVersion.Of(player.Version));
        fit.AtLeast(player.Inventory?.Powerups, PlayerInventoryData.PowerupKinds, "boost stocks");
        fit.AtLeast(player.DailyReward?.ClaimedRewardsPerDay, PlayerDailyRewardData.DaysInCycle, "days of the login calendar");
        fit.AtLeast(player.Settings?.NewMuteNotifications, PlayerSettingsData.NotificationKinds, "kinds of notification");
        RequireEachAchievementOnce(record.Achievements.Achievements);
        if (IsNewPlayer(record))
            return;
        if (!(fromCloud && player.NumberOfSessions == 1 && saved.Length == 0))
            RequirePlay(player, saved);

        foreach (var (world, content) in saved.OfType<SerializableWorldData>().Zip(worlds))
        {
            fit.Exactly(world.Restaurants, content.Restaurants.Length, "restaurants of a world");
            foreach (var (restaurant, kitchen) in (world.Restaurants ?? []).OfType<SerializableRestaurantData>().Zip(content.Restaurants))
                Check(fit, restaurant, kitchen);
        }
    }

    /// <summary>
    /// An achievement, once counted, keeps its entry in every later save, whatever version wrote it. Only deleting the data cuts
    /// the list, and what it writes is a new player's save, which is not held to the one before it.
    /// </summary>
    /// <param name="before">The achievements file of the set before, as it was read.</param>
    /// <exception cref="InvalidDataException">The save holds fewer achievements than the set before it.</exception>
    public static void CheckAgainst(SerializableNewPlayerData record, string? before)
    {
        if (before is null || IsNewPlayer(record))
            return;
        int held = record.Achievements.Achievements?.Length ?? 0;
        if (Entries(before) is { } earlier && held < earlier)
            throw new InvalidDataException($"The save holds {held} achievements, where the set before it holds {earlier}.");
    }

    // A set before that cannot be read says nothing either way.
    private static int? Entries(string json)
    {
        try
        {
            return SaveJson.Read<SerializablePlayerAchievementData>(json).Achievements?.Length;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // The game keeps one entry for each achievement and links the first that names it, so a second was not written by the game:
    // a list that repeats some has lost as many others, whose counts would start again.
    private static void RequireEachAchievementOnce(SerializableAchievementData?[]? entries)
    {
        var named = new HashSet<(AchievementType, PlateType, int)>();
        foreach (var entry in (entries ?? []).OfType<SerializableAchievementData>())
        {
            var (type, plate, world) = (entry.AchievementType, entry.PlateType, entry.WinStarsWorld);
            if (!named.Add((type, type == AchievementType.Plates ? plate : default, type == AchievementType.WinStars ? world : 0)))
                throw new InvalidDataException($"The save names the achievement {type} ({plate}, world {world}) twice.");
        }
    }

    // The game writes a save without a session only as it deletes the data: a new player's, before any achievement is linked.
    private static bool IsNewPlayer(SerializableNewPlayerData record) =>
        record.Player.NumberOfSessions == 0 && record.Progress.Worlds is [] && record.Achievements.Achievements is null or [];

    // Play counts a session and gives the first world before anything is saved, whatever version wrote the save.
    private static void RequirePlay(SerializablePlayerSaveData player, SerializableWorldData?[] saved)
    {
        if (player.NumberOfSessions < 1)
            throw new InvalidDataException("The save counts no session of play, yet holds more than a new player's.");
        if (saved is not [{ Restaurants: [{ } first, ..] }, ..])
            throw new InvalidDataException("The save has counted sessions of play, but holds no first world with its first restaurant.");
        if (first.Difficulties is not { Length: > 0 } || first.Attempts is not { Length: > 0 })
            throw new InvalidDataException("The save holds no level of the first restaurant.");
    }

    private static void Check(Fit fit, SerializableRestaurantData restaurant, RestaurantSO content)
    {
        fit.Exactly(restaurant.Difficulties, content.Levels.Length, $"levels of {content.Name}");
        fit.Exactly(restaurant.Attempts, content.Levels.Length, $"attempts of {content.Name}");
        fit.Exactly(restaurant.Decorations, content.Deco.Length, $"decorations of {content.Name}");
        fit.Exactly(restaurant.Tasks, content.Task.Length, $"tasks of {content.Name}");
        fit.Exactly(restaurant.Zones, content.Zones.Length, $"zones of {content.Name}");
        foreach (var (zone, kitchen) in (restaurant.Zones ?? []).OfType<SerializableZoneData>().Zip(content.Zones))
        {
            fit.Exactly(zone.Tools, kitchen.Tools.Length, $"tools of {content.Name}");
            fit.Exactly(zone.Plate?.Ingredients, kitchen.Plate.Ingredients.Length, $"ingredients of {content.Name}");
        }
    }

    private sealed class Fit(Version version)
    {
        public bool Current { get; } = version >= SaveVersion.Running;

        // Nothing at all is a new player's, who has no such part yet: a save read from a file holds every part.
        public void AtLeast<T>(T[]? saved, int written, string what)
        {
            if (Current && saved is not null && saved.Length < written)
                throw new InvalidDataException($"The save holds {saved.Length} {what}, but its version writes {written}.");
        }

        // The extra entries of a newer version are dropped, so its files are kept before a save of this one replaces them.
        public void Exactly<T>(T[]? saved, int written, string what)
        {
            AtLeast(saved, written, what);
            if (saved is null || saved.Length <= written)
                return;
            if (version <= SaveVersion.Running)
                throw new InvalidDataException($"The save holds {saved.Length} {what}, but its version writes {written}.");
            Saved.Mend($"The save of version {version} holds {saved.Length} {what}, where this version has {written}, and the rest are dropped.");
        }
    }
}
