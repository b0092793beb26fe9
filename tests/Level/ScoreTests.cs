/*
 * Checks how served dishes turn into coins, likes, combos and a won or lost level. Each level test
 * builds its own Shift with a small tuning, waits for customers with Ready, serves finished
 * pancakes with Serve and then reads the level's totals or waits for its ending. The combo payment
 * rule is also tested alone, on a ComboSettings value with no level running.
 */
using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.Level.Orders;
using SkilletStreet.Game.Level.PowerUps;

namespace SkilletStreet.Tests.Level;

public class ScoreTests
{
    [Theory]
    [InlineData("coins", false)]
    [InlineData("coins", true)]
    [InlineData("dishes", true)]
    [InlineData("likes", false)]
    [InlineData("likes", true)]
    public void The_goal_decides_what_a_happy_customer_pays(string goal, bool doubled)
    {
        var tuning = Shift.Plain with { Customers = 1, LevelCoins = 1, LevelDish = 1 };
        tuning =
            goal switch { "coins" => tuning with { Coins = 1 }, "dishes" => tuning with { Dishes = 1 }, _ => tuning with { Likes = 1 } };
        // The callback runs while the level is being prepared, so the doubling is armed before
        // play begins.
        using var shift = new Shift(tuning, game =>
        {
            game.EnableMultiplieCost = doubled;
            Shift.Inventory.AddPowerup(POWERUPS.MULTIPLY_COINS, 2);
        });
        // The stock is read after the level has started, so the drop of one expected below has to
        // happen between here and the win.
        var (restaurant, owned) = (shift.Level.Restaurant, Shift.Inventory.GetPowerup(POWERUPS.MULTIPLY_COINS));

        shift.Ready();
        Assert.True(shift.Serve());
        shift.UntilEnd("win");

        var pay = goal switch { "coins" => shift.Price, "dishes" => restaurant.DishAmount, _ => restaurant.LikeAmount };
        // The goal picks the rate: the pancake's price for coins, the restaurant's dish amount or
        // its like amount. Doubling applies to whichever was picked.
        Assert.Equal(doubled ? 2 * pay : pay, shift.Level.CurrentCoins);
        Assert.Equal(doubled ? owned - 1 : owned, Shift.Inventory.GetPowerup(POWERUPS.MULTIPLY_COINS));
    }

    [Fact]
    public void A_customer_who_waited_too_long_gives_no_like()
    {
        using var shift = new Shift(Shift.Plain with { Customers = 1, Likes = 1 });
        // Half the patience is gone, which is too late for a like. The only customer then leaves
        // the like goal unmet, so the level ends in an offer, with the dish counted but nothing
        // paid.
        shift.Ready()[0].SetCustomerTime(Shift.Patience / 2);
        shift.Serve();
        shift.UntilOffer(LoseReason.Customers);
        Assert.Equal((1, 0, 0), (shift.Level.CurrentDishes, shift.Level.CurrentLikes, shift.Level.CurrentCoins));
    }

    [Fact]
    public void Plates_go_to_the_most_impatient_one_line_each_and_restore_some_patience()
    {
        using var shift = new Shift(Shift.Plain with { Time = 60, Coins = 1, Places = 2, Sizes = [0, 1], Relief = 20 });
        var (early, late) = (shift.Ready(2)[0], shift.Ready(2)[1]);
        // Twelve of 20 seconds waited leaves 0.4, which makes this customer the most impatient
        // whatever the arrival order was.
        late.SetCustomerTime(Shift.Patience * 0.6f);

        Assert.True(shift.Serve() && shift.Serve() && shift.Serve());
        // Each customer has two lines. The first two plates go to late and the third to early, so
        // early's second line is still unclaimed.
        Assert.Equal([late, late, early, null], late.CustomerMenuPlates.Concat(early.CustomerMenuPlates).Select(icon => icon.Customer));

        shift.Game.Until(() => late.CustomerMenuPlates.Count == 0 && early.CustomerMenuPlates.Count == 1);
        // From 0.4, both lines together restore at most 0.2, and the wait takes a little back,
        // hence 0.56 to 0.6. The other customer was almost full, so the relief stops at 1.
        Assert.InRange(late.CustomerPercentage, 0.56, 0.6);
        Assert.InRange(early.CustomerPercentage, 0.99, 1);
        Assert.True(shift.Serve());
        // The fourth plate claimed the last open line, so a fifth finds no taker and stays where
        // it is.
        Assert.False(shift.Serve());
    }

