/*
 * Defines pancakes as five recipes: plain, with either syrup, or with a syrup and its matching
 * topping.
 */
using static SkilletStreet.Game.Content.Dishes.PancakeIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum PancakeIngredients { Pancake, Chocolate, Strawberry, RedFruits, Cream }

/// <summary>Pancakes with one of two syrups, each with a topping of its own.</summary>
public sealed class EggPlateDataSO : PlateDataSO<PancakeIngredients>
{
    protected override IEnumerable<PancakeIngredients[]> Recipes =>
        [[Pancake], [Pancake, Chocolate], [Pancake, Strawberry], [Pancake, Chocolate, RedFruits], [Pancake, Strawberry, Cream]];

    /// <summary>
    /// The first syrup settles the branch: after Chocolate only RedFruits can follow, after
    /// Strawberry only Cream. Pancake needs no check of its own, as CanAdd refuses a second one and
    /// everything else waits for it.
    /// </summary>
    protected override bool Accepts(PancakeIngredients next, PancakeIngredients[] plate) => next switch
    {
        Pancake => true,
        Chocolate => plate.Contains(Pancake) && !plate.Contains(Strawberry),
        Strawberry => plate.Contains(Pancake) && !plate.Contains(Chocolate),
        RedFruits => plate.Contains(Pancake) && plate.Contains(Chocolate) && !plate.Contains(Strawberry),
        Cream => plate.Contains(Pancake) && plate.Contains(Strawberry) && !plate.Contains(Chocolate),
        _ => false,
    };
}
