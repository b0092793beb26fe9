/*
 * Describes rows of like pieces, cookers or plates. A row gives its spots once in At, or per
 * upgrade level in ByLevel. Pieces are made for Spots, the longest list, and SpotsAt tells where
 * they stand at a given level.
 */
namespace SkilletStreet.Game.Level.Kitchen.Layouts;

public enum CookerKind
{
    Cooker, CookerWithIngredients, CookerWithParts, OvenCooker, IcecreamFreezer, DuckOven, CakeCooker, BoilingCooker, RiceCooker,
    SodaCooker, PozoleMeatCooker, DrinkCookerOneBlender,
}

public enum CookerZoneKind { CookerZone, RiceCookerZone }

public enum PlateKind { Plate, BurgersPlate, SushiPlate, ChristmasTacoPlate, ToastPlate }

/// <summary>Like pieces, of which an upgrade shows more.</summary>
public abstract record RowLayout
{
    public Spot[] At { get; init; } = [];
    public Spot[][] ByLevel { get; init; } = [];
    public bool Bare { get; init; }
    public Vector2? Size { get; init; }
    public Spot Gauge { get; init; } = new(0, 64);
    public Spot? Jet { get; init; }
    public Spot[] Pieces { get; init; } = [];

    /// <summary>One spot for every piece that the row can ever have.</summary>
    public Spot[] Spots => ByLevel.MaxBy(spots => spots.Length) ?? At;

    /// <summary>
    /// A level outside ByLevel falls back to Spots: with lists of 1, 2 and 3 spots, level 1 gives
    /// two, while levels 5 and -1 give three.
    /// </summary>
    public Spot[] SpotsAt(int level) => ByLevel.ElementAtOrDefault(level) ?? Spots;
}

public sealed record CookersLayout : RowLayout
{
    public CookerKind Kind { get; init; }
    public CookerZoneKind ZoneKind { get; init; }
    public bool AutoRelease { get; init; }
    public bool NeedFreePlate { get; init; }
    public bool Padlocks { get; init; }
    public bool Cold { get; init; }
    public Spot Food { get; init; } = Spot.Origin;
    public Spot? Flames { get; init; }
}

public sealed record PlatesLayout : RowLayout
{
    public PlateKind Kind { get; init; }
    /// <summary>
    /// Ingredient positions from back to front; null keeps the dish's own order. [1, 0] draws the
    /// first ingredient over the second, and a position left out isn't drawn.
    /// </summary>
    public int[]? Layers { get; init; }

    /// <summary>How far meat, cheese and salad each raise a burger's top bun.</summary>
    public float[] Lift { get; init; } = [];
}
