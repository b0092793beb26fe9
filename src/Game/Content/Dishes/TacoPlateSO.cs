/*
 * Builds the taco's recipes by mapping each result of AnyOf over Vegetables and Sauce through
 * On(Meat).
 */
using static SkilletStreet.Game.Content.Dishes.TacoIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum TacoIngredients { Meat, Vegetables, Sauce }

/// <summary>A taco with any of its fillings.</summary>
public sealed class TacoPlateSO : PlateDataSO<TacoIngredients>
{
    protected override IEnumerable<TacoIngredients[]> Recipes => AnyOf(Vegetables, Sauce).Select(On(Meat));
}
