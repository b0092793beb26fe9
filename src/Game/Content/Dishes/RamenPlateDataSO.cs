using static SkilletStreet.Game.Content.Dishes.RamenIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum RamenIngredients { Ramen, Meat, Egg, Chive }

/// <summary>A bowl of ramen with any of its toppings.</summary>
public sealed class RamenPlateDataSO : PlateDataSO<RamenIngredients>
{
    protected override IEnumerable<RamenIngredients[]> Recipes => AnyOf(Meat, Egg, Chive).Select(On(Ramen));
}
