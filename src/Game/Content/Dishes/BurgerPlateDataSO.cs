/*
 * Defines burgers as buns and meat plus each choice of two extras, four recipes in all, with an
 * assembly order of its own.
 */
using static SkilletStreet.Game.Content.Dishes.BurgersIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum BurgersIngredients { Meat, Buns, Cheese, Salad }

/// <summary>Buns, then the patty, then the extras.</summary>
public sealed class BurgerPlateDataSO : PlateDataSO<BurgersIngredients>
{
    protected override IEnumerable<BurgersIngredients[]> Recipes => AnyOf(Cheese, Salad).Select(On(Buns, Meat));

    /// <summary>
    /// Needed because Meat is the enum's first name, and the inherited rule would start the plate
    /// with it.
    /// </summary>
    protected override bool Accepts(BurgersIngredients next, BurgersIngredients[] plate) => next switch
    {
        Buns => plate is [],
        Meat => plate.Contains(Buns),
        _ => plate.Contains(Buns) && plate.Contains(Meat),
    };
}
