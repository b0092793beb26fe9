namespace SkilletStreet.Workshop.Playing;

/// <summary>
/// A player who comes to a restaurant with nothing, meets each goal exactly and spends it all on the kitchen. Any real one has more.
/// </summary>
public sealed class Savings(RestaurantSO restaurant)
{
    private readonly Dictionary<UpgradableSO, int> levels = [];
    private int spent;

    public int Earned { get; private set; }

    /// <summary>Whether a step must be won on the way to its level's key.</summary>
    public static bool IsForced(LevelSO level, int step) => level.LevelDifficulty.Skip(step).Any(later => later.TicketLevel);

    /// <summary>The kitchen for a step. A forced one is paid for by the forced wins before it, an optional one by all of them.</summary>
    public static int[] Before(RestaurantSO restaurant, int level, int step)
    {
        var (savings, forcedOnly) = (new Savings(restaurant), IsForced(restaurant.Levels[level], step));
        foreach (var (index, earlier) in restaurant.Levels.Take(level + 1).Index())
        {
            foreach (var (star, won) in earlier.LevelDifficulty.Take(index < level ? LevelSO.Steps : step).Index())
            {
                if (forcedOnly && !IsForced(earlier, star))
                    continue;
                savings.Shop(index);
                savings.Win(won);
            }
        }
        return savings.Shop(level);
    }

    public void Win(LevelDifficultySO step) =>
        Earned += step.Coins + step.Dishes * restaurant.DishAmount + step.Likes * restaurant.LikeAmount;

    /// <summary>Buys what can be afforded at a level, and gives the upgrade level of each of the restaurant's items.</summary>
    public int[] Shop(int level)
    {
        while (Upgrades.Next(restaurant, level, LevelOf) is { } item && spent + Upgrades.PriceOf(item, LevelOf(item)) <= Earned)
        {
            spent += Upgrades.PriceOf(item, LevelOf(item));
            levels[Upgrades.Sold(item)] = LevelOf(item) + 1;
        }
        return [.. restaurant.GetAllItems().Select(LevelOf)];
    }

    private int LevelOf(UpgradableSO item) => levels.GetValueOrDefault(Upgrades.Sold(item));
}
