using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Journeys;

/// <summary>Plays for every key through the real screens. Only what levels have paid goes on upgrades: no gift, gem or video.</summary>
public sealed class Campaign
{
    private const int TriesPerStep = 3;

    private readonly HeadlessGame game;
    private readonly Navigator navigator;
    private readonly Itinerary itinerary;
    /// <summary>By world index, as the content is loaded anew on a restart.</summary>
    private readonly Dictionary<int, int> earned = [];
    private readonly TextWriter progress;
    private int lossesInARow;

    public Campaign(Hand hand, TextWriter progress)
    {
        (game, navigator, this.progress) = (hand.Game, new Navigator(hand), progress);
        itinerary = new Itinerary(game, MayPay);
        navigator.Played += Book;
    }

    /// <summary>After each act that brings the end nearer: a win, a loss, an upgrade, a task, a reward or a restaurant.</summary>
    public event Action? Advanced;

    public int Wins { get; private set; }

    public int Losses { get; private set; }

    public int Keys => game.Controller.Content.Restaurants.Sum(restaurant => (restaurant.Progress as RestaurantData)?.GetKeys() ?? 0);

    /// <summary>Changes with every act that brings the end nearer.</summary>
    private (int, int, RestaurantSO, bool, int, int) Milestone
    {
        get
        {
            var restaurant = itinerary.Restaurant;
            var tasksLeft = restaurant.Task.Count(task => task.EnableTask);
            return (Wins, Losses, restaurant, itinerary.IsRestaurantFinished, tasksLeft, Spent(restaurant));
        }
    }

    /// <summary>Until the last of that many worlds is finished, or a tutorial has led on from its last key to the next.</summary>
    public void PlayWorlds(int worlds) =>
        PlayUntil(() => game.Player.Progress.CurrentWorldIndex + (itinerary.IsWorldFinished ? 1 : 0) >= worlds);

    public void PlayUntil(Func<bool> done)
    {
        game.Use();
        navigator.Go(() => game.Scene != SceneNames.Init, () => [], "the first level");
        while (!done())
        {
            var (before, restaurant, keys) = (Milestone, itinerary.Restaurant, Keys);
            navigator.Go(() => Milestone != before, itinerary.Route, $"go on in {restaurant}");
            Advanced?.Invoke();
            if (Keys > keys && restaurant.RestaurantData.GetKeysLeftInRestaurant() == 0)
                progress.WriteLine($"{restaurant}: {Keys} keys, {Wins} wins, {Losses} losses, {Spent(restaurant)} coins on its kitchen");
        }
    }

    private static int Spent(RestaurantSO restaurant) => restaurant.GetAllItems().DistinctBy(Upgrades.Sold)
        .Sum(item => Upgrades.Sold(item).LevelUpCosts.Take(item.GetUpgradableLevel()).Sum());

    private bool MayPay(int price)
    {
        var newest = itinerary.Restaurant;
        var spent = newest.WorldSettings.Restaurants.Take(newest.RestaurantIndex + 1).Sum(Spent);
        return price <= Math.Min(game.Player.Inventory.Coins, earned.GetValueOrDefault(newest.WorldSettings.WorldIndex) - spent);
    }

    private void Book(LevelDifficultySO step, ShiftResult result)
    {
        if (result.Won)
        {
            var world = game.Controller.CurrentWorld.WorldIndex;
            (earned[world], Wins, lossesInARow) = (earned.GetValueOrDefault(world) + result.Coins, Wins + 1, 0);
            return;
        }
        Losses++;
        progress.WriteLine($"{step.Name}: {result}");
        if (++lossesInARow == TriesPerStep)
            throw new PlayException($"{step.Name} was lost {TriesPerStep} times running");
    }
}
