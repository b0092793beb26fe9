/*
 * Defines a toast with meat, with or without onion.
 */
using static SkilletStreet.Game.Content.Dishes.MexicanTacoIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum MexicanTacoIngredients { Meat, Taco, Onion }

/// <summary>A toast, then the meat, then the onion.</summary>
public sealed class MexicanTacoPlateSO : PlateDataSO<MexicanTacoIngredients>
{
    /// <summary>
    /// Recipes name Meat before Taco, but assembly runs the other way; ComparePlate ignores order,
    /// so the finished plate still matches.
    /// </summary>
    protected override IEnumerable<MexicanTacoIngredients[]> Recipes => [[Meat, Taco], [Meat, Taco, Onion]];

    protected override bool Accepts(MexicanTacoIngredients next, MexicanTacoIngredients[] plate) => next switch
    {
        Taco => true,
        Meat => plate.Contains(Taco),
        _ => plate.Contains(Meat),
    };
}
