/*
 * Derives from a zone's layout and data the names of the sprites it has to have. NeededBy pairs
 * items with role names, OfCookers does the same for one row of cookers, and Roles turns the pairs
 * into names. An empty list of items or roles yields nothing, which is how a condition switches a
 * group off. Names can repeat, for example when two stocks hold the same ingredient.
 */
using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen.Checks;

/// <summary>The sprites that a zone cannot do without, named without their levels.</summary>
internal static class ZoneSprites
{
    public static IEnumerable<string> NeededBy(ZoneLayout zone, ZoneDataSO data)
    {
        // Rows of cookers and data.Tools run in parallel: row 0 cooks with Tools[0].
        var (ingredients, plateTool) = (data.Plate.Ingredients, data.Plate.PlateTool);
        return
        [
            .. Roles(ingredients, "layer"),
            .. Roles(ingredients.Take(zone.CookerButtons.Length + zone.IngredientButtons.Length), ""),
            .. Roles(zone.Stocks.Select((_, stock) => ingredients[zone.StockContents(stock).Ingredient]), "piece"),
            .. Roles(zone.Kind == ZoneKind.NachosZone ? ingredients : [], "piece"),
            .. Roles(zone.HasGlasses ? ingredients : [], zone.Plates.Jet is null ? ["empty"] : ["empty", "jet"]),
            .. Roles([plateTool], zone.Mover is null ? [] : ["mover"]),
            .. Roles([plateTool], zone.Mover?.Kind == MoverKind.ChampagneMovement ? ["bucket", "front"] : []),
            .. zone.Cookers.SelectMany((row, index) =>
                OfCookers(row, data.Tools[index], [.. zone.CookedIn(index).Select(i => ingredients[i])])),
        ];
    }

    /// <summary>
    /// Auto-release rows need no cooked or burnt look, because the cooker is cleared in the same
    /// call that finishes the food.
    /// </summary>
    private static IEnumerable<string> OfCookers(CookersLayout row, ToolSO tool, IngredientSO[] food) =>
    [
        .. Roles(food, row.AutoRelease ? [] : ["cooked"]),
        .. Roles(food, row.AutoRelease || row.Kind == CookerKind.SodaCooker || tool.OvercookTimeAmount is [] ? [] : ["burnt"]),
        .. Roles(food, row.Jet is null ? [] : ["jet"]),
        .. Roles([tool], row.Kind switch
        {
            CookerKind.OvenCooker or CookerKind.IcecreamFreezer or CookerKind.DuckOven => ["on"],
            CookerKind.CookerWithParts => ["part"],
            _ => [],
        }),
    ];

    /// <summary>
    /// Goes item by item: two items with two roles give four names.
    /// </summary>
    private static IEnumerable<string> Roles(IEnumerable<UpgradableSO> items, params string[] roles) =>
        items.SelectMany(item => roles.Select(role => KitchenArt.Of(item, role)));
}
