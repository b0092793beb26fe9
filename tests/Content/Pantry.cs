using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using SkilletStreet.Engine.Audio;

namespace SkilletStreet.Tests.Content;

/// <summary>Small kitchens made in code. Ingredient i is named "i" and worth i + 1 coins, ten more per upgrade.</summary>
internal static class Pantry
{
    public static AssetFolder Assets { get; } = AssetFolder.Locate();

    /// <summary>Dice and a log, and nothing else of a game.</summary>
    public static Runtime Bare(int seed = 1, ILogger? log = null) =>
        new(Assets, new Mixer(new SoundBank(), hasDevice: false), log ?? NullLogger.Instance, seed);

    public static RestaurantSO Kitchen(params PlateType[] dishes) => Kitchen(_ => 1, dishes);

    public static RestaurantSO Kitchen(Func<int, int> unlockOfPosition, params PlateType[] dishes) => Kitchen(unlockOfPosition, 1, dishes);

    /// <summary>A kitchen whose items each have <paramref name="upgrades"/> upgrades.</summary>
    public static RestaurantSO Kitchen(Func<int, int> unlockOfPosition, int upgrades, params PlateType[] dishes)
    {
        int[] costs = [.. Enumerable.Repeat(10, upgrades)];
        var restaurant =
            new RestaurantSO { Name = "test", Zones = Array.ConvertAll(dishes, Zone), Levels = [new LevelSO(Step(dishes.Length))] };
        _ = new GameContent([new WorldSettingsSO { Restaurants = [restaurant] }], new CustomersSO([4]));
        return restaurant;

        ZoneDataSO Zone(PlateType dish)
        {
            var ingredients = Enumerable.Range(0, Cookbook.IngredientCount(dish)).Select(position => new IngredientSO
            {
                Name = $"{position}",
                UnlockLevel = unlockOfPosition(position),
                TipsAmount = [position + 1, position + 11],
                LevelUpCosts = costs,
            });
            return new ZoneDataSO(Cookbook.Create(dish, new ToolSO { LevelUpCosts = costs }, [.. ingredients]), []);
        }
    }

    public static LevelDifficultySO Step(int zones) =>
        new StepRecord { Customers = 4, Coins = 5, LevelCoins = 8, MaxPlates = [.. Enumerable.Repeat(2, zones)] }
            .Build(KitchenVariant.Plain, "test", "step");

    /// <summary>Whether some order of taps puts exactly these ingredients on an empty plate.</summary>
    public static bool CanAssemble(PlateDataSO dish, IngredientSO[] wanted)
    {
        var plate = new List<IngredientSO>();
        while (wanted.Any(ingredient => dish.AddIngredientToPlate(ingredient, plate)))
        {
        }

        return plate.Count == wanted.Length;
    }
}
