/*
 * Defines a basket by twelve listed recipes and by two pairs that exclude each other: Broccoli
 * with Potato, and Tomato with Avocado.
 */
using static SkilletStreet.Game.Content.Dishes.BasquetIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum BasquetIngredients { Broccoli, Lemon, Tomato, Potato, Onion, Avocado }

/// <summary>A basket filled in any order, but never with both of a pair.</summary>
public sealed class ChickenPlateSO : PlateDataSO<BasquetIngredients>
{
    /// <summary>
    /// One of each pair, times Lemon, Onion or both, gives 2 x 2 x 3 = 12 recipes.
    /// </summary>
    protected override IEnumerable<BasquetIngredients[]> Recipes =>
    [
        [Broccoli, Lemon, Tomato], [Broccoli, Onion, Tomato], [Broccoli, Lemon, Avocado], [Broccoli, Onion, Avocado],
        [Potato, Lemon, Tomato], [Potato, Onion, Tomato], [Potato, Lemon, Avocado], [Potato, Onion, Avocado],
        [Broccoli, Lemon, Onion, Tomato], [Broccoli, Lemon, Onion, Avocado],
        [Potato, Lemon, Onion, Tomato], [Potato, Lemon, Onion, Avocado],
    ];

    /// <summary>
    /// Blocks only the other half of a pair. No ingredient has to come first, unlike the inherited
    /// rule.
    /// </summary>
    protected override bool Accepts(BasquetIngredients next, BasquetIngredients[] plate) => next switch
    {
        Broccoli => !plate.Contains(Potato),
        Potato => !plate.Contains(Broccoli),
        Tomato => !plate.Contains(Avocado),
        Avocado => !plate.Contains(Tomato),
        _ => true,
    };
}
