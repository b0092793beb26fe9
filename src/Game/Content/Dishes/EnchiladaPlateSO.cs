/*
 * Defines enchiladas as two recipes and keeps the inherited rule, under which Salad has to wait
 * for Meat.
 */
using static SkilletStreet.Game.Content.Dishes.EnchiladaIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum EnchiladaIngredients { Meat, Salad }

/// <summary>Enchiladas, with or without salad.</summary>
public sealed class EnchiladaPlateSO : PlateDataSO<EnchiladaIngredients>
{
    protected override IEnumerable<EnchiladaIngredients[]> Recipes => [[Meat], [Meat, Salad]];
}
