/*
 * Checks one zone's layout against the dish, tools and ingredients it has to serve. Check compares
 * the number of pieces with what Shape demands for the zone's kind, then looks at each row of
 * cookers, the plates and the drinks. Rows of cookers and plates share CheckRow, which asks for
 * enough spots at each level of the tool. Failed demands are collected through place and do not
 * stop the later ones, so one run shows all that is wrong with a zone.
 */
using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Plates;

namespace SkilletStreet.Game.Level.Kitchen.Checks;

/// <summary>Whether a zone's pieces can make its dish at every upgrade level.</summary>
internal sealed class ZoneFit(ZoneLayout zone, ZoneDataSO data, ContentPlace place)
{
    /// <summary>
    /// The three levels have their own spots, 1 + 2 + 3 = 6, listed one group after the other as
    /// TapAreas reads them.
    /// </summary>
    private const int PancakeGlasses = 6;
    private const int TeaPotGlasses = 3;

    private readonly PlateDataSO dish = data.Plate;
    private readonly PlatesLayout plates = zone.Plates;

    public void Check()
    {
        // A null count leaves the layout free, except where a line below puts a default in its
        // place.
        var (stocks, cookerButtons, ingredientButtons, rows) = Shape();
        Count("stocks", zone.Stocks.Length, stocks);
        // Where the kind leaves it open, several rows need one button each, so three rows need
        // three buttons. A single row may have any number above zero, by the rule further down
        // that cookers and buttons go together.
        Count("cookerButtons", zone.CookerButtons.Length, cookerButtons ?? (zone.Cookers.Length > 1 ? zone.Cookers.Length : null));
        Count("rows of cookers", zone.Cookers.Length, rows);
        // By default the two sorts of button cover the ingredients exactly: five ingredients with
        // two cooker buttons leave three ingredient buttons.
        Count("ingredientButtons", zone.IngredientButtons.Length, ingredientButtons ?? dish.Ingredients.Length - zone.CookerButtons.Length);
        place.Require(zone.Cookers.Length == data.Tools.Length, $"each of its {data.Tools.Length} tools needs one entry in cookers");
        // Applies only where Shape leaves the cooker buttons open, since a DrinkZoneOneBlender has
        // a row of cookers and no buttons by design.
        place.Require(cookerButtons is not null || zone.CookerButtons is [] == zone.Cookers is [], "cookers and cookerButtons go together");
        place.Require(zone.Stocks.All(stock => stock.Pieces is not []), "a stock needs pieces");
        // A row counts as filling a stock when the contents of any stock name the tool at the
        // row's own index.
        foreach (var (index, (row, tool)) in zone.Cookers.Zip(data.Tools).Index())
            CheckCookers(row, tool, fillsStock: zone.Stocks.Where((_, stock) => zone.StockContents(stock).Tool == index).Any());
        CheckPlates();
        CheckDrinks();
    }

    /// <summary>The pieces that the zone's kind is made of; null where it is free to choose.</summary>
    private (int Stocks, int? CookerButtons, int? IngredientButtons, int? Rows) Shape() => zone.Kind switch
    {
        ZoneKind.DrinkZone or ZoneKind.PancakesDrinkZone => (0, 0, 0, 0),
        ZoneKind.DrinkZoneOneBlender => (0, 0, 0, 1),
        ZoneKind.CookablePlateZone => (0, 0, null, 1),
        ZoneKind.NachosZone => (0, 1, 0, 1),
        ZoneKind.CumulativePlateZone => (3, 1, 3, 1),
        ZoneKind.TacoZone => (1, 1, null, 1),
        ZoneKind.PozoleZone or ZoneKind.PicanhaZone => (1, 2, null, 2),
        ZoneKind.SashimiZone => (3, 3, null, 3),
        _ => (0, null, null, null),
    };

    /// <summary>
    /// A null need is replaced by the actual count, so the comparison passes.
    /// </summary>
    private void Count(string what, int actual, int? needed) => place.Require(actual == (needed ?? actual), $"it needs {needed} {what}");

    private void CheckCookers(CookersLayout row, ToolSO tool, bool fillsStock)
    {
        // The quantity of a tool that fills a stock is mainly its pieces, so its row may be shorter.
        CheckRow(row, tool, level => fillsStock ? 1 : tool.QuantityAmount[level]);
        place.Require(!row.Bare || row.Size is not null, $"bare {tool.Name} cookers need a size");
        place.Require(!row.Padlocks || row.ByLevel is [], $"the padlocks of {tool.Name} need fixed spots");
        place.Require(row.Kind != CookerKind.PozoleMeatCooker || zone.Kind == ZoneKind.PozoleZone, "only a PozoleZone has that pot");
        place.Require(zone.Kind != ZoneKind.CookablePlateZone || !row.AutoRelease, "a baked plate is sold from its oven");
        place.Require(zone.Kind != ZoneKind.NachosZone || !row.NeedFreePlate, "a nachos tray is never free");
        if (zone.Kind == ZoneKind.DrinkZoneOneBlender)
            place.Require(row is { AutoRelease: true, NeedFreePlate: false }, "a blender has autoRelease and not needFreePlate");
    }

