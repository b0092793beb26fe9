/*
 * Holds levels as they are authored and turns each step into a LevelDifficultySO. The kitchen
 * variant creates the step, so it decides the subclass, and Build then copies the numbers over
 * under the game's longer names. Build itself refuses only too many sizes and lists that the
 * kitchen does not read.
 */
namespace SkilletStreet.Game.Content.Reading;

/// <summary>One entry of levels.json.</summary>
public sealed record LevelRecord
{
    public bool Gate { get; init; }
    public required StepRecord[] Steps { get; init; }
}

/// <summary>One step as it is authored; <see cref="LevelDifficultySO"/> explains the numbers.</summary>
public sealed record StepRecord
{
    public bool Key { get; init; }
    public int Customers { get; init; }
    public float Time { get; init; }
    public int Coins { get; init; }
    public int Dishes { get; init; }
    public int Likes { get; init; }
    public int Combos { get; init; }
    public bool NoLeave { get; init; }
    public bool NoBurn { get; init; }
    public bool NoGarbage { get; init; }
    public int LevelCoins { get; init; }
    public int LevelDish { get; init; }
    public int Places { get; init; } = LevelDifficultySO.CounterPlaces;
    public float Patience { get; init; } = 30;

    /// <summary>The percentage of patience that a delivery gives back.</summary>
    public float Relief { get; init; } = 20;

    /// <summary>Seconds between two arrivals.</summary>
    public float Gap { get; init; } = 4;
    public float Delay { get; init; } = 2;
    public float Speed { get; init; } = 620;

    /// <summary>The weights of orders of one, two and three plates.</summary>
    public float[] Sizes { get; init; } = [1];
    public required int[] MaxPlates { get; init; }
    public CroqueMonsieurIngredients[]? CroqueMonsieurIngredients { get; init; }
    public LuckyDuckCustomer[]? LuckyDuckCustomers { get; init; }

    public LevelDifficultySO Build(KitchenVariant variant, string file, string place)
    {
        // Only the weights for one, two and three plates are copied below, so a longer list would
        // lose its tail without a word.
        if (Sizes.Length > CustomerMenu.MaxPlates)
            throw new ContentException(file, place, $"sizes has at most {CustomerMenu.MaxPlates} weights");

        var step = variant.CreateStep();
        step.Name = $"{file}, {place}";
        (step.TicketLevel, step.NumberCustomers, step.Time) = (Key, Customers, Time);
        (step.Coins, step.Dishes, step.Likes, step.Combos) = (Coins, Dishes, Likes, Combos);
        (step.CustomersCantGo, step.NoBurn, step.NoGarbage) = (NoLeave, NoBurn, NoGarbage);
        (step.LevelCoins, step.LevelDish, step.MaxPlates) = (LevelCoins, LevelDish, MaxPlates);
        (step.MaxConcurrentCustomers, step.CustomersWaitTime, step.IncreaseTimePercent) = (Places, Patience, Relief);
        (step.QueueTime, step.LevelStartTime, step.CustomersMovementSpeed) = (Gap, Delay, Speed);
        (step.OnePlate, step.TwoPlate, step.ThreePlate) = (Weight(1), Weight(2), Weight(3));
        // The two lists have different defaults: without ingredients the step keeps those it was
        // created with, and without customers it gets an empty list.
        if (step is LuckyDuckLevelSO duck)
        {
            duck.CroqueMonsieurIngredients = CroqueMonsieurIngredients ?? duck.CroqueMonsieurIngredients;
            duck.LuckyDuckCustomers = LuckyDuckCustomers ?? [];
        }
        else if (CroqueMonsieurIngredients is not null || LuckyDuckCustomers is not null)
        {
            // The test is for null, so even an empty list is refused in another kitchen, where it
            // would have no effect.
            throw new ContentException(file, place, $"only a {KitchenVariant.LuckyDuck} kitchen reads its ingredient and customer lists");
        }

        return step;
    }

    /// <summary>
    /// A size without a weight gets 0: [2, 3] gives 2, 3 and 0. StepLimits.LargestOrder takes a
    /// weight of 0 to mean that no order has that size, so the largest order is then two plates.
    /// </summary>
    private float Weight(int plates) => Sizes.ElementAtOrDefault(plates - 1);
}
