/*
 * Fills the orders of a level whose goal is an amount of coins. Random plates go into one bucket
 * per zone, and a cheap one is dropped whenever the buckets are full, until the rest are worth
 * enough. The buckets are then dealt out to the customers in turn. It relies on the zone limits
 * and the empty orders that the constructor has set up beforehand.
 */
namespace SkilletStreet.Game.Level.Orders;

public sealed partial class GameMenu
{
    private const int MaxIterations = 500;

    /// <summary>Draws plates until they are worth <paramref name="coins"/>, trading cheap ones away once the orders are full.</summary>
    private void GenerateLevelByCoins(int coins)
    {
        var customers = RestaurantCustomers.Count;
        var buckets = levelPlates.Select(_ => new List<CustomerPlate>()).ToArray();
        var highest = CalculateMaxLevelCoins();
        // The cap ends the search when the goal can't be met; whatever has been drawn by then is
        // dealt out, even if it is worth less.
        for (var iteration = 0; iteration < MaxIterations; iteration++)
        {
            var zone = Dice.Range(0, buckets.Length);
            if (buckets[zone].Count < customers * maxQuantityPlateType[zone])
                buckets[zone].Add(Dice.Pick(levelPlates[zone]));

            // With 4 customers and zone limits of 2 and 1, Capacity is 12. Beyond what the orders
            // can hold, any plate may go; at Capacity alone, a zone's dearest plates are spared.
            var overfull = PlatesCount(buckets) > customers * CustomerMenu.MaxPlates;
            if (overfull || PlatesCount(buckets) >= Capacity)
                RemoveCheapest(buckets, spared: overfull ? null : highest);
            if (PlatesCost(buckets) >= coins && PlatesCount(buckets) >= customers)
                break;
        }

        // Seven plates for 3 customers are dealt 3, 2 and 2. A zone's plates lie side by side and
        // number at most customers times its limit, so no order exceeds that limit.
        foreach (var (turn, plate) in buckets.SelectMany(bucket => bucket).Index())
            RestaurantCustomers[turn % customers].CustomerPlates.Add(plate);
    }

    private static int PlatesCount(List<CustomerPlate>[] buckets) => buckets.Sum(bucket => bucket.Count);

    private static int PlatesCost(List<CustomerPlate>[] buckets) => buckets.Sum(bucket => bucket.Sum(plate => plate.BasePlatePrice));

    /// <summary>
    /// The cast to int? makes Max return null for a zone without plates, where it would otherwise
    /// throw.
    /// </summary>
    private int[] CalculateMaxLevelCoins() => [.. levelPlates.Select(plates => plates.Max(plate => (int?)plate.BasePlatePrice) ?? 0)];

    /// <param name="buckets">Per zone, the plates drawn so far.</param>
    /// <param name="spared">Per zone, the price of a plate that no other could improve on.</param>
    private static void RemoveCheapest(List<CustomerPlate>[] buckets, int[]? spared)
    {
        for (var zone = 0; zone < buckets.Length; zone++)
            buckets[zone] = [.. buckets[zone].OrderBy(plate => plate.BasePlatePrice)];

        // After the sort, index 0 is the cheapest, so a bucket is passed over only if all its
        // plates have the spared price. If no bucket qualifies, the first one gives up a plate.
        var cheapest = buckets
            .Where((bucket, zone) => bucket.Count > 0 && bucket[0].BasePlatePrice != spared?[zone])
            .MinBy(bucket => bucket[0].BasePlatePrice) ?? buckets[0];
        if (cheapest.Count > 0)
            cheapest.RemoveAt(0);
    }
}
