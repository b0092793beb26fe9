namespace SkilletStreet.Game.Widgets;

/// <summary>A scene's own screen, under all its windows. With none of them up, the back key presses its way back.</summary>
public sealed class Ground(Func<Button?> wayBack) : Node, IWindow
{
    public Button? WayBack => wayBack();
}
