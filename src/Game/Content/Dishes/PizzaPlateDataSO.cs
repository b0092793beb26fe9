/*
 * Defines pizza as dough and base plus each choice of four toppings, which makes 16 recipes.
 */
using static SkilletStreet.Game.Content.Dishes.PizzaIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum PizzaIngredients { Dough, Base, Salami, Pepper, Olives, Mushrooms }

/// <summary>Dough, then the base, then toppings in any order.</summary>
public sealed class PizzaPlateDataSO : PlateDataSO<PizzaIngredients>
{
    protected override IEnumerable<PizzaIngredients[]> Recipes => AnyOf(Salami, Pepper, Olives, Mushrooms).Select(On(Dough, Base));

    /// <summary>
    /// Stricter than the inherited rule, which would let toppings go straight onto the dough
    /// without the base.
    /// </summary>
    protected override bool Accepts(PizzaIngredients next, PizzaIngredients[] plate) => next switch
    {
        Dough => true,
        Base => plate.Contains(Dough),
        _ => plate.Contains(Dough) && plate.Contains(Base),
    };
}
