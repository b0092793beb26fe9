using SkilletStreet.Game.Level.Orders;
using SkilletStreet.Tests.Content;

namespace SkilletStreet.Tests.Level;

public class OrderTests
{
    private static readonly PlateType[] Dishes = [PlateType.Egg, PlateType.Pizza, PlateType.Basquet, PlateType.Cake, PlateType.Coffee];

    [Fact]
    public void Any_playable_tuning_gives_everyone_an_order_within_the_limits()
    {
        for (var seed = 0; seed < 1500; seed++)
        {
            using var runtime = Pantry.Bare(seed);
            var kitchen = Pantry.Kitchen(position => position < 3 ? 1 : Dice.Range(1, 3), Dishes[..Dice.Range(1, 6)]);
            var step = RandomStep(kitchen.Zones.Length);
            if (StepLimits.Faults(step, kitchen.Zones.Length).Any())
                continue;

            var orders = Orders(kitchen, step);

            Assert.Equal(step.NumberCustomers, orders.Count);
            foreach (var lines in orders)
            {
                Assert.InRange(lines.Count, 1, 3);
                foreach (var (zone, most) in kitchen.Zones.Zip(step.MaxPlates))
                    Assert.InRange(lines.Count(line => line.PlateType == zone.Plate.PlateType), 0, most);
                Assert.All(lines.SelectMany(line => line.PlateIngredients), ingredient => Assert.True(ingredient.IsAvailable));
            }

            if (step is { Dishes: > 0, IsTimed: false } && step.LevelDish >= orders.Count * 2)
                Assert.InRange(orders.Sum(lines => lines.Count), Math.Min(step.LevelDish, orders.Count * 3), orders.Count * 3);
        }
    }

    [Fact]
    public void Counted_steps_get_the_plates_and_the_coins_they_plan()
    {
        using var runtime = Pantry.Bare();
        var (kitchen, step) = (Pantry.Kitchen(PlateType.Egg, PlateType.Coffee), Pantry.Step(zones: 2));
        step.LevelCoins = 50;
        Assert.InRange(Orders(kitchen, step).SelectMany(lines => lines).Sum(line => line.BasePlatePrice), 50, 58);

        (step.Dishes, step.LevelDish) = (8, 10);
        Assert.Equal(10, Orders(kitchen, step).Sum(lines => lines.Count));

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

        var orders = Orders(kitchen, step, lesson);

        Assert.Equal([1, 2, 0, 0, 0, 0, 0, 0, 0, 0], orders.Select(lines => lines.Count(line => line.PlateType == PlateType.Coffee)));
        Assert.Equal(12, orders.Sum(lines => lines.Count));
        Assert.All(Orders(kitchen, step, lesson, LoseReason.Customers), lines => Assert.Equal(PlateType.Egg, lines.Single().PlateType));
    }

    [Fact]
    public void An_impossible_plan_is_refused_but_a_continue_makes_do()
    {
        using var runtime = Pantry.Bare();
        var kitchen = Pantry.Kitchen(position => position == 0 ? 1 : 9, PlateType.Coffee, PlateType.Pizza);
        var step = Pantry.Step(zones: 2);

        (step.Dishes, step.LevelDish) = (9, 9);
        Assert.Equal("Can't Generate Plate Level", Assert.Throws<InvalidOperationException>(() => Orders(kitchen, step)).Message);

        (step.Time, step.OnePlate, step.ThreePlate) = (60, 0, 1);
        Assert.Equal("Can't Generate Generic Level", Assert.Throws<InvalidOperationException>(() => Orders(kitchen, step)).Message);
        Assert.All(Orders(kitchen, step, reason: LoseReason.Customers), lines => Assert.Equal(2, lines.Count));
    }

    private static LevelDifficultySO RandomStep(int zones)
    {
        var step = Pantry.Step(zones);
        step.NumberCustomers = Dice.Range(1, 25);
        step.MaxPlates = [.. step.MaxPlates.Select(_ => Dice.Range(0, 4))];
        (step.OnePlate, step.TwoPlate, step.ThreePlate) = (Dice.Range(0, 3), Dice.Range(0, 3) * 1.25f, Dice.Range(0, 2));
        (step.Time, step.Dishes, step.Coins) = (Dice.Chance(0.2f) ? 60 : 0, Dice.Range(0, 2), Dice.Range(0, 2));
        (step.LevelDish, step.LevelCoins) = (Dice.Range(0, step.NumberCustomers * 4), Dice.Range(0, 900));
        return step;
    }

    private static List<List<CustomerPlate>> Orders(
        RestaurantSO kitchen, LevelDifficultySO step, TutorialLevelSO? lesson = null, LoseReason reason = LoseReason.None)
    {
        foreach (var zone in kitchen.Zones)
            zone.Plate.InitPlateData();
        var plates = kitchen.Zones.Select(zone => zone.Plate.RandomizePossiblePlates()).ToList();
        var menu = new GameMenu(step, step.NumberCustomers, plates, lesson, reason);
        return menu.RestaurantCustomers.ConvertAll(order => order.CustomerPlates);
    }
}
