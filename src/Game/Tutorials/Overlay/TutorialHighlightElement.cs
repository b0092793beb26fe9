namespace SkilletStreet.Game.Tutorials.Overlay;

/// <summary>The spotlight: dims the window but for up to two holes, which follow their targets and the window's shape.</summary>
/// <param name="catchesPresses">False lets every press through to what lies beneath.</param>
public sealed class TutorialHighlightElement(bool catchesPresses) : View
{
    private const float Dimmed = 0.5f;
    private const float FadeSpeed = 3;

    private readonly Shade image = new() { IgnoresPointer = !catchesPresses };
    private readonly SpotFrame firstCircle = new();
    private readonly SpotFrame secondCircle = new();
    private float darkness = Dimmed;
    private double lastSeen;

    public Signal Pressed => image.Pressed;

    public Area? FirstTarget => firstCircle.Lit;

    public Area? SecondTarget => secondCircle.Lit;

    /// <summary>The rectangle round the first ellipse.</summary>
    public Area? FirstHole => firstCircle.Hole;

    public Area? SecondHole => secondCircle.Hole;

    /// <summary>What the rings paint, where they are shown.</summary>
    public IEnumerable<Area> Rings => new[] { firstCircle.Painted, secondCircle.Painted }.OfType<Area>();

    public void ResetHighlightElement() => firstCircle.Active = secondCircle.Active = false;

    /// <param name="target">A node, or a patch of the canvas.</param>
    /// <param name="addedMargin">Widens the hole, in window heights.</param>
    public void HighlightElement(Target target, float addedMargin = 0)
    {
        ChangeBackgroundAlpha(faded: false);
        firstCircle.LayOver(target, addedMargin);
        secondCircle.Active = false;
    }

    public void HighlightTwoElements(Target first, Target second)
    {
        HighlightElement(first);
        secondCircle.LayOver(second);
    }

    public void ChangeBackgroundAlpha(bool faded) => darkness = faded ? 0 : Dimmed;

    /// <summary>Shows it with no holes and no darkness: unseen, but in the way.</summary>
    public void ShowEmpty()
    {
        ResetHighlightElement();
        ChangeBackgroundAlpha(faded: true);
        Node.Active = true;
    }

    protected override Node Build() => image.Named("Spotlight").Fill().Holding(firstCircle.Fill(), secondCircle.Fill());

    // Hidden and shown again within a frame, from one step to the next, it stays as dark as it was.
    protected override void OnEnable() => image.Darkness = Time.RealNow - lastSeen < 0.1 ? image.Darkness : 0;

    protected override void LateUpdate()
    {
        lastSeen = Time.RealNow;
        image.Darkness = Ease.MoveTowards(image.Darkness, darkness, FadeSpeed * Time.RealDelta);
        (image.FirstHole, image.SecondHole) = (Opening(firstCircle), Opening(secondCircle));
    }

    private static Area? Opening(SpotFrame frame) => frame.Hole is { } hole ? Area.Around(hole.Centre, hole.Size * frame.Arrival) : null;
}
