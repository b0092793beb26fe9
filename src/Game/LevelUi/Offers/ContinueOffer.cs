using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Level;
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.LevelUi.Warnings;

namespace SkilletStreet.Game.LevelUi.Offers;

/// <summary>An offer to go on with a level that is about to be lost. The level waits until it is answered, one way or the other.</summary>
public abstract class ContinueOffer : View
{
    private const float AsideX = 440;

    private readonly BalanceBanner balanceBanner = new();
    private Popup window = null!;
    private BreakStreakPanel breakStreakPanel = null!;
    private CheckpointWarning foodTruckCheckpointPanel = null!;

    /// <summary>Where a tutorial points.</summary>
    public abstract Button UseButton { get; }

    /// <summary>From 0 to 1; back at 0 once the offer has been accepted.</summary>
    public float OpeningProgress => IsAccepted ? 0 : window.Animator.NormalizedTime;

    /// <summary>Taken, for a boost or for gems, since the offer last opened.</summary>
    public bool IsAccepted { get; protected set; }

    protected abstract POWERUPS Boost { get; }

    protected Label Title => window.Title;

    private static bool IsStreakAtRisk
    {
        get
        {
            var (streak, progress) = (Current.Player.GameEvent, Current.Progress);
            return Current.EventType is null
                && streak is { Type: GAME_EVENT.STREAK, Current: >= 1 } && streak.IsUnlocked() && !streak.IsEventCompleted()
                && progress.CurrentWorldIndex == progress.GetLastWorldUnlocked()
                && progress.CurrentRestaurantIndex == progress.GetLastRestaurantUnlockedInWorld(progress.CurrentWorldIndex)
                && progress.CurrentLevelIndex == progress.CurrentRestaurantData.NextKeyLevelIndex;
        }
    }

    /// <summary>Slides to the right, leaving the left of the screen to the chef and her explanation.</summary>
    public virtual void StepAside() => Node.Animate(Widgets.Popup.OpenSeconds, t => window.Window.X = AsideX * t, Ease.Out);

    protected abstract Popup BuildWindow();

    protected abstract void UpdatePanelState();

    protected sealed override Node Build()
    {
        window = BuildWindow();
        window.ClosingForfeits = true;
        window.Window.Add(balanceBanner.Node);
        breakStreakPanel = new BreakStreakPanel(onBack: window.Open, onGiveUp: GoToLoseGamePanel);
        foodTruckCheckpointPanel = new CheckpointWarning(onBack: window.Open, onGiveUp: GoToLoseGamePanel);
        return Screen(window, breakStreakPanel, foodTruckCheckpointPanel).Hidden();
    }

    protected override void OnEnable()
    {
        IsAccepted = false;
        AudioManager.Instance.PlayUiClip("open");
        Listen(Current.Inventory.OnGemsChanged, _ => Refresh());
        Listen(Current.Inventory.OnPowerUpsChanged, _ => Refresh());
        Refresh();
    }

    protected override void OnDisable()
    {
        (window.Active, window.Window.X) = (true, 0);
        breakStreakPanel.Node.Active = foodTruckCheckpointPanel.Node.Active = false;
    }

    protected void ShowBalance(bool shown)
    {
        if (shown)
            balanceBanner.OpenBalanceBanner(Boost.BuySource());
        else
            balanceBanner.Node.Active = false;
    }

    protected void TakeBoost()
    {
        IsAccepted = true;
        Current.Inventory.RemovePowerup(Boost, 1);
    }

    /// <summary>False if the gems were short, in which case the inventory has asked for more.</summary>
    protected bool PayInGems()
    {
        var price = Boost.Details().GetIndividualPrice();
        IsAccepted = Current.Inventory.Gems >= price;
        return Current.Inventory.RemoveGems(price, Boost.BuySource());
    }

    protected void ClosePanel()
    {
        if (IsAccepted || GameInterface.Instance.TutorialRestaurant.IsShown)
            return;
        if (IsStreakAtRisk)
            Warn(breakStreakPanel);
        else if (CheckpointWarning.IsDue)
            Warn(foodTruckCheckpointPanel);
        else
            GoToLoseGamePanel();
    }

    /// <summary>Lets the level decide: it goes on if its lose reason has been cleared, and is lost if not.</summary>
    protected void Finish()
    {
        GameManager.Instance.FinishLevel = true;
        Node.Active = false;
    }

    private void GoToLoseGamePanel() => Finish();

    private void Refresh()
    {
        if (!IsAccepted)
            UpdatePanelState();
    }

    private void Warn(GiveUpWarning warning)
    {
        window.Active = false;
        warning.Open();
    }
}