    private void CheckPlates()
    {
        var tool = dish.PlateTool;
        // Nachos need a spot for each ingredient, whatever the level. The pancake zone needs all
        // six at every level, because its one list holds the spots of all levels.
        CheckRow(plates, tool, level => zone.Kind switch
        {
            ZoneKind.NachosZone => dish.Ingredients.Length,
            ZoneKind.PancakesDrinkZone => PancakeGlasses,
            _ => tool.QuantityAmount[level],
        });
        // Sorted, the layers must read 0, 1, 2 and so on. With three ingredients, [2, 0, 1] passes
        // and [0, 1, 1] fails; leaving layers out passes too.
        place.Require(
            plates.Layers?.Order().SequenceEqual(Enumerable.Range(0, dish.Ingredients.Length)) ?? true,
            "layers lists every ingredient position once");
        if (plates.Kind == PlateKind.BurgersPlate)
            place.Require(dish is BurgerPlateDataSO && plates.Lift.Length == 3, "that plate is for burgers, and has three lifts");
        place.Require(plates.Kind != PlateKind.ChristmasTacoPlate || dish is MexicanTacoPlateSO, "that plate is for filled tacos");
        // The two comparisons make the three conditions all true or all false together, so a sushi
        // dish on another plate fails, and so does a CumulativePlateZone with another dish.
        place.Require(
            dish is SushiPlateDataSO == (plates.Kind == PlateKind.SushiPlate)
            && dish is SushiPlateDataSO == (zone.Kind == ZoneKind.CumulativePlateZone),
            "sushi, SushiPlate and CumulativePlateZone go together");
        place.Require(dish is NachoPlateDataSO == (zone.Kind == ZoneKind.NachosZone), "nachos and NachosZone go together");
        if (zone.Kind == ZoneKind.NachosZone)
            place.Require(plates is { Spots.Length: 3, Pieces.Length: NachosPlate.Portions }, "nachos have three trays of three pieces");
        if (zone.Kind is ZoneKind.NachosZone or ZoneKind.DrinkZoneOneBlender)
            place.Require(dish.CantGarbage, "this dish must be cantGarbage");
    }

    private void CheckDrinks()
    {
        var tool = dish.PlateTool;
        place.Require(!zone.HasGlasses || dish is DrinkPlateDataSO, "glasses hold a drink");
        // Keeps each level within its own group of spots: one glass at level 0, two at level 1,
        // three at level 2.
        if (zone.Kind == ZoneKind.PancakesDrinkZone)
            place.Require(tool.QuantityAmount.Index().All(row => row.Item <= row.Index + 1), "each level has one glass more at the most");
        if (zone.Mover is not { } mover)
            return;
        place.Require(zone.HasGlasses, "a mover needs glasses");
        // Speed is compared with times, so it acts as a duration. With refill times of 4, 3 and 2,
        // a speed of 2 passes and 2.5 fails.
        place.Require(mover.Speed > 0 && tool.TimeAmount.All(time => time >= mover.Speed), "a mover's speed is the shortest refill time");
        place.Require(mover.Kind != MoverKind.MoveAliceTeaPot || plates.Spots.Length <= TeaPotGlasses, "a tea pot serves three glasses");
    }

    private void CheckRow(RowLayout row, ToolSO tool, Func<int, int> neededAt)
    {
        // Comparing the two emptiness tests demands exactly one list: both given fails, and so
        // does neither.
        place.Require(row.At is [] != row.ByLevel is [], $"{tool.Name} needs either at or byLevel");
        for (var level = 0; level < tool.QuantityAmount.Length; level++)
        {
            // The tool's quantity counts only as far as the row has spots. A row that fills a
            // stock, with quantity 4 and 3 spots, needs max(1, min(4, 3)) = 3 and passes; without
            // a stock it needs 4 and fails.
            var needed = Math.Max(neededAt(level), Math.Min(tool.QuantityAmount[level], row.Spots.Length));
            place.Require(row.SpotsAt(level).Length >= needed, $"{tool.Name} needs {needed} spots at level {level}");
        }
    }
}
