/*
 * Spells out the dish's two recipes, prawn alone and prawn with chive, so chive never comes
 * without prawn.
 */
using static SkilletStreet.Game.Content.Dishes.TempuraIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum TempuraIngredients { Prawn, Chive }

/// <summary>Fried prawns, with or without chives.</summary>
public sealed class TempuraPlateDataSO : PlateDataSO<TempuraIngredients>
{
    protected override IEnumerable<TempuraIngredients[]> Recipes => [[Prawn], [Prawn, Chive]];
}
