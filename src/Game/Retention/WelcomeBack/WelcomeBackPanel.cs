/*
 * Runs the letter from opening to the last gift. OpenWindow brings the owed gifts up to date and
 * opens the envelope on the first one still owed. The claim credits the gift at once and hands it
 * to the reward popup, whose closing starts AfterGift; that logs the claim, folds the envelope and
 * either opens it again for the second gift or closes the window. Throughout, onSecondGift tells
 * which gift is up.
 */
using SkilletStreet.Game.Retention.Rewards;
using SkilletStreet.Game.Services.Analytics;
using static SkilletStreet.Game.Core.Player.Daily.PlayerWelcomeBackData;

namespace SkilletStreet.Game.Retention.WelcomeBack;

/// <summary>A letter with a gift for a player who has been away, and after more than a week a second one.</summary>
public sealed partial class WelcomeBackPanel : ChainedWindow
{
    private const string CloseEnvelope = "CloseEnvelope_animation";

    private readonly WelcomeBackGifts gifts = WelcomeBackGifts.Load(Stage.Assets);
    private readonly GlobalReward globalReward;
    private int daysAway;
    private bool onSecondGift;

    public WelcomeBackPanel(GlobalReward globalReward)
    {
        this.globalReward = globalReward;
        Closer = new WindowCloser { StaysUnderShop = true };
    }

    private static PlayerWelcomeBackData WelcomeBackData => GameController.Instance.PlayerData.WelcomeBack;

    // What is owed, not the absence: loading the map has stamped today as played, and a gift cut short by a quit is still owed.
    public override bool ShouldShow() => WelcomeBackData.IsGiftOwed;

    public override void OpenWindow() => InitializePanel();

    public void InitializePanel()
    {
        // Must run before Owed is read below, which picks the letter to open with.
        WelcomeBackData.UpdateState();
        Node.Active = true;
        OpenEnvelope(second: !WelcomeBackData.Owed.HasFlag(WelcomeGifts.First));
    }

    private void OpenEnvelope(bool second)
    {
        onSecondGift = second;
        welcomeTitle.Localize(second ? "WelcomeBack.PlusTitle" : "WelcomeBack.Title");
        welcomeDesc.Localize(second ? "WelcomeBack.PlusDesc" : "WelcomeBack.Desc");
        claimButton.Interactable = true;
        envelopeAnimation.Play("Open");
    }

    private void OnClaimButton()
    {
        claimButton.Interactable = false;
        var gift = onSecondGift ? gifts.WelcomeBackPlus : gifts.WelcomeBack;
        // Read before the gift is marked as paid, and kept for the log that AfterGift writes
        // later.
        daysAway = WelcomeBackData.OwedDays;
        GiveWelcomeBackReward(gift, onSecondGift ? WelcomeGifts.Second : WelcomeGifts.First);
        globalReward.ShowWelcomeBack(gift, () => Run(AfterGift()));
    }

    private void GiveWelcomeBackReward(DailyLoginReward reward, WelcomeGifts which)
    {
        if (reward.Coins > 0)
            globalReward.CurrencyUI.DontUpdateNextCoins();
        if (reward.Gems > 0)
            globalReward.CurrencyUI.DontUpdateNextGems();
        // Hearts and endless lives both land on the bar's life icon, so one skip covers the two.
        // The skips come before the credit, which would otherwise move the figures too early.
        if (reward.Hearts > 0 || reward.InfiniteLivesTime > 0)
            globalReward.CurrencyUI.DontUpdateNextLives();
        reward.ConsumeReward();
        WelcomeBackData.Paid(which);
    }

    private IEnumerator<Wait> AfterGift()
    {
        // Logged while onSecondGift still names the gift just claimed, as OpenEnvelope changes it.
        FirebaseManager.Instance.LogClaimWelcomeBack(onSecondGift ? 1 : 0, daysAway);
        WelcomeBackData.UpdateLastReceived();
        envelopeAnimation.Play(CloseEnvelope);
        yield return Wait.Until(() => !envelopeAnimation.IsPlaying(CloseEnvelope));
        if (!onSecondGift && WelcomeBackData.Owed.HasFlag(WelcomeGifts.Second))
            OpenEnvelope(second: true);
        else
            Close();
    }
}
