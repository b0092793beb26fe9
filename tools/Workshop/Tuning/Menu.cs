namespace SkilletStreet.Workshop.Tuning;

/// <summary>What a kitchen can make with the items it has.</summary>
public sealed class Menu(RestaurantSO restaurant, Func<UpgradableSO, bool> has)
{
    /// <summary>Per zone, its recipes; none while it is closed.</summary>
    private readonly IngredientSO[][][] recipes = Array.ConvertAll(restaurant.Zones, zone =>
        has(zone.Plate.PlateTool) ? zone.Plate.GeneratePlateCombinations().Where(recipe => recipe.All(has)).ToArray() : []);

    public IEnumerable<int> OpenZones => Enumerable.Range(0, recipes.Length).Where(zone => recipes[zone] is not []);

    public static Menu AtLevel(RestaurantSO restaurant, int level) =>
        new(restaurant, item => item.UnlockLevel + StepRules.ZoneDelay(item) <= level + 1);

    public int Recipes(int zone) => recipes[zone].Length;

    /// <summary>Two of a dish that comes in several ways, one of a drink or a dessert; and enough in all for the largest order.</summary>
    public int[] MaxPlates(int withoutZone = -1)
    {
        int[] most = [.. recipes.Select((ways, zone) => zone == withoutZone ? 0 : Math.Min(2, ways.Length))];
        var first = Array.FindIndex(most, plates => plates > 0);
        most[first] = Math.Max(2, most[first]);
        return most;
    }

    public float Price(int[] maxPlates) => (float)OpenZones.Where(zone => maxPlates[zone] > 0)
        .Average(zone => recipes[zone].Average(BasePrices.Of));

    /// <summary>Per zone, the price of its dearest recipe before upgrades; 0 while it is closed.</summary>
    public int[] Dearest() => BasePrices.Dearest(restaurant, has);

    public bool CanBurn(int[] maxPlates) => OpenZones.Where(zone => maxPlates[zone] > 0)
        .Any(zone => restaurant.Zones[zone].Tools.Any(tool => has(tool) && tool.OvercookTimeAmount is not []));
}
