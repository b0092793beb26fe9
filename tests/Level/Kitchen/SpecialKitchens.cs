/*
 * Holds the layout text of one zone for each dish, from which KitchenRig builds a kitchen and
 * ZoneTests checks the layout rules. An entry is the inside of a JSON object, and
 * KitchenRig.LayoutOf adds the braces around it before parsing. Fragments shared by several dishes
 * come from the constants and from the helper methods below the table, so a change to one of them
 * reaches each dish that uses it.
 */
namespace SkilletStreet.Tests.Level.Kitchen;

/// <summary>One whole zone of every kind, as kitchen.json would write it.</summary>
internal static class SpecialKitchens
{
    /// <summary>
    /// Two spots suffice because the rig's tool quantities are 1, 2 and 2. ZoneTests replaces the
    /// coordinates of the second spot by their exact text.
    /// </summary>
    private const string TwoPlates = """ "at": [[-300, -200], [-100, -200]] """;
    /// <summary>
    /// Three pieces let a stock or a nachos tray hold up to 3 portions, the number that PlateTests
    /// counts up to.
    /// </summary>
    private const string ThreePieces = """ "pieces": [[-30, 0], [0, 0], [30, 0]] """;

    /// <summary>
    /// The keys are also the cases of
    /// ZoneTests.EveryPlateThatCanBeOrderedCanBeMadeAndSoldByTapping, so a new entry is checked
    /// against the rules, cooked and sold without further work. Texts that start with two dollar
    /// signs fill in double braces and leave single ones to JSON. ALayoutThatDoesNotFitIsRefused
    /// replaces pieces of the egg, sushi, smoothie and sushi tea texts, so their spacing and
    /// numbers matter: a piece that is no longer found breaks nothing in the layout, and the test
    /// then fails for want of a fault.
    /// </summary>
    public static readonly Dictionary<PlateType, string> Zones = new()
    {
        [PlateType.Egg] = $$"""
            "cookerButtons": [[300, -450]], "ingredientButtons": {{Row(4)}},
            "cookers": [{ "at": [[300, -150], [500, -150]], "padlocks": true }], "plates": { {{TwoPlates}} }
            """,
        [PlateType.OrangeJuice] = """
            "kind": "PancakesDrinkZone",
            "plates": { "at": [[0, -300], [-50, -300], [50, -300], [-100, -300], [0, -300], [100, -300]] }
            """,
        [PlateType.Burger] = $$"""
            "cookerButtons": [[300, -450]], "ingredientButtons": {{Row(3)}}, "cookers": [{ "at": [[300, -150], [500, -150]] }],
            "plates": { "kind": "BurgersPlate", {{TwoPlates}}, "layers": [0, 2, 3, 1], "lift": [18, 6, 10] }
            """,
        [PlateType.Cake] = $$"""
            "cookMultiplePlates": true, "cookerButtons": [[300, -450]], "plates": { {{TwoPlates}} },
            "cookers": [{ "kind": "CakeCooker", "at": [[300, -150], [500, -150]], "autoRelease": true, "needFreePlate": true }]
            """,
        [PlateType.Coke] = $$"""
            "cookerButtons": [[300, -450]], "plates": { {{TwoPlates}}, "bare": true },
            "cookers": [{ "kind": "SodaCooker", "at": [[300, -150], [500, -150]], "bare": true, "size": [100, 130], "jet": [0, 40] }]
            """,
        [PlateType.Pizza] = $$"""
            "kind": "CookablePlateZone", "ingredientButtons": {{Row(6)}},
            "cookers": [{ "at": [[300, -150], [500, -150]], "food": [0, 10, 0.9] }], "plates": { {{TwoPlates}} }
            """,
        [PlateType.Icecream] = $$"""
            "cookerButtons": [[300, -450]], "ingredientButtons": {{Row(3)}},
            "cookers": [{ "kind": "IcecreamFreezer", "at": [[300, -150], [500, -150]], "cold": true }], "plates": { {{TwoPlates}} }
            """,
        [PlateType.Pozole] = $$"""
            "kind": "PozoleZone", "cookerButtons": [[300, -450], [500, -450]], "ingredientButtons": {{Row(1)}},
            "cookers": [{ "kind": "BoilingCooker", "at": [[200, -150], [300, -150]] },
                        { "kind": "PozoleMeatCooker", "at": [[500, -150]], {{ThreePieces}} }],
            "stocks": [{ "at": [500, -300], {{ThreePieces}} }], "plates": { {{TwoPlates}} }
            """,
        [PlateType.Nachos] = $$"""
            "kind": "NachosZone", "cookerButtons": [[300, -450]], "cookers": [{ "kind": "DuckOven", "at": [[300, -150], [500, -150]] }],
            "plates": { "at": [[-500, -200], [-300, -200], [-100, -200]], {{ThreePieces}} }
            """,
        [PlateType.JamaicanWater] = Poured("ChampagneMovement"),
        [PlateType.Tacos] = $$"""
            "kind": "TacoZone", "cookerButtons": [[300, -450]], "ingredientButtons": {{Row(2)}},
            "cookers": [{ "kind": "CookerWithParts", "at": [[300, -150]] }],
            "stocks": [{ "at": [300, -300], {{ThreePieces}} }], "plates": { {{TwoPlates}} }
            """,
        [PlateType.Basquet] = $$""" "ingredientButtons": {{Row(6)}}, "plates": { {{TwoPlates}} } """,
        [PlateType.Toasts] = $$"""
            "cookerButtons": [[300, -450]], "ingredientButtons": {{Row(2)}}, "cookers": [{ "at": [[300, -150], [500, -150]] }],
            "plates": { "kind": "ChristmasTacoPlate", {{TwoPlates}}, "layers": [1, 0, 2] }
            """,
        [PlateType.AliceTea] = Poured("MoveAliceTeaPot"),
        [PlateType.Sushi] = $$"""
            "kind": "CumulativePlateZone", "cookerButtons": [[300, -450]], "ingredientButtons": {{Row(3)}},
            "cookers": [{ "kind": "RiceCooker", "zoneKind": "RiceCookerZone", "at": [[300, -150]] }],
            "stocks": {{Stocks()}}, "plates": { "kind": "SushiPlate", {{TwoPlates}} }
            """,
        [PlateType.SushiTea] = Poured("MoveDrink"),
        [PlateType.IceCream] = $$"""
            "cookerButtons": [[300, -450], [400, -450], [500, -450]], "ingredientButtons": {{Row(3)}},
            "cookers": [{ "kind": "CookerWithIngredients", "at": [[300, -150], [500, -150]] }], "plates": { {{TwoPlates}} }
            """,
        [PlateType.JapanSmoothie] = $$"""
            "kind": "DrinkZoneOneBlender", "plates": { {{TwoPlates}}, "bare": true },
            "cookers": [{ "kind": "DrinkCookerOneBlender", "at": [[300, -150], [500, -150]], "autoRelease": true }]
            """,
        [PlateType.Sashimi] = $$"""
            "kind": "SashimiZone", "cookerButtons": [[300, -450], [500, -450], [700, -450]], "ingredientButtons": {{Row(3)}},
            "cookers": [{ "at": [[300, -150]] }, { "at": [[500, -150]] }, { "at": [[700, -150]] }],
            "stocks": {{Stocks()}}, "plates": { {{TwoPlates}} }
            """,
        [PlateType.Picanha] = $$"""
            "kind": "PicanhaZone", "cookerButtons": [[300, -450], [500, -450]],
            "cookers": [{ "at": [[200, -150], [300, -150]] }, { "at": [[500, -150]] }],
            "stocks": [{ "at": [300, -300], {{ThreePieces}} }], "plates": { {{TwoPlates}} }
            """,
        [PlateType.CheeseBread] = $$"""
            "cookerButtonKind": "CheeseBreadCookerButton", "cookerButtons": [[300, -450]],
            "cookers": [{ "kind": "OvenCooker", "at": [[300, -150], [500, -150]] }], "plates": { {{TwoPlates}} }
            """,
    };

