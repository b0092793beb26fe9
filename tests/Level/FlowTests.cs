/*
 * Follows levels from opening to ending: running out of time or customers, breaking a restriction,
 * taking or declining a second chance, leaving early, and borrowing a kitchen for an event. Most
 * tests set up a Shift with just the limits they need and play until an offer or an ending.
 * UntilOffer waits for the level to stop with a given LoseReason; from there Continue accepts the
 * second chance, while a tap on Close declines it and leads to the loss.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.Level.Kitchen.Plates;
using SkilletStreet.Game.LevelUi.Pausing;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Level;

public class FlowTests
{
    [Fact]
    public void A_timed_level_closes_its_door_early_and_ends_only_with_the_clock()
    {
        // With one place and long patience, the customer served after closing time is the last; a
        // newcomer would show up in the queue.
        using var shift = new Shift(Shift.Plain with { Time = 20, Coins = 1, NoLeave = true, Patience = 60, Places = 1 });
        var closing = GameController.Instance.GameSettings.CloseRestaurantTime;
        shift.Ready();
        shift.Game.Until(() => shift.Level.CurrentTime < closing);
        shift.Serve();
        shift.Game.Until(() => shift.Level.CurrentTime < 0.1f);

        // Just before the clock runs out the counter is empty, yet no ending may have been booked.
        Assert.Empty(shift.Level.CustomerQueue);
        Assert.Empty(shift.Endings);
        shift.UntilEnd("win");
        Assert.Equal((5, 1), (Stage.Mixer.TimesPlayed("tick"), Stage.Mixer.TimesPlayed("time-up")));
    }

    [Fact]
    public void A_timed_level_outlasts_its_last_order_and_declining_more_time_loses()
    {
        // Patience of 0.1 s sends everyone off at once, so the customers run out well before the
        // 60 s do. The offer must still be the one for time, not for customers.
        using var shift = new Shift(Shift.Plain with { Time = 60, Coins = 1, Patience = 0.1f, Gap = 0.1f, Speed = 9000 });
        shift.Game.Until(() => shift.Level.CustomersInQueue == 0, seconds: 50);
        shift.UntilOffer(LoseReason.Time);
        shift.Game.Tap("Close");

        shift.UntilEnd("lose");
    }

    [Fact]
    public void Added_time_is_all_there_and_those_sent_home_broke_no_rule()
    {
        using var shift = new Shift(Shift.Plain with { Time = 12, Coins = 1, NoLeave = true, Patience = 60 });
        shift.UntilOffer(LoseReason.Time);
        shift.Continue();

        // The clock had run out, so what it shows is what was added: 30 s, less at most 0.1 s for
        // frames already played.
        Assert.InRange(shift.Level.CurrentTime, 29.9, 30);
        shift.Ready();
        Assert.True(shift.Serve());
        // NoLeave is on, so a win is possible only if customers sent home when time ran out don't
        // count as having left.
        shift.UntilEnd("win");
    }

    [Fact]
    public void Added_customers_come_and_declining_loses()
    {
        using var shift = new Shift(Shift.Plain with { Customers = 1, Likes = 1, Patience = 1 });
        var arrivals = 0;
        Customer.OnCustomerInit.Subscribe(_ => arrivals++);
        shift.UntilOffer(LoseReason.Customers);
        shift.Continue();
        shift.UntilOffer(LoseReason.Customers);
        shift.Game.Tap("Close");

        shift.UntilEnd("lose");
        // One customer from the start and three from the second chance make 4 arrivals;
        // ThreeClients stands at 1 after a single acceptance.
        Assert.Equal((4, 1), (arrivals, shift.Level.ThreeClients));
    }

    [Theory]
    [InlineData(LoseReason.NoBurn)]
    [InlineData(LoseReason.Garbage)]
    [InlineData(LoseReason.CustomerCantGo)]
    public void A_broken_restriction_stops_the_level_again_after_a_second_chance(LoseReason reason)
    {
        // Only the restriction under test is on, so the offer can't come from another one.
        using var shift = new Shift(Shift.Plain with
        {
            Time = 120,
            Coins = 1,
            NoBurn = reason == LoseReason.NoBurn,
            NoGarbage = reason == LoseReason.Garbage,
            NoLeave = reason == LoseReason.CustomerCantGo,
        });
        Offend();
        shift.Continue();
        shift.Game.Wait(1);
        Assert.Equal(1, Time.Scale);

        // The same offence again must stop the level again: a second chance forgives the first
        // breach and doesn't lift the rule.
        Offend();
        shift.Game.Tap("Close");
        shift.UntilEnd("lose");

        // Breaks the chosen rule and waits for its offer. For NoBurn a pancake is left on the pan,
        // for Garbage it is burnt and binned, and for CustomerCantGo doing nothing is enough, as
        // patience runs out.
        void Offend()
        {
            var pan = shift.Level.Zones[0].CookerZones[0].Cookers[0];
            if (reason != LoseReason.CustomerCantGo)
                shift.Game.Tap("pancake");
            if (reason == LoseReason.Garbage)
            {
                shift.Game.Until(() => pan.Overcooked);
                // Binning takes two taps in quick succession, so no wait may come between them.
                shift.Game.Tap(pan.Node);
                shift.Game.Tap(pan.Node);
            }

            shift.UntilOffer(reason);
        }
    }

    [Fact]
    public void The_first_burn_can_be_thrown_out_of_a_pizza_oven_where_throwing_is_forbidden()
    {
        using var game = new HeadlessGame();
        // The step's own tutorial is removed and the first burn marked as not yet seen, so the
        // only lesson to come up is the one on burning.
        var level = game.StartLevel(new StepAddress(1, 3, 1, 2), controller =>
        {
            (controller.CurrentLevel.NoGarbage, controller.CurrentLevel.Tutorial) = (true, null);
            controller.PlayerData.FirstTimeBurn = false;
        });
        var (zone, hand) = (level.Zones[0], new Hand(game));
        foreach (var piece in (Component[])[zone.IngredientButtons[0], zone.IngredientButtons[1], zone.Plates[0]])
            game.Tap(piece.Node);
        game.Until(() => level.IsTeachingBurn);
        // Obey is called on every check, until it reports nothing done and the lesson is over.
        game.Until(() => !hand.Obey() && !level.IsTeachingBurn);

        var oven = (PlateCooker)zone.CookerZones[0].Cookers[0];
        // Throwing is forbidden here, yet no reason to lose is set, time runs, and the oven is off
        // with its plate free.
        Assert.Equal((LoseReason.None, 1f, false, true), (Shift.Reason, Time.Scale, oven.Enable, oven.CookablePlate.IsPlateFree()));
    }

    [Fact]
    public void Left_alone_every_step_of_the_first_restaurant_reaches_its_offer()
    {
        using var game = new HeadlessGame();
        foreach (var (level, point) in GameController.Instance.WorldSettings[0].Restaurants[0].Levels.Index())
        {
            foreach (var (star, _) in point.LevelDifficulty.Index().Where(step => !step.Item.IsLevelTutorial))
            {
                // Index counts from 0 and StepAddress from 1: the first level's first step is (1,
                // 1, 1, 1).
                game.StartLevel(new StepAddress(1, 1, level + 1, star + 1));
                game.Until(() => Shift.Reason != LoseReason.None && Time.Scale == 0, seconds: 400);
            }
        }
    }

    [Fact]
    public void Someone_sent_away_on_the_way_in_turns_round()
    {
        using var shift = new Shift(Shift.Plain with { Customers = 1, Likes = 1, Speed = 400 });
        Customer.OnCustomerInit.Subscribe(_ => Assert.Fail("The customer still reached the counter."));
        shift.Game.Until(() => shift.Level.CustomerQueue.Count == 1);
        // After a second at this speed the customer is still walking. OnCustomerInit fires on
        // reaching the counter, so raising it at all fails the test.
        shift.Game.Wait(1);
        shift.Level.CustomerQueue[0].FinishCustomer();
        shift.UntilOffer(LoseReason.Customers);
    }

    [Fact]
    public void Leaving_books_one_loss_however_long_the_next_scene_takes()
    {
        // The clock runs out 0.1 s in, while the scene may still be changing. Together with two
        // quits that gives several occasions for a loss, of which one may be booked.
        using var shift = new Shift(Shift.Plain with { Time = 0.1f, Coins = 1 });
        Stage.Scenes.Define(SceneNames.World(0), () => new Node());
        LeavePanel.OnQuitGamePlay.Raise();
        LeavePanel.OnQuitGamePlay.Raise();
        shift.Game.Until(() => shift.Game.Scene == SceneNames.World(0));

        Assert.Equal(["lose"], shift.Endings);
        Assert.Null(GameManager.Current);
    }

    [Fact]
    public void An_event_level_borrows_the_kitchen_and_counts_no_attempt()
    {
        using var shift = new Shift(Shift.Plain with { Time = 60, Coins = 1 }, game => game.CurrentLevel.EventLevel = new EventLevel
        {
            Restaurant = game.CurrentRestaurant,
            IngredientLevels = [3, 0, 0, 0, 0, 0],
            ToolLevels = [1, 1, 0],
        });
        var pancake = shift.Level.Restaurant.Zones[0].Plate.Ingredients[0];
        shift.Ready();
        shift.Serve();

        // The event lends the pancake at level 3, and levels count from 1, so its tip is at index
        // 2.
        Assert.Equal(pancake.TipsAmount[2], shift.Level.CurrentCoins);
        Assert.Equal(0, GameController.Instance.PlayerData.Progress.CurrentLevelData.Attempts);
        Stage.Scenes.Load(SceneNames.Init);
        // Once the level is left, the borrowed 3 must be gone from the shared ingredient.
        Assert.Equal(0, pancake.GetUpgradableLevel());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lesson_may_bring_everyone_at_once_and_keep_them_but_not_on_a_farm_level(bool farm)
    {
        using var shift = new Shift(Shift.Plain with { Customers = 2, Likes = 1 }, game =>
        {
            game.IsFarmLevel = farm;
            game.CurrentLevel.Tutorial = new TutorialLevelSO
            {
                InstanceCustomers = 2,
                LowTimer = true,
                BlockCustomers = true,
                TutorialSteps = [new() { RestaurantStepType = RestaurantStepType.WaitFrame }],
            };
        });
        // LowTimer starts both customers at a quarter of their patience. On a farm level the
        // lesson is ignored, so nobody is there yet.
        Assert.Equal(farm ? [] : [0.25, 0.25], shift.Level.CustomerQueue.Select(customer => Math.Round(customer.CustomerPercentage, 2)));

        if (!farm)
        {
            // Waits four times as long as the quarter left would last; both can be served only
            // because BlockCustomers keeps them.
            shift.Game.Wait(Shift.Patience);
            Assert.True(shift.Serve() && shift.Serve());
        }

        shift.UntilOffer(LoseReason.Customers);
    }
}
