using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Shop.Ads;

namespace SkilletStreet.Game.LevelUi.Results;

// Doubling the coins, and paying out.
public sealed partial class WinPanel
{
    private const float LingerSeconds = 1.5f;

    private bool claim;

    private void DoubleCoinsButton()
    {
        doubleRewardButton.Interactable = false;
        AdsManager.Instance.ShowRewarded(GetCoinsReward, HideDoubleButton, Current.Placements.InGameDoubleCoins);
    }

    private void HideDoubleButton() => doubleRewardButton.Active = false;

    private void GetCoinsReward()
    {
        if (claim)
            return;
        Current.Player.FirstDailyCoinReward = true;
        Current.Player.LastCoinVideoReward = Current.Game.GetTimeWithLocalZoneOffset();
        coinsText.Count(CoinsWon, 2 * CoinsWon);
        Current.Game.DoubleLastGameCoins();
        HideDoubleButton();
        confetti.Play();
        AudioManager.Instance.PlayUiClip("reward");
        FirebaseManager.Instance.LogShowDoubleCoinsSeen();
    }

    private void ClaimButton()
    {
        if (claim)
            return;
        claim = true;
        if (Current.EventType is not null)
        {
            LevelExit.ToMap();
            return;
        }
        claimButton.Active = doubleRewardButton.Active = false;
        if (GemsWon > 0)
            PayGems();
        if (Current.EarnsKey)
            Launch(CurrencyFeedback.Keys(topBar), keysBanner, KeyArrives);
        PayCoins();
    }

    private void PayGems()
    {
        topBar.DontUpdateNextGems();
        Current.Inventory.AddGems(GemsWon);
        Launch(CurrencyFeedback.Gems(topBar), gemsBanner, PlayGemSound);
    }

    private void PayCoins()
    {
        topBar.DontUpdateNextCoins();
        Current.Inventory.AddCoins(CoinsWon);
        var flight = Launch(CurrencyFeedback.Coins(topBar), coinsBanner, UpdateCurrencyValues);
        flight.OnAnimationFinished.Subscribe(() => Run(FeedbackFinish()));
    }

    private static void PlayGemSound() => AudioManager.Instance.PlayUiClip("gem");

    private void UpdateCurrencyValues()
    {
        AudioManager.Instance.PlayUiClip("coin");
        topBar.UpdateValues();
    }

    private void KeyArrives()
    {
        AudioManager.Instance.PlayUiClip("key");
        topBar.UpdateKeysBanner();
        topBar.KeyIcon.Pop();
    }

    private CurrencyFeedback Launch(CurrencyFeedback flight, Node banner, Action onFirstArrive)
    {
        Flights.Spawn(flight).ShowCoinsFrom(banner.WorldPosition);
        flight.OnFirstArrive.Subscribe(onFirstArrive);
        return flight;
    }

    private IEnumerator<Wait> FeedbackFinish()
    {
        yield return Wait.RealSeconds(LingerSeconds);
        LevelExit.ToMap();
    }
}
