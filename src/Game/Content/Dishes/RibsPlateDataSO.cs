/*
 * Defines ribs as eight recipes, one per choice of three sides, and keeps the inherited rule that
 * Ribs go on first.
 */
using static SkilletStreet.Game.Content.Dishes.RibsIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum RibsIngredients { Ribs, Rice, Chips, Sauce }

/// <summary>Ribs with any of their sides.</summary>
public sealed class RibsPlateDataSO : PlateDataSO<RibsIngredients>
{
    protected override IEnumerable<RibsIngredients[]> Recipes => AnyOf(Rice, Chips, Sauce).Select(On(Ribs));
}
