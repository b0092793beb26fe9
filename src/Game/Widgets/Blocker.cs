namespace SkilletStreet.Game.Widgets;

/// <summary>Keeps the pointer from everything below: a cover, or the ground of a window that is not a popup.</summary>
public sealed class Blocker : Touchable, IWindow
{
    public Blocker() => Attach(new Arrival());

    public Button? WayBack { get; set; }
}
