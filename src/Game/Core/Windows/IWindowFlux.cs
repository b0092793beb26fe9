namespace SkilletStreet.Game.Core.Windows;

/// <summary>A window that can take its turn in the chain that greets the player on a world map.</summary>
public interface IWindowFlux
{
    bool ShouldShow();

    /// <summary>The action runs once, when the window next closes.</summary>
    void AddToCloseAction(Action onClose);

    void OpenWindow();

    /// <summary>Forgets the close actions without running them.</summary>
    void CancelFlux();

    void SetGameWindowFlux(GameWindowFlux gameWindowFlux);

    /// <summary>No window is chained after this one.</summary>
    bool EndFlux();

    /// <summary>If this window is the last, the current restaurant opens when it closes.</summary>
    bool OpenRestaurantAfter();
}
