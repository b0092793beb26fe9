/*
 * Holds the world list to an order that play can move through, and each restaurant's level list to
 * a set length, step layout and gate spacing. Check first judges the worlds as a row, then hands
 * each world with its customer count to CheckWorld and each restaurant to CheckLevels. Findings go
 * to the worlds file or to the restaurant's own levels.json.
 */
namespace SkilletStreet.Game.Content.Checks;

/// <summary>Every world can be reached and finished.</summary>
public sealed class WorldRules : IContentRule
{
    private const int MinLevels = 10;
    private const int MaxLevels = 40;
    private const int MaxGateGap = 10;

    public void Check(ContentReview review)
    {
        var (worlds, file) = (review.Content.Worlds, review.In(GameContent.WorldsFile));
        // The list pattern fails on an empty list too.
        file.Require(worlds is [{ Available: true }, ..], "the first world must be available");
        // Once one world is unavailable, no later one may be available: open, open, closed passes,
        // but open, closed, open does not.
        file.Require(worlds.SkipWhile(world => world.Available).All(world => !world.Available), "available worlds come first");

        var open = worlds.Where(world => world.Available).SelectMany(world => world.Restaurants);
        // Keeps everything from the first restaurant under construction onwards, so a finished one
        // standing after it fails the check below. With none under construction the list is empty
        // and passes.
        var unfinished = open.SkipWhile(restaurant => !restaurant.RestaurantUnderConstruction).ToList();
        var lastWorld = worlds.LastOrDefault(world => world.Available);
        file.Require(
            unfinished.All(restaurant => restaurant.RestaurantUnderConstruction && restaurant.WorldSettings == lastWorld),
            "restaurants under construction stand at the end of the last available world");
        foreach (var scene in review.Content.Restaurants.CountBy(restaurant => restaurant.SceneName))
            file.Require(scene.Value == 1, $"{scene.Value} restaurants have the scene \"{scene.Key}\"");

        // MaxCustomersWorld is read by world index, so it needs an entry for each world.
        foreach (var (index, world) in worlds.Index())
            CheckWorld(world, review.Content.Customers.MaxCustomersWorld[index], file.At($"world {index + 1}"));
        foreach (var restaurant in review.Content.Restaurants)
            CheckLevels(restaurant, review.In(restaurant, "levels.json"));
    }

    private static void CheckWorld(WorldSettingsSO world, int customers, ContentPlace place)
    {
        place.Require(!world.Available || world.Restaurants.Length > 0, "an available world needs a restaurant");
        place.Require(
            customers is >= LevelDifficultySO.CounterPlaces and <= CustomersSO.RosterSize,
            $"a world has {LevelDifficultySO.CounterPlaces} to {CustomersSO.RosterSize} customers");
        var art = world.AssetBundle;
        place.Uses(AssetKind.Sprite, art.WorldGenericCoin, art.WorldShinyCoin, art.TipCoin);
        place.Uses(AssetKind.Sound, art.WorldBGM);
    }

    private static void CheckLevels(RestaurantSO restaurant, ContentPlace file)
    {
        file.Require(restaurant.Levels.Length is >= MinLevels and <= MaxLevels, $"a restaurant has {MinLevels} to {MaxLevels} levels");
        // Starting at 0 measures the first gate from the first level, so it may stand no later
        // than index 10, which is reported as level 11.
        var lastGate = 0;
        foreach (var (index, level) in restaurant.Levels.Index())
        {
            var place = file.At($"level {index + 1}");
            place.Require(level.LevelDifficulty.Length == LevelSO.Steps, $"a level has {LevelSO.Steps} steps");
            place.Require(level.LevelDifficulty.Count(step => step.TicketLevel) == 1, "exactly one step gives the key");
            if (!level.PlateLevel)
                continue;
            place.Require(index > 0, "the first level cannot be a gate");
            // Gates at indexes 10 and 20 pass, 10 and 21 do not. The stretch after the last gate
            // is not measured.
            place.Require(index - lastGate <= MaxGateGap, $"gates stand at most {MaxGateGap} levels apart");
            lastGate = index;
        }
    }
}
