namespace SkilletStreet.Game.Widgets;

/// <summary>
/// A framed paper window over a dimmed screen, as large as its content. It owns its entry and its exit: showing it plays
/// the one, and its animator's bool "Close" the other, during which it takes no more presses. While another popup stands over
/// it, it steps back out of sight, so that no ribbon or corner of it peeps out round a smaller one.
/// </summary>
public sealed class Popup : Touchable, IDrawn, IWindow
{
    public const float OpenSeconds = 0.28f;
    public const float CloseSeconds = 0.16f;

    private const float StepBackSeconds = 0.125f;

    private static readonly StageLocal<List<Popup>> Standing = new(() => []);

    private readonly Node headroom;
    private float dim = 1;
    private Func<bool>? covered;

    public Popup(string? titleKey, Action? onClose, IEnumerable<Node> content)
    {
        this.Fill();
        Ribbon = Ribbon(titleKey).Dock(Edge.Top, 0, -92).Hidden(titleKey is null);
        CloseButton = CloseButton(onClose).Dock(Edge.TopRight, -26, -26).Hidden(onClose is null);
        Body = Column(gap: 24, content);
        headroom = Space(1, 36).Hidden(titleKey is null);
        Paper = new Box(Palette.Paper, 38) { Occludes = true }.Outlined(Palette.Frame.Darker(0.18f)).Padded(44, 36)
            .Holding(Column(gap: 0, headroom, Body));
        Frame = new Box(Palette.Frame, 56).Solid().Raised(10).Padded(22, 22).Holding(Paper);
        Window = Add(new Touchable().Named("Window").At(0, titleKey is null ? 0 : -36).Holding(Frame, Ribbon, CloseButton));
        Animator = Attach(new Animator(
            new Clip("Open", OpenSeconds).Scale(Window, 0.6f, 1, Ease.OutBack).During(0, 0.12f).Track(Fade),
            // Closers hide the popup a little before the clip ends, so the clip ends on a still.
            new Clip("Close", CloseSeconds + 0.1f).During(0, CloseSeconds).Scale(Window, 1, 0.7f, Ease.InBack).Track(t => Fade(1 - t), Ease.In))
        { RealTime = true }.OnBool("Close", "Close", "Open"));
        Attach(new Arrival());
        Attach(new Presence(this));
        this.EveryFrame(() =>
        {
            headroom.Active = Ribbon.Active;
            Ribbon.Width = RibbonWidth(Frame.Size.X);
            if (Animator.IsFinished && !IsClosing)
                Window.Alpha = Ease.MoveTowards(Window.Alpha, IsCovered() ? 0 : 1, Time.RealDelta / StepBackSeconds);
        });
    }

    /// <summary>What scales in and out. Dock things here to hang them on the frame.</summary>
    public Node Window { get; }

    public Box Frame { get; }

    public Box Paper { get; }

    /// <summary>The column of content.</summary>
    public Flow Body { get; }

    public Ribbon Ribbon { get; }

    public Label Title => Ribbon.Label;

    public Button CloseButton { get; }

    public Animator Animator { get; }

    public bool IsClosing => Animator.GetBool("Close");

    /// <summary>Its close button gives something up, so the back key leaves it be.</summary>
    public bool ClosingForfeits { get; set; }

    /// <summary>With no close button, the one answer that takes it away, as an explainer's OK does: the back key presses it.</summary>
    public Button? WayOut { get; set; }

    Button? IWindow.WayBack => ClosingForfeits ? null : CloseButton.Active ? CloseButton : WayOut;

    /// <summary>Shows it, or turns it back if it is on its way out.</summary>
    public void Open()
    {
        Animator.SetBool("Close", false);
        Active = true;
    }

    /// <summary>Plays the exit, then hides.</summary>
    public void Close()
    {
        if (!IsShown)
            Active = false;
        else if (!IsClosing)
            Run(Leave());
    }

    /// <summary>See <see cref="WayOut"/>.</summary>
    public Popup LeftBy(Button answer) => this.Set(popup => popup.WayOut = answer);

    public Popup Ribboned(RibbonColor color) => this.Set(popup => (popup.Ribbon.Color, popup.Ribbon.Active) = (color, true));

    /// <summary>Lets the content run right up to the frame, and under the ribbon.</summary>
    public Popup WithoutMargins()
    {
        Paper.Padded(0, 0);
        headroom.Sized(1);
        return this;
    }

    /// <summary>Puts rays, a character or the like behind the frame.</summary>
    public Popup Behind(Node scenery) => this.Set(popup => popup.Window.Add(scenery.Set(node => node.DockEdge ??= Edge.Centre)).SiblingIndex = 0);

    /// <summary>Fades the window out also while a window that is not a popup stands over it.</summary>
    public Popup SteppingBackWhile(Func<bool> alsoCovered)
    {
        var before = covered;
        covered = before is null ? alsoCovered : () => before() || alsoCovered();
        return this;
    }

    void IDrawn.Draw(Painter painter) => painter.Canvas.DrawRect(painter.Bounds, painter.Fill(Palette.Dim.Faded(dim)));

    // The tails either hang clear of the frame or lie wholly on it; in between, its corners would show through their notches.
    private float RibbonWidth(float frame) => !CloseButton.Active && frame <= 860 ? frame + 130 : Math.Clamp(frame - 120, 520, 900);

    private bool IsCovered()
    {
        foreach (var other in Standing.Value)
        {
            if (other != this && !other.IsClosing && IsAbove(other, this) && !other.IsWithin(Window))
                return true;
        }
        return covered?.Invoke() == true;
    }

    // Later in the tree is drawn later, and so on top.
    private static bool IsAbove(Node upper, Node lower)
    {
        var (up, low) = (upper, lower);
        var (upDepth, lowDepth) = (Depth(up), Depth(low));
        for (; upDepth > lowDepth; upDepth--)
        {
            if (up.Parent == lower)
                return true;
            up = up.Parent!;
        }
        for (; lowDepth > upDepth; lowDepth--)
        {
            if (low.Parent == upper)
                return false;
            low = low.Parent!;
        }
        while (up.Parent != low.Parent)
            (up, low) = (up.Parent!, low.Parent!);
        return up != low && up.SiblingIndex > low.SiblingIndex;

        static int Depth(Node node)
        {
            var depth = 0;
            for (; node.Parent is { } parent; node = parent)
                depth++;
            return depth;
        }
    }

    private void Fade(float amount) => (dim, Window.Alpha, Window.IgnoresPointer) = (amount, amount, IsClosing);

    private IEnumerator<Wait> Leave()
    {
        Animator.SetBool("Close", true);
        yield return Wait.Until(() => !IsClosing || Animator.NormalizedTime * Animator.Length >= CloseSeconds);
        Active = !IsClosing;
    }

    private sealed class Presence(Popup popup) : Component
    {
        protected override void OnEnable() => Standing.Value.Add(popup);

        protected override void OnDisable() => Standing.Value.Remove(popup);
    }
}
