/*
 * Shows the running event's points on a medal and flies a copy of the event's icon to it from each
 * dish or customer that counts. OnStart hides the counter if the player has not joined; otherwise
 * it draws the starting figure and listens only for what this type of event counts. The points
 * themselves are kept in GameEvent and only read here.
 */
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.Level.Orders;

namespace SkilletStreet.Game.LevelUi.Hud;

/// <summary>The game event's points in this level. An icon flies in from everything that earns one.</summary>
public sealed class EventCounter : View
{
    /// <summary>
    /// About 0.67 of a second.
    /// </summary>
    private const float FlightSeconds = 1 / 1.5f;

    private readonly Picture eventIcon = Picture(null, 76);
    private readonly Label eventCount = Figure("", 30).Fit(64);

    private static GameEvent Event => Current.Player.GameEvent;

    public static string SpriteOf(GAME_EVENT type) => type switch
    {
        GAME_EVENT.PLATE => "levelui/panels/burger",
        GAME_EVENT.DRINK => "levelui/panels/drink",
        GAME_EVENT.CUSTOMERS => "ui/icons/customer",
        _ => "levelui/panels/streak",
    };

    protected override Node Build() => Group(
            Picture("levelui/panels/medal"),
            eventIcon.At(0, 4),
            new Box(Palette.Events, 20).Solid().Sized(76, 38).Dock(Edge.Bottom, 0, -20).Holding(eventCount))
        .Scaled(0.82f).Dock(Edge.TopRight, 436, -4);

    protected override void OnStart()
    {
        Node.Active = Event.Subscribed;
        if (!Node.Active)
            return;
        eventIcon.Sprite = SpriteOf(Event.Type);
        // A streak shows Current instead of Count. It also gets no listener below, so its figure
        // stays as drawn here.
        eventCount.Text = Numbers.Whole(Event.Type == GAME_EVENT.STREAK ? Event.Current : Event.Count);
        if (Event.Type is GAME_EVENT.PLATE or GAME_EVENT.DRINK)
            Listen(Customer.OnCustomerDish, OnDish);
        else if (Event.Type == GAME_EVENT.CUSTOMERS)
            Listen(Customer.OnCustomerServed, (_, position) => Run(Fly(position)));
    }

    private void OnDish(CustomerMenuPlate dish)
    {
        // Only plate and drink events get here, so the two sides agree for a drink in a drink
        // event or any other dish in a plate event.
        if (dish.PlateData is DrinkPlateDataSO == (Event.Type == GAME_EVENT.DRINK))
            Run(Fly(dish.Node.WorldPosition));
    }

    private IEnumerator<Wait> Fly(Vector2 start)
    {
        var copy = Node.Add(Picture(eventIcon.Sprite, 92));
        yield return Tween.Real(FlightSeconds, t => copy.WorldPosition = GameUtils.Bezier(t, start, eventIcon.WorldPosition));
        copy.Destroy();
        eventIcon.Pop();
        // Read on landing, not at take-off, so the figure changes as the icon arrives. With
        // several in flight, the first to land may already show the points of the others.
        eventCount.Text = Numbers.Whole(Event.Count);
    }
}
