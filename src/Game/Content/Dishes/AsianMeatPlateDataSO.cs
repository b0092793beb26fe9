/*
 * Defines grilled fish as four recipes, the fish followed by each choice of its two sides, and
 * keeps the inherited rule that Fish goes on first.
 */
using static SkilletStreet.Game.Content.Dishes.FishIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum FishIngredients { Fish, FishSauce, Vegetables }

/// <summary>Grilled fish with any of its sides.</summary>
public sealed class AsianMeatPlateDataSO : PlateDataSO<FishIngredients>
{
    protected override IEnumerable<FishIngredients[]> Recipes => AnyOf(FishSauce, Vegetables).Select(On(Fish));
}
