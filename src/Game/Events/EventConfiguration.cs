using System.Text.Json;

namespace SkilletStreet.Game.Events;

/// <summary>Where the tuning of an event map came from in this run.</summary>
public enum STATE
{
    NONE,
    LOCAL,
    PLAYFAB,
}

/// <summary>What the food truck, the seasonal map and the festival share in taking a configuration: all of it, or none.</summary>
internal static class EventConfiguration
{
    /// <summary>A configuration kept in a save never replaces a delivered one.</summary>
    public static bool Overrides(this STATE source, STATE current) => source != STATE.NONE && source >= current;

    public static T? ReadKept<T>(string json) where T : class
    {
        try
        {
            return json.Length == 0 ? null : SaveJson.Read<T>(json);
        }
        catch (JsonException error)
        {
            Log.Warning($"Skipped the event configuration kept in the save: {error.Message}");
            return null;
        }
    }

    /// <summary>Why these records cannot tune these levels, or null when they can.</summary>
    public static string? FindFault(IReadOnlyList<LevelDifficultySO> levels, RemoteLevel?[]? records, EVENT_TYPE kind)
    {
        if (records?.Length != levels.Count)
            return $"it must tune {levels.Count} levels";
        return levels.Zip(records, (level, record) => record switch
        {
            null => "a level is missing",
            { EventLevel: { } part } when part.Type != (int)kind => $"a level is not of kind {kind}",
            _ => level.FindFault(record),
        }).FirstOrDefault(fault => fault is not null);
    }

    public static string? FindFault(params SerializableDateTime?[] dates) =>
        dates.All(date => date is not null && date.IsValidDateTime()) ? null : "a date is missing or unreadable";

    public static void Apply(IEnumerable<LevelDifficultySO> levels, RemoteLevel[] records)
    {
        foreach (var (level, record) in levels.Zip(records))
            level.ApplyRemoteLevel(record);
    }

    /// <summary>Tells each level which others it is played with, so that it can mark what is new in its kitchen.</summary>
    public static LevelDifficultySO[] AsPath(LevelDifficultySO[] levels)
    {
        foreach (var level in levels)
            level.EventLevel!.Path = levels;
        return levels;
    }
}
