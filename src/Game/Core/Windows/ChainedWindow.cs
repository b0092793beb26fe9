namespace SkilletStreet.Game.Core.Windows;

/// <summary>A panel with a closer, that can take its turn in a window chain. Its layout should start hidden.</summary>
public abstract class ChainedWindow : View, IWindowFlux
{
    private readonly CloseOnce closeOnce = new();

    public WindowCloser Closer { get; protected init; } = new();

    protected GameWindowFlux? Flux { get; private set; }

    public abstract bool ShouldShow();

    public virtual void OpenWindow() => Node.Active = true;

    public void Close() => Closer.CloseWindow();

    public void AddToCloseAction(Action onClose) => closeOnce.Add(onClose);

    public void CancelFlux() => closeOnce.Clear();

    public void SetGameWindowFlux(GameWindowFlux gameWindowFlux) => Flux = gameWindowFlux;

    public virtual bool EndFlux() => false;

    public virtual bool OpenRestaurantAfter() => true;

    protected abstract Node BuildWindow();

    // The closer comes first, so that it has let go of the map before the next window takes hold of it.
    protected sealed override Node Build() => BuildWindow().With(Closer).With(new Arrival());

    protected override void OnDisable() => RunCloseActions();

    protected void RunCloseActions() => closeOnce.Run();
}
