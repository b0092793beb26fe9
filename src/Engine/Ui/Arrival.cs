namespace SkilletStreet.Engine.Ui;

/// <summary>
/// On a window, a popup or a panel: in its first moments it takes no press that the player cannot have aimed at it. That is
/// any press for <see cref="Glance"/> seconds after it came, the time it takes to see what has come, however the pointer
/// moved meanwhile; and, for <see cref="Calm"/> seconds, one from a pointer that has stood still since before it came. A window
/// that another one left uncovered as a press was let go is judged as if it had come then, by the pointer alone: the second
/// click of a double click that closed the window above is not aimed at what lay under it. A press it lets go still keeps
/// from what lies below.
/// </summary>
public sealed class Arrival : Component
{
    public const double Calm = 0.5;

    /// <summary>A player busy tapping what lay there before moves the pointer from tap to tap, so the pointer cannot tell.</summary>
    public const double Glance = 0.4;

    private static readonly (long Frame, double Time) Never = (long.MinValue, double.NegativeInfinity);

    private static readonly StageLocal<(long Frame, double Time)> LastGone = new(() => Never);

    private (long Frame, double Time) came = Never;

    /// <summary>Whether the nearest window round the node would let a press at that point go now.</summary>
    public static bool Refuses(Node node, Vector2 point) => node.Above<Arrival>() is { IsLive: true } window && window.IsTooSoon(point);

    protected override void OnEnable() => came = (Time.Frame, Time.RealNow);

    // Only a window that goes as a press is let go can have a second click behind it; one the game takes away, such as a busy
    // cover, leaves nothing that the player aimed at it.
    protected override void OnDisable()
    {
        if (Stage.Input.ReleaseFrame >= Time.Frame - 1)
            LastGone.Value = (Time.Frame, Time.RealNow);
    }

    private bool IsTooSoon(Vector2 point)
    {
        var uncovered = LastGone.Value.Frame > came.Frame;
        var (frame, time) = uncovered ? LastGone.Value : came;
        var input = Stage.Input;
        var pressed = input.PressFrame;
        var stillSince = point == input.Pointer ? input.PointerMovedFrame : pressed;
        var since = Time.RealNow - time;
        return pressed <= frame + 1 || !uncovered && since < Glance || stillSince <= frame && since < Calm;
    }
}
