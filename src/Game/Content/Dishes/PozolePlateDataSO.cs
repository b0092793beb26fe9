using static SkilletStreet.Game.Content.Dishes.PozoleIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum PozoleIngredients { Frijoles, Salad, Meat }

/// <summary>A bowl of pozole with any of its toppings.</summary>
public sealed class PozolePlateDataSO : PlateDataSO<PozoleIngredients>
{
    protected override IEnumerable<PozoleIngredients[]> Recipes => AnyOf(Salad, Meat).Select(Before(Frijoles));
}