    /// <summary>
    /// A zone without any buttons, whose drinks fill on their own while the test waits. The three
    /// poured drinks differ in the mover alone. The speed of 2 has to equal the shortest refill
    /// time, which is the 2 in the TimeAmount of the rig's tools; changing one without the other
    /// makes KitchenRules report a fault.
    /// </summary>
    private static string Poured(string mover) => $$"""
        "kind": "DrinkZone", "plates": { {{TwoPlates}} },
        "mover": { "kind": "{{mover}}", "at": [-600, -200], "pour": [70, 110], "speed": 2 }
        """;

    /// <summary>
    /// Buttons stand 150 apart from x = -800 at y = -450. Row(4) gives -800, -650, -500 and -350,
    /// and the longest row used, Row(6), ends at -50, clear of the cooker buttons that begin at
    /// 300. The comma and space between spots are part of what ZoneTests searches for when it
    /// removes the second button.
    /// </summary>
    private static string Row(int buttons) =>
        $"[{string.Join(", ", Enumerable.Range(0, buttons).Select(i => $"[{-800 + 150 * i}, -450]"))}]";

    /// <summary>
    /// Three stocks at x = 300, 500 and 700, each with room for three pieces. Sushi needs them side
    /// by side because the base of each of its pieces has a stock of its own, such as position 4 in
    /// the second.
    /// </summary>
    private static string Stocks() =>
        $"[{string.Join(", ", Enumerable.Range(0, 3).Select(i => $$"""{ "at": [{{300 + 200 * i}}, -300], {{ThreePieces}} }"""))}]";
}
