/*
 * Defines bean stew as eight recipes that name Feijoada last, although the inherited rule still
 * puts it on the plate first.
 */
using static SkilletStreet.Game.Content.Dishes.FeijoadaIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum FeijoadaIngredients { Feijoada, Pineapple, Quiabo, Rice }

/// <summary>Bean stew with any of its sides.</summary>
public sealed class FeijoadaPlateDataSO : PlateDataSO<FeijoadaIngredients>
{
    protected override IEnumerable<FeijoadaIngredients[]> Recipes => AnyOf(Pineapple, Quiabo, Rice).Select(Before(Feijoada));
}
