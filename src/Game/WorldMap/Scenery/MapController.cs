namespace SkilletStreet.Game.WorldMap.Scenery;

/// <summary>The map's camera: drag with a glide, pinch or wheel to zoom with elastic limits, and scrolls to a place.</summary>
public sealed class MapController(Area limits, Node map) : View
{
    public static readonly (float Min, float Max) ScaleLimits = (480, 780);
    private static readonly (float Min, float Max) ScaleOffsetLimits = (435, 830);
    private const float ScaleFactor = 40;
    private const float PinchScaleFactor = 0.6f;
    private const float PinchGlideSeconds = 0.5f;
    private const float ScaleInertiaFactor = 8;
    private const float WheelRestSeconds = 0.15f;
    private const float ScrollSpeed = 8;
    private const float ScrollInertiaFactor = 1;

    private Camera camera = null!;
    private Routine? glide;
    private Routine? zoomBack;
    private bool dragging;

    // How far the camera still trails the pointer: the grabbed point less the one under the pointer.
    private Vector2 lag;
    private double lastPinch = double.NegativeInfinity;

    /// <summary>An automatic scroll is running: the player and other scrolls are ignored.</summary>
    public bool Blocked { get; private set; }

    public Area Visible => camera.Visible;

    public Vector2 Focus
    {
        get => camera.Focus;
        set => camera.Focus = camera.Confine(value, limits);
    }

    /// <summary>Half the height of map that the canvas shows.</summary>
    public float CameraSize
    {
        get => Viewport.Canvas.Y / 2 / camera.Zoom;
        set
        {
            camera.Zoom = Viewport.Canvas.Y / 2 / value;
            Focus = camera.Focus;
        }
    }

    /// <summary>Notches of the wheel; positive values zoom in.</summary>
    public void Zoom(float value)
    {
        if (Resize(ScaleFactor * value))
            EaseBack(WheelRestSeconds);
    }

    public void ForceScrollToMapPoint(Vector2 target, Vector2 size, Vector2 offset = default)
    {
        if (Blocked)
            return;
        StopRoutines();
        Run(ScrollToPoint(target + offset, Resting(Math.Max(size.X, size.Y) / 2.5f)));
    }

    protected override Node Build()
    {
        camera = new Camera().Named("Map");
        camera.World.Add(map);
        return camera;
    }

    protected override void OnEnable()
    {
        Listen(camera.Pressed, StopGlide);
        Listen(camera.DragStarted, StartDrag);
        Listen(camera.Dragged, Drag);
        Listen(camera.DragEnded, EndDrag);
        Listen(camera.Wheeled, Zoom);
        Listen(camera.Pinched, Pinch);
        Listen(camera.PinchEnded, () => EaseBack(0));
    }

    protected override void LateUpdate()
    {
        // The map eases after the pointer rather than jumping with it, so a mouse's uneven reports still move it smoothly.
        if (dragging && !Blocked)
            lag -= Follow(lag, ScrollSpeed);

        // The window may have grown past the map's edge.
        Focus = camera.Focus;
    }

    private static float Resting(float size) => Math.Clamp(size, ScaleLimits.Min, ScaleLimits.Max);

    private void StopGlide() => glide?.Stop();

    // Beyond the resting range the fingers may stretch the map a little, and it eases back once they let go.
    private void Pinch(float spread)
    {
        (lastPinch, lag) = (Time.RealNow, default);
        StopGlide();
        if (Resize(PinchScaleFactor * spread))
            zoomBack?.Stop();
    }

    private bool Resize(float shrink)
    {
        if (shrink == 0 || Blocked)
            return false;
        CameraSize = Math.Clamp(CameraSize - shrink, ScaleOffsetLimits.Min, ScaleOffsetLimits.Max);
        return true;
    }

    private void EaseBack(float delay)
    {
        zoomBack?.Stop();
        zoomBack = Run(ZoomInertia(delay));
    }

    private void StartDrag()
    {
        StopGlide();
        (dragging, lag) = (true, default);
    }

    private void Drag(Vector2 delta)
    {
        if (dragging && !Blocked)
            lag -= delta;
    }

    // Just after a pinch the fingers rarely lift together, and the last one's slip is no flick.
    private void EndDrag()
    {
        if (!dragging)
            return;
        StopGlide();
        dragging = false;
        if (!Blocked && Time.RealNow >= lastPinch + PinchGlideSeconds)
            glide = Run(ScrollInertia(lag));
        lag = default;
    }

    /// <summary>Moves toward the focus that far off by the frame's share at that speed, and says how far it went.</summary>
    private Vector2 Follow(Vector2 offset, float speed)
    {
        var from = Focus;
        Focus = Vector2.Lerp(from, camera.Confine(from + offset, limits), Math.Clamp(Time.RealDelta * speed, 0, 1));
        return Focus - from;
    }

    // The camera runs on toward the trail it had at release, ever slower.
    private IEnumerator<Wait> ScrollInertia(Vector2 direction)
    {
        var (t, speed) = (0f, ScrollSpeed);
        while (t < 1)
        {
            t += Time.RealDelta / ScrollInertiaFactor;
            speed = float.Lerp(speed, 0, Math.Clamp(t, 0, 1));
            Follow(direction, speed);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ZoomInertia(float delay)
    {
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        while (!Inside(MathF.Round(CameraSize, 2, MidpointRounding.ToEven)))
        {
            CameraSize = float.Lerp(CameraSize, Resting(CameraSize), Math.Clamp(Time.RealDelta * ScaleInertiaFactor, 0, 1));
            yield return Wait.Frame;
        }

        CameraSize = Resting(CameraSize);

        static bool Inside(float size) => size >= ScaleLimits.Min && size <= ScaleLimits.Max;
    }

    private IEnumerator<Wait> ScrollToPoint(Vector2 target, float size)
    {
        var (fromPoint, fromSize, t) = (Focus, CameraSize, 0f);
        Blocked = true;
        while (t < 1)
        {
            t += Time.RealDelta * ScrollSpeed;
            CameraSize = float.Lerp(fromSize, size, Math.Clamp(t, 0, 1));
            Focus = Vector2.Lerp(fromPoint, target, Math.Clamp(t, 0, 1));
            yield return Wait.Frame;
        }

        // A drag that was under way when the scroll began is over: the map waits for a new press.
        (Blocked, dragging, lag) = (false, false, default);
    }
}
