/*
 * Loads a restaurant's items, levels, lessons and town, and links them into one RestaurantSO. The
 * order in Read matters: zones supply the items, the items make the name table, and
 * recommendations and lessons are looked up in that table. Lessons come after the levels because
 * they are written into steps that already exist. A name that cannot be resolved stops the load
 * with a ContentException that gives the file and the place.
 */
namespace SkilletStreet.Game.Content.Reading;

/// <summary>Puts one restaurant together from the files in its folder.</summary>
internal sealed class RestaurantReader(AssetFolder assets, string name)
{
    private readonly string file = RestaurantSO.PathOf(name, "restaurant.json");
    private readonly string art = $"restaurants/{name}/items";

    public RestaurantSO Read(int keysToUnlock, string worldMusic)
    {
        var record = assets.Read<RestaurantRecord>(file);
        var zones = ReadZones(record);
        UpgradableSO[] ingredients = [.. zones.SelectMany(zone => zone.GetIngredients())];
        UpgradableSO[] tools = [.. zones.SelectMany(zone => zone.GetTools())];
        // Ingredients and tools share one table, so an ingredient and a tool with the same name
        // are refused as a repeat.
        var items = new NameTable<UpgradableSO>("item", file, [.. ingredients, .. tools], item => item.Name);
        var recommended = Array.ConvertAll(record.Recommended, item => items.Find(item, file, "recommended"));
        var levels = ReadLevels(record.Variant);
        ReadLessons(levels, items);
        var townFile = RestaurantSO.PathOf(name, "town.json");
        var (deco, tasks) = assets.Read<TownRecord>(townFile).Build(townFile);

        return new RestaurantSO
        {
            Name = name,
            LocalizationKey = record.Text,
            SceneName = record.Scene,
            EventSceneName = record.EventScene ?? record.Scene,
            Variant = record.Variant,
            Music = record.Music ?? worldMusic,
            RestaurantUnderConstruction = record.UnderConstruction,
            KeysToUnlock = keysToUnlock,
            DishAmount = record.DishAmount,
            LikeAmount = record.LikeAmount,
            FoodIcons = [.. zones.Select((_, index) => $"{art}/dish-{index}")],
            Zones = zones,
            Levels = levels,
            Deco = deco,
            Task = tasks,
            Recommended = recommended,
            RecommendedIngredients = Recommendations(recommended, ingredients),
            RecommendedTools = Recommendations(recommended, tools),
        };
    }

    /// <summary>
    /// Counts an item's mentions over the whole buying order, then drops the items of the other
    /// tab, whose index is -1. With the order Bun, Grill, Bun and a tab that starts with Bun, the
    /// tab without Grill gets (0, 1) and (0, 2).
    /// </summary>
    private static List<UpgradeRecommendation> Recommendations(UpgradableSO[] order, UpgradableSO[] tab) =>
    [
        .. order.Select((item, turn) => new UpgradeRecommendation(Array.IndexOf(tab, item), order.Take(turn + 1).Count(item.Equals)))
            .Where(recommendation => recommendation.UpgradeIndex >= 0),
    ];

    private ZoneDataSO[] ReadZones(RestaurantRecord record)
    {
        // This query is lazy and would build new groups each time it ran. Only the NameTable
        // constructor runs it, so all members of a group share one object.
        var built = record.Groups.Select(group => group.Build<JoinUpgradablesSO>(art, null));
        var groups = new NameTable<JoinUpgradablesSO>("group", file, built, group => group.Name);
        return Array.ConvertAll(record.Zones, Zone);

        ZoneDataSO Zone(ZoneRecord zone)
        {
            // The cookbook sets how many ingredients a dish takes, so the count is checked before
            // Create receives them.
            var needed = Cookbook.IngredientCount(zone.Dish);
            if (zone.Ingredients.Length != needed)
                throw new ContentException(file, $"zone {zone.Dish}", $"this dish has {needed} ingredients");
            var ingredients = Array.ConvertAll(zone.Ingredients, Item<IngredientSO>);
            var dish = Cookbook.Create(zone.Dish, Item<ToolSO>(zone.Plate), ingredients, zone.CantGarbage);
            return new ZoneDataSO(dish, Array.ConvertAll(zone.Tools, Item<ToolSO>));
        }

        T Item<T>(ItemRecord item) where T : UpgradableSO, new() =>
            item.Build<T>(art, item.Group is null ? null : groups.Find(item.Group, file, $"item {item.Name}"));
    }

    private LevelSO[] ReadLevels(KitchenVariant variant)
    {
        var path = RestaurantSO.PathOf(name, "levels.json");
        return [.. assets.Read<LevelRecord[]>(path).Select(Level)];

        // Both indexes count from 0 and the place from 1, so the first step reads "level 1 step
        // 1", the same form as LessonRecord.Place.
        LevelSO Level(LevelRecord level, int index) =>
            new([.. level.Steps.Select((step, star) => step.Build(variant, path, $"level {index + 1} step {star + 1}"))])
            {
                PlateLevel = level.Gate,
            };
    }

    private void ReadLessons(LevelSO[] levels, NameTable<UpgradableSO> items)
    {
        var path = RestaurantSO.PathOf(name, "lessons.json");
        foreach (var lesson in assets.ReadIfPresent<LessonRecord[]>(path) ?? [])
        {
            // Lessons count from 1, so level 1 step 1 is entry 0 of entry 0. ElementAtOrDefault
            // gives null for any index outside the list, even the -1 of a level 0, so a wrong
            // number ends in the error below and not in an index exception.
            var step = levels.ElementAtOrDefault(lesson.Level - 1)?.LevelDifficulty.ElementAtOrDefault(lesson.Step - 1);
            // The pattern fails for a null step as well as for one with a lesson, hence the choice
            // of message. A second lesson for the same step is refused and does not replace the
            // first.
            if (step is not { Tutorial: null })
                throw new ContentException(path, lesson.Place, step is null ? "there is no such step" : "the step already has a lesson");
            step.Tutorial = lesson.Build(items, path);
        }
    }
}
