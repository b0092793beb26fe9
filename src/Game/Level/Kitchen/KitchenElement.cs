using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen;

/// <summary>A piece of the kitchen that takes taps. It answers on the way down.</summary>
public abstract class KitchenElement : KitchenPart
{
    private const float SmallestTapArea = 72;
    private const float HoverScale = 1.05f;
    private const float GreetingDelay = 0.5f;

    public static readonly Broadcast OnKitchenElementClicked = new();

    /// <summary>A blocked element was tapped. It shakes its head by itself; a lesson may show what to tap instead.</summary>
    public static readonly Broadcast OnRefused = new();

    private readonly Touchable area = new();
    private double lastTimeClick = double.NegativeInfinity;

    public bool BlockElement { get; set; }

    /// <summary>The part that squashes; gauges and the tap area stay still.</summary>
    protected Node Body { get; } = new();

    public abstract void OnPointerDown();

    /// <summary>Lets this element be tapped if a lesson's step is about it, and gives the node to point at.</summary>
    public Node? UnblockKitchenElement(UpgradableSO item, RestaurantStepType step)
    {
        if (!IsMeantBy(item, step))
            return null;
        BlockElement = false;
        return Node;
    }

    /// <summary>A tap area in the piece's own units, which stays large enough however the piece and the kitchen are scaled down.</summary>
    internal static Vector2 TapArea(Vector2? size, float scale) =>
        Vector2.Max(size ?? default, new Vector2(SmallestTapArea / (scale * KitchenView.PieceScale)));

    protected abstract bool IsMeantBy(UpgradableSO item, RestaurantStepType step);

    /// <summary>Whether a tap on the element while it is blocked gets an answer; an ingredient bowl stays still.</summary>
    protected virtual bool AnswersWhenBlocked => true;

    protected override void OnEnable() => Listen(area.Pressed, Pressed);

    protected override void Update()
    {
        var wanted = area.IsHovered && !BlockElement ? HoverScale : 1;
        if (Body.Scale.X != wanted)
            Body.Scale = new Vector2(Ease.MoveTowards(Body.Scale.X, wanted, 0.6f * Time.RealDelta));
    }

    private void Pressed()
    {
        if (BlockElement && AnswersWhenBlocked)
        {
            Body.Shake(6);
            OnRefused.Raise();
        }
        OnPointerDown();
    }

    protected Node Assemble(IEnumerable<Node> body, params IEnumerable<Node> overlay) => area.Holding([Body.Holding(body), .. overlay]);

    protected void SetTapArea(Vector2? size) => area.Size = TapArea(size, area.Scale.X);

    protected void KitchenElementClicked()
    {
        Body.Wobble();
        OnKitchenElementClicked.Raise();
    }

    /// <summary>Counts a tap, and tells whether it came quickly enough after the last to throw food away.</summary>
    protected bool IsDoubleTap()
    {
        var quick = Time.Now < lastTimeClick + Host.GarbageClickTime;
        lastTimeClick = Time.Now;
        return quick;
    }

    /// <summary>Draws the eye to something new, once the player can see the kitchen.</summary>
    protected void Greet()
    {
        IDisposable? waiting = null;
        waiting = ListenUntilDestroyed(Host.SceneShown, () =>
        {
            waiting?.Dispose();
            Run(Greeting());
        });
    }

    private IEnumerator<Wait> Greeting()
    {
        yield return Wait.Seconds(GreetingDelay);
        Host.Play(KitchenSound.NewItem);
        Node.Add(new Particles(KitchenEffects.Stars)).Play();
        yield return Body.Pop(0.4f);
        yield return Body.Pop(0.2f);
    }
}
