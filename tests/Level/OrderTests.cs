/*
 * Checks the customers that GameMenu plans for a step: how many there are, what they order, and
 * when a plan is refused. The Orders helper prepares each dish, builds the menu and returns one
 * list of plates per customer. One test draws random tunings and works out for itself what should
 * come out, while the others pin down single cases such as coin goals, scripted customers and
 * continues. Kitchens and steps come from Pantry.
 */
using CsCheck;
using SkilletStreet.Game.Level.Orders;
using SkilletStreet.Tests.Content;

namespace SkilletStreet.Tests.Level;

public class OrderTests
{
    private static readonly PlateType[] Dishes = [PlateType.Egg, PlateType.Pizza, PlateType.Basquet, PlateType.Cake, PlateType.Coffee];

    [Fact]
    public void Any_playable_tuning_gives_everyone_an_order_within_the_limits() => Tunings.Sample(tuning =>
    {
        // The tuning's own seed drives the runtime, so a failing sample can be played again.
        using var runtime = Pantry.Bare(tuning.Seed);
        var kitchen = Pantry.Kitchen(position => tuning.Unlocks[position], tuning.Dishes);
        var step = tuning.Step();
        if (StepLimits.Faults(step, kitchen.Zones.Length).Any())
            return;

        // A zone counts if at least one of its combinations has all its ingredients unlocked. With
        // MaxPlates 2 and 3 and the second dish locked, sum is 2.
        var orderable = kitchen.Zones.Select(zone => zone.Plate.GeneratePlateCombinations().Any(PlateDataSO.AreIngredientsAvailable));
        var sum = step.MaxPlates.Zip(orderable).Sum(zone => zone.Second ? zone.First : 0);
        // A dish or coin goal is planned for on a first attempt without a time limit; after a loss
        // or against the clock it is not.
        var planned = tuning.Reason == LoseReason.None && !step.IsTimed;
        var (largest, generic) = (Math.Min(3, sum), !planned || step is { Dishes: 0, Coins: 0 });

        // Only the two stated preconditions refuse a plan, or a kitchen where nothing at all can be ordered.
        var refused = sum == 0 || (planned && step.Dishes > 0 && step.LevelDish > step.NumberCustomers * sum)
            || (generic && tuning.Reason == LoseReason.None && sum < StepLimits.LargestOrder(step));
        // Example for the dish rule: 5 customers with a sum of 2 can take 10 plates, so a
        // LevelDish of 11 is refused.
        if (refused)
        {
            Assert.Throws<InvalidOperationException>(() => Orders(kitchen, step, reason: tuning.Reason));
            return;
        }

        var orders = Orders(kitchen, step, reason: tuning.Reason);

        Assert.Equal(step.NumberCustomers, orders.Count);
        foreach (var lines in orders)
        {
            Assert.InRange(lines.Count, 1, largest);
            foreach (var (zone, most) in kitchen.Zones.Zip(step.MaxPlates))
                Assert.InRange(lines.Count(line => line.PlateType == zone.Plate.PlateType), 0, most);
            foreach (var line in lines)
            {
                var dish = kitchen.Zones.Single(zone => zone.Plate.PlateType == line.PlateType).Plate;
                Assert.True(PlateDataSO.AreIngredientsAvailable(line.PlateIngredients) && Pantry.CanAssemble(dish, line.PlateIngredients));
            }
        }

        // The plan is bounded on both sides. With 5 customers and a largest order of 3, a goal of
        // 20 gives 15 plates, and a goal of 2 gives 5 because everyone orders something.
        if (planned && step.Dishes > 0)
            Assert.Equal(Math.Max(orders.Count, Math.Min(step.LevelDish, orders.Count * largest)), orders.Sum(lines => lines.Count));
    }, iter: 1500);

    [Fact]
    public void Counted_steps_get_the_plates_and_the_coins_they_plan()
    {
        using var runtime = Pantry.Bare();
        var (kitchen, step) = (Pantry.Kitchen(PlateType.Egg, PlateType.Coffee), Pantry.Step(zones: 2));
        step.LevelCoins = 50;
        // The total may pass the goal of 50 by a few coins but must not fall short of it.
        Assert.InRange(Orders(kitchen, step).SelectMany(lines => lines).Sum(line => line.BasePlatePrice), 50, 58);

        (step.Dishes, step.LevelDish) = (8, 10);
        // The number of plates follows LevelDish, which is 10, and not Dishes, which is 8.
        Assert.Equal(10, Orders(kitchen, step).Sum(lines => lines.Count));

        // A time limit sets the dish plan aside, and each customer orders a single plate.
        step.Time = 60;
        Assert.All(Orders(kitchen, step), lines => Assert.Single(lines));
    }

    [Fact]
    public void Scripted_customers_come_first_and_count_towards_the_plan_but_not_after_a_continue()
    {
        using var runtime = Pantry.Bare();
        var (kitchen, step) = (Pantry.Kitchen(PlateType.Egg, PlateType.Coffee), Pantry.Step(zones: 2));
        var coffee = new TutorialPlate(PlateType.Coffee, kitchen.Zones[1].Plate.Ingredients);
        var lesson = new TutorialLevelSO { TutorialCustomers = [new(coffee), new(coffee, coffee)] };
        (step.NumberCustomers, step.Dishes, step.LevelDish, step.MaxPlates) = (10, 12, 12, [2, 0]);

        // MaxPlates allows no coffee, so the coffees in the result come from the script: 1 and
        // then 2. The other 8 customers supply the remaining 9 of the 12 plates.
        var orders = Orders(kitchen, step, lesson);

        Assert.Equal([1, 2, 0, 0, 0, 0, 0, 0, 0, 0], orders.Select(lines => lines.Count(line => line.PlateType == PlateType.Coffee)));
        Assert.Equal(12, orders.Sum(lines => lines.Count));
        // After a loss the script and the plan are both dropped, which leaves one egg per
        // customer.
        Assert.All(Orders(kitchen, step, lesson, LoseReason.Customers), lines => Assert.Equal(PlateType.Egg, lines.Single().PlateType));
    }

