using SkilletStreet.Game.Events;
using SkilletStreet.Game.Level.Kitchen;
using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level;

public partial class GameManager
{
    private const float CounterLine = 20;
    private const float OrderIconSize = 122;

    // The middle is taken first, so that a short counter stays centred.
    private static readonly float[] PlaceXs = [-262, 176, -700, 614];
    private const float DoorX = 1120;
    private const float CustomerHalfWidth = 160;

    private KitchenView kitchen = null!;
    private Node[] customerHolder = [];
    private Node customerInstances = null!;
    private Node canvas = null!;
    private CloseBanner closeBanner = null!;

    /// <summary>The counter top under each order bubble, where tips land.</summary>
    public Node[] TableHolder { get; } = [.. PlaceXs.Select(x => new Node().At(x + 200, 0))];

    /// <summary>Holds the order bubbles, so that no customer walks in front of one.</summary>
    public Node MenuParent { get; } = new() { IgnoresPointer = true };

    /// <summary>Holds what flies over the kitchen.</summary>
    public Node CustomerPrefabInstances { get; } = new() { IgnoresPointer = true };

    /// <summary>From the far door to the outermost place.</summary>
    internal static float LongestWalk => DoorX + PlaceXs.Max(Math.Abs);

    /// <summary>Where customers come in and go: just out of sight, however wide the window is.</summary>
    internal static float SideDoorX => Math.Max(DoorX, Stage.Viewport.Size.X / 2 + CustomerHalfWidth);

    /// <summary>
    /// How much faster than their pace a customer walks between two points, so that a door moved out for a wide window
    /// makes no visit longer than it is at the usual door.
    /// </summary>
    internal static float WalkStretch(float fromX, float toX)
    {
        var usual = Math.Abs(Math.Clamp(toX, -DoorX, DoorX) - Math.Clamp(fromX, -DoorX, DoorX));
        return usual > 0 ? Math.Max(1, Math.Abs(toX - fromX) / usual) : 1;
    }

    protected override Node Build()
    {
        // Before anything asks an item for its level.
        Restaurant.RunningEvent = CurrentLevel.EventLevel;
        CurrentLevel.EventLevel?.UpdateUpgradablesLevels();

        kitchen = new KitchenView(KitchenLayout.Load(Stage.Assets, Restaurant), Restaurant, new LevelKitchenHost(this, gameController));
        customerHolder = [.. PlaceXs.Select(x => new Node().At(x, CounterLine))];
        return Group(
            CurrentLevel.EventLevel is { } part ? EventBackdrop(part.Type) : kitchen.Room,
            Group(customerHolder),
            new Node().As(out customerInstances),
            kitchen,
            new CloseBanner().As(out closeBanner).Node.At(0, -14).Hidden(),
            MenuParent,
            Group(TableHolder),
            CustomerPrefabInstances,
            new Node().Fill().As(out canvas));
    }

    private DishPicture DrawOrder(int zone) => Zones[zone].CreateOrderPicture(Restaurant.Zones[zone].Plate, OrderIconSize);

    private static Picture EventBackdrop(EVENT_TYPE type) => Picture($"level/events/{EventTheme.Of(type).Name}").At(0, KitchenView.BackdropCentre);
}
