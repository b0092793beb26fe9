/*
 * Turns a kitchen into rectangles and looks for centres that lie off the worktop or inside another
 * rectangle. Check makes one instance for each upgrade level, whose Of lists the pieces of a zone
 * with the spots and sizes of that level. Faults then compares the pieces of all zones together,
 * since a neighbour in another zone can cover a piece too. Overlapping edges are allowed; only a
 * covered centre counts.
 */
using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen.Checks;

/// <summary>At every upgrade level, each piece is on the worktop and its middle is under no other.</summary>
internal sealed class TapAreas(SpriteLibrary sprites, int level)
{
    private const int TopLevel = 2;
    private static readonly Area Worktop = Area.Around(new Vector2(0, -280), new Vector2(1850, 460));

    public static void Check(KitchenLayout layout, RestaurantSO restaurant, ContentPlace file)
    {
        var faults = Enumerable.Range(0, TopLevel + 1).SelectMany(level =>
            Faults([.. layout.Zones.Zip(restaurant.Zones, new TapAreas(file.Review.Assets.Sprites, level).Of).SelectMany(zone => zone)]));
        // The same clash often shows at several levels with the same text, and is reported once.
        foreach (var fault in faults.Distinct())
            file.Fault(fault);
    }

    private static IEnumerable<string> Faults(Piece[] pieces) =>
    [
        .. pieces.Where(piece => !Worktop.Contains(piece.Area.Centre)).Select(piece => $"{piece} is off the worktop"),
        .. pieces.SelectMany(piece => pieces
            .Where(other => other != piece && other.Area.Contains(piece.Area.Centre))
            .Select(other => $"{other} covers {piece}")),
    ];

    private IEnumerable<Piece> Of(ZoneLayout zone, ZoneDataSO data)
    {
        var (ingredients, plateTool) = (data.Plate.Ingredients, data.Plate.PlateTool);
        var plateLevel = LevelOf(plateTool);
        // This zone keeps the spots of all levels in one list, in groups of 1, 2 and 3. Level 0
        // skips 0 and takes 1, level 1 skips 1 and takes 2, level 2 skips 3 and takes 3.
        var plates = zone.Kind == ZoneKind.PancakesDrinkZone
            ? zone.Plates.Spots.Skip(plateLevel * (plateLevel + 1) / 2).Take(plateLevel + 1)
            : zone.Plates.SpotsAt(plateLevel);
        // Cooker buttons stand for the first ingredients and ingredient buttons for the rest:
        // after two cooker buttons, the first ingredient button is ingredient 2.
        return
        [
            .. zone.CookerButtons.Concat(zone.IngredientButtons).Zip(ingredients, (spot, item) => new Piece(item, spot, SizeOf(item, ""))),
            .. plates.Select(spot => new Piece(plateTool, spot, zone.Plates.Size ?? SizeOf(ingredients[0], "layer"))),
            .. zone.Cookers.Zip(data.Tools).SelectMany(row => OfCookers(row.First, row.Second)),
            .. zone.Stocks.Select((stock, index) => OfStock(stock, data.Tools[zone.StockContents(index).Tool])),
        ];
    }

    private IEnumerable<Piece> OfCookers(CookersLayout row, ToolSO tool) =>
        row.SpotsAt(LevelOf(tool)).Select(spot => new Piece(tool, spot, row.Size ?? SizeOf(tool, "slot") ?? SizeOf(tool, "")));

    private Piece OfStock(StockLayout stock, ToolSO tool) => new(tool, stock.At, stock.Size ?? SizeOf(tool, "stock"));

    /// <summary>
    /// An item with fewer levels stays at its highest: with a maximum of 1, level 2 reads level 1.
    /// </summary>
    private int LevelOf(UpgradableSO item) => Math.Min(level, item.MaxIngredientLevel);

    private Vector2? SizeOf(UpgradableSO item, string role) => sprites.AtLevel(KitchenArt.Of(item, role), LevelOf(item))?.Size;

    private sealed class Piece(UpgradableSO item, Spot spot, Vector2? size)
    {
        public Area Area { get; } = Area.Around(spot.Position, KitchenElement.TapArea(size, spot.Scale) * spot.Scale);

        public override string ToString() => $"{item.Name} at [{spot.X}, {spot.Y}]";
    }
}
