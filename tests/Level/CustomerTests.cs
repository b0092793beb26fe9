/*
 * Tests a customer's patience at its edges: the mood near a quarter, a plate still on its way when
 * time runs out, and the log of a refill. Each test builds a small Shift, takes the customer that
 * Ready returns and moves its timer by hand, so that the moment in question falls within a few
 * frames.
 */
using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.LevelUi.Offers;
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Tests.Level;

public class CustomerTests
{
    [Fact]
    public void A_quarter_of_the_patience_left_is_not_yet_angry()
    {
        using var shift = new Shift(Shift.Plain with { Customers = 1, Likes = 1 });
        var customer = shift.Ready()[0];
        var mood = customer.Node.Below<Character>().Single();
        // Starts from full patience and holds it there, so the half second of waiting below
        // doesn't drain it.
        customer.CustomerTimer.InitTimer(Shift.Patience);
        customer.CustomerTimer.PauseTimer();
        // The argument is taken off the patience left: full minus three quarters leaves 0.25.
        customer.SetCustomerTime(Shift.Patience * 0.75f);
        shift.Game.Wait(0.5);
        Assert.Equal(0.25f, customer.CustomerPercentage);
        Assert.NotEqual(Clips.Angry, mood.CurrentClip);

        // A further 0.1 s goes off the exact quarter, and just below it the mood turns.
        customer.SetCustomerTime(0.1f);
        shift.Game.Step();
        Assert.Equal(Clips.Angry, mood.CurrentClip);
    }

    [Theory]
    [InlineData(1, "win")]
    [InlineData(2, "lose")]
    public void A_plate_sold_as_the_patience_runs_out_lands_before_the_customer_goes(int plates, string ending)
    {
        using var shift = new Shift(Shift.Plain with { Customers = 1, Dishes = plates, LevelDish = plates, NoLeave = true });
        var served = 0;
        Customer.OnCustomerServed.Subscribe((_, _) => served++);
        var customer = shift.Ready()[0];
        // Leaves 0.1 s of patience, less than the 0.2 s waited after serving, so it ends with the
        // sale already made.
        customer.SetCustomerTime(Shift.Patience - 0.1f);
        Assert.True(shift.Serve());
        shift.Game.Wait(0.2);
        Assert.Equal((0, false), (customer.CustomerPercentage, customer.CustomerReady));
        Assert.False(shift.Serve());

        if (ending == "win")
        {
            shift.UntilEnd("win");
            Assert.Equal((1, LoseReason.None), (served, Shift.Reason));
        }
        else
        {
            shift.UntilOffer(LoseReason.CustomerCantGo);
            // The customer wanted two plates and got one: the dish counts, the customer does not,
            // and leaving breaks NoLeave.
            Assert.Equal((0, 1), (served, shift.Level.CurrentDishes));
        }
    }

    [Fact]
    public void A_refill_is_logged_once_from_its_start_to_its_end()
    {
        using var shift = new Shift(Shift.Plain with { Customers = 1, Likes = 1 });
        Assert.Contains("FINAL: 1", shift.Game.Log.Lines);
        var timer = shift.Ready()[0].CustomerTimer;
        shift.Game.Wait(2);
        timer.ResetTimer();
        // Called while the first refill runs, this adds only the "Refilling" line and starts no
        // second refill, hence a single "Reset Finish".
        timer.ResetTimer();
        shift.Game.Wait(2);
        SecondChancePanel.OnUseSecondChance.Raise();

        Assert.Equal(
            [
                "Customer Timer resetTime:", "Customer Timer Reset", "Customer Timer resetTime: Refilling", "Customer Timer Reset Finish",
                "Customer Timer OnUseSecondChance", "Customer Timer resetTime:", "Customer Timer Reset",
            ],
            shift.Game.Log.Lines.Where(line => line.StartsWith("Customer Timer", StringComparison.Ordinal)));
    }
}
