/*
 * Holds one zone's share of the layout: its kind, and where its buttons, cookers, stocks, plates
 * and mover stand. KitchenPieces turns the kinds into classes. StockContents and CookedIn link
 * stocks and cooker rows to items by position, so the order of those lists matters.
 */
namespace SkilletStreet.Game.Level.Kitchen.Layouts;

public enum ZoneKind
{
    Zone, CookablePlateZone, NachosZone, DrinkZone, PancakesDrinkZone, DrinkZoneOneBlender,
    CumulativePlateZone, TacoZone, PozoleZone, SashimiZone, PicanhaZone,
}

public enum CookerButtonKind { CookerButton, CheeseBreadCookerButton }

public enum MoverKind { MoveDrink, MoveAliceTeaPot, ChampagneMovement }

public sealed record ZoneLayout
{
    public ZoneKind Kind { get; init; }
    public bool CookMultiplePlates { get; init; }
    public Spot? Station { get; init; }
    public PropLayout[] Props { get; init; } = [];
    public CookerButtonKind CookerButtonKind { get; init; }
    /// <summary>
    /// Their count also sets what a lone cooker row is given: three buttons make CookedIn yield 0,
    /// 1 and 2, and no buttons still yield 0.
    /// </summary>
    public Spot[] CookerButtons { get; init; } = [];
    public Spot[] IngredientButtons { get; init; } = [];
    /// <summary>
    /// With two or more rows, each cooks only the ingredient at its own position.
    /// </summary>
    public CookersLayout[] Cookers { get; init; } = [];
    /// <summary>
    /// In zones without a rule of their own, StockContents steps by four: stock 2 takes tool 0 and
    /// ingredient 8.
    /// </summary>
    public StockLayout[] Stocks { get; init; } = [];
    public required PlatesLayout Plates { get; init; }
    public MoverLayout? Mover { get; init; }

    /// <summary>
    /// DrinkZoneOneBlender doesn't count, so its plates are chosen by plate kind.
    /// </summary>
    public bool HasGlasses => Kind is ZoneKind.DrinkZone or ZoneKind.PancakesDrinkZone;

    /// <summary>The positions of the tool that fills a stock and of the ingredient it holds.</summary>
    public (int Tool, int Ingredient) StockContents(int stock) => Kind switch
    {
        ZoneKind.TacoZone => (0, 0),
        ZoneKind.PozoleZone => (1, 1),
        ZoneKind.SashimiZone => (stock, stock),
        ZoneKind.PicanhaZone => (1, stock),
        _ => (0, 4 * stock),
    };

    /// <summary>The positions of the ingredients that a row of cookers is given.</summary>
    public IEnumerable<int> CookedIn(int row) => Cookers.Length > 1 ? [row] : Enumerable.Range(0, Math.Max(1, CookerButtons.Length));
}

public sealed record StockLayout
{
    public required Spot At { get; init; }
    public required Spot[] Pieces { get; init; }
    public Vector2? Size { get; init; }
    public bool ForceOne { get; init; }
}

public sealed record MoverLayout
{
    public MoverKind Kind { get; init; }
    public required Spot At { get; init; }
    public required Spot Pour { get; init; }
    public float Tilt { get; init; } = 35;
    public required float Speed { get; init; }
}
