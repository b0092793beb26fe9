/*
 * Turns the state of one kitchen zone into a list of moves worth making for its orders. Consider
 * clears the shared lists, reads what the plates hold, and lets Sell settle the orders that a
 * finished or baking dish already answers. The rest go to open for Assemble, and the cookers come
 * last. The steps pass claims along in spokenFor, so their order matters.
 */
using SkilletStreet.Game.Level.Kitchen;
using SkilletStreet.Game.Level.Kitchen.Cookers;
using SkilletStreet.Game.Level.Kitchen.Plates;
using SkilletStreet.Game.Level.Kitchen.Stocks;

namespace SkilletStreet.Workshop.Cooking;

/// <summary>Looks at one zone and its orders, and lists what is worth doing there. It remembers nothing between two looks.</summary>
internal sealed partial class Station(Zone zone, HouseRules rules)
{
    private readonly Recipes recipes = new(zone);
    private readonly Plate[] plates = [.. zone.ShownPlates];
    private readonly Cooker[] cookers = [.. zone.CookerZones.SelectMany(row => row.ShownCookers)];
    private readonly CumulativePlate[] stocks =
        [.. (zone as CumulativePlateZone)?.CumulativePlates.Where(stock => stock.Node.IsShown) ?? []];
    private readonly List<Move> moves = [];

    /// <summary>The orders that nothing finished or baking answers, the most urgent first.</summary>
    private readonly List<Order> open = [];

    /// <summary>The pieces that some order is counting on.</summary>
    private readonly HashSet<KitchenElement> spokenFor = [];

    /// <summary>
    /// One bit mask of ingredients for each plate, at the same index as in plates.
    /// </summary>
    private int[] contents = [];

    public PlateType Dish => zone.PlateData!.PlateType;

    private bool MayBin => !rules.NoGarbage && !zone.PlateData!.CantGarbage;

    private bool AssemblesPlates => zone is not NachosZone && (zone.CookerButtons.Count > 0 || zone.IngredientButtons.Count > 0);

    public IReadOnlyList<Move> Consider(IEnumerable<Order> orders)
    {
        moves.Clear();
        open.Clear();
        spokenFor.Clear();
        contents = Array.ConvertAll(plates, plate => Recipes.Of(plate.PlateElements));
        // Sell claims pieces while the filter runs, once for each order, so an earlier order gets
        // the first pick.
        open.AddRange(orders.Where(order => !Sell(order)));
        if (AssemblesPlates)
            Assemble();
        foreach (var button in zone.CookerButtons.Where(button => button.Node.IsShown))
            StartCooking(button);
        foreach (var cooker in cookers)
            Tend(cooker);
        return moves;
    }

    private bool Sell(Order order)
    {
        foreach (var (index, plate) in plates.Index())
        {
            // The claim is tried only after the match, so a plate that does not fit stays free. A
            // nachos plate with more than one portion can answer another order though it is
            // already claimed.
            if (plate.CanServe && contents[index] == order.Recipe
                && (spokenFor.Add(plate) || plate is NachosPlate { CurrentQuantity: > 1 }))
            {
                moves.Add(new Move(plate, order.Urgency, MoveKind.Sale));
                return true;
            }
        }
        // A cooked dish scores from 1 up, so one at 0.2 of its overcooking (1.2) beats one at 0.9
        // of its cooking.
        var oven = cookers.OfType<PlateCooker>()
            .Where(oven => !oven.Overcooked && !spokenFor.Contains(oven) && Recipes.Of(oven.CookablePlate.PlateElements) == order.Recipe)
            .MaxBy(oven => oven.Cooked ? 1 + oven.OvercookTimer.Lerp : oven.CookTimer.Lerp);
        if (oven is null)
            return false;
        // A dish still baking is claimed without a move, so that no second plate is begun for its
        // order.
        spokenFor.Add(oven);
        if (oven.Cooked)
            moves.Add(new Move(oven, IsInDanger(oven) ? Move.Rescue : order.Urgency, MoveKind.Sale));
        return true;
    }
}
