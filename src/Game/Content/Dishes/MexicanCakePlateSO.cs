using static SkilletStreet.Game.Content.Dishes.CakeIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum CakeIngredients { Cake, Cream, Strawberry }

/// <summary>A cake, with cream, and then with a strawberry too.</summary>
public sealed class MexicanCakePlateSO : PlateDataSO<CakeIngredients>
{
    protected override IEnumerable<CakeIngredients[]> Recipes => [[Cake], [Cake, Cream], [Cake, Cream, Strawberry]];
}
