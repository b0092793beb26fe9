/*
 * Plays the lessons that run inside a level on a headless game and checks that they survive slow
 * or stray players, point at the right things and leave the level playable. A test opens a shipped
 * lesson, or puts its own `TutorialLevelSO` into the level as it starts, then moves it along with
 * `FollowLesson` and `Obey`. Results are read from the `GameManager`, `GameInterface` and `Stage`
 * singletons, which belong to the running game, so a level must be open before they are asked.
 * Most checks wait a little first, because highlights and squashes take time to arrive.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Game.Level.PowerUps;
using SkilletStreet.Game.LevelUi;
using SkilletStreet.Game.LevelUi.Results;
using SkilletStreet.Game.Tutorials.Levels;
using SkilletStreet.Tests.Level;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Tutorials;

public sealed class LessonTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case plays its own game
    /// and `Dispose` ends it.
    /// </summary>
    private readonly HeadlessGame game = new();

    /// <summary>
    /// An address travels as four plain numbers, one row for each shipped lesson, and the theory
    /// builds the `StepAddress` again from them.
    /// </summary>
    public static TheoryData<int, int, int, int> Taught =>
        [.. Lessons.Shipped.Select(each => (each.Address.World, each.Address.Restaurant, each.Address.Level, each.Address.Step))];

    private static TutorialRestaurant Tutorial => GameInterface.Instance.TutorialRestaurant;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Taught))]
    public void EveryLessonOutlastsAPlayerWhoDawdlesAndStrays(int world, int restaurant, int level, int step)
    {
        game.OpenLesson(new StepAddress(world, restaurant, level, step));
        var script = GameManager.Instance.Lesson!.TutorialSteps;
        // The index is attached before the filter, so it stays the position in the whole script
        // and can be compared with `CurrentStep`. If steps 0 and 2 pass the filter, the loop sees
        // 0 and 2, not 0 and 1.
        foreach (var (index, beat) in script.Index().Where(beat => beat.Item is { NeedsTap: true } or { StepText: not "" }))
        {
            game.FollowLesson(untilStep: index);
            // The checks below demand that the step is still the current one after a long wait, so
            // these waiting steps are only reached and not held.
            if (beat.RestaurantStepType is RestaurantStepType.WaitCooker or RestaurantStepType.WaitCustomer or RestaurantStepType.WaitFrame)
                continue;
            game.AssertWayIsClear();
            AssertChefHidesNoOneWaiting();
            game.Press(Key.Escape);
            game.Press(Key.P);
            game.Wait(20);
            if (beat.NeedsTap)
                game.PressEverywhereElse();
            // Neither the keys, the wait nor the stray presses may advance the step, close the
            // lesson or leave time running at another speed.
            Assert.Equal((index, true, 1f), (Tutorial.CurrentStep, Tutorial.IsShown, Time.Scale));
        }

        game.FollowLesson();
        // Reaching the end is not enough: a lesson that was broken off would also be gone, and
        // only the log tells the two apart.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("cut short"));
        Assert.True(game.CanTap("Pause"));
    }

    // The level stands still while she speaks: the customers and their orders are what the player looks back at.
    private static void AssertChefHidesNoOneWaiting()
    {
        if (!Tutorial.Chef.IsLive)
            return;
        // Takes each customer's own node together with the nodes of the order lines. The hidden
        // ones are dropped below, since the chef may stand over what is not shown.
        var waiting = GameManager.Instance.CustomerQueue
            .SelectMany(customer => customer.CustomerMenuPlates.Select(line => line.Node).Prepend(customer.Node));
        foreach (var node in waiting.Where(node => node.IsShown))
            Assert.False(node.WorldBounds.Overlaps(Tutorial.Chef.Area), $"'{Tutorial.Chef.Text}' hides {node}");
    }

    [Fact]
    public void ATapThatTheLessonDoesNotTakeIsAnswered()
    {
        game.OpenLesson(new StepAddress(1, 1, 2, 1)).FollowLesson(untilStep: 0).Obey();
        var bowl = GameManager.Instance.Zones[0].CookerButtons[0].Node;
        // One press was obeyed at step 0, so step 1 has to pass without a press for this wait to
        // end.
        game.Until(() => Tutorial.CurrentStep == 2);
        // The order within the tuple matters: `Shakes` looks at the bowl at rest before `TapBowl`
        // touches it, which shows that the tap caused the sway.
        Assert.Equal((false, true), (Shakes(), TapBowl()));

        game.FollowLesson(untilStep: 3).Wait(1);
        var juicer = Tutorial.Hand.Target!;
        // Both start from a scale of exactly 1, so the change seen after the tap is the answer to
        // it.
        Assert.Equal((1f, 1f), (Tutorial.Hand.Node.Squash.X, juicer.Squash.X));
        Assert.True(TapBowl());
        Assert.True(Tutorial.Hand.Node.Squash.X < 1 && juicer.Squash.X > 1, "Neither the hand nor the juicer answers");
        // The wrong tap is answered but not taken: the lesson stays on its step.
        Assert.Equal(3, Tutorial.CurrentStep);

        bool TapBowl()
        {
            game.Tap(bowl);
            // The sway is read only after the game has stepped on, as it needs a moment to begin.
            game.Step(2);
            return Shakes();
        }

        bool Shakes() => bowl.Below<Node>().Any(node => node.Sway != Vector2.Zero);
    }

    [Fact]
    public void EveryNumberOnTheTopBarIsLitByALessonByTheTimeItShows()
    {
        // Kept across all seven levels, so a number lit in level 2 may show in level 5 without
        // being lit again.
        var taught = new HashSet<string>();
        for (var level = 1; level <= 7; level++)
        {
            game.OpenLesson(new StepAddress(1, 1, level, 1));
            // The second condition leaves the loop when the lesson ends before its last step is
            // reached.
            for (var step = 0; step < GameManager.Instance.Lesson!.TutorialSteps.Length && Tutorial.IsShown; step++)
            {
                game.FollowLesson(untilStep: step).Wait(0.4);
                Area?[] lit = [Tutorial.HighlightElement.FirstTarget, Tutorial.HighlightElement.SecondTarget];
                // Touching a lit area is enough to count as taught. A target that is null compares
                // as not true and so teaches nothing.
                taught.UnionWith(from part in Parts() where lit.Any(area => area?.Overlaps(part.Node.WorldBounds) == true) select part.Name);
            }
            game.FollowLesson().Wait(1);
            foreach (var (name, _) in Parts().Where(part => part.Node.IsShown))
                Assert.True(taught.Contains(name), $"Level {level} shows the {name} before any lesson has");
        }

        // Asks for the bar at each call, so the nodes belong to the level now open and not to the
        // one before it.
        static IEnumerable<(string Name, Node Node)> Parts()
        {
            var bar = GameInterface.Instance.TopBar;
            return [("count", bar.LevelTypeIcon), ("goal", bar.ObjetiveIcon), ("rule", bar.RestrictionIcon)];
        }
    }

    [Fact]
    public void ALessonWithNothingToTapLetsTheLevelBegin()
    {
        game.StartLevel(new StepAddress(1, 1, 1, 1), controller => controller.CurrentLevel.Tutorial = new TutorialLevelSO
        {
            TutorialSteps = [new() { RestaurantStepType = RestaurantStepType.PowerUpCake }],
        });
        // Nothing is obeyed here: the only step has no text and must give way by itself, or the
        // wait never succeeds.
        game.Until(() => !Tutorial.IsShown);
        Assert.True(game.Autoplay().Won);
    }

    [Fact]
    public void TheChefsWordsDimTheKitchenWithoutAHoleAndTheGoalIsLitAlone()
    {
        game.StartLevel(new StepAddress(1, 1, 3, 1), controller => controller.CurrentLevel.Tutorial = new TutorialLevelSO
        {
            TutorialSteps =
            [
                new() { RestaurantStepType = RestaurantStepType.Click, StepText = "LoseGame.NoBurn" },
                new() { RestaurantStepType = RestaurantStepType.Objetive },
            ],
        });
        game.Until(() => Tutorial.Chef.IsLive);
        game.Wait(0.5);
        Assert.True(Tutorial.HighlightElement.Node.IsShown);
        // A highlight that is shown but has no target is the dimmed kitchen without a hole.
        Assert.Null(Tutorial.HighlightElement.FirstTarget);

        game.Obey().Until(() => Tutorial.CurrentStep == 1);
        game.Wait(0.5);
        var spotlight = Tutorial.HighlightElement;
        Assert.True(spotlight.Node.IsShown);
        // Only the centres are compared, so the lit area may be larger than the icon.
        Assert.Equal(GameInterface.Instance.TopBar.ObjetiveIcon.WorldBounds.Centre, spotlight.FirstTarget!.Value.Centre);
        Assert.Null(spotlight.SecondTarget);
    }

    [Fact]
    public void AfterASaleTheLessonCirclesTheFirstCustomerInTheQueue()
    {
        // Customer 0 wants the pancake with a topping and customer 1 wants two plain ones. A plain
        // pancake can therefore only go to customer 1, who still wants a second one and stays in
        // the queue.
        using var shift = new Shift(Shift.Plain with { Customers = 2, Places = 2 }, controller =>
        {
            var plate = controller.CurrentRestaurant.Zones[0].Plate;
            var pancake = new TutorialPlate(plate.PlateType, [plate.Ingredients[0]]);
            controller.CurrentLevel.Tutorial = new TutorialLevelSO
            {
                // The one who is already waiting wants a topping, so the plain pancake goes to the one the steps talk about.
                InstanceCustomers = 1,
                LowTimer = true,
                BlockCustomers = true,
                TutorialPlates = [pancake],
                TutorialCustomers = [new(new TutorialPlate(plate.PlateType, [plate.Ingredients[0], plate.Ingredients[1]])), new(pancake, pancake)],
                TutorialSteps =
                [
                    new() { RestaurantStepType = RestaurantStepType.AddCustomer },
                    new() { RestaurantStepType = RestaurantStepType.WaitCustomer },
                    new() { RestaurantStepType = RestaurantStepType.Sell, KitchenElement = plate.PlateTool, CustomerMenuCircle = true },
                    new() { RestaurantStepType = RestaurantStepType.Click, CustomerMenuCircle = true },
                ],
            };
        });
        shift.Game.Until(() => Tutorial.CurrentStep == 2);
        // Both are held on to before the sale, so that the queue can be compared with them
        // afterwards.
        var (waiting, talkedAbout) = (shift.Level.CustomerQueue[0], shift.Level.CustomerQueue[1]);
        Assert.Equal(2, talkedAbout.CustomerMenuPlates.Count);
        shift.Game.Wait(1);
        // While the step asks for a sale, the circle is on the customer who can take the plate,
        // although another stands first. Positions less than 1 apart count as equal.
        Assert.Equal(talkedAbout.CustomerMenuPlates[0].Node.WorldPosition, Circled(), (a, b) => Vector2.Distance(a, b) < 1);

        shift.Game.Tap(shift.Level.Zones[0].Plates[0].Node);
        shift.Game.Until(() => Tutorial.CurrentStep == 3 && talkedAbout.CustomerMenuPlates.Count == 1);
        shift.Game.Wait(1);
        Assert.Equal([waiting, talkedAbout], shift.Level.CustomerQueue);
        // With the sale made, the next step circles the head of the queue, even though the
        // customer just served is still there.
        Assert.Equal(waiting.CustomerMenuPlates[0].Node.WorldPosition, Circled(), (a, b) => Vector2.Distance(a, b) < 1);

        static Vector2 Circled() => Tutorial.HighlightElement.FirstHole!.Value.Centre;
    }

    [Fact]
    public void TheFirstLevelHoldsItsCustomersBackUntilTheChefHasFinished()
    {
        // After a wait of 60 the single customer must still have full patience, a percentage of
        // exactly 1. `Assert.Single` also fails if a second customer has come in.
        game.OpenLesson(new StepAddress(1, 1, 1, 1)).FollowLesson(untilStep: 4).Wait(60);
        Assert.Equal(1, Assert.Single(GameManager.Instance.CustomerQueue).CustomerPercentage);

        // Once the lesson is over patience must run again, shown by a fall below 0.9.
        game.FollowLesson().Until(() => GameManager.Instance.CustomerQueue.Any(customer => customer.CustomerPercentage < 0.9f));
        Assert.Equal(1, GameManager.Instance.CurrentDishes);
    }

    [Fact]
    public void TheComboWaitsForASlowPlayerOnlyDuringItsLesson()
    {
        game.OpenLesson(new StepAddress(1, 1, 4, 1)).FollowLesson(untilStep: 2).Wait(30);
        game.FollowLesson();
        Assert.True(GameManager.Instance.CurrentComboCoins > 0);
        // The combo outlives a wait of 30 during the lesson, but afterwards the time allowed
        // between products must be back within 1 to 5, both ends included.
        Assert.InRange(Stage.Single<ComboPanel>().TimeBetweenProducts, 1, 5);
    }

    [Theory]
    [InlineData(22, 1, 0)]
    [InlineData(23, 0, 1)]
    public void ALessonsPowerUpIsFreeAndComesOnceWhateverIsExplainedLater(int level, int cakes, int freezes)
    {
        // The rows count levels from 1 and a career from 0, so level 22 is career level 21.
        var career = new Career(0, 1, level - 1)
        {
            Arrange = player =>
            {
                player.FirstTimeGarbage = false;
                // With a stock of both, a power-up charged to the player would show in the counts
                // compared at the end.
                player.Inventory.AddCakes(2, 20);
                player.Inventory.AddPowerup(POWERUPS.FREEZE, 2);
            },
        };
        var inventory = game.OpenLevel(career).Player.Inventory;
        var owned = (inventory.Cakes, inventory.GetPowerup(POWERUPS.FREEZE));
        game.FollowLesson().Wait(3);
        Assert.True(GameManager.Instance.CustomerQueue.All(customer => customer.CustomerPercentage > 0.8f));

        game.BinADish().Obey().Until(() => !Tutorial.IsShown);
        // Exactly one is handed out: the explanation that follows the binned dish must not bring a
        // second, nor take one from the inventory.
        Assert.Equal((cakes, freezes), (GameManager.Instance.Cocktails, GameManager.Instance.Freeze));
        Assert.Equal(owned, (inventory.Cakes, inventory.GetPowerup(POWERUPS.FREEZE)));
    }

    [Fact]
    public void TheTimedLessonsFreeThirtySecondsShowNoCloseAndTheNextTimeUpIsTurnedDownWithOne()
    {
        game.OpenLevel(new Career(0, 0, 4) { TutorialsSeen = false });
        game.FollowLesson().UntilOffer();
        var offer = GameInterface.Instance.ExtraChancePanel;
        // The offer made during the lesson can only be accepted, so it shows no Close. The later
        // one has it, and closing that loses the level.
        Assert.Equal((true, false), (Tutorial.IsShown, ShowsClose(offer)));
        game.Obey().Until(() => Time.Scale == 1);

        game.Until(() => offer.IsLive, seconds: 60);
        game.Step(3);
        Assert.True(ShowsClose(offer));
        game.Tap("Close");
        game.UntilSeen(nameof(LosePanel));
        Assert.False(offer.IsLive);
    }

    /// <summary>
    /// Alpha is checked as well as `IsShown`, so a button faded out to 0 counts as no Close.
    /// </summary>
    public static bool ShowsClose(View window) => window.Node.Below<Button>().Any(button => button is { Name: "Close", IsShown: true, Alpha: > 0 });
}
