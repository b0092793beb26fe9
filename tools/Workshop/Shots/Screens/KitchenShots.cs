/*
 * Photographs each restaurant in the shipped content in its opening, basic, busy and upgraded
 * states, plus a sheet of its dishes. ShotsOf turns a restaurant into an address and five scripts.
 * Rush fills the counter, then lets Cook load the cookers in timed rounds and Fill complete the
 * plates, so that food at several stages is in view together. Plates starts a level just to have
 * its zones draw their order pictures.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Game.Level.Kitchen;
using SkilletStreet.Game.Level.Kitchen.Drinks;
using SkilletStreet.Game.Level.Kitchen.Plates;
using SkilletStreet.Game.Level.Kitchen.Stocks;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Shots.Screens;

/// <summary>The same five pictures of every restaurant in the content.</summary>
public sealed class KitchenShots : IShots
{
    private const float BubbleSize = 122;

    /// <summary>
    /// The content is loaded when All is read, so a restaurant added there gets its pictures with
    /// no change here.
    /// </summary>
    public IEnumerable<Shot> All => GameContent.Load(Shipped.Assets).Restaurants.SelectMany(ShotsOf);

    private static Shot[] ShotsOf(RestaurantSO restaurant)
    {
        // Indexes count from 0 and addresses from 1, so world index 0 with restaurant index 1
        // gives level/1-2. Levels.Length is thus the number of the last level.
        var last = new StepAddress(restaurant.WorldSettings.WorldIndex + 1, restaurant.RestaurantIndex + 1, restaurant.Levels.Length, 1);
        var name = $"level/{last.World}-{last.Restaurant}";
        return
        [
            new($"{name}-start", game => Start(game, last with { Level = 1, Step = 2 })),
            new($"{name}-basic", game => Rush(game, last, upgrades: 0)),
            new($"{name}-busy", game => Rush(game, last, upgrades: 1)),
            new($"{name}-upgraded", game => Rush(game, last, upgrades: 2, burn: true)),
            new($"{name}-plates", game => Plates(game, last)),
        ];
    }

    private static void Start(HeadlessGame game, StepAddress address)
    {
        // The tutorial is removed so that no lesson interrupts the opening.
        var level = game.StartLevel(address, controller => controller.CurrentLevel.Tutorial = null);
        game.Until(() => level.CustomerQueue.Any(customer => customer.CustomerReady));
        game.Wait(0.6);
    }

    /// <summary>A full counter, with food on every plate and at every stage of cooking.</summary>
    private static void Rush(HeadlessGame game, StepAddress address, int upgrades, bool burn = false)
    {
        var level = game.StartLevel(address, controller =>
        {
            // Min caps the wish at what an item allows: with upgrades at 2, an item whose maximum
            // is 1 is set to 1.
            foreach (var item in controller.CurrentRestaurant.GetAllItems())
                item.SetUpgradableLevel(Math.Min(upgrades, item.MaxIngredientLevel));
            var step = controller.CurrentLevel;
            (step.Time, step.NumberCustomers, step.QueueTime, step.MaxConcurrentCustomers) = (120, 0, 1, LevelDifficultySO.CounterPlaces);
            (step.Tutorial, step.NoBurn, step.CustomersWaitTime) = (null, false, 90);
        });
        game.Until(() => level.CustomerQueue.Count(customer => customer.CustomerReady) == LevelDifficultySO.CounterPlaces);
        var zones = level.Zones.Where(zone => zone.Node.IsShown).ToList();
        var tools = level.Restaurant.Zones.SelectMany(zone => zone.Tools).ToList();
        // The longest cooking time plus a margin, so that the slowest tool is done. DefaultIfEmpty
        // makes the maximum 0 for a restaurant without tools, where Max would otherwise throw.
        var cooking = tools.Select(tool => tool.GetUpgradeableTime()).DefaultIfEmpty().Max() + 0.3;
        var burning = tools.Select(tool => tool.GetUpgradeableOvercookTime()).DefaultIfEmpty().Max();

        // Each round loads the cookers and then waits, so earlier rounds age through the later
        // ones. With burning at 8 and cooking at 5.3, the first load gets 13.3 seconds, the second
        // 5.3 and the last none before the plates are filled.
        foreach (var seconds in burn ? [burning, cooking, 0] : (double[])[cooking, 0])
        {
            zones.ForEach(Cook);
            game.Wait(seconds);
        }

        zones.ForEach(Fill);
        foreach (var glasses in zones.OfType<DrinkZone>())
            glasses.ShownPlates.First().OnPointerDown();
        game.Wait(1.6);
    }

    /// <summary>
    /// A CookablePlateZone needs more than its cooker buttons: its plates are filled and the first
    /// is then pressed.
    /// </summary>
    private static void Cook(Zone zone)
    {
        foreach (var button in zone.CookerButtons)
            button.OnPointerDown();
        if (zone is not CookablePlateZone)
            return;
        Fill(zone);
        zone.Plates[0].OnPointerDown();
    }

    /// <summary>
    /// Stocks are topped up first, where the zone has any. Drinks and plates that can already be
    /// served are skipped.
    /// </summary>
    private static void Fill(Zone zone)
    {
        foreach (var stock in (zone as CumulativePlateZone)?.CumulativePlates ?? [])
            stock.AddIngredient();
        var recipes = zone.PlateData!.GeneratePlateCombinations().Reverse().ToArray();
        // Index counts just the plates that passed the filter, and the remainder wraps around:
        // three plates and two recipes take recipes 0, 1 and 0. The list is reversed, so the last
        // combination comes first.
        foreach (var (index, plate) in zone.ShownPlates.Where(plate => plate is not Drink && !plate.CanServe).Index())
        {
            // A recipe need not list first what goes on first, so it is offered twice.
            var recipe = recipes[index % recipes.Length];
            foreach (var ingredient in recipe.Concat(recipe))
                plate.AddIngredient(ingredient);
        }
    }

    /// <summary>
    /// Zones and their data are paired by position, so both lists must share one order. The grid is
    /// at most 13 wide: 5 pictures make one row of 5, 30 make rows of 13, 13 and 4.
    /// </summary>
    private static void Plates(HeadlessGame game, StepAddress address)
    {
        var level = game.StartLevel(address, controller => controller.CurrentLevel.Tutorial = null);
        Node[] pictures =
        [
            .. level.Zones.Zip(level.Restaurant.Zones, (zone, data) => data.Plate.GeneratePlateCombinations().Select(recipe =>
                Group(zone.CreateOrderPicture(data.Plate, BubbleSize).Set(picture => picture.Show(recipe))).Sized(BubbleSize)))
                .SelectMany(zone => zone),
        ];
        game.Show(Screen(new Box(Palette.Paper, 0).Fill(), Grid(columns: Math.Min(pictures.Length, 13), gap: 20, pictures)));
        game.Step();
    }
}
