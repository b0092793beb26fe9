using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Plates;

namespace SkilletStreet.Game.Level.Kitchen.Drinks;

/// <summary>A row of glasses that fill by themselves. A click on the machine serves the first full one.</summary>
public class DrinkZone(ZoneLayout layout) : Zone(layout)
{
    public IReadOnlyList<Drink> Drinks => field ??= [.. Plates.Cast<Drink>()];
    public MoveDrink? Mover => field ??= Layout.Mover is { } mover ? KitchenPieces.Mover(this, mover) : null;

    protected override IEnumerable<Node> BeforePlates => Mover is null ? [] : [Mover];

    private Drink? FirstFull => Drinks.FirstAnswer(static drink => drink.Node.IsShown && drink.Enable ? drink : null);

    /// <summary>Drinks come one level after their unlock level.</summary>
    public override bool IsZoneUnlock(ZoneDataSO zoneData) => zoneData.Plate.PlateTool.Restaurant is { RunningEvent: null } restaurant
        ? restaurant.Progress.CurrentLevelIndex >= zoneData.ZoneUnlockLevel
        : zoneData.Plate.PlateTool.IsAvailable;

    public override Plate? GetPlate(IOrderLine order) => Serves(order) ? FirstFull : null;

    protected override void OnEnable() => Listen(Station.Clicked, OnPointerClick);

    protected override void SetUp(ZoneDataSO zoneData)
    {
        Mover?.InitElementLevel(zoneData.Plate.PlateTool);
        base.SetUp(zoneData);
    }

    /// <summary>Whether a tap on the machine logs each glass it looks at on its way to a full one.</summary>
    protected virtual bool TraceTaps => true;

    private void OnPointerClick()
    {
        foreach (var (position, drink) in Drinks.Index())
        {
            if (TraceTaps)
            {
                Log.Debug($"DBG i {position}");
                Log.Debug($"DBG activeInHierarchy {drink.Node.IsShown}");
                Log.Debug($"DBG Enable {drink.Enable}");
            }

            if (drink.Node.IsShown && drink.Enable)
            {
                drink.OnPointerDown();
                return;
            }
        }
    }
}

/// <summary>A machine with its own glasses for each level: the first, the next two, the last three.</summary>
public sealed class PancakesDrinkZone(ZoneLayout layout) : DrinkZone(layout)
{
    protected override bool TraceTaps => false;

    protected override bool IsPlateInUse(int index, ToolSO plateTool)
    {
        var level = plateTool.GetUpgradableLevel();
        var firstDrink = level * (level + 1) / 2;
        return index >= firstDrink && index < firstDrink + plateTool.GetUpgradableQuantity();
    }
}
