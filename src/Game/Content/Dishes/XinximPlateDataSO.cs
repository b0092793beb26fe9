/*
 * Builds the stew's recipes from its three toppings: AnyOf yields the topping sets and
 * Before(Xinxim) maps each to a recipe.
 */
using static SkilletStreet.Game.Content.Dishes.XinximIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum XinximIngredients { Xinxim, Farofa, Cashew, Coriander }

/// <summary>Chicken stew with any of its toppings.</summary>
public sealed class XinximPlateDataSO : PlateDataSO<XinximIngredients>
{
    protected override IEnumerable<XinximIngredients[]> Recipes => AnyOf(Farofa, Cashew, Coriander).Select(Before(Xinxim));
}
