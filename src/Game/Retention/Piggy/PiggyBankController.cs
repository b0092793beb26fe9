/*
 * Ties the piggy bank's state to its side button and panel on the map. UpdateAllStates is the
 * central refresh: it runs at the start, after a claim, when the countdown ends and when the
 * tutorial fills the bank. It restarts the countdown coroutine, which refreshes both displays each
 * second and calls back into UpdateAllStates at the deadline. UpdateValues is separate and
 * animates the gems of the last win.
 */
using SkilletStreet.Game.Retention.Rating;
using SkilletStreet.Game.Tutorials;
using SkilletStreet.Game.Tutorials.Map;

namespace SkilletStreet.Game.Retention.Piggy;

/// <summary>The piggy bank on a world map: keeps its side button and its panel up to date, and empties it when its time is up.</summary>
public sealed class PiggyBankController : View
{
    private const float UpdateSideTextAnimTime = 1;
    private const float TutorialDelay = 1;

    private readonly RatePanel ratePanel;
    private Routine? countdown;

    public PiggyBankController(RatePanel ratePanel)
    {
        this.ratePanel = ratePanel;
        PiggyBankButton = new PiggyBankButton(Panel.ShowPiggyBankPanel);
    }

    public PiggyBankButton PiggyBankButton { get; }

    public PiggyBankPanel Panel { get; } = new();

    private static PiggyBank Bank => GameController.Instance.PiggyBank;

    /// <summary>The gems of the last win have reached the side button.</summary>
    public void UpdateValues()
    {
        // Clears the flag that makes UpdateSideBarState hold back the last win. Otherwise a later
        // refresh would take those gems off the meter again.
        Bank.ResetAddedGems();
        PiggyBankButton.Icon.Wobble();
        AudioManager.Instance.PlayUiClip("piggy");
        // The bank already holds the win, so the meter runs up to the current amount: at 50 gems
        // with 10 per level it goes from 40 to 50.
        Node.Animate(UpdateSideTextAnimTime, t => ShowFill(Bank.CurrentAmount - Bank.GemsPerlevel + (int)(Bank.GemsPerlevel * t)));
    }

    public void UpdateAllStates()
    {
        // Goes first because it may empty an expired bank, and the two refreshes after it must
        // draw the result.
        CheckResetTimer();
        UpdateSideBarState();
        Panel.UpdatePanelState();
    }

    // Its own node holds the tutorial, over every window.
    protected override Node Build() => Screen();

    protected override void OnEnable()
    {
        Listen(TutorialManager.OnPiggyBankTutorial, InitializePiggyBankTutorial);
        Listen(Bank.OnPiggyBankClaimed, _ => UpdateAllStates());
        Listen(Panel.OnFreeClaimed, ShowRatePanel);
    }

    protected override void OnStart() => UpdateAllStates();

    /// <summary>
    /// The button is not part of this view's node, so it has to be hidden by hand.
    /// </summary>
    protected override void OnDisable() => PiggyBankButton.Active = false;

    private void UpdateSideBarState()
    {
        PiggyBankButton.Active = Bank.Enabled;
        PiggyBankButton.Marker.Active = Bank.CanBeClaimed();
        // Until the flying gems arrive, the meter shows the amount before the win.
        ShowFill(Bank.CurrentAmount - (Bank.HasAddedGemsInlastLevel ? Bank.GemsPerlevel : 0));
    }

    private void ShowFill(int amount) => PiggyBankPanel.ShowFill(PiggyBankButton.FillProgress, amount);

    private void CheckResetTimer()
    {
        // Stops the previous countdown, so repeated refreshes never leave two running.
        countdown?.Stop();
        Bank.CheckExpired();
        PiggyBankButton.ShowRemaining(null);
        if (Bank is { Enabled: true, IsFree: false } && Bank.CanBeClaimed())
            countdown = Run(Countdown());
    }

    private IEnumerator<Wait> Countdown()
    {
        // The pattern fails at zero or below, so a deadline already past skips the loop and goes
        // straight to the refresh.
        while (Bank.ResetDate - GameController.Instance.GetTime() is { Ticks: > 0 } remaining)
        {
            PiggyBankButton.ShowRemaining(remaining);
            Panel.ShowRemaining(remaining);
            yield return Wait.Seconds(1);
        }

        // Cleared before the refresh, as CheckResetTimer would otherwise stop the very routine
        // that is calling it.
        countdown = null;
        UpdateAllStates();
    }

    private void InitializePiggyBankTutorial()
    {
        Bank.SetForTutorial();
        UpdateAllStates();
        WindowCloser.InterruptAutoOpen = true;
        Run(StartTutorial());
    }

    private IEnumerator<Wait> StartTutorial()
    {
        // The lock covers the delay alone and is released before the tutorial is spawned, which
        // needs the player's taps.
        using (Stage.Input.Lock())
            yield return Wait.Seconds(TutorialDelay);
        AudioManager.Instance.PlayUiClip("piggy");
        Node.Spawn(new PiggyBankTutorial(PiggyBankButton, Panel.ClaimButton));
    }

    private void ShowRatePanel()
    {
        // The flag is set before the window opens, so a later free claim does not ask for a rating
        // again.
        if (TutorialFlag.After13_1.IsSet)
            return;
        TutorialFlag.After13_1.Set();
        ratePanel.OpenWindow();
    }
}
