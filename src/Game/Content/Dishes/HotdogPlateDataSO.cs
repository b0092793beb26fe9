/*
 * Defines fried chicken as dish and chicken plus each choice of two sides, four recipes in all,
 * with an assembly order of its own.
 */
using static SkilletStreet.Game.Content.Dishes.ChickenIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum ChickenIngredients { Chicken, Dish, Potatoes, Mustard }

/// <summary>Fried chicken: the dish, then the chicken, then the sides.</summary>
public sealed class HotdogPlateDataSO : PlateDataSO<ChickenIngredients>
{
    protected override IEnumerable<ChickenIngredients[]> Recipes => AnyOf(Potatoes, Mustard).Select(On(Dish, Chicken));

    /// <summary>
    /// Needed because Chicken is the enum's first name, while the plate has to start with Dish.
    /// </summary>
    protected override bool Accepts(ChickenIngredients next, ChickenIngredients[] plate) => next switch
    {
        Dish => plate is [],
        Chicken => plate.Contains(Dish),
        _ => plate.Contains(Dish) && plate.Contains(Chicken),
    };
}
