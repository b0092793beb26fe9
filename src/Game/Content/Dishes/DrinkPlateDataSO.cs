using static SkilletStreet.Game.Content.Dishes.DrinkIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum DrinkIngredients { Drink }

/// <summary>Any drink. Quests and events tell drinks from food by this class.</summary>
public sealed class DrinkPlateDataSO : PlateDataSO<DrinkIngredients>
{
    protected override IEnumerable<DrinkIngredients[]> Recipes => [[Drink]];
}
