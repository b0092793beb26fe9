/*
 * Defines a cup as six recipes, each of three scoops alone or with its one matching fruit, and
 * ties every fruit to its scoop during assembly.
 */
using static SkilletStreet.Game.Content.Dishes.IceCreamJapanIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum IceCreamJapanIngredients { ChocolateIceCream, StrawberryIceCream, VanillaIceCream, Strawberry, Blueberries, Grapes }

/// <summary>A cup with one scoop and the fruit that goes with it.</summary>
public sealed class IcecreamPlateDataSO : PlateDataSO<IceCreamJapanIngredients>
{
    protected override IEnumerable<IceCreamJapanIngredients[]> Recipes =>
    [
        [ChocolateIceCream], [StrawberryIceCream], [VanillaIceCream],
        [ChocolateIceCream, Strawberry], [StrawberryIceCream, Blueberries], [VanillaIceCream, Grapes],
    ];

    /// <summary>
    /// Any scoop may start the cup, where the inherited rule would demand ChocolateIceCream. Once
    /// one is in, other scoops are refused, and after VanillaIceCream only Grapes fit.
    /// </summary>
    protected override bool Accepts(IceCreamJapanIngredients next, IceCreamJapanIngredients[] plate) => next switch
    {
        Strawberry => plate.Contains(ChocolateIceCream),
        Blueberries => plate.Contains(StrawberryIceCream),
        Grapes => plate.Contains(VanillaIceCream),
        _ => !plate.Any(IsScoop),
    };

    private static bool IsScoop(IceCreamJapanIngredients ingredient) =>
        ingredient is ChocolateIceCream or StrawberryIceCream or VanillaIceCream;
}
