namespace SkilletStreet.Game.WorldMap;

/// <summary>A window of the map overlay: hidden until it is opened, and closed through its closer.</summary>
/// <param name="mustBeAnswered">The map is waiting on it, so the shop covers it instead of closing it.</param>
public abstract class MapWindow(bool mustBeAnswered = false) : View
{
    public WindowCloser Closer { get; } = new() { StaysUnderShop = mustBeAnswered };

    protected static PlayerProgressData Progress => GameController.Instance.PlayerData.Progress;

    protected sealed override Node Build() => BuildWindow().Hidden().With(Closer).With(new Arrival());

    protected abstract Node BuildWindow();

    protected void Show()
    {
        // One that is on its way out finishes first, or its closer would hide it again.
        if (Closer.IsClosing)
            Node.Active = false;
        Node.Active = true;
    }

    protected void Close() => Closer.CloseWindow();
}
