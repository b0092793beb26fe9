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
    private const float ScrollSeconds = 0.5f;
    private const float GlideSeconds = 0.6f;

    private Camera camera = null!;
    private Routine? glide;
    private Routine? zoomBack;
    private Vector2 draggedThisFrame;
    private Vector2 velocity;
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
            EaseBack();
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
        Listen(camera.DragStarted, StopGlide);
        Listen(camera.Dragged, Drag);
        Listen(camera.DragEnded, () => glide = Blocked || Time.RealNow < lastPinch + PinchGlideSeconds ? null : Run(ScrollInertia(velocity)));
        Listen(camera.Wheeled, Zoom);
        Listen(camera.Pinched, Pinch);
        Listen(camera.PinchEnded, EaseBack);
    }

    protected override void LateUpdate()
    {
        // Smoothed, since a mouse does not report in every frame.
        if (Time.RealDelta > 0)
            velocity = Vector2.Lerp(velocity, draggedThisFrame / Time.RealDelta, Math.Min(1, 20 * Time.RealDelta));
        draggedThisFrame = default;

        // The window may have grown past the map's edge.
        Focus = camera.Focus;
    }

    private static float Resting(float size) => Math.Clamp(size, ScaleLimits.Min, ScaleLimits.Max);

    private void StopGlide() => glide?.Stop();

    // Beyond the resting range the fingers may stretch the map a little, and it eases back once they let go.
    private void Pinch(float spread)
    {
        (lastPinch, velocity) = (Time.RealNow, default);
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

    private void EaseBack()
    {
        zoomBack?.Stop();
        zoomBack = Run(ZoomInertia());
    }

    private void Drag(Vector2 delta)
    {
        if (Blocked)
            return;
        Focus -= delta;
        draggedThisFrame -= delta;
    }

    private IEnumerator<Wait> ScrollInertia(Vector2 speed)
    {
        yield return Tween.Real(GlideSeconds, t => Focus += speed * (1 - t) * Time.RealDelta, Ease.Out);
    }

    private IEnumerator<Wait> ZoomInertia()
    {
        yield return Wait.RealSeconds(WheelRestSeconds);
        var rest = Resting(CameraSize);
        while (Math.Abs(CameraSize - rest) > 0.5f)
        {
            CameraSize = Ease.Approach(CameraSize, rest, ScaleInertiaFactor, Time.RealDelta);
            yield return Wait.Frame;
        }

        CameraSize = rest;
    }

    private IEnumerator<Wait> ScrollToPoint(Vector2 target, float size)
    {
        var (fromPoint, fromSize) = (Focus, CameraSize);
        Blocked = true;
        yield return Tween.Real(ScrollSeconds, Step, Ease.InOut);
        Blocked = false;

        void Step(float t)
        {
            CameraSize = float.Lerp(fromSize, size, t);
            Focus = Vector2.Lerp(fromPoint, target, t);
        }
    }
}
