/*
 * Registers two scenes for each restaurant, the regular and the event one, both built by the same
 * method. The variant in the restaurant's data decides which manager class runs the level.
 */
using SkilletStreet.Game.Level.Variants;

namespace SkilletStreet.Game.Level;

/// <summary>Every restaurant's level scene is one <see cref="GameManager"/> that builds the rest from the restaurant's content.</summary>
public static class LevelScene
{
    public static void DefineAll(GameContent content)
    {
        foreach (var restaurant in content.Restaurants)
        {
            // The manager is built inside the lambda, so defining the scenes creates none of them.
            Stage.Scenes.Define(restaurant.SceneName, () => ControllerOf(restaurant));
            Stage.Scenes.Define(restaurant.EventSceneName, () => ControllerOf(restaurant));
        }
    }

    /// <summary>
    /// A variant without a case plays by the common rules of GameManager and raises no error.
    /// </summary>
    private static GameManager ControllerOf(RestaurantSO restaurant) => restaurant.Variant switch
    {
        KitchenVariant.Alice => new AliceGameManager(restaurant),
        KitchenVariant.LuckyDuck => new LuckyDuckGameManager(restaurant),
        KitchenVariant.Ratatouille => new RatatouilleGameManager(restaurant),
        KitchenVariant.Sushi => new SushiGameManager(restaurant),
        KitchenVariant.Bento => new BentoGameManager(restaurant),
        KitchenVariant.Sashimi => new SashimiGameManager(restaurant),
        _ => new GameManager(restaurant),
    };
}
