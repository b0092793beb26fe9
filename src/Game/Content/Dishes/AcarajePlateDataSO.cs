using static SkilletStreet.Game.Content.Dishes.AcarajeIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum AcarajeIngredients { Acaraje, Lime, Potato }

/// <summary>A bean fritter with any of its sides.</summary>
public sealed class AcarajePlateDataSO : PlateDataSO<AcarajeIngredients>
{
    protected override IEnumerable<AcarajeIngredients[]> Recipes => AnyOf(Lime, Potato).Select(Before(Acaraje));
}
