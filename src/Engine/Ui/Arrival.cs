namespace SkilletStreet.Engine.Ui;

/// <summary>
/// On a window, a popup or a panel: in its first moments it takes no press that the player cannot have aimed at it. That is
/// one made before it was on screen, which is any press handed out in the frame it came or the next, and, for
/// <see cref="Calm"/> seconds, one from a pointer that has stood still since before it came. A press it lets go still keeps
/// from what lies below.
/// </summary>
public sealed class Arrival : Component
{
    public const double Calm = 0.5;

    private (long Frame, double Time) came = (long.MinValue, double.NegativeInfinity);

    /// <summary>Whether the nearest window round the node would let a press at that point go now.</summary>
    public static bool Refuses(Node node, Vector2 point) => node.Above<Arrival>() is { IsLive: true } window && window.IsTooSoon(point);

    protected override void OnEnable() => came = (Time.Frame, Time.RealNow);

    private bool IsTooSoon(Vector2 point)
    {
        var input = Stage.Input;
        var pressed = input.PressFrame;
        var stillSince = point == input.Pointer ? input.PointerMovedFrame : pressed;
        return pressed <= came.Frame + 1 || stillSince <= came.Frame && Time.RealNow - came.Time < Calm;
    }
}
