/*
 * Plays the game with random acts drawn from one seed, then proves that a level can still be
 * reached. Run sets a starting state through Begin, then alternates an act with some steps of the
 * game, restarts it when it has asked to quit, and checks the balances. At the end FindALevel must
 * arrive at a fresh level, and a control noted in the shared dead list fails the run even if it
 * does. Do logs what it is given before running it, so whatever throws there is already in Trail.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.Level;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Journeys;

/// <summary>Does anything at all to a game, and then makes sure that a level can still be started. The seed decides all.</summary>
public sealed partial class Monkey(int seed) : IDisposable
{
    private const int ActsRemembered = 14;

    /// <summary>
    /// Each draw moves the sequence on, so adding, removing or reordering one changes the rest of
    /// the run for the same seed.
    /// </summary>
    private readonly Random random = new(seed);
    private readonly HeadlessGame game = new(new GameSetup { Seed = seed, FrameRate = 30, NetworkTime = true });
    private readonly List<string> acts = [];
    private readonly List<string> dead = [];

    /// <summary>The last things it did, the latest last.</summary>
    public string Trail => string.Join('\n', acts.TakeLast(ActsRemembered));

    public void Dispose() => game.Dispose();

    /// <exception cref="PlayException">An error was logged, a balance fell below zero, a control answered nothing or there is no way on.</exception>
    public void Run(int count)
    {
        Begin();
        for (var act = 0; act < count; act++)
        {
            Act();
            // One time in four the wait is only 0 to 2, otherwise 0 to 29, so some acts follow
            // almost at once on the one before.
            game.Step(random.Next(4) == 0 ? random.Next(3) : random.Next(30));
            if (game.QuitRequested)
                Do("quit and start again", game.Restart);
            if (game.Scene != SceneNames.Init && !SceneLoader.Instance.IsChangingScene)
                CheckBalances();
        }
        Do("go back to playing", FindALevel);
        // Reached only once a level was found, since a dead end throws out of FindALevel first.
        if (dead.Count > 0)
            throw new PlayException($"A control stopped answering: press after press changed nothing on {string.Join(", ", dead)}.");
    }

    private void Begin()
    {
        var restaurants = game.Controller.Content.Restaurants.Where(restaurant => !restaurant.RestaurantUnderConstruction).ToList();
        // Of seeds 0 to 7, 0 and 4 stay new and open no career, 1 and 5 take the first restaurant,
        // 3 the last level of the last one with all stars and tasks, and 2, 6 and 7 draw a
        // restaurant.
        var (isNew, isFinished) = (seed % 4 == 0, seed % 8 == 3);
        if (isNew)
            return;
        var restaurant = isFinished ? restaurants[^1] : seed % 4 == 1 ? restaurants[0] : Pick(restaurants);
        var level = isFinished ? restaurant.Levels.Length - 1 : random.Next(restaurant.Levels.Length);
        var career = new Career(restaurant.WorldSettings.WorldIndex, restaurant.RestaurantIndex, level)
        {
            Stars = isFinished ? LevelSO.Steps : random.Next(LevelSO.Steps + 1),
            TasksDone = isFinished ? restaurant.Task.Length : 0,
            Coins = Pick([0, 150, 5000]),
            Gems = Pick([0, 12, 900]),
            TutorialsSeen = random.Next(4) > 0,
            HasMail = true,
            LiveEvents = true,
        };
        Do($"begin as {career}", () => game.OpenMap(career));
    }

    private void CheckBalances()
    {
        var (player, inventory) = (game.Player, game.Player.Inventory);
        (string Name, int Amount)[] balances =
        [
            ("coins", inventory.Coins),
            ("gems", inventory.Gems),
            ("cakes", inventory.Cakes),
            ("lives", player.EnergyData.CurrentEnergy),
            .. Enum.GetValues<POWERUPS>().Where(boost => boost >= 0).Select(boost => ($"{boost}", inventory.GetPowerup(boost))),
            .. player.Progress.CurrentWorldData.Restaurants.Select(restaurant => ("keys", restaurant.CurrentAvailableKeys)),
        ];
        // Zero passes; the first negative balance in the order above ends the run.
        foreach (var (name, amount) in balances.Where(balance => balance.Amount < 0))
            throw new PlayException($"The player has {amount} {name}.");
    }

    private void FindALevel()
    {
        foreach (var service in Enum.GetValues<Service>())
            App.Platform.Faults[service] = Fault.None;
        // Noted before navigating, because a level already running would otherwise count as
        // arrival and nothing would be tested.
        var running = GameManager.Current;
        var itinerary = new Itinerary(game, mayPay: _ => false);
        Navigate(() => GameManager.Current is { } level && level != running, itinerary.Route, "a level");
    }

    /// <summary>Remembers the controls that did not answer it, even on the way to a dead end.</summary>
    private void Navigate(Func<bool> arrived, Func<IEnumerable<string>> route, string what)
    {
        var navigator = new Navigator(new Hand(game));
        try
        {
            navigator.Go(arrived, route, what);
        }
        finally
        {
            // Go throws at a dead end, and the controls must be kept then too; Except stops a path
            // from being listed twice.
            dead.AddRange(navigator.Dead.Except(dead));
        }
    }

    private void Do(string what, Action act)
    {
        // Numbers come from the full list, so they keep counting although Trail shows only the
        // tail.
        acts.Add($"{acts.Count + 1}. {game.Scene}: {what}");
        act();
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
