namespace SkilletStreet.Game.Level.Orders;

/// <summary>Makes every order of a level in advance, so that its goal can always be reached.</summary>
public sealed partial class GameMenu
{
    private readonly LevelDifficultySO currentLevel;
    private readonly IReadOnlyList<List<CustomerPlate>> levelPlates;
    private readonly int[] maxQuantityPlateType;
    private readonly int[] openZones;
    private readonly LoseReason loseReason;

    /// <param name="currentLevel">The step being played.</param>
    /// <param name="customers">How many orders to make, the scripted ones included.</param>
    /// <param name="levelPlates">Per zone, what may be ordered.</param>
    /// <param name="lesson">The lesson whose customers come first.</param>
    /// <param name="loseReason">Set when the orders are for customers that a continue adds.</param>
    public GameMenu(
        LevelDifficultySO currentLevel,
        int customers,
        IReadOnlyList<List<CustomerPlate>> levelPlates,
        TutorialLevelSO? lesson = null,
        LoseReason loseReason = LoseReason.None)
    {
        (this.currentLevel, this.levelPlates, this.loseReason) = (currentLevel, levelPlates, loseReason);
        maxQuantityPlateType = [.. levelPlates.Select((plates, zone) => plates.Count == 0 ? 0 : currentLevel.MaxPlates[zone])];
        openZones = [.. Enumerable.Range(0, levelPlates.Count).Where(zone => maxQuantityPlateType[zone] > 0)];

        var continuing = loseReason != LoseReason.None;
        var scripted = continuing ? [] : lesson?.TutorialCustomers ?? [];
        foreach (var customer in scripted)
            customer.InitTutorialCustomer();

        RestaurantCustomers = [.. Enumerable.Range(0, Math.Max(0, customers - scripted.Length)).Select(_ => new CustomerMenu())];
        if (RestaurantCustomers.Count > 0)
            InitLevelCustomers(scripted, planned: !continuing && !currentLevel.IsTimed);
        GameUtils.Shuffle(RestaurantCustomers);
        RestaurantCustomers.InsertRange(0, scripted.Select(customer => customer.CustomerMenu));
        Log.Debug($"FINAL: {RestaurantCustomers.Count}");
    }

    /// <summary>The orders, in the order in which their customers come.</summary>
    public List<CustomerMenu> RestaurantCustomers { get; }

    private int LargestOrder => Math.Min(CustomerMenu.MaxPlates, maxQuantityPlateType.Sum());

    private int Capacity => RestaurantCustomers.Count * maxQuantityPlateType.Sum();

    private void InitLevelCustomers(TutorialCustomerSO[] scripted, bool planned)
    {
        if (planned && currentLevel.Dishes > 0)
            GenerateLevelByPlateQuantity(currentLevel.LevelDish - scripted.Sum(customer => customer.GetPlatesQuantity()));
        else if (planned && currentLevel.Coins > 0)
            GenerateLevelByCoins(currentLevel.LevelCoins - scripted.Sum(customer => customer.GetPlatesTipAmount()));
        else
            GenerateGenericLevel();

        // Someone who orders nothing could never be served.
        foreach (var order in RestaurantCustomers.Where(order => order.CustomerPlates.Count == 0))
            AddPlate(order, openZones is [] ? throw Impossible("Can't Generate Generic Level") : Dice.Pick(openZones));
    }

    // A continue has been paid for, so it makes do with smaller orders.
    private bool CanGenerateGenericLevel() =>
        loseReason is LoseReason.Customers or LoseReason.Time || maxQuantityPlateType.Sum() >= StepLimits.LargestOrder(currentLevel);

    private bool CanGenerateLevelByPlateQuantity(int plates) => Capacity >= plates;

    private void GenerateGenericLevel()
    {
        if (!CanGenerateGenericLevel())
            throw Impossible("Can't Generate Generic Level");

        var sizes = MaxPlateProbability();
        foreach (var order in RestaurantCustomers)
        {
            var size = Math.Min(Dice.Pick(sizes), LargestOrder);
            while (order.CustomerPlates.Count < size)
                AddPlate(order, Dice.Pick(openZones));
        }
    }

    private List<int> MaxPlateProbability()
    {
        float[] weights = [currentLevel.OnePlate, currentLevel.TwoPlate, currentLevel.ThreePlate];
        var sizes = weights.SelectMany((weight, index) => Enumerable.Repeat(index + 1, Math.Max(0, (int)MathF.Ceiling(weight)))).ToList();
        return sizes is [] ? [Dice.Range(1, 3), Dice.Range(1, 3), Dice.Range(1, 3)] : sizes;
    }

    private void GenerateLevelByPlateQuantity(int plates)
    {
        if (!CanGenerateLevelByPlateQuantity(plates))
            throw Impossible("Can't Generate Plate Level");

        var left = Math.Min(plates, RestaurantCustomers.Count * LargestOrder);
        for (var turn = 0; left > 0; turn++)
        {
            if (AddPlate(RestaurantCustomers[turn % RestaurantCustomers.Count], Dice.Pick(openZones)))
                left--;
        }
    }

    private bool AddPlate(CustomerMenu order, int zone)
    {
        var (lines, dish) = (order.CustomerPlates, levelPlates[zone][0].PlateType);
        if (lines.Count >= CustomerMenu.MaxPlates || lines.Count(line => line.PlateType == dish) >= maxQuantityPlateType[zone])
            return false;

        // Lines stand in zone order, so a dish is always found at the same end of a bubble.
        lines.Insert(lines.Count(line => line.PlateIngredients[0].ZoneIndex <= zone), Dice.Pick(levelPlates[zone]));
        return true;
    }

    private InvalidOperationException Impossible(string message)
    {
        Log.Error($"{message} {currentLevel.Name} - {currentLevel.GetType().Name} LoseReason: {loseReason}");
        return new InvalidOperationException(message);
    }
}
