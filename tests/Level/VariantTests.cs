/*
 * Runs special kitchen controllers in an ordinary restaurant instead of their own. Start swaps
 * both the level's step and the scene's controller while the game prepares the level, so the rest
 * of the start-up goes its usual way. The tests then look at which zones and toppings are shown,
 * whether cooking works, and what the first customer orders.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Game.Level.Variants;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Level;

/// <summary>The special controllers, tried on the pancake house with everything unlocked.</summary>
public sealed class VariantTests : IDisposable
{
    private static readonly StepRecord Tuning = Shift.Plain with { Customers = 2, Likes = 1, MaxPlates = [3, 0, 0, 0] };

    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_zone_that_is_not_served_is_hidden_and_the_others_still_cook()
    {
        var level = Start(restaurant => new AliceGameManager(restaurant), Tuning.Build(KitchenVariant.Alice, "test", "step"));
        game.Tap("pancake");

        Assert.Equal([true, false], level.Zones.Select(zone => zone.Node.IsShown));
        Assert.True(level.Zones[0].CookerZones[0].Cookers[0].Enable);
    }

    [Fact]
    public void A_step_may_hide_one_topping_and_script_its_first_order()
    {
        // The step lists a plain pancake and the strawberry topping but not chocolate, so
        // chocolate must be hidden. The scripted customer asks for them in reverse, which shows
        // that the order comes from the script.
        var tuning = Tuning with
        {
            CroqueMonsieurIngredients = [CroqueMonsieurIngredients.Sandwich, CroqueMonsieurIngredients.Vegerables],
            LuckyDuckCustomers =
            [
                new() { CustomerCroqueMonsieurIngredients = [CroqueMonsieurIngredients.Vegerables, CroqueMonsieurIngredients.Sandwich] },
            ],
        };
        var step = tuning.Build(KitchenVariant.LuckyDuck, "test", "step");
        // The queue's first customer is read below without any waiting, so one has to be there as
        // soon as the level has started. The tutorial asks for that one customer.
        step.Tutorial = new TutorialLevelSO
        {
            InstanceCustomers = 1,
            TutorialSteps = [new() { RestaurantStepType = RestaurantStepType.WaitFrame }],
        };

        var order = Start(restaurant => new LuckyDuckGameManager(restaurant), step).CustomerQueue[0].CustomerMenuPlates;

        Assert.Equal(["pancake+strawberry", "pancake"], order.Select(line => string.Join<IngredientSO>('+', line.PlateIngredients)));
        Assert.Equal((false, true), (game.Sees("chocolate"), game.Sees("strawberry")));
    }

    private GameManager Start(Func<RestaurantSO, GameManager> create, LevelDifficultySO step) =>
        game.StartLevel(new StepAddress(1, 1, 15, 1), controller =>
        {
            // The step takes its settings from the level it replaces, so this must come before
            // CurrentLevel is overwritten. The scene is redefined here too, before it is opened,
            // so that it builds the given controller.
            step.InitLevelDifficultySettings(controller.CurrentLevel.Level!);
            controller.CurrentLevel = step;
            Stage.Scenes.Define(controller.CurrentRestaurant.SceneName, () => create(controller.CurrentRestaurant));
        });
}
