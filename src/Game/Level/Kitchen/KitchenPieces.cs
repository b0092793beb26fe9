/*
 * Maps the kinds named in a layout to the classes that play them, so a new kind needs an arm here
 * as well as an enum member. KitchenView calls Zone for each zone of the layout. The choices of
 * plate, cooker and stock look at the zone too, because its kind can overrule what a row says. A
 * kind without an arm gets the plain class instead of an error.
 */
using SkilletStreet.Game.Level.Kitchen.Cookers;
using SkilletStreet.Game.Level.Kitchen.Drinks;
using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Plates;
using SkilletStreet.Game.Level.Kitchen.Stocks;

namespace SkilletStreet.Game.Level.Kitchen;

/// <summary>Makes the piece that a layout names.</summary>
internal static class KitchenPieces
{
    public static Zone Zone(ZoneLayout zone) => zone.Kind switch
    {
        ZoneKind.CookablePlateZone => new CookablePlateZone(zone),
        ZoneKind.NachosZone => new NachosZone(zone),
        ZoneKind.DrinkZone => new DrinkZone(zone),
        ZoneKind.PancakesDrinkZone => new PancakesDrinkZone(zone),
        ZoneKind.DrinkZoneOneBlender => new DrinkZoneOneBlender(zone),
        ZoneKind.CumulativePlateZone => new CumulativePlateZone(zone),
        ZoneKind.TacoZone => new TacoZone(zone),
        ZoneKind.PozoleZone => new PozoleZone(zone),
        ZoneKind.SashimiZone => new SashimiZone(zone),
        ZoneKind.PicanhaZone => new PicanhaZone(zone),
        _ => new Zone(zone),
    };

    /// <summary>
    /// Arms are tried from the top, so the zone's kind wins over the plate kind: a DrinkZone whose
    /// plates say BurgersPlate still gets a Drink. A glass fills itself only if the zone has no
    /// mover.
    /// </summary>
    public static Plate Plate(ZoneLayout zone) => zone switch
    {
        { HasGlasses: true } => new Drink(zone.Plates, fillsItself: zone.Mover is null),
        { Kind: ZoneKind.CookablePlateZone } => new CookablePlate(zone.Plates),
        { Kind: ZoneKind.NachosZone } => new NachosPlate(zone.Plates),
        { Plates.Kind: PlateKind.BurgersPlate } => new BurgersPlate(zone.Plates),
        { Plates.Kind: PlateKind.SushiPlate } => new SushiPlate(zone.Plates),
        { Plates.Kind: PlateKind.ChristmasTacoPlate } => new ChristmasTacoPlate(zone.Plates),
        { Plates.Kind: PlateKind.ToastPlate } => new ToastPlate(zone.Plates),
        _ => new Plate(zone.Plates),
    };

    public static CookerZone CookerZone(ZoneLayout zone, CookersLayout row)
    {
        // Makes one cooker for each of Spots, the longest list of any upgrade level, so none has
        // to be added when the level rises.
        var cookers = Array.ConvertAll(row.Spots, _ => Cooker(zone, row));
        return row.ZoneKind == CookerZoneKind.RiceCookerZone ? new RiceCookerZone(row, cookers) : new CookerZone(row, cookers);
    }

    public static CookerButton CookerButton(ZoneLayout zone) =>
        zone.CookerButtonKind == CookerButtonKind.CheeseBreadCookerButton ? new CheeseBreadCookerButton() : new CookerButton();

    /// <summary>
    /// A stock layout names no kind of its own, so the zone's kind decides.
    /// </summary>
    public static CumulativePlate Stock(ZoneLayout zone, StockLayout stock) =>
        zone.Kind == ZoneKind.PicanhaZone ? new PicanhaCumulativePlate(stock) : new CumulativePlate(stock);

    public static MoveDrink Mover(DrinkZone zone, MoverLayout mover) => mover.Kind switch
    {
        MoverKind.MoveAliceTeaPot => new MoveAliceTeaPot(zone, mover),
        MoverKind.ChampagneMovement => new ChampagneMovement(zone, mover),
        _ => new MoveDrink(zone, mover),
    };

    /// <summary>
    /// The guarded arm has to stay first: in a CookablePlateZone each cooker is a PlateCooker,
    /// whatever kind the row names. Its twin plate gets a copy of the plate layout with Bare set,
    /// so the dish in the oven is drawn without the plate under it, while the counter plates keep
    /// theirs.
    /// </summary>
    private static Cooker Cooker(ZoneLayout zone, CookersLayout row) => row.Kind switch
    {
        _ when zone.Kind == ZoneKind.CookablePlateZone => new PlateCooker(row, new CookablePlate(zone.Plates with { Bare = true })),
        CookerKind.CookerWithIngredients => new CookerWithIngredients(row),
        CookerKind.CookerWithParts => new CookerWithParts(row),
        CookerKind.OvenCooker => new OvenCooker(row),
        CookerKind.IcecreamFreezer => new IcecreamFreezer(row),
        CookerKind.DuckOven => new DuckOven(row),
        CookerKind.CakeCooker => new CakeCooker(row),
        CookerKind.BoilingCooker => new BoilingCooker(row),
        CookerKind.RiceCooker => new RiceCooker(row),
        CookerKind.SodaCooker => new SodaCooker(row),
        CookerKind.PozoleMeatCooker => new PozoleMeatCooker(row),
        CookerKind.DrinkCookerOneBlender => new DrinkCookerOneBlender(row),
        _ => new Cooker(row),
    };
}
