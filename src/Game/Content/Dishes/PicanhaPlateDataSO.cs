/*
 * Defines a steak, alone or with vegetables.
 */
using static SkilletStreet.Game.Content.Dishes.PicanhaIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum PicanhaIngredients { Vegetables, Meat }

/// <summary>A steak, with or without grilled vegetables.</summary>
public sealed class PicanhaPlateDataSO : PlateDataSO<PicanhaIngredients>
{
    protected override IEnumerable<PicanhaIngredients[]> Recipes => [[Meat], [Meat, Vegetables]];

    /// <summary>
    /// Needed because Vegetables is the enum's first name, and the inherited rule would make the
    /// steak wait for it.
    /// </summary>
    protected override bool Accepts(PicanhaIngredients next, PicanhaIngredients[] plate) => next == Meat || plate is [Meat];
}
