/*
 * Checks that customers never end up on top of each other at the counter. Each test starts a game,
 * hangs a CounterWatch on it and drives play into a crowded or frozen state. The watch follows the
 * static customer events to know who is leaving, inspects the queue as each frame ends and
 * collects what it finds in Faults, which has to be empty at the end. One test also steers by the
 * watch's Crossing and Halted to catch the right moment.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.LevelUi;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Level;

public class CounterTests
{
    public static TheoryData<int, int, float> Windows => new()
    {
        { 1280, 720, Hand.Quick },
        { 2560, 1080, Hand.Slow },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void EveryoneAtTheCounterOfTheFirstLessonLevelsHasAPlaceOfTheirOwn(int width, int height, float pace)
    {
        var trials = Trial.Of(Shipped.Restaurant("1-1")).Where(trial => trial.Address.Level is >= 3 and <= 5);
        foreach (var trial in trials)
        {
            using var game = (trial with { Pace = pace, Setup = new GameSetup { Window = new(width, height) } }).Start();
            // Declared after the game and so disposed before it, which ends the subscriptions
            // while the game still exists.
            using var counter = new CounterWatch();

            game.Autoplay(pace);

            Assert.True(counter.Faults.Count == 0, $"{trial.Address}:\n{string.Join('\n', counter.Faults)}");
        }
    }

    [Fact]
    public void AFullCounterThatEmptiesFastGivesEachPlaceToOneAtATime()
    {
        // Arrivals 0.1 s apart with 1.5 s of patience keep the places filling and emptying. Nobody
        // is served, so the run ends once the 24 customers are used up.
        using var shift = new Shift(Shift.Plain with { Customers = 24, Coins = 1, Patience = 1.5f, Gap = 0.1f, Speed = 500 });
        using var counter = new CounterWatch();

        shift.UntilOffer(LoseReason.Customers);

        Assert.Empty(counter.Faults);
    }

    /// <summary>
    /// The test compares with the text "a pause"; any other entry takes the branch that bins a
    /// dish.
    /// </summary>
    public static TheoryData<string> Freezes => ["a pause", "a dish in the bin"];

    [Theory]
    [MemberData(nameof(Freezes))]
    public void AWalkerCaughtByAFreezeIsNotLeftStandingOverSomeoneAtTheCounter(string freeze)
    {
        // The second customer comes in by the far door and passes the first, who stands by then.
        using var shift = new Shift(Shift.Plain with { Customers = 4, Places = 3, Gap = 3, Speed = 400 },
            controller => controller.PlayerData.FirstTimeGarbage = false);
        using var counter = new CounterWatch();
        shift.Game.Until(() => counter.Crossing);

        if (freeze == "a pause")
            shift.Game.Tap("Pause");
        else
            shift.Game.BinADish();
        // Halted needs a frame without movement, so by then the watch has judged the frozen
        // picture at least once.
        shift.Game.Until(() => Time.Scale == 0 && counter.Halted);

        // With the pause any state passes, but after binning the tutorial must be what froze the
        // game. Clearing FirstTimeGarbage at the start makes it appear.
        Assert.True(GameInterface.Instance.TutorialRestaurant.IsShown || freeze == "a pause");
        Assert.Empty(counter.Faults);
    }

    /// <summary>
    /// Checks every frame that no two customers who stand at the counter or walk to it share a place, and that no two who
    /// stand are drawn over each other. Those on their way out may cross anybody, but one who stands still on the way, as a
    /// frozen game leaves them, is drawn as standing.
    /// </summary>
    private sealed class CounterWatch : IDisposable
    {
        /// <summary>
        /// Least distance along X, in world units, between two who stand.
        /// </summary>
        private const float CustomerWidth = 250;
        /// <summary>
        /// Checked only when a frame's check begins, so one crowded frame can still push the list
        /// past this number.
        /// </summary>
        private const int FaultsKept = 5;

        /// <summary>
        /// Holds customers between OnCustomerGo and OnCustomerExit, who no longer claim a place.
        /// </summary>
        private readonly HashSet<Customer> leaving = [];
        /// <summary>
        /// World positions at the previous check, rebuilt each time from the queue.
        /// </summary>
        private readonly Dictionary<Customer, Vector2> lastSeen = [];
        private readonly IDisposable[] subscriptions;

        public CounterWatch() => subscriptions =
        [
            Customer.OnCustomerGo.Subscribe(customer => leaving.Add(customer)),
            Customer.OnCustomerExit.Subscribe(customer => leaving.Remove(customer)),
            Stage.FrameEnded.Subscribe(Check),
        ];

        public List<string> Faults { get; } = [];

        /// <summary>Someone walks past a customer who stands, as of the last frame.</summary>
        public bool Crossing { get; private set; }

        /// <summary>Someone on the way has stood still since the frame before.</summary>
        public bool Halted { get; private set; }

        public void Dispose()
        {
            foreach (var subscription in subscriptions)
                subscription.Dispose();
        }

        private void Check()
        {
            // An early return also leaves Crossing, Halted and lastSeen as they were.
            if (GameManager.Current is not { } level || Faults.Count >= FaultsKept)
                return;
            var staying = level.CustomerQueue.Where(customer => !leaving.Contains(customer)).ToList();
            // The parent node is the place, so a walker shares it with its holder long before the
            // two meet.
            foreach (var shared in staying.GroupBy(customer => customer.Node.Parent).Where(place => place.Count() > 1))
                Faults.Add($"at {Time.Now:0.00} s, {Describe(shared)} share the place at {shared.Key!.X}");

            // Positions are relative to the place, so zero means arrived and anything else is
            // distance still to walk.
            var atPlace = staying.Where(customer => customer.Node.Position == Vector2.Zero).ToList();
            // Takes the whole queue, leavers included, because a halted leaver counts as standing
            // too.
            var stillOnTheWay = level.CustomerQueue.Where(customer => customer.Node.Position != Vector2.Zero && !HasMoved(customer)).ToList();
            var standing = atPlace.Concat(stillOnTheWay).OrderBy(customer => customer.Node.WorldPosition.X).ToList();
            // Sorting by X makes it enough to compare neighbours: at 0, 240 and 600 the first pair
            // is a fault (240 < 250), the second is not.
            foreach (var (left, right) in standing.Zip(standing.Skip(1)))
            {
                if (right.Node.WorldPosition.X - left.Node.WorldPosition.X < CustomerWidth)
                    Faults.Add($"at {Time.Now:0.00} s, {Describe([left, right])} stand over each other");
            }

            Halted = stillOnTheWay.Count > 0;
            Crossing = level.CustomerQueue.Except(atPlace).Any(walker => atPlace.Any(other => Apart(walker, other) < CustomerWidth));
            // Has to come after the lists above are built, since HasMoved compares with the
            // previous frame.
            lastSeen.Clear();
            foreach (var customer in level.CustomerQueue)
                lastSeen[customer] = customer.Node.WorldPosition;
        }

        /// <summary>
        /// Someone not seen before counts as moving, so a newcomer is not taken for halted.
        /// </summary>
        private bool HasMoved(Customer customer) => !lastSeen.TryGetValue(customer, out var seen) || seen != customer.Node.WorldPosition;

        private static float Apart(Customer one, Customer other) => Math.Abs(one.Node.WorldPosition.X - other.Node.WorldPosition.X);

        private static string Describe(IEnumerable<Customer> customers) =>
            string.Join(" and ", customers.Select(customer => $"customer {customer.CustomerID} at {customer.Node.WorldPosition}"));
    }
}