    [Fact]
    public void Scripted_customers_count_towards_a_coins_plan_at_the_prices_it_is_planned_in()
    {
        using var runtime = Pantry.Bare();
        var (kitchen, step) = (Pantry.Kitchen(PlateType.Egg, PlateType.Coffee), Pantry.Step(zones: 2));
        var coffee = kitchen.Zones[1].Plate.Ingredients;
        // The upgrade applies to the scripted coffee, while the total is taken over BasePlatePrice
        // and must still land between 50 and 58.
        coffee[0].SetUpgradableLevel(1);
        var lesson = new TutorialLevelSO { TutorialCustomers = [new(new TutorialPlate(PlateType.Coffee, coffee))] };
        (step.NumberCustomers, step.LevelCoins) = (6, 50);

        Assert.InRange(Orders(kitchen, step, lesson).SelectMany(lines => lines).Sum(line => line.BasePlatePrice), 50, 58);
    }

    [Fact]
    public void An_impossible_plan_is_refused_but_a_continue_makes_do()
    {
        using var runtime = Pantry.Bare();
        // Position 0 alone is unlocked at level 1, which leaves coffee to order and no pizza.
        var kitchen = Pantry.Kitchen(position => position == 0 ? 1 : 9, PlateType.Coffee, PlateType.Pizza);
        var step = Pantry.Step(zones: 2);

        (step.Dishes, step.LevelDish) = (9, 9);
        Assert.Equal("Can't Generate Plate Level", Assert.Throws<InvalidOperationException>(() => Orders(kitchen, step)).Message);

        (step.Time, step.OnePlate, step.ThreePlate) = (60, 0, 1);
        // The weights now ask for orders of three, but the kitchen can put no more than two plates
        // in one order.
        Assert.Equal("Can't Generate Generic Level", Assert.Throws<InvalidOperationException>(() => Orders(kitchen, step)).Message);
        // A continue shortens those orders to two instead of refusing.
        Assert.All(Orders(kitchen, step, reason: LoseReason.Customers), lines => Assert.Equal(2, lines.Count));
    }

    /// <summary>A kitchen of some of the dishes, with some ingredients locked, and a step for it; shrinks to a small one.</summary>
    private static readonly Gen<Tuning> Tunings =
        from seed in Gen.Int
        from count in Gen.Int[1, Dishes.Length]
        from dishes in Gen.Shuffle(Dishes, count)
        from unlocks in Gen.OneOf(1, 1, 1, 2).Array[12]
        from customers in Gen.Int[1, 25]
        from most in Gen.Int[0, 3].Array[count]
        from sizes in Gen.Int[0, 2].Array[3]
        from goal in Gen.Int[0, 3]
        from target in Gen.Int[0, 900]
        from reason in Gen.OneOf(LoseReason.None, LoseReason.None, LoseReason.Customers, LoseReason.Time)
        select new Tuning(seed, dishes, unlocks, customers, most, sizes, goal, target, reason);

    /// <param name="Goal">0 timed, 1 likes, 2 dishes, 3 coins.</param>
    private sealed record Tuning(
        int Seed, PlateType[] Dishes, int[] Unlocks, int Customers, int[] MaxPlates, int[] Sizes, int Goal, int Target, LoseReason Reason)
    {
        public LevelDifficultySO Step()
        {
            // At most one of Time, Dishes and Coins is set, so goal 1 leaves all three at zero.
            // LevelDish falls between 0 and four times the customers: 10 customers and target 900
            // give 900 % 41 = 39. That reaches past the three plates a customer can take, so the
            // upper bound gets tried too.
            var step = Pantry.Step(Dishes.Length);
            (step.NumberCustomers, step.MaxPlates) = (Customers, MaxPlates);
            (step.OnePlate, step.TwoPlate, step.ThreePlate) = (Sizes[0], Sizes[1] * 1.25f, Sizes[2]);
            (step.Time, step.Dishes, step.Coins) = (Goal == 0 ? 60 : 0, Goal == 2 ? 1 : 0, Goal == 3 ? 1 : 0);
            (step.LevelDish, step.LevelCoins) = (Target % (Customers * 4 + 1), Target);
            return step;
        }

        /// <summary>
        /// Prints each value of the tuning, so a failing sample can be rebuilt by hand.
        /// </summary>
        public override string ToString() =>
            $"seed {Seed}, {string.Join('+', Dishes)}, unlocks {string.Join(',', Unlocks)}, {Customers} customers, "
            + $"maxPlates {string.Join(',', MaxPlates)}, sizes {string.Join(',', Sizes)}, goal {Goal}, target {Target}, {Reason}";
    }

    private static List<List<CustomerPlate>> Orders(
        RestaurantSO kitchen, LevelDifficultySO step, TutorialLevelSO? lesson = null, LoseReason reason = LoseReason.None)
    {
        // Each dish is initialised before its plates are drawn. The lists keep the order of the
        // zones, which is also the order of MaxPlates.
        foreach (var zone in kitchen.Zones)
            zone.Plate.InitPlateData();
        var plates = kitchen.Zones.Select(zone => zone.Plate.RandomizePossiblePlates()).ToList();
        var menu = new GameMenu(step, step.NumberCustomers, plates, lesson, reason);
        return menu.RestaurantCustomers.ConvertAll(order => order.CustomerPlates);
    }
}
