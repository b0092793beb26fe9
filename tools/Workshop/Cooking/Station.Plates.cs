using SkilletStreet.Game.Level.Kitchen;
using SkilletStreet.Game.Level.Kitchen.Cookers;
using SkilletStreet.Game.Level.Kitchen.Plates;

namespace SkilletStreet.Workshop.Cooking;

// Putting orders together. A plate is committed to one order only when it can be finished, since a wrong one blocks its place.
internal sealed partial class Station
{
    /// <summary>How much a tap still to be made counts against an order's urgency, so that what is begun gets finished.</summary>
    private const float WeightOfTap = 3;

    private const float SafetyMargin = 1;

    /// <summary>The open orders that have a plate, and what it holds so far.</summary>
    private readonly List<(Order Order, int Holds)> plans = [];

    private void Assemble()
    {
        plans.Clear();
        var unplaced = open.Where(order => !Plan(order, mustFinish: true)).ToList();
        unplaced.RemoveAll(order => Plan(order, mustFinish: false));
        if (unplaced is [var stuck, ..])
            MakeRoomFor(stuck);
        foreach (var position in Recipes.Positions(recipes.Base))
        {
            if (SourceOf(position) is { } source && recipes.Receiver(contents, position) >= 0)
                moves.Add(new Move(source, unplaced is [var next, ..] ? RankOf(next, Recipes.Count(next.Recipe)) : Move.Ahead));
        }
    }

    private bool Plan(Order order, bool mustFinish)
    {
        var place = BestPlateFor(order);
        if (place < 0)
            return false;
        var missing = order.Recipe & ~contents[place];
        var finishable = Recipes.Positions(missing).All(position => SourceOf(position) is not null);
        if (mustFinish && !finishable)
            return false;
        var taps = Recipes.Count(missing) + 1;
        var inTime = order.SecondsLeft > taps * rules.Pace + BakingTime + (rules.Careful ? SafetyMargin : 0);
        spokenFor.Add(plates[place]);
        plans.Add((order, contents[place]));
        if (missing == 0 && inTime && zone.CookerZones is [var ovens, ..] && ovens.GetFreeCooker() is PlateCooker)
            moves.Add(new Move(plates[place], Move.StartCooking + order.Urgency));
        foreach (var position in Recipes.Positions(missing))
        {
            if (SourceOf(position) is not { } source || !Reaches(position, place))
                continue;
            if (Recipes.Has(recipes.Base, position) || (inTime && (finishable || source is Cooker)))
                moves.Add(new Move(source, RankOf(order, taps)));
        }
        return true;
    }

    private float BakingTime => cookers is [PlateCooker oven, ..] ? oven.CookerUpgradable.GetUpgradeableTime() + rules.Pace : 0;

    private float RankOf(Order order, int taps) => order.Urgency + WeightOfTap * taps * rules.Pace;

    /// <summary>The furthest plate that can become this order with no plate before it taking the toppings.</summary>
    private int BestPlateFor(Order order)
    {
        var best = -1;
        foreach (var place in Candidates(order))
        {
            var toppings = Recipes.Positions(order.Recipe & ~contents[place] & ~recipes.Base);
            if (toppings.All(position => recipes.Receiver(contents, position) is var first && (first < 0 || first >= place))
                && (best < 0 || Recipes.Count(contents[place]) > Recipes.Count(contents[best])))
                best = place;
        }
        return best;
    }

    private IEnumerable<int> Candidates(Order order) => Enumerable.Range(0, plates.Length)
        .Where(place => !spokenFor.Contains(plates[place]) && Recipes.IsWithin(contents[place], order.Recipe));

    private bool Reaches(int position, int place) =>
        recipes.Receiver(contents, position) == place && recipes.Gain(contents[place], position) == position;

    /// <summary>Bins a plate that nobody wants or, where that is forbidden, heaps on it what it would take from the others.</summary>
    private void MakeRoomFor(Order order)
    {
        var rank = RankOf(order, Recipes.Count(order.Recipe));
        var leftovers = Enumerable.Range(0, plates.Length)
            .Where(place => !spokenFor.Contains(plates[place]) && !open.Any(any => Recipes.IsWithin(contents[place], any.Recipe)))
            .ToList();
        if (MayBin)
        {
            moves.AddRange(leftovers.Select(place => new Move(plates[place], rank, MoveKind.DoubleTap)));
            return;
        }
        foreach (var position in Candidates(order).Take(1).SelectMany(place => Recipes.Positions(order.Recipe & ~contents[place])))
        {
            if (SourceOf(position) is { } source && leftovers.Contains(recipes.Receiver(contents, position)))
                moves.Add(new Move(source, rank));
        }
    }

    /// <summary>The piece that would hand over this ingredient now.</summary>
    private KitchenElement? SourceOf(int position)
    {
        if (Array.Find(stocks, stock => stock.Ingredient?.UpgradableIndex == position) is { } stock)
            return stock.Quantity > 0 ? stock : null;
        var button = recipes.ButtonOf(position) - zone.CookerButtons.Count;
        if (button >= 0)
            return zone.IngredientButtons[button] is { Node.IsShown: true } bowl ? bowl : null;
        return cookers.Where(cooker => IsDone(cooker) && cooker.CurrentIngredient?.UpgradableIndex == position)
            .MaxBy(cooker => cooker.OvercookTimer.Lerp);
    }
}
