namespace SkilletStreet.Game.Widgets;

/// <summary>Takes the whole screen from what lies below: a window, a cover, a tutorial's spotlight.</summary>
public interface IWindow
{
    /// <summary>What the back key presses. Null when there is no way out, or when taking it would give something up.</summary>
    Button? WayBack { get; }
}
