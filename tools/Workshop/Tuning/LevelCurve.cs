namespace SkilletStreet.Workshop.Tuning;

public enum Goal { Coins, Dishes, Likes }

public enum Restriction { None, NoBurn, NoLeave, NoGarbage }

/// <summary>What a designer says about one step. Whatever is left out follows the curve.</summary>
public sealed record Pin(bool? Timed = null, Goal? Goal = null, Restriction? Restriction = null, int? Seconds = null, float? Pace = null);

/// <summary>A restaurant's curve.json. A pair is the value at the first level and at the last; levels and steps count from 1.</summary>
public sealed record LevelCurve
{
    public const string File = "curve.json";

    private const int GateInterval = 5;

    public required int Levels { get; init; }

    /// <summary>By default every fifth level from the sixth.</summary>
    public int[]? Gates { get; init; }

    /// <summary>Level by level, the step that gives the key. The list repeats.</summary>
    public int[] Keys { get; init; } = [1, 1, 2, 1, 2, 2, 1, 2, 1, 3];

    /// <summary>Level by level, the places at the counter. The last entry holds from there on.</summary>
    public int[] Places { get; init; } = [3, 4];

    /// <summary>How long a first step lasts.</summary>
    public Vector2 Seconds { get; init; } = new(55, 90);

    /// <summary>The plates in an average order of a first step.</summary>
    public Vector2 Plates { get; init; } = new(1.4f, 2);

    /// <summary>Per step, the seconds a tap of the player whom it keeps just busy.</summary>
    public Vector2[] Pace { get; init; } = [new(1.3f, 0.8f), new(1, 0.6f), new(0.7f, 0.4f)];

    public int TimedFrom { get; init; } = 1;

    public int LikesFrom { get; init; } = 2;

    public int RestrictionsFrom { get; init; } = 3;

    /// <summary>By "level-step".</summary>
    public Dictionary<string, Pin> Pins { get; init; } = [];

    /// <summary>Steps that are written by hand and copied as they stand, by "level-step".</summary>
    public Dictionary<string, StepRecord> Fixed { get; init; } = [];

    public static LevelCurve Read(AssetFolder assets, string restaurant)
    {
        var path = RestaurantSO.PathOf(restaurant, File);
        var curve = assets.Read<LevelCurve>(path);
        return curve.FindFault() is { } fault ? throw new ContentException(path, "", fault) : curve;
    }

    /// <summary>From indices, which count from 0, as do the arguments below.</summary>
    public static string NameOf(int level, int step) => $"{level + 1}-{step + 1}";

    public bool IsGate(int level) => Gates?.Contains(level + 1) ?? (level > 0 && level % GateInterval == 0);

    public int KeyStep(int level) => Keys[level % Keys.Length] - 1;

    public float At(Vector2 pair, int level) => float.Lerp(pair.X, pair.Y, level / (Levels - 1f));

    private string? FindFault()
    {
        var names = from level in Enumerable.Range(0, Math.Max(0, Levels))
                    from step in Enumerable.Range(0, LevelSO.Steps)
                    select NameOf(level, step);
        return this switch
        {
            { Levels: < 2 } => "there are too few levels",
            { Keys: [] } or { Places: [] } => "keys and places need an entry",
            { Pace.Length: not LevelSO.Steps } => "pace has a pair for each step",
            _ => Pins.Keys.Concat(Fixed.Keys).Except(names).Select(name => $"there is no step \"{name}\"").FirstOrDefault(),
        };
    }
}
