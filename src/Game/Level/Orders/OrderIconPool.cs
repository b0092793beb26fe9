/*
 * Makes the order icons of a level up front, lends them out by dish and takes them back onto a
 * hidden shelf. The node's own Active flag is the only record of a loan, so an icon that switches
 * itself off after its flight can be lent again without a call to Return.
 */
using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Orders;

/// <summary>The order icons of a level. One is free while its own node is switched off, whatever its parents are doing.</summary>
internal sealed class OrderIconPool
{
    private const int IconsPerDish = 24;

    private readonly Node shelf;
    private readonly ZoneDataSO[] zones;
    private readonly Func<int, DishPicture> drawDish;
    private readonly List<CustomerMenuPlate> icons = [];

    public OrderIconPool(Node shelf, ZoneDataSO[] zones, Func<int, DishPicture> drawDish)
    {
        (this.shelf, this.zones, this.drawDish) = (shelf, zones, drawDish);
        // The remainder deals the zones in turn: 3 zones give 72 icons, 24 for each.
        for (var made = 0; made < zones.Length * IconsPerDish; made++)
            Create(made % zones.Length);
    }

    /// <summary>
    /// Gives null for a dish that no zone serves. When a dish's icons are all in use, another is
    /// made and stays in the pool.
    /// </summary>
    public CustomerMenuPlate? Take(PlateType dish)
    {
        var zone = Array.FindIndex(zones, zone => zone.Plate.PlateType == dish);
        if (zone < 0)
            return null;
        var icon = icons.Find(icon => icon.PlateType == dish && !icon.Node.Active) ?? Create(zone);
        icon.Node.Active = true;
        return icon;
    }

    public void Return(Node icon) => shelf.Add(icon.Hidden().At(Vector2.Zero));

    private CustomerMenuPlate Create(int zone)
    {
        var icon = new CustomerMenuPlate(zones[zone].Plate, drawDish(zone));
        icons.Add(icon);
        Return(icon.Node);
        return icon;
    }
}
