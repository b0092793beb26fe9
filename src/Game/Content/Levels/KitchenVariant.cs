/*
 * Maps a restaurant's variant to the class of step created for it and to the steps it can play.
 * CreateStep and Accepts have to agree: where Accepts demands one class, as for Alice and
 * LuckyDuck, CreateStep must make that class.
 */
namespace SkilletStreet.Game.Content.Levels;

/// <summary>Which kind of level controller and step a restaurant uses.</summary>
public enum KitchenVariant { Plain, Donuts, Burgers, Pizza, AsiaFusion, LuckyDuck, Ratatouille, Alice, Sushi, Bento, Sashimi }

public static class KitchenVariants
{
    /// <summary>
    /// Plain and Ratatouille have no arm of their own and get the base step, as would a new variant
    /// left out here.
    /// </summary>
    public static LevelDifficultySO CreateStep(this KitchenVariant variant) => variant switch
    {
        KitchenVariant.Donuts => new DonutsLevelSO(),
        KitchenVariant.Burgers => new BurgersLevelSO(),
        KitchenVariant.Pizza => new PizzaLevelSO(),
        KitchenVariant.AsiaFusion => new AsiaFusionLevelSO(),
        KitchenVariant.LuckyDuck => new LuckyDuckLevelSO(),
        KitchenVariant.Alice => new AliceLevelSO(),
        KitchenVariant.Sushi => new SushiLevelSO(),
        KitchenVariant.Bento => new BentoLevelSO(),
        KitchenVariant.Sashimi => new SashimiLevelSO(),
        _ => new LevelDifficultySO(),
    };

    /// <summary>Two kitchens read their own kind of step; the others play any.</summary>
    public static bool Accepts(this KitchenVariant variant, LevelDifficultySO step) => variant switch
    {
        KitchenVariant.Alice => step is AliceLevelSO,
        KitchenVariant.LuckyDuck => step is LuckyDuckLevelSO,
        _ => true,
    };
}
