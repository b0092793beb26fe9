namespace SkilletStreet.Game.Core.Windows;

/// <summary>On the root of every panel: its sounds, its way out, and what happens once it has gone.</summary>
public sealed class WindowCloser : Component
{
    /// <summary>The shop raises this as it opens; every other panel then closes.</summary>
    public static readonly Broadcast OnStoreWindowOpen = new();

    public static readonly Broadcast OnShopClosed = new();

    /// <summary>True when a panel shows, false when it starts to close.</summary>
    public static readonly Broadcast<WindowCloser, bool> OnWindowCloserEnabled = new();

    private const float HiddenEarlyBy = 0.1f;

    private static readonly StageLocal<bool> Interrupts = new();

    private Action? closeAction;
    private Routine? closing;

    /// <summary>Holds back the map's own opening of the restaurant window.</summary>
    public static bool InterruptAutoOpen
    {
        get => Interrupts.Value;
        set => Interrupts.Value = value;
    }

    public bool IsShop { get; init; }

    /// <summary>For a panel that a paused level is waiting on, which must still be there when the shop closes.</summary>
    public bool StaysUnderShop { get; init; }

    public bool IsClosing => closing is { IsRunning: true };

    /// <summary>The action runs every time the panel hides, until it is replaced.</summary>
    public void SetCloseAction(Action? action) => closeAction = action;

    public void CloseWindow(Action? action)
    {
        closeAction = action;
        CloseWindow();
    }

    public void CloseWindow()
    {
        if (IsClosing)
            return;
        if (IsLive)
            AudioManager.Instance.PlayCloseSfx();
        if (Node.Get<Animator>() is { } animator)
            closing = Run(Close(animator));
        else
            Node.Active = false;
        OnWindowCloserEnabled.Raise(this, false);
    }

    protected override void OnEnable()
    {
        InterruptAutoOpen = true;
        AudioManager.Instance.PlayOpenSfx();
        if (!IsShop && !StaysUnderShop)
            Listen(OnStoreWindowOpen, CloseWindow);
        OnWindowCloserEnabled.Raise(this, true);
    }

    protected override void OnDisable()
    {
        InterruptAutoOpen = false;
        if (Stage.Scenes.IsUnloading)
            return;
        if (IsShop)
            OnShopClosed.Raise();
        closeAction?.Invoke();
    }

    private IEnumerator<Wait> Close(Animator animator)
    {
        animator.SetBool("Close", true);
        yield return Wait.Frame;
        yield return Wait.RealSeconds(animator.Length - HiddenEarlyBy);
        Node.Active = false;
    }
}
