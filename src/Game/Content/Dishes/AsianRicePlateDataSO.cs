/*
 * Defines wok noodles as four recipes, the noodles followed by each choice of two extras, and
 * keeps the inherited rule that Noodles go on first.
 */
using static SkilletStreet.Game.Content.Dishes.WokIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum WokIngredients { Noodles, SoySauce, Prawns }

/// <summary>Wok noodles with any of their extras.</summary>
public sealed class AsianRicePlateDataSO : PlateDataSO<WokIngredients>
{
    protected override IEnumerable<WokIngredients[]> Recipes => AnyOf(SoySauce, Prawns).Select(On(Noodles));
}
