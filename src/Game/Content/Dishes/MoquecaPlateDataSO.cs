/*
 * Defines fish stew as four recipes, the stew followed by each choice of two toppings, and keeps
 * the inherited rule that Moqueca goes on first.
 */
using static SkilletStreet.Game.Content.Dishes.MoquecaIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum MoquecaIngredients { Moqueca, Prawn, Lime }

/// <summary>Fish stew with any of its toppings.</summary>
public sealed class MoquecaPlateDataSO : PlateDataSO<MoquecaIngredients>
{
    protected override IEnumerable<MoquecaIngredients[]> Recipes => AnyOf(Prawn, Lime).Select(On(Moqueca));
}
