using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen;

public partial class Zone
{
    private readonly KitchenElementLevel zoneLevels = new("station", "");

    /// <summary>The machine or stove behind the pieces.</summary>
    protected Touchable Station { get; } = new();

    /// <summary>What a kind of zone stands between its cookers and its plates.</summary>
    protected virtual IEnumerable<Node> BehindPlates => [];
    protected virtual IEnumerable<Node> BeforePlates => [];

    /// <summary>The dish as an order shows it, fitted into a square.</summary>
    public DishPicture CreateOrderPicture(PlateDataSO dish, float size) => Plates[0].CreateOrderPicture(dish).FittedTo(size);

    protected override Node Build() => new Node().Holding(
    [
        .. KitchenElementLevelUpgradable.Of(Layout.Props, front: false),
        Layout.Station is { } spot ? Station.Holding(zoneLevels).On(spot) : Station.Hidden(),
        .. CookerZones.Select(row => row.Node),
        .. BehindPlates,
        .. Placing.BackToFront(Plates, Layout.Plates.Spots),
        .. Placing.BackToFront(Buttons, [.. Layout.CookerButtons, .. Layout.IngredientButtons]),
        .. BeforePlates,
        .. KitchenElementLevelUpgradable.Of(Layout.Props, front: true),
    ]);

    private void ShowStation(ZoneDataSO zoneData) => zoneLevels.InitElementLevel(zoneData.Tools.FirstOrDefault(zoneData.Plate.PlateTool));

    private void ArrangePlates(ToolSO plateTool) => TranformKitchenElementLevel.Arrange(Plates, Layout.Plates, plateTool);
}
