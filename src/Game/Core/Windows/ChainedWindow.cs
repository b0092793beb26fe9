namespace SkilletStreet.Game.Core.Windows;

/// <summary>A panel with a closer, that can take its turn in a window chain. Its layout should start hidden.</summary>
public abstract class ChainedWindow : View, IWindowFlux
{
    private Action? onCloseOnce;

    public WindowCloser Closer { get; protected init; } = new();

    protected GameWindowFlux? Flux { get; private set; }

    public abstract bool ShouldShow();

    public virtual void OpenWindow() => Node.Active = true;

    public void Close() => Closer.CloseWindow();

    public void AddToCloseAction(Action onClose) => onCloseOnce += onClose;

    public void CancelFlux() => onCloseOnce = null;

    public void SetGameWindowFlux(GameWindowFlux gameWindowFlux) => Flux = gameWindowFlux;

    public virtual bool EndFlux() => false;

    public virtual bool OpenRestaurantAfter() => true;

    protected abstract Node BuildWindow();

    // The closer comes first, so that it has let go of the map before the next window takes hold of it.
    protected sealed override Node Build() => BuildWindow().With(Closer);

    protected override void OnDisable() => RunCloseActions();

    protected void RunCloseActions()
    {
        var once = onCloseOnce;
        onCloseOnce = null;
        if (!Stage.Scenes.IsUnloading)
            once?.Invoke();
    }
}
