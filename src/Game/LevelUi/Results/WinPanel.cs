using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Level;
using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Game.LevelUi.Hud;
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Shop.Ads;

namespace SkilletStreet.Game.LevelUi.Results;

/// <summary>Celebrates a won level and pays it out. The win is already booked; coins and gems are credited only at the claim.</summary>
public sealed partial class WinPanel(CurrencyUI topBar) : View
{
    private const float PrizeWaitTime = 0.35f;
    private const float LingerSeconds = 1.5f;

    private bool claim;

    private static int CoinsWon => Current.Game.GetLastGameCoins();

    private static int GemsWon => Current.Game.GetLastGameGems();

    public void OpenWinPanel()
    {
        Node.Active = true;
        var reveal = Current.EventType switch
        {
            EVENT_TYPE.FOODTRUCK => PrepareForFoodTruckWin(),
            EVENT_TYPE.FOOD_FESTIVAL => PrepareForFoodFestivalWin(),
            EVENT_TYPE.SEASONAL => PrepareForSeasonalWin(),
            _ => PrepareForNormalWin(),
        };
        Run(EnablePrize(reveal));
    }

    private IEnumerator<Wait> EnablePrize(IEnumerator<Wait> reveal)
    {
        confetti.Play();
        yield return Wait.RealSeconds(Widgets.Popup.OpenSeconds);
        yield return Wait.For(reveal);
        claimButton.Active = true;
        confetti.Emit(50);
        claimSlot.PopIn();
    }

    private IEnumerator<Wait> PrepareForNormalWin()
    {
        LayOutPrizes();
        coinsText.SetNumber(CoinsWon);
        gemsText.SetNumber(GemsWon);
        gemsBanner.Active = GemsWon != 0;
        keysBanner.Active = Current.Step.TicketLevel && GemsWon != 0;
        doubleRewardButton.Active = AdsManager.Instance.IsRewardedPlacementAvailable(Current.Placements.InGameDoubleCoins);
        topBar.TopBarIngame();
        GameInterface.Instance.ShowCurrencyBar();
        return EnablePrizePanels();
    }

    private IEnumerator<Wait> EnablePrizePanels()
    {
        yield return Wait.For(stars.Land(Current.Record?.Stars ?? 0));
        coinsText.Count(0, CoinsWon, 2 * PrizeWaitTime);
        foreach (var (banner, clip) in new[] { (coinsBanner, "coin"), (gemsBanner, "gem"), (keysBanner, "key") })
        {
            if (!banner.Active)
                continue;
            AudioManager.Instance.PlayUiClip(clip);
            banner.Faded(1).PopIn();
            yield return Wait.RealSeconds(PrizeWaitTime);
        }
        if (GameManager.Instance.CurrentComboCoins is not 0 and var combo)
            comboText.Animate(1, t => comboText.Text = $"+{combo * t:N0} <color=#6F4921>{Localization.GetString("Label.Combo")}</color>");
        PrepareGameEventFeedback(Current.Player.GameEvent);
    }

    private void PrepareGameEventFeedback(GameEvent gameEvent)
    {
        if (!gameEvent.IsUnlocked() || gameEvent.IsEventCompleted() || gameEvent.Count <= 0)
            return;
        gameEventImage.Sprite = EventCounter.SpriteOf(gameEvent.Type);
        gameEventBadge.PopIn();
        gameEventBadge.Animate(1, t => gameEventText.Text = $"+{(int)(gameEvent.Count * t)}");
    }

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
            Launch(CurrencyFeedback.Keys(topBar), keysBanner, "key").OnFirstArrive.Subscribe(KeyArrives);
        PayCoins();
    }

    private void PayGems()
    {
        topBar.DontUpdateNextGems();
        Current.Inventory.AddGems(GemsWon);
        Launch(CurrencyFeedback.Gems(topBar), gemsBanner, "gem");
    }

    private void PayCoins()
    {
        topBar.DontUpdateNextCoins();
        Current.Inventory.AddCoins(CoinsWon);
        var flight = Launch(CurrencyFeedback.Coins(topBar), coinsBanner, "coin");
        flight.OnFirstArrive.Subscribe(topBar.UpdateValues);
        flight.OnAnimationFinished.Subscribe(() => Run(FeedbackFinish()));
    }

    private void KeyArrives()
    {
        topBar.UpdateKeysBanner();
        topBar.KeyIcon.Pop();
    }

    private CurrencyFeedback Launch(CurrencyFeedback flight, Node banner, string pickClip)
    {
        Flights.Spawn(flight).ShowCoinsFrom(banner.WorldPosition);
        flight.OnFirstArrive.Subscribe(() => AudioManager.Instance.PlayUiClip(pickClip));
        return flight;
    }

    private IEnumerator<Wait> FeedbackFinish()
    {
        yield return Wait.RealSeconds(LingerSeconds);
        LevelExit.ToMap();
    }
}
