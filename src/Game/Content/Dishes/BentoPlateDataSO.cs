using static SkilletStreet.Game.Content.Dishes.BentoIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum BentoIngredients { Rice, Meat, Omelette, Broccoli }

/// <summary>A box of rice with any of its sides.</summary>
public sealed class BentoPlateDataSO : PlateDataSO<BentoIngredients>
{
    protected override IEnumerable<BentoIngredients[]> Recipes => AnyOf(Meat, Omelette, Broccoli).Select(On(Rice));
}
