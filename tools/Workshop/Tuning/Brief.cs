namespace SkilletStreet.Workshop.Tuning;

/// <summary>What a step should be like, before the bot has put numbers to it.</summary>
public sealed record Brief
{
    public required bool Timed { get; init; }

    public required Goal Goal { get; init; }

    public Restriction Restriction { get; init; }

    public required int Seconds { get; init; }

    /// <summary>The plates in an average order.</summary>
    public required float Plates { get; init; }

    /// <summary>The seconds a tap of the player whom the step keeps just busy.</summary>
    public required float Pace { get; init; }

    /// <summary>The pace at which it must be won whatever the orders.</summary>
    public required float PromisedPace { get; init; }

    /// <summary>The average price of a plate before upgrades.</summary>
    public required float Price { get; init; }

    /// <summary>Per zone, the price of its dearest plate before upgrades.</summary>
    public required int[] Dearest { get; init; }

    /// <summary>Holds all that tuning leaves alone: the key, the places, the menu.</summary>
    public required StepRecord Frame { get; init; }

    /// <summary>A lesson's script brings in this many.</summary>
    public int FewestCustomers { get; init; }

    /// <summary>The lesson's customers whose orders are written for them, and what those orders are worth before upgrades.</summary>
    public (int Customers, int Coins) Scripted { get; init; }

    public static Goal GoalOf(LevelDifficultySO step) => step.Dishes > 0 ? Goal.Dishes : step.Likes > 0 ? Goal.Likes : Goal.Coins;

    public static Restriction RestrictionOf(LevelDifficultySO step) => step switch
    {
        { CustomersCantGo: true } => Restriction.NoLeave,
        { NoBurn: true } => Restriction.NoBurn,
        { NoGarbage: true } => Restriction.NoGarbage,
        _ => Restriction.None,
    };

    /// <summary>The step with this much pressure and this goal.</summary>
    public StepRecord Write(float gap, float patience, int goal)
    {
        const float FirstAndLastVisit = 8;
        var customers = Math.Max(FewestCustomers, (int)MathF.Ceiling((Seconds - FirstAndLastVisit) / gap) + 1);
        var largest = Math.Min(CustomerMenu.MaxPlates, Frame.MaxPlates.Sum());
        var plates = Math.Clamp((int)MathF.Round(customers * Plates), customers, customers * largest);
        return Frame with
        {
            Time = Timed ? Seconds : 0,
            Customers = Timed ? 0 : customers,
            Coins = Goal == Goal.Coins ? goal : 0,
            Dishes = Goal == Goal.Dishes ? goal : 0,
            Likes = Goal == Goal.Likes ? goal : 0,
            LevelCoins = !Timed && Goal == Goal.Coins ? Math.Min((int)(plates * Price), MostCoins(customers)) : 0,
            LevelDish = !Timed && Goal == Goal.Dishes ? plates : 0,
            NoBurn = Restriction == Restriction.NoBurn,
            NoLeave = Restriction == Restriction.NoLeave,
            NoGarbage = Restriction == Restriction.NoGarbage,
            Gap = MathF.Round(gap, 1),
            Patience = MathF.Round(patience),
            Sizes = Sizes(largest),
        };
    }

    /// <summary>More could not be planned: the orders are drawn until they are worth the plan.</summary>
    private int MostCoins(int customers) =>
        StepLimits.MostCoins(customers - Scripted.Customers, Frame.MaxPlates, Dearest) + Scripted.Coins;

    /// <summary>Weights that lie close around the average: the luck of the orders should not decide a timed step.</summary>
    private float[] Sizes(int largest) =>
    [
        .. Enumerable.Range(1, largest).Select(size => MathF.Round(Math.Max(size == 1 ? 1 : 0, 8 - 7 * Math.Abs(size - Plates))))
            .TakeWhile(weight => weight > 0),
    ];
}
