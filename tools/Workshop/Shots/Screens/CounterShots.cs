/*
 * Stages the customers' side of a level: moods, sales, the last customer, power-ups and event
 * guests. Most shots start from FullCounter, which retunes one level, waits until each place is
 * taken and gives the customers different waiting times. Its optional adjust callback changes the
 * level's data before play, which is how Sale and Event get their variants. LastCustomer sets up
 * its own level, since it needs a nearly empty counter.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Game.Level.Kitchen.Plates;
using SkilletStreet.Game.Level.PowerUps;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Shots.Screens;

/// <summary>What happens on the customers' side of the counter.</summary>
public sealed class CounterShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        new("level/counter-moods", game => FullCounter(game, step => (step.Coins, step.Likes) = (0, 5))),
        new("level/counter-sale", Sale),
        new("level/counter-last-customer", LastCustomer),
        new("level/counter-cake", game => PowerUp(game, () => Stage.Single<CakePowerUp>().TutorialPowerUp(), seconds: 0.8)),
        new("level/counter-freeze", game => PowerUp(game, () => Stage.Single<FreezePowerUp>().TutorialPowerUp(), seconds: 0.45)),
        Event("level/event-truck", EVENT_TYPE.FOODTRUCK),
        Event("level/event-festival", EVENT_TYPE.FOOD_FESTIVAL),
        Event("level/event-seasonal", EVENT_TYPE.SEASONAL),
    ];

    /// <summary>
    /// The shared tuning is applied first and adjust second, so a caller's values win:
    /// counter-moods turns the 200 coins into 0 and the likes into 5.
    /// </summary>
    private static GameManager FullCounter(HeadlessGame game, Action<LevelDifficultySO>? adjust = null)
    {
        var level = game.StartLevel(new StepAddress(1, 1, 15, 1), controller =>
        {
            var step = controller.CurrentLevel;
            step.ApplyRemoteLevel(step.AsRemoteLevel() with { Time = 90, Coins = 200, Dishes = 0, Likes = 0, QueueTime = 1 });
            adjust?.Invoke(step);
        });
        game.Until(() => level.CustomerQueue.Count(customer => customer.CustomerReady) == LevelDifficultySO.CounterPlaces);
        // Zip pairs customers with fractions in queue order and stops at the shorter list. With a
        // wait time of 40 the four would be set to 28, 20, 8 and 0.
        foreach (var (customer, spent) in level.CustomerQueue.Zip([0.7f, 0.5f, 0.2f, 0]))
            customer.SetCustomerTime(spent * level.CurrentLevel.CustomersWaitTime);
        game.Wait(0.6);
        return level;
    }

    /// <summary>
    /// Serves four orders with uneven pauses so that the sales are caught at different stages. At
    /// the end the first tap is 0.8 + 0.4 + 0.45 + 0.18 = 1.83 seconds old, the others 1.03, 0.63
    /// and 0.18.
    /// </summary>
    private static void Sale(HeadlessGame game)
    {
        var level = FullCounter(game, step => (step.OnePlate, step.TwoPlate, step.ThreePlate, step.MaxPlates) = (1, 0, 0, [2, 0]));
        foreach (var pause in (double[])[0.8, 0.4, 0.45, 0.18])
        {
            // Looked up afresh in each round, so that an order whose Customer has been set is
            // passed over. First throws if none is left.
            var wanted = level.CustomerQueue.SelectMany(customer => customer.CustomerMenuPlates).First(order => order.Customer is null);
            game.Tap(Assemble(level.Zones[0].Plates[0], wanted.PlateIngredients));
            game.Wait(pause);
        }
    }

    private static Node Assemble(Plate plate, IngredientSO[] ingredients)
    {
        foreach (var ingredient in ingredients)
            plate.AddIngredient(ingredient);
        return plate.Node;
    }

    private static void LastCustomer(HeadlessGame game)
    {
        // With Time at 0 and NumberCustomers at 2, the number of customers limits the level, not
        // the clock.
        var level = game.StartLevel(new StepAddress(1, 1, 2, 2), controller =>
        {
            var step = controller.CurrentLevel;
            step.ApplyRemoteLevel(step.AsRemoteLevel() with { Time = 0, NumberCustomers = 2, Coins = 20, Dishes = 0, Likes = 0 });
        });
        game.UntilSeen(nameof(CloseBanner));

        // Caught on the way in, the last customer would be crossing the first, which reads as two in one place.
        game.Until(() => level.CustomerQueue.Count(customer => customer.CustomerReady) == 2);
        game.Wait(0.3);
    }

    private static void PowerUp(HeadlessGame game, Action use, double seconds)
    {
        FullCounter(game);
        // Both nodes are switched on whichever power-up is used, and this comes before use runs.
        Stage.Single<CakePowerUp>().Node.Active = Stage.Single<FreezePowerUp>().Node.Active = true;
        use();
        game.Wait(seconds);
    }

    /// <summary>
    /// The event is attached while the level is being prepared. IngredientLevels and ToolLevels
    /// hold a 2 for each ingredient and tool, so their lengths follow the restaurant's content.
    /// </summary>
    private static Shot Event(string name, EVENT_TYPE type) => new(name, game => FullCounter(game, step =>
    {
        var restaurant = step.Level!.Restaurant;
        step.EventLevel = new EventLevel
        {
            Type = type,
            Restaurant = restaurant,
            IngredientLevels = [.. restaurant.GetAllIngredients().Select(_ => 2)],
            ToolLevels = [.. restaurant.GetAllTools().Select(_ => 2)],
        };
        GameController.Instance.AllowedCustomers = new CustomersSO([CustomersSO.RosterSize], type == EVENT_TYPE.SEASONAL).GetCustomers(0);
    }));
}
