namespace SkilletStreet.Game.Content.Levels;

/// <summary>The bounds outside which a step cannot be played at all, whoever tuned it.</summary>
public static class StepLimits
{
    public static IEnumerable<string> Faults(LevelDifficultySO step, int zones)
    {
        if (step.MaxConcurrentCustomers is < 1 or > LevelDifficultySO.CounterPlaces)
            yield return $"the counter has 1 to {LevelDifficultySO.CounterPlaces} places";
        if (step.CustomersMovementSpeed <= 0 || step.CustomersWaitTime <= 0)
            yield return "speed and patience must be above 0";
        if (step.Time < 0 || (!step.IsTimed && step.NumberCustomers <= 0))
            yield return "a step needs a time or a number of customers";
        if (step.MaxPlates.Length < zones)
            yield return $"maxPlates needs an entry for each of the {zones} zones";

        // In long, so that no saved or made-up list can overflow it.
        var orderSize = step.MaxPlates.Take(zones).Sum(most => (long)most);
        var counted = !step.IsTimed;
        if (orderSize < 1 || step.MaxPlates.Any(most => most < 0))
            yield return "maxPlates must allow a plate and cannot be negative";
        else if (counted && step.Dishes > 0 && step.LevelDish > step.NumberCustomers * orderSize)
            yield return "levelDish is more than the customers may order";
        else if (!(counted && (step.Dishes > 0 || step.Coins > 0)) && orderSize < LargestOrder(step))
            yield return $"maxPlates must add up to {LargestOrder(step)}, the largest order";
    }

    /// <summary>
    /// The most that the orders of a coins step can be worth before upgrades. Its plates are drawn until they reach the planned
    /// coins, and one is traded away whenever they would fill every order, or pass three an order; so at best the orders hold
    /// one plate fewer than they could, or three each, all of the dearest there are.
    /// </summary>
    /// <param name="customers">The customers whose orders are drawn, without those of a script.</param>
    /// <param name="maxPlates">Per zone, the most plates of its dish in one order.</param>
    /// <param name="dearest">Per zone, the price of its dearest plate that can be ordered, or 0 when none can.</param>
    public static int MostCoins(int customers, IReadOnlyList<int> maxPlates, IReadOnlyList<int> dearest)
    {
        int[] zones = [.. Enumerable.Range(0, Math.Min(maxPlates.Count, dearest.Count)).Where(zone => dearest[zone] > 0)];
        var left = Math.Min(customers * zones.Sum(zone => maxPlates[zone]) - 1, customers * CustomerMenu.MaxPlates);
        var coins = 0;
        foreach (var zone in zones.OrderByDescending(zone => dearest[zone]))
        {
            var plates = Math.Clamp(customers * maxPlates[zone], 0, Math.Max(0, left));
            (coins, left) = (coins + plates * dearest[zone], left - plates);
        }

        return coins;
    }

    public static int LargestOrder(LevelDifficultySO step) =>
        step.ThreePlate != 0 ? 3 : step.TwoPlate != 0 ? 2 : step.OnePlate != 0 ? 1 : 0;
}