    [Fact]
    public void A_combo_counts_to_five_starts_over_and_is_never_doubled()
    {
        using var shift = new Shift(Shift.Plain with { Time = 60, Coins = 1, Sizes = [0, 0, 1] }, game => game.EnableMultiplieCost = true);
        var combos = new List<(int Step, int Coins)>();
        ComboPanel.OnCombo.Subscribe((step, coins) => combos.Add((step, coins)));

        shift.Ready(3);
        for (var sale = 0; sale < 7; sale++)
            shift.Serve();
        // Just longer than the gap a combo allows, so the eighth sale starts again at step 1. The
        // seven quick sales before it ran 1 to 5 and then 1, 2.
        shift.Game.Wait(Stage.Single<ComboPanel>().TimeBetweenProducts + 0.1);
        shift.Serve();

        Assert.Equal([1, 2, 3, 4, 5, 1, 2, 1], combos.Select(combo => combo.Step));
        Assert.All(combos, combo => Assert.Equal(combo.Step >= 3, combo.Coins > 0));
        // Eight sales at double price plus the combo coins counted once. Doubling those too would
        // make the total too high.
        Assert.Equal(8 * 2 * shift.Price + combos.Sum(combo => combo.Coins), shift.Level.CurrentCoins);
    }

    [Fact]
    public void Only_the_steps_from_the_least_to_the_most_paying_combo_pay()
    {
        var settings = new ComboSettings(2.5f, MinCombo: 2, MaxCombo: 4, ComboCoins: [1, 2, 3, 4, 5]);
        // Steps 2 to 4 take the amount at their own place in the list. Steps 1 and 5 have amounts
        // as well, but lie outside the paying range and give 0.
        Assert.Equal([0, 2, 3, 4, 0], Enumerable.Range(1, ComboSettings.Steps).Select(settings.CoinsFor));
    }

    [Fact]
    public void A_plate_in_the_air_when_the_time_runs_out_still_counts()
    {
        using var shift = new Shift(Shift.Plain with { Time = 12, Dishes = 1, Speed = 6000 });
        shift.Game.Until(() => shift.Level.CurrentTime < 0.05f);
        // Served with under 0.05 seconds left. It is the only plate of the level, so the goal of
        // one dish can be met by nothing else.
        Assert.True(shift.Serve());
        shift.UntilEnd("win");
    }

    [Fact]
    public void Order_icons_are_reused_and_never_run_out()
    {
        using var shift = new Shift(Shift.Plain with { Customers = 12, Likes = 12, Sizes = [0, 0, 1] });
        // Thirty requests in a row must give thirty different icons, while a dish this level does
        // not serve gives null. The icons are counted only after this demand.
        Assert.Equal(30, Enumerable.Range(0, 30).Select(_ => shift.Level.GetCustomerMenuPlate(PlateType.OrangeJuice)).Distinct().Count());
        Assert.Null(shift.Level.GetCustomerMenuPlate(PlateType.Sushi));
        var icons = Stage.Scenes.Current!.Below<CustomerMenuPlate>().Count();

        // Twelve customers with three lines each make 36 sales. The icon count must be unchanged
        // at the end, so icons have to be used again.
        for (var sale = 0; sale < 36; sale++)
        {
            shift.Game.Until(() => shift.Level.CustomerQueue.Any(Wants));
            Assert.True(shift.Serve());
        }

        shift.UntilEnd("win");
        Assert.Equal(icons, Stage.Scenes.Current.Below<CustomerMenuPlate>().Count());
    }

    /// <summary>
    /// An icon's Customer is null until a plate is on its way to that line, so null marks a line
    /// still open. Serving without such a line would fail, hence the wait on this before each sale.
    /// </summary>
    private static bool Wants(Customer customer) =>
        customer.CustomerReady && customer.CustomerMenuPlates.Any(icon => icon.Customer is null);
}
