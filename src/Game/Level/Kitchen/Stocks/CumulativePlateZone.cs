/*
 * Puts stocks between the cookers and the plates of a zone. A cooked ingredient enters through
 * AddIngredientToPlate, where StocksFor decides whether it goes into stocks or straight to a
 * plate. A tap on a stock comes back through AddIngredientFromCumulativePlateToPlate and reaches
 * the first plate that accepts it. The subclasses differ only in which ingredient index feeds
 * which stock.
 */
using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen.Stocks;

/// <summary>A zone whose cookers fill stocks. Here, as for sushi rice, a batch of the first ingredient fills them all.</summary>
public class CumulativePlateZone(ZoneLayout layout) : Zone(layout)
{
    public IReadOnlyList<CumulativePlate> CumulativePlates { get; } =
        [.. layout.Stocks.Select(stock => KitchenPieces.Stock(layout, stock))];

    protected override IEnumerable<Node> BehindPlates => Placing.BackToFront(CumulativePlates, Layout.Stocks.Select(stock => stock.At));

    /// <summary>The stocks that an ingredient goes to; with none it goes to a plate.</summary>
    public virtual IReadOnlyList<CumulativePlate> StocksFor(IngredientSO ingredient) =>
        ingredient.UpgradableIndex == 0 ? CumulativePlates : [];

    /// <summary>
    /// Count visits every stock, where Any would stop at the first one that accepts and leave the
    /// others unfilled. An empty list falls through to the plates.
    /// </summary>
    public override bool AddIngredientToPlate(IngredientSO ingredient, Vector2? from = null) => StocksFor(ingredient) is [_, ..] stocks
        ? stocks.Count(stock => stock.AddIngredient(from)) > 0
        : AddToFirstPlate(ingredient, from);

    /// <summary>
    /// Goes round AddIngredientToPlate, which would send the piece back into the stocks.
    /// </summary>
    public bool AddIngredientFromCumulativePlateToPlate(IngredientSO ingredient, Vector2? from) => AddToFirstPlate(ingredient, from);

    public override Node? UnblockKitchenElement(UpgradableSO item, RestaurantStepType step) =>
        CumulativePlates.FirstAnswer((item, step), static (stock, asked) => stock.UnblockKitchenElement(asked.item, asked.step))
        ?? base.UnblockKitchenElement(item, step);

    /// <summary>
    /// A stock that has the piece ready is preferred to the button that would start a new one.
    /// </summary>
    public override Node? GetIngredient(IngredientSO ingredient) =>
        CumulativePlates.FirstAnswer(ingredient, static (stock, ingredient) => stock.GetIngredient(ingredient)) ?? base.GetIngredient(ingredient);

    protected override void SetUp(ZoneDataSO zoneData)
    {
        base.SetUp(zoneData);
        InitCumulativePlateZone(zoneData);
    }

    private void InitCumulativePlateZone(ZoneDataSO zoneData)
    {
        foreach (var (index, stock) in CumulativePlates.Index())
        {
            // The layout gives two positions, one in the zone's tools and one in the dish's
            // ingredients, so a stock need not share its own index with either.
            var (tool, ingredient) = Layout.StockContents(index);
            stock.InitCumulativePlate(this, zoneData.Tools[tool], zoneData.Plate.Ingredients[ingredient]);
        }
    }
}

public sealed class TacoZone(ZoneLayout layout) : CumulativePlateZone(layout)
{
    public override IReadOnlyList<CumulativePlate> StocksFor(IngredientSO ingredient) =>
        ingredient.UpgradableIndex == 0 ? [CumulativePlates[0]] : [];
}

/// <summary>
/// Here the ingredient at index 1 is stocked, and the one at index 0 goes straight to a plate.
/// </summary>
public sealed class PozoleZone(ZoneLayout layout) : CumulativePlateZone(layout)
{
    public override IReadOnlyList<CumulativePlate> StocksFor(IngredientSO ingredient) =>
        ingredient.UpgradableIndex == 1 ? [CumulativePlates[0]] : [];
}

/// <summary>
/// Each stock has its own ingredient: with two stocks, indexes 0 and 1 go to the stock of the same
/// number, and index 2 goes to a plate.
/// </summary>
public sealed class SashimiZone(ZoneLayout layout) : CumulativePlateZone(layout)
{
    public override IReadOnlyList<CumulativePlate> StocksFor(IngredientSO ingredient) =>
        ingredient.UpgradableIndex < CumulativePlates.Count ? [CumulativePlates[ingredient.UpgradableIndex]] : [];
}

public sealed class PicanhaZone(ZoneLayout layout) : CumulativePlateZone(layout)
{
    public override IReadOnlyList<CumulativePlate> StocksFor(IngredientSO ingredient) =>
        ingredient.UpgradableIndex == 0 ? [CumulativePlates[0]] : [];
}
