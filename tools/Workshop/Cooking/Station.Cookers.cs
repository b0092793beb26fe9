/*
 * Decides what to do at the heat: which buttons start food, when finished food comes off, and when
 * burnt food is thrown away. StartCooking weighs what is under way against the demand of the
 * orders and the room on plates or stocks, while Tend handles a cooker that already holds
 * something. Both only add ranked entries to the shared list of moves and tap nothing. The order
 * matters: PlateDemand counts the sales already in that list and Hurry raises the moves already
 * there, so the plates' moves must be added first.
 */
using SkilletStreet.Game.Level.Kitchen.Cookers;
using SkilletStreet.Game.Level.Kitchen.Plates;
using SkilletStreet.Game.Level.Kitchen.Stocks;

namespace SkilletStreet.Workshop.Cooking;

// What to put on the heat: as much as will have somewhere to go when it is done.
internal sealed partial class Station
{
    private static bool IsDone(Cooker cooker) => cooker is { Cooked: true, Overcooked: false, AutoRealease: false };

    /// <summary>
    /// Soda cookers, cookers that release by themselves and those with no overcook times cannot
    /// burn their food.
    /// </summary>
    private static bool Burns(Cooker cooker) =>
        cooker is not (SodaCooker or { AutoRealease: true } or { CookerUpgradable.OvercookTimeAmount: [] });

    /// <summary>
    /// The time left is the unused share of the overcook time: 10 seconds at a Lerp of 0.8 leave 2.
    /// With a pace of 0.5 the limit is 1.5 seconds plus the margin, or 2.5 plus the margin when
    /// careful.
    /// </summary>
    private bool IsInDanger(Cooker cooker) => IsDone(cooker) && Burns(cooker)
        && (1 - cooker.OvercookTimer.Lerp) * cooker.CookerUpgradable.GetUpgradeableOvercookTime()
            < (rules.Careful ? 5 : 3) * rules.Pace + SafetyMargin;

    private void StartCooking(CookerButton button)
    {
        if (button is not { Ingredient: { } food, CookerZone: { } row } || row.GetFreeCooker() is not { } cooker)
            return;
        // Finished food still on its cooker counts as under way, burnt food does not.
        var underWay = cookers.Count(other => other.CurrentIngredient == food && !other.Overcooked);
        var sharesRow = zone.CookerButtons.Count(other => other.CookerZone == row) > 1;
        var (needed, room) = zone is NachosZone ? NachosDemand()
            : StocksFor(food) is [_, ..] filled ? StockDemand(filled, cooker)
            : PlateDemand(food.UpgradableIndex, cooker);
        // Food that cannot burn may wait on the heat, and no other button needs this row, so each
        // free cooker may be filled.
        if (!Burns(cooker) && !cooker.AutoRealease && !sharesRow)
            room = int.MaxValue;
        // A need above zero implies an open order, so open[0] exists in the first case. Cooking
        // ahead ranks from -50 upwards, so the food with the fewest portions under way comes
        // first.
        if (underWay < room)
            moves.Add(new Move(button, underWay < needed ? Move.StartCooking + open[0].Urgency : Move.StartCooking / 2 + underWay));
    }

    private CumulativePlate[] StocksFor(IngredientSO food) => [.. (zone as CumulativePlateZone)?.StocksFor(food).Intersect(stocks) ?? []];

    // Each demand is in batches: how many the orders are waiting for, and how many there is room for.
    private (int Needed, int Room) NachosDemand() =>
        (open.Count, plates.Count(tray => ((NachosPlate)tray).CurrentQuantity < NachosPlate.Portions));

    /// <summary>
    /// Portions are rounded up to batches: 5 wanted with 2 in stock are 3 short, which takes 2
    /// batches of 2. Where a food fills several stocks, the one that lacks most decides.
    /// </summary>
    private (int Needed, int Room) StockDemand(CumulativePlate[] filled, Cooker cooker)
    {
        var layout = zone.Layout.Stocks[0];
        var batch = layout.ForceOne || filled[0] is PicanhaCumulativePlate ? 1 : cooker.CookerUpgradable.GetUpgradableQuantity();
        var needed = filled.Max(stock => Wanting(stock.Ingredient!.UpgradableIndex, open) - stock.Quantity);
        var room = filled.Max(stock => CapacityOf(stock, cooker) - stock.Quantity);
        return ((needed + batch - 1) / batch, (room + batch - 1) / batch);
    }

    private int CapacityOf(CumulativePlate stock, Cooker cooker) => Math.Min(
        zone.Layout.Stocks[Array.IndexOf(stocks, stock)].Pieces.Length,
        stock is PicanhaCumulativePlate ? cooker.CookerUpgradable.GetUpgradableQuantity() : int.MaxValue);

