/*
 * Holds the first world to what its map lessons take for granted: four restaurants, enough levels,
 * certain levels that are not gates, and a first restaurant that pays for the early upgrades.
 * Check first matches the shape of the world and stops if it differs, because the later checks
 * address restaurants by position. CheckLessonLevels confirms the number of levels before any is
 * looked up, and its result decides whether the first restaurant is examined further.
 */
namespace SkilletStreet.Game.Content.Checks;

/// <summary>The first world's map lessons are tied to particular levels, and stall if those change.</summary>
public sealed class OpeningRules : IContentRule
{
    private const int FirstRestaurantLevels = 15;
    private const int SecondRestaurantLevels = 24;
    private const int LastRestaurantLevels = 35;

    public void Check(ContentReview review)
    {
        var (worlds, file) = (review.Content.Worlds, review.In(GameContent.WorldsFile));
        file.Require(worlds.Length > 1, "the first world ends with a journey, so there must be a second");
        // The pattern matches exactly four restaurants; the third is counted but not checked
        // further. An empty list of worlds ends here too.
        if (worlds is not [{ Restaurants: [var first, var second, _, var last] }, ..])
        {
            file.At("world 1").Fault("the first world has exactly four restaurants");
            return;
        }

        CheckFirstRestaurant(review, first);
        CheckLessonLevels(second, review.In(second, "levels.json"), SecondRestaurantLevels, [20, 22, 23, 24]);
        review.In(last, "levels.json").Require(
            last.Levels.Length == LastRestaurantLevels,
            $"the first world's finale waits for level {LastRestaurantLevels} to be the last");
    }

    private static void CheckFirstRestaurant(ContentReview review, RestaurantSO first)
    {
        var (file, levels) = (review.In(first, "restaurant.json"), review.In(first, "levels.json"));
        file.Require(first.SceneName == "Restaurant1", "a new player starts in the scene \"Restaurant1\"");
        review.In(first, "town.json").Require(first.Task is [{ TaskCost: 1 }, ..], "the first task is paid with the first key");
        // Past this point there are at least 15 levels, which the fixed indexes below rely on.
        if (!CheckLessonLevels(first, levels, FirstRestaurantLevels, [2, 5, 6, 12]))
            return;

        // Only the level's first step is looked at, and a level without steps fails the pattern.
        levels.At("level 1").Require(first.Levels[0].LevelDifficulty is [{ TicketLevel: true }, ..], "the first win gives a key");
        levels.At("level 7").Require(first.Levels[6].LevelDifficulty is [{ TicketLevel: false }, ..], "a lesson points at its unwon key");
        // Used as an index, 15 is the sixteenth level. If the restaurant ends before it, the
        // lookup gives null and the check passes.
        levels.At("level 16").Require(first.Levels.ElementAtOrDefault(FirstRestaurantLevels)?.PlateLevel ?? true, "this must be a gate");

        // Take accepts a missing zone or tool, so the count below comes out short and is reported
        // instead of throwing.
        var taught = first.Zones.Take(1).SelectMany(zone => zone.GetTools().Take(2)).ToList();
        if (file.Require(
            taught.Count(tool => tool is { UnlockLevel: 1, MaxIngredientLevel: > 0, JoinUpgradables: null }) == 2,
            "the upgrade lessons need the first zone's plate and first tool: unlocked at level 1, upgradable and in no group"))
        {
            // The price is the first upgrade of both tools: costs of 50 and 70 need a goal of at
            // least 120. A level without steps gives null, which compares as false and is
            // reported.
            var price = taught.Sum(tool => tool.LevelUpCosts[0]);
            levels.At("level 4 step 1").Require(
                first.Levels[3].LevelDifficulty.FirstOrDefault()?.Coins >= price,
                $"the goal must pay for the two upgrade lessons: {price} coins");
        }
    }

    /// <summary>
    /// The result tells only whether there are enough levels; a misplaced gate is reported but
    /// still returns true. The numbers count from 1 and must not exceed the least.
    /// </summary>
    private static bool CheckLessonLevels(RestaurantSO restaurant, ContentPlace file, int least, int[] neverGates)
    {
        if (!file.Require(restaurant.Levels.Length >= least, $"the map lessons need {least} levels here"))
            return false;
        foreach (var number in neverGates)
            file.At($"level {number}").Require(
                !restaurant.Levels[number - 1].PlateLevel,
                "a lesson opens this level, so it cannot be a gate");
        return true;
    }
}
