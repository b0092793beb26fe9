using SkilletStreet.Game.Level.Kitchen;
using SkilletStreet.Game.Level.Kitchen.Plates;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Cooking;

/// <summary>Works a kitchen as a player does: it looks at the pieces and the orders, and taps.</summary>
public sealed class Cook(Hand hand, IEnumerable<Zone> zones, HouseRules rules)
{
    /// <summary>Two taps on a plate within this time would throw it away.</summary>
    private const double DoubleTapTime = 0.45;

    private const double ComboTime = 2.5;

    private readonly Station[] stations = [.. zones.Where(zone => zone.Node.IsShown).Select(zone => new Station(zone, rules))];
    private (KitchenElement? Piece, double Time) lastTap;
    private double lastSale = double.NegativeInfinity;

    /// <summary>Makes the best move, if there is one.</summary>
    /// <param name="orders">What the bubbles show.</param>
    /// <param name="saveUpSales">Finished plates may wait for others, to be sold in one combo.</param>
    public bool Work(IEnumerable<Order> orders, bool saveUpSales = false)
    {
        var byDish = orders.OrderBy(order => order.Urgency).ToLookup(order => order.Dish);
        var moves = stations.SelectMany(station => station.Consider(byDish[station.Dish]));
        foreach (var move in moves.OrderBy(move => RankOf(move, saveUpSales)))
        {
            var wouldBin = move.Piece is Plate or PlateCooker && move.Piece == lastTap.Piece && Time.Now < lastTap.Time + DoubleTapTime;
            if (wouldBin || hand.Game.TapPoint(move.Piece.Node) is not { } point)
                continue;
            lastTap = (move.Piece, Time.Now);
            if (move.Kind == MoveKind.Sale)
                lastSale = Time.Now;
            if (move.Kind == MoveKind.DoubleTap)
                hand.DoubleTap(point);
            else
                hand.Tap(point);
            return true;
        }
        return false;
    }

    private float RankOf(Move move, bool saveUpSales)
    {
        if (move.Kind != MoveKind.Sale || move.Rank < Move.StartCooking)
            return move.Rank;
        var comboLeft = lastSale + ComboTime - Time.Now;
        if (comboLeft > 0)
            return comboLeft < 2 * rules.Pace ? Move.StartCooking + move.Rank / 10 : move.Rank;
        return saveUpSales ? Move.Ahead - 1 : move.Rank;
    }
}