    private (int Needed, int Room) PlateDemand(int position, Cooker cooker)
    {
        var needed = Wanting(position, open);
        var lacking = contents.Count(plate => !Recipes.Has(plate, position));
        // One batch serves several plates here, so more than one is never asked for.
        if (zone.Layout.CookMultiplePlates && position == 0)
            return (Math.Min(1, needed), Math.Min(1, lacking));
        // An ingredient that not every order has is cooked on demand. If it cannot wait on the
        // heat, only as many of the first orders count as there are plates.
        if (!Recipes.Has(recipes.Base, position))
            return (needed, Burns(cooker) || cooker.AutoRealease ? Wanting(position, open.Take(plates.Length)) : needed);
        // Food that releases itself, or that must not be wasted, needs a plate that can take it
        // now.
        if (cooker.AutoRealease || rules.Careful)
            return (needed, contents.Count(plate => recipes.Gain(plate, position) >= 0));
        // Otherwise cooking runs ahead: 2 plates that lack it, 1 plate about to be sold and 3 open
        // orders make room for 6.
        return (needed, lacking + moves.Count(move => move.Kind == MoveKind.Sale) + open.Count);
    }

    /// <summary>How many of those orders need an ingredient that is not on their plate yet.</summary>
    private int Wanting(int position, IEnumerable<Order> orders) => orders.Count(order => Recipes.Has(order.Recipe, position)
        && !plans.Any(plan => ReferenceEquals(plan.Order, order) && Recipes.Has(plan.Holds, position)));

    private void Tend(Cooker cooker)
    {
        // Where garbage is forbidden, burnt food falls through to the branches below, and as
        // IsDone rejects it, it stays where it is.
        if (cooker.Overcooked && !rules.NoGarbage)
            moves.Add(new Move(cooker, open is [var next, ..] ? next.Urgency : Move.Ahead, MoveKind.DoubleTap));
        else if (cooker is PlateCooker oven)
            TendOven(oven);
        else if (IsDone(cooker))
            Collect(cooker, cooker.CurrentIngredient!);
    }

    private void TendOven(PlateCooker oven)
    {
        var isInTheWay = open.Count > 0 && cookers.All(cooker => cooker.Enable);
        // An oven that is not in danger gets here only if it is in the way, which implies an open
        // order, so open[0] exists.
        if (IsDone(oven) && !spokenFor.Contains(oven) && MayBin && (IsInDanger(oven) || isInTheWay))
            moves.Add(new Move(oven, IsInDanger(oven) ? Move.Rescue : open[0].Urgency, MoveKind.DoubleTap));
    }

    private void Collect(Cooker cooker, IngredientSO food)
    {
        var filled = StocksFor(food);
        var hasRoom = zone is NachosZone ? NachosDemand().Room > 0 : filled.Any(stock => stock.Quantity < CapacityOf(stock, cooker));
        // Food can also leave without free stock space: through a stock of another kind than
        // picanha, in a layout that cooks for several plates, or onto a plate that takes it.
        var canSpill = filled is [not PicanhaCumulativePlate, ..] || zone.Layout.CookMultiplePlates
            || (zone is not NachosZone && recipes.Receiver(contents, food.UpgradableIndex) >= 0);
        // The closer to burning, the lower the rank: a Lerp of 0.9 gives -300.9 and goes before
        // 0.5 with -300.5.
        if (IsInDanger(cooker) && (hasRoom || canSpill))
            moves.Add(new Move(cooker, Move.Rescue - cooker.OvercookTimer.Lerp));
        else if (IsInDanger(cooker))
            Hurry();
        else if (hasRoom)
            moves.Add(new Move(cooker, open is [var next, ..] ? RankOf(next, Recipes.Count(next.Recipe)) : Move.Ahead));
        else if (filled is [] && canSpill && IsClogging(cooker, food))
            moves.Add(new Move(cooker, Move.Ahead));
    }

    /// <summary>Food that nobody wants stands in the last cooker of a row that other orders need.</summary>
    private bool IsClogging(Cooker cooker, IngredientSO food) => zone.CookerZones.Count < zone.CookerButtons.Count && open.Count > 0
        && cookers.All(IsDone) && !open.Any(order => order.Ingredients.Contains(food)) && !spokenFor.Contains(cooker);

    /// <summary>Only a plate that leaves can save the food, so this zone's plates come before all else.</summary>
    private void Hurry()
    {
        for (var i = 0; i < moves.Count; i++)
        {
            // Dividing by 10 keeps the moves in their order while lifting them above new cooking:
            // ranks 20 and 500 become -198 and -150. A raised move no longer passes the test, so a
            // second call leaves it alone.
            if (moves[i] is { Piece: not CookerButton, Rank: > Move.StartCooking } move)
                moves[i] = move with { Rank = Move.MakeRoom + move.Rank / 10 };
        }
    }
}
