namespace SkilletStreet.Game.Core.Windows;

/// <summary>A window's one-shot close list: it runs once, in the order added, and is then empty.</summary>
public sealed class CloseOnce
{
    private Action? actions;

    public void Add(Action onClose) => actions += onClose;

    public void Clear() => actions = null;

    /// <summary>A window hidden with its scene has not been closed by the player, so nothing follows it.</summary>
    public void Run()
    {
        var once = actions;
        actions = null;
        if (!Stage.Scenes.IsUnloading)
            once?.Invoke();
    }
}
