/*
 * Holds two copies of a restaurant's level values, one as read from the record and one being
 * edited. Single steps go through Set, which repairs the neighbouring levels before raising the
 * signal that views redraw on. ApplyChanges is the one place that writes to the record.
 */
namespace SkilletStreet.Game.DevTools.Progress;

/// <summary>
/// Edits to one restaurant's stars, which reach the player only when applied. They stay a progress that play could have
/// made: a level without stars locks all after it, and an open level has the key of every level before it.
/// </summary>
public sealed class RestaurantDraft
{
    private readonly RestaurantData record;
    private readonly LEVEL_DIFFICULTY[] origDiff;
    private readonly LEVEL_DIFFICULTY[] newDiff;

    public RestaurantDraft(RestaurantSO restaurant, RestaurantData record)
    {
        (Restaurant, this.record) = (restaurant, record);
        origDiff = [.. restaurant.Levels.Select((_, level) => (LEVEL_DIFFICULTY)record.GetDiffInLevel(level))];
        // A copy of its own, so that edits leave the saved values intact for comparison.
        newDiff = [.. origDiff];
    }

    public Signal OnLevelStateModified { get; } = new();

    public RestaurantSO Restaurant { get; }

    public IReadOnlyList<LEVEL_DIFFICULTY> NewDiffs => newDiff;

    public int SavedStars => StarsOf(origDiff);

    public int EditedStars => StarsOf(newDiff);

    public int TotalStars => LevelSO.Steps * newDiff.Length;

    public bool CheckChanges() => !origDiff.SequenceEqual(newDiff);

    public void AddStar(int level) => Set(level, newDiff[level] + 1);

    public void SubstractStar(int level) => Set(level, newDiff[level] - 1);

    public void CompleteRestaurant()
    {
        // Three stars throughout already satisfies both rules, so Set's repairs are not needed.
        Array.Fill(newDiff, LEVEL_DIFFICULTY.THREE_STAR);
        OnLevelStateModified.Raise();
    }

    public void ApplyChanges()
    {
        Log.Info($"W{Restaurant.WorldSettings.WorldIndex}_R{Restaurant.RestaurantIndex} apply: {CheckChanges()}");
        if (CheckChanges())
            record.ApplyLevelChanges(newDiff);
    }

    /// <summary>
    /// The floor of zero keeps a level whose value is negative from taking stars off the sum.
    /// </summary>
    private static int StarsOf(LEVEL_DIFFICULTY[] levels) => levels.Sum(level => Math.Max(0, (int)level));

    private void Set(int level, LEVEL_DIFFICULTY value)
    {
        // A step past either end of the enum is dropped without a signal.
        if (!Enum.IsDefined(value))
            return;

        newDiff[level] = value;
        if (value < LEVEL_DIFFICULTY.ONE_STAR)
            newDiff.AsSpan(level + 1).Fill(LEVEL_DIFFICULTY.LOCKED);
        // Opening the level at index 3 raises those at 0, 1 and 2 to their keys where they fall
        // short. Locking a level leaves the earlier ones alone.
        for (var earlier = 0; earlier < level && value != LEVEL_DIFFICULTY.LOCKED; earlier++)
            UnlockKey(earlier);
        OnLevelStateModified.Raise();
    }

    private void UnlockKey(int level)
    {
        // The last step with a ticket decides. At index 1 the level needs a value of 2, so one
        // star becomes two and three stay three. Without such a step the -1 is raised to 0, and
        // one star is enough.
        var keyStep = Math.Max(0, Array.FindLastIndex(Restaurant.Levels[level].LevelDifficulty, step => step.TicketLevel));
        newDiff[level] = (LEVEL_DIFFICULTY)Math.Max((int)newDiff[level], keyStep + 1);
    }
}
