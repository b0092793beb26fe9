/*
 * Defines a cone with exactly one of three scoops.
 */
using static SkilletStreet.Game.Content.Dishes.IcecreamIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum IcecreamIngredients { Cone, IC1, IC2, IC3 }

/// <summary>A cone with a single scoop.</summary>
public sealed class IceCreamPlateDataSO : PlateDataSO<IcecreamIngredients>
{
    protected override IEnumerable<IcecreamIngredients[]> Recipes => [[Cone, IC1], [Cone, IC2], [Cone, IC3]];

    /// <summary>
    /// A scoop needs a plate holding the cone and nothing else, so a second scoop is refused.
    /// </summary>
    protected override bool Accepts(IcecreamIngredients next, IcecreamIngredients[] plate) => next == Cone || plate is [Cone];
}
