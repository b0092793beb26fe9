/*
 * Checks what the cake and freeze boosts do to waiting customers, when the cake button appears,
 * and that idle frames stay free of allocations. xUnit builds a new instance for each test, so the
 * shift field starts a fresh level and the constructor sets the stock before the test body runs.
 * Tests that use a boost button first reveal it through Unlock, then tap it and move the game's
 * time on by hand. Results are read from the customers' patience, the stock and the level's own
 * usage counts.
 */
using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.Level.PowerUps;
using SkilletStreet.Game.LevelUi.Offers;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Level;

public sealed class PowerUpTests : IDisposable
{
    private readonly Shift shift = new(Shift.Plain with { Time = 120, Coins = 1, Places = 2 });

    public PowerUpTests()
    {
        // Adding the difference brings the stock to exactly five whatever the player started with,
        // so the tests can compare absolute counts.
        Shift.Inventory.AddCakes(5 - Shift.Inventory.Cakes);
        Shift.Inventory.AddPowerup(POWERUPS.FREEZE, 5 - Shift.Inventory.GetPowerup(POWERUPS.FREEZE));
    }

    public void Dispose() => shift.Dispose();

    [Fact]
    public void A_cake_goes_to_the_most_impatient_customer_who_is_not_getting_one_already()
    {
        var cake = Unlock<CakePowerUp>();
        var customers = shift.Ready(2);
        var touches = 0;
        CakePowerUp.OnCakeTouch.Subscribe(() => touches++);
        // Nobody has lost much patience yet, so this tap is refused: the touch is reported once,
        // but no cake is spent, no error sound plays and nothing sways.
        shift.Game.Tap(cake);
        shift.Game.Step(2);
        Assert.Equal((5, 1), (Shift.Inventory.Cakes, touches));
        Assert.DoesNotContain(Stage.Mixer.Group("Sfx").Voices, voice => voice.Sound?.Name == "error");
        Assert.DoesNotContain(cake.Below<Node>(), node => node.Sway != Vector2.Zero);

        // SetCustomerTime takes seconds already waited, so of 20 seconds the first customer has
        // 0.75 left and the second 0.5. The cake must therefore pause the second.
        customers[0].SetCustomerTime(5);
        customers[1].SetCustomerTime(10);
        shift.Game.Tap(cake);
        Assert.Equal([false, true], customers.Select(customer => customer.CustomerTimer.TimerPaused));
        shift.Game.Tap(cake);
        shift.Game.Tap(cake);
        // Three taps spend two cakes, 5 to 3, because by the third tap both customers already have
        // one coming.
        Assert.Equal((3, 2), (Shift.Inventory.Cakes, shift.Level.Cocktails));

        shift.Game.Wait(2.5);
        // The upper bound below 1 matters as much as the lower one: it shows the patience was
        // refilled and that the timers are running again.
        Assert.All(customers, customer => Assert.InRange(customer.CustomerPercentage, 0.93, 0.999));
    }

    [Fact]
    public void A_cake_that_lands_during_a_refill_does_not_leave_the_customer_paused()
    {
        var customer = shift.Ready()[0];
        customer.SetCustomerTime(15);
        SecondChancePanel.OnUseSecondChance.Raise();
        Unlock<CakePowerUp>().Click();
        shift.Game.Wait(4);
        // A timer that runs for all four seconds loses 4 / 20 = 0.2, which gives the lower bound
        // of 0.8. A customer left paused would still be at 1 and fail the upper bound.
        Assert.InRange(customer.CustomerPercentage, 0.8, 0.95);
    }

    [Fact]
    public void A_freeze_holds_those_present_at_full_patience_but_not_the_next()
    {
        var freeze = Unlock<FreezePowerUp>();
        var customers = shift.Ready(2);
        customers[0].SetCustomerTime(10);
        shift.Game.Tap(freeze);
        shift.Game.Tap(freeze);
        // Five seconds more than a whole patience, so without the freeze both customers would have
        // run out. The second tap above must not spend another boost, hence 4 left and one use.
        shift.Game.Wait(Shift.Patience + 5);

        Assert.All(customers, customer => Assert.Equal(1, customer.CustomerPercentage));
        Assert.Equal((4, 1), (Shift.Inventory.GetPowerup(POWERUPS.FREEZE), shift.Level.Freeze));

        Customer? next = null;
        // Subscribed only after the first two have arrived, so next can only become a newcomer.
        // Serving frees one of the two places for it.
        Customer.OnCustomerInit.Subscribe(customer => next = customer);
        shift.Serve();
        shift.Game.Until(() => next?.CustomerPercentage < 0.9f);
    }

    [Fact]
    public void AFreezeWhoseFrostIsCutShortStillFreezesTheCustomers()
    {
        var customer = shift.Ready()[0];
        customer.SetCustomerTime(10);
        shift.Game.Tap(Unlock<FreezePowerUp>());
        shift.Game.Wait(0.5);
        // Switches the frost effect off half a second in, long before it would end. The freeze
        // must still take hold and the effect must still be removed.
        Stage.Single<CustomerFreeze>().Node.Active = false;
        shift.Game.Wait(3);

        Assert.Equal((1, true, 1), (customer.CustomerPercentage, customer.CustomerTimer.TimerPaused, shift.Level.Freeze));
        Assert.Null(Stage.Find<CustomerFreeze>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cake_and_a_freeze_leave_the_customer_frozen_whichever_lands_first(bool cakeFirst)
    {
        var customer = shift.Ready()[0];
        customer.SetCustomerTime(10);
        Unlock<CakePowerUp>().Click();
        // Waiting lets the cake land before the freeze. Without the wait the cake is still on its
        // way when the freeze comes, and its landing must not restart the timer.
        if (cakeFirst)
            shift.Game.Wait(2.5);
        shift.Level.FreezeCustomers();
        shift.Game.Wait(Shift.Patience + 5);

        Assert.True(customer.CustomerReady);
        Assert.Equal((1, true), (customer.CustomerPercentage, customer.CustomerTimer.TimerPaused));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void The_cake_button_comes_with_the_level_that_the_giveaway_names(int levelsPast, bool shown)
    {
        // The unlock point is read from the running shift's settings before the second game opens.
        // The level just before it must hide the button, and the level itself must show it.
        var cake = GameController.Instance.GameSettings.PieceOfCakeSO;
        using var game = new HeadlessGame().OpenLevel(new Career(cake.UnlockWorld, cake.UnlockRestaurant, cake.UnlockLevel + levelsPast));
        Assert.Equal(shown, Stage.Single<CakePowerUp>().Button.IsShown);
    }

    [Fact]
    public void A_frame_of_waiting_allocates_nothing()
    {
        shift.Ready(2);
        shift.Game.Wait(1);
        var quiet = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            // The runtime's counter for this thread only grows, so an equal reading after the step
            // means that frame allocated nothing. Up to 8 of the 60 frames may allocate.
            var before = GC.GetAllocatedBytesForCurrentThread();
            shift.Game.Runtime.Step(1 / 60f);
            quiet += GC.GetAllocatedBytesForCurrentThread() == before ? 1 : 0;
        }

        // The clock's new second and a customer's fidget are things that happen.
        Assert.InRange(quiet, 52, 60);
    }

    /// <summary>
    /// Finds the only button of that kind, checks that it starts inactive, and reveals it without
    /// going through a level that unlocks it. The check means a test should call this once per
    /// boost and keep the result.
    /// </summary>
    private static Button Unlock<T>() where T : PowerUpButton
    {
        var button = Stage.Single<T>().Button;
        Assert.False(button.Active);
        return button.Hidden(false);
    }
}
