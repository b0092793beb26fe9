using static SkilletStreet.Game.Content.Dishes.DessertIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum DessertIngredients { Dessert }

/// <summary>A dish served just as it is cooked.</summary>
public sealed class DessertPlateDataSO : PlateDataSO<DessertIngredients>
{
    protected override IEnumerable<DessertIngredients[]> Recipes => [[Dessert]];
}
