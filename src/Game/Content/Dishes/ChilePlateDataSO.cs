/*
 * Defines a stuffed chile as three recipes, each one ingredient longer than the last, and makes
 * the plate follow the same order.
 */
using static SkilletStreet.Game.Content.Dishes.ChileIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum ChileIngredients { Chile, Sauce, Pomegranate }

/// <summary>A stuffed chile, then the sauce, then the pomegranate.</summary>
public sealed class ChilePlateDataSO : PlateDataSO<ChileIngredients>
{
    protected override IEnumerable<ChileIngredients[]> Recipes => [[Chile], [Chile, Sauce], [Chile, Sauce, Pomegranate]];

    /// <summary>
    /// Checking only the step before is enough: Sauce on the plate means Chile went on before it.
    /// </summary>
    protected override bool Accepts(ChileIngredients next, ChileIngredients[] plate) => next switch
    {
        Chile => true,
        Sauce => plate.Contains(Chile),
        _ => plate.Contains(Sauce),
    };
}
