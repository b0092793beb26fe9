using SkilletStreet.Game.Level;
using SkilletStreet.Game.Level.Customers;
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
            using var counter = new CounterWatch();

            game.Autoplay(pace);

            Assert.True(counter.Faults.Count == 0, $"{trial.Address}:\n{string.Join('\n', counter.Faults)}");
        }
    }

    [Fact]
    public void AFullCounterThatEmptiesFastGivesEachPlaceToOneAtATime()
    {
        using var shift = new Shift(Shift.Plain with { Customers = 24, Coins = 1, Patience = 1.5f, Gap = 0.1f, Speed = 500 });
        using var counter = new CounterWatch();

        shift.UntilOffer(LoseReason.Customers);

        Assert.Empty(counter.Faults);
    }

    /// <summary>
    /// Checks every frame that no two customers who stand at the counter or walk to it share a place, and that no two who
    /// stand are drawn over each other. Those on their way out may cross anybody.
    /// </summary>
    private sealed class CounterWatch : IDisposable
    {
        private const float CustomerWidth = 250;
        private const int FaultsKept = 5;

        private readonly HashSet<Customer> leaving = [];
        private readonly IDisposable[] subscriptions;

        public CounterWatch() => subscriptions =
        [
            Customer.OnCustomerGo.Subscribe(customer => leaving.Add(customer)),
            Customer.OnCustomerExit.Subscribe(customer => leaving.Remove(customer)),
            Stage.FrameEnded.Subscribe(Check),
        ];

        public List<string> Faults { get; } = [];

        public void Dispose()
        {
            foreach (var subscription in subscriptions)
                subscription.Dispose();
        }

        private void Check()
        {
            if (GameManager.Current is not { } level || Faults.Count >= FaultsKept)
                return;
            var staying = level.CustomerQueue.Where(customer => !leaving.Contains(customer)).ToList();
            foreach (var shared in staying.GroupBy(customer => customer.Node.Parent).Where(place => place.Count() > 1))
                Faults.Add($"at {Time.Now:0.00} s, {Describe(shared)} share the place at {shared.Key!.X}");

            var standing = staying.Where(customer => customer.Node.Position == Vector2.Zero).OrderBy(customer => customer.Node.WorldPosition.X).ToList();
            foreach (var (left, right) in standing.Zip(standing.Skip(1)))
            {
                if (right.Node.WorldPosition.X - left.Node.WorldPosition.X < CustomerWidth)
                    Faults.Add($"at {Time.Now:0.00} s, {Describe([left, right])} stand over each other");
            }
        }

        private static string Describe(IEnumerable<Customer> customers) =>
            string.Join(" and ", customers.Select(customer => $"customer {customer.CustomerID} at {customer.Node.WorldPosition}"));
    }
}
