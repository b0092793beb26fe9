using SkilletStreet.Game.Level.Kitchen;
using SkilletStreet.Game.Level.Kitchen.Layouts;

namespace SkilletStreet.Workshop.Cooking;

/// <summary>What a player learns about a dish. A set of ingredients is a number, with one bit for each position.</summary>
internal sealed class Recipes(Zone zone)
{
    private const int SushiGroup = 4;

    private readonly PlateDataSO dish = zone.PlateData!;
    private readonly Dictionary<(int Plate, int Position), bool> takes = [];

    /// <summary>What every order of this level has in it, and so can be made before anybody asks.</summary>
    public int Base { get; } = zone.PlateData!.GeneratePlateCombinations().Where(PlateDataSO.AreIngredientsAvailable)
        .Select(Of).DefaultIfEmpty().Aggregate((common, recipe) => common & recipe);

    private bool IsSushi => zone.Layout.Plates.Kind == PlateKind.SushiPlate;

    public static int Of(IReadOnlyList<IngredientSO> ingredients)
    {
        var set = 0;
        for (var i = 0; i < ingredients.Count; i++)
            set |= 1 << ingredients[i].UpgradableIndex;
        return set;
    }

    public static bool Has(int set, int position) => (set & 1 << position) != 0;

    public static bool IsWithin(int part, int whole) => (part & ~whole) == 0;

    public static int Count(int set) => BitOperations.PopCount((uint)set);

    public static IEnumerable<int> Positions(int set)
    {
        for (; set != 0; set &= set - 1)
            yield return BitOperations.TrailingZeroCount(set);
    }

    /// <summary>The position whose button gives this one. Sushi's three pieces share their toppings' buttons.</summary>
    public int ButtonOf(int position) => IsSushi ? position % SushiGroup : position;

    /// <summary>What a plate gains when that ingredient is offered to it: a position, or -1.</summary>
    public int Gain(int plate, int position)
    {
        if (IsSushi)
            return SushiGain(plate, position);
        if (!takes.TryGetValue((plate, position), out var taken))
        {
            taken = dish.CanAdd(dish.Ingredients[position], [.. Positions(plate).Select(i => dish.Ingredients[i])]);
            takes[(plate, position)] = taken;
        }
        return taken ? position : -1;
    }

    /// <summary>An ingredient goes to the first plate that takes it, whichever was meant.</summary>
    public int Receiver(int[] plates, int position) => Array.FindIndex(plates, plate => Gain(plate, position) >= 0);

    private int SushiGain(int plate, int position)
    {
        if (ButtonOf(position) == 0)
            return Has(plate, position) ? -1 : position;
        for (var rice = 0; rice < dish.Ingredients.Length; rice += SushiGroup)
        {
            if ((plate >> rice) % (1 << SushiGroup) == 1)
                return rice + ButtonOf(position);
        }
        return -1;
    }
}
