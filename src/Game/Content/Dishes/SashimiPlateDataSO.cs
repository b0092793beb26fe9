/*
 * Defines sashimi as each mix of three fish and three condiments that contains a fish.
 */
using static SkilletStreet.Game.Content.Dishes.SashimiIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum SashimiIngredients { YellowTail, Salmon, Tuna, Soya, Wasabi, Ginger }

/// <summary>Up to three kinds of fish; condiments need at least one.</summary>
public sealed class SashimiPlateDataSO : PlateDataSO<SashimiIngredients>
{
    /// <summary>
    /// Of the 64 choices among six ingredients, the 8 without fish drop out, leaving 56.
    /// </summary>
    protected override IEnumerable<SashimiIngredients[]> Recipes =>
        AnyOf(YellowTail, Salmon, Tuna, Soya, Wasabi, Ginger).Where(plate => plate.Any(IsFish));

    /// <summary>
    /// Any fish can open the plate, not just YellowTail.
    /// </summary>
    protected override bool Accepts(SashimiIngredients next, SashimiIngredients[] plate) => IsFish(next) || plate.Any(IsFish);

    private static bool IsFish(SashimiIngredients ingredient) => ingredient is YellowTail or Salmon or Tuna;
}
