namespace SkilletStreet.Game.Core.Windows;

/// <summary>
/// Esc goes back, as on the desktop: it presses the way out of the topmost window, as a click on it would, and does nothing
/// while that window has none. Only with nothing open does the scene hear it.
/// </summary>
public sealed class BackKey : Component
{
    /// <summary>Esc, with nothing open.</summary>
    public static readonly Broadcast Pressed = new();

    protected override void Update()
    {
        if (!Stage.Input.KeyDown(Key.Escape) || Stage.Input.IsLocked)
            return;
        if (Topmost(Stage.Root) is not { } window)
            Pressed.Raise();
        else if (window.WayBack is { } button && WouldTake(button))
            button.Click();
    }

    // In the order presses are handed out: later siblings first, children before their parent.
    private static IWindow? Topmost(Node node)
    {
        if (!node.IsShown || node.IgnoresPointer)
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Topmost(node.Children[i]) is { } window)
                return window;
        }
        return node as IWindow;
    }

    // Whatever lies over it, a closing window's own frame included, would take the click instead.
    private static bool WouldTake(Button button) =>
        button is { IsShown: true, Interactable: true } && Stage.Input.HitTest(button.WorldBounds.Centre) == button;
}
