/*
 * Sets the scrolling table of level buttons beside the details card and animates a won key between
 * two buttons. CollectKey waits for FlyKey before it updates the key count.
 */
namespace SkilletStreet.Game.WorldMap.RestaurantWindow;

public sealed partial class RestaurantLevelsDetails
{
    private readonly TableTop table = new(Columns, LevelSelector.Cell);
    private readonly Picture flyingKey = Icon("key", 84).Dock(Edge.Centre).Hidden();

    public RestaurantLevelsDetails() => Card = new LevelCard(PlaySelectedLevel, UnlockButtonAction);

    public LevelCard Card { get; }

    protected override Node Build()
    {
        // The buttons start hidden because ActivateLevelButtons reveals only those that are
        // inactive, one after another.
        table.Cells.Holding(LevelSelectors.Select(button => button.Node.Hidden()));
        return Row(gap: 24, table, Card, flyingKey);
    }

    private IEnumerator<Wait> FlyKey(LevelSelector from, LevelSelector to)
    {
        flyingKey.Active = true;
        try
        {
            yield return Tween.Scaled(KeyFlightSeconds, t =>
            {
                // Either end may be scrolled out of sight, or still scrolling.
                var (point, cloth) = (Vector2.Lerp(from.Node.WorldPosition, to.Node.WorldPosition, t), table.WorldBounds);
                // The arch is added after clamping, so the key can still rise above the table's
                // edge in mid-flight.
                flyingKey.WorldPosition = Vector2.Clamp(point, cloth.Min, cloth.Max) + new Vector2(0, 110 * Ease.Arch(t));
                (flyingKey.Scale, flyingKey.Rotation) = (new Vector2(0.7f + 0.8f * Ease.Arch(t)), -360 * t);
            }, Ease.InOut);
        }
        finally
        {
            // In a finally block so that the key is also hidden when the flight is disposed before
            // its end.
            flyingKey.Active = false;
        }
    }
}
