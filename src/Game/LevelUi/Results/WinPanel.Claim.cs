/*
 * Handles the two buttons of the win panel. Doubling shows a rewarded ad and raises the coins on
 * show when it pays out; claiming sends the prizes flying to the currency bar and then leaves for
 * the map. The flags claim and doubled keep either from taking effect twice, and a claim also
 * shuts out a reward that comes after it.
 */
using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Shop.Ads;

namespace SkilletStreet.Game.LevelUi.Results;

// Doubling the coins, and flying in what the win paid.
public sealed partial class WinPanel
{
    private const float LingerSeconds = 1.5f;

    private bool claim;
    private bool doubled;

    private void DoubleCoinsButton()
    {
        doubleRewardButton.Interactable = false;
        AdsManager.Instance.ShowRewarded(GetCoinsReward, HideDoubleButton, Current.Placements.InGameDoubleCoins);
    }

    private void HideDoubleButton() => doubleRewardButton.Active = false;

    private void GetCoinsReward()
    {
        // The ad answers through a callback, which may come after the claim or more than once.
        if (claim || doubled)
            return;
        doubled = true;
        Current.Player.FirstDailyCoinReward = true;
        Current.Player.LastCoinVideoReward = Current.Game.GetTimeWithLocalZoneOffset();
        // CoinsWon is read from the game at each use, so the label and the bar take their amounts
        // before DoubleLastGameCoins runs. A win of 50 counts from 50 to 100.
        coinsText.Count(CoinsWon, 2 * CoinsWon);
        topBar.Withhold(Owned.Add(CoinsWon, CoinsWon), GemsWon);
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
        // Event levels never lay out the prize banners, so those fields are still null and nothing
        // can fly from them.
        if (Current.EventType is not null)
        {
            LevelExit.ToMap();
            return;
        }
        claimButton.Active = doubleRewardButton.Active = false;
        if (GemsWon > 0)
            Launch(CurrencyFeedback.Gems(topBar), gemsBanner, PlayGemSound);
        if (Current.EarnsKey)
            Launch(CurrencyFeedback.Keys(topBar), keysBanner, KeyArrives);
        // Launched whatever the amount, because the end of this flight is what starts the exit to
        // the map.
        var coins = Launch(CurrencyFeedback.Coins(topBar), coinsBanner, UpdateCurrencyValues);
        coins.OnAnimationFinished.Subscribe(() => Run(FeedbackFinish()));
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

    /// <summary>
    /// The bar's figures change in onFirstArrive, when the first piece lands, not at launch.
    /// </summary>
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
