namespace SkilletStreet.Game.Core.Windows;

/// <summary>The game event's window, which joins the chain only with rewards or a streak checkpoint to show.</summary>
public interface IGameEventWindow : IWindowFlux
{
    bool JoinsFlux();
}

/// <summary>The windows that come first in every chain, in this order. A map that lacks one leaves it out.</summary>
public sealed record FixedWindows(
    IWindowFlux? RatePanel = null,
    IWindowFlux? SpecialOfferPanel = null,
    IGameEventWindow? GameEvent = null,
    IWindowFlux? LostStreak = null);

/// <summary>One map visit's chain of windows: closing each opens the next, and closing the last opens the restaurant.</summary>
public sealed class GameWindowFlux
{
    private readonly Action openCurrentRestaurant;
    private readonly IReadOnlyList<IWindowFlux> rewards;
    private readonly IReadOnlyList<IWindowFlux> step;
    private readonly FixedWindows first;
    private IWindowFlux? firstWindow;
    private IWindowFlux? lastWindow;

    public GameWindowFlux(
        Action openCurrentRestaurant, IReadOnlyList<IWindowFlux> rewards, IReadOnlyList<IWindowFlux> step, FixedWindows first)
    {
        (this.openCurrentRestaurant, this.rewards, this.step, this.first) = (openCurrentRestaurant, rewards, step, first);
        IWindowFlux?[] all = [.. step, .. rewards, first.RatePanel, first.SpecialOfferPanel, first.GameEvent, first.LostStreak];
        foreach (var window in all)
            window?.SetGameWindowFlux(this);
    }

    /// <summary>Links the windows that have something to show. True if the rotating step had its turn.</summary>
    public bool SetUpFlux()
    {
        // A game left running overnight has not been loaded on the new day.
        GameController.Instance.PlayerData.Subscription.CheckResetValues();
        AppendFixedWindows();
        var stepReached = AppendUntilEnd(rewards);
        if (stepReached)
            AppendUntilEnd(step);
        if (lastWindow?.OpenRestaurantAfter() == true)
            lastWindow.AddToCloseAction(OpenCurrentRestaurant);
        return stepReached;
    }

    /// <summary>Unlinks the step's windows, for a player who is leaving the map.</summary>
    public void CancelFlux()
    {
        foreach (var window in step)
            window.CancelFlux();
    }

    public void OpenCurrentRestaurant() => openCurrentRestaurant();

    public IWindowFlux? GetFirstWindow() => firstWindow;

    private void AppendFixedWindows()
    {
        var eventJoins = first.GameEvent?.JoinsFlux() == true;
        var offerJoins = GameController.Instance.PlayerData.StarterPackData.GetOfferState()
            is PlayerStarterPackData.STATE.ACTIVE_NOT_SHOWN or PlayerStarterPackData.STATE.LAST_CHANCE;
        if (first.RatePanel?.ShouldShow() == true)
            Append(first.RatePanel);
        if (offerJoins && first.SpecialOfferPanel is not null)
            Append(first.SpecialOfferPanel);
        if (eventJoins)
            Append(first.GameEvent!);
        else if (first.LostStreak?.ShouldShow() == true)
            Append(first.LostStreak);
    }

    // False if one of them ended the chain.
    private bool AppendUntilEnd(IEnumerable<IWindowFlux> windows)
    {
        foreach (var window in windows.Where(window => window.ShouldShow()))
        {
            Append(window);
            if (window.EndFlux())
                return false;
        }
        return true;
    }

    private void Append(IWindowFlux window)
    {
        firstWindow ??= window;
        lastWindow?.AddToCloseAction(window.OpenWindow);
        lastWindow = window;
    }
}
