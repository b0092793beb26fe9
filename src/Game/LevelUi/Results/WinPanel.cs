/*
 * Opens the win panel and times its celebration. OpenWinPanel picks a preparation by event type,
 * which lays out the panel at once and returns a reveal sequence. EnablePrize waits for the popup
 * to open, plays that sequence and only then shows the claim button. For a normal win the sequence
 * lands the stars, then uncovers the coins, gems and key in turn.
 */
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Level;
using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Game.LevelUi.Hud;
using SkilletStreet.Game.Shop.Ads;
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.LevelUi.Results;

/// <summary>Celebrates a won level. The win is booked and paid before it opens; the claim only flies the prizes in.</summary>
public sealed partial class WinPanel(CurrencyUI topBar) : View
{
    private const float PrizeWaitTime = 1;
    private const float CountSeconds = 1;

    private static int CoinsWon => Current.Game.GetLastGameCoins();

    private static int GemsWon => Current.Game.GetLastGameGems();

    public void OpenWinPanel()
    {
        Node.Active = true;
        // The layout is done by the time the switch ends; the returned sequence does not start
        // until EnablePrize waits for it.
        var reveal = Current.EventType switch
        {
            EVENT_TYPE.FOODTRUCK => PrepareForFoodTruckWin(),
            EVENT_TYPE.FOOD_FESTIVAL => PrepareForFoodFestivalWin(),
            EVENT_TYPE.SEASONAL => PrepareForSeasonalkWin(),
            _ => PrepareForNormalWin(),
        };
        if (Current.EventType is null or EVENT_TYPE.FOODTRUCK)
            WaitAnimation();
        Run(EnablePrize(reveal));
    }

    /// <summary>The chef makes an entrance; at the festival and on the seasonal road it only stands by.</summary>
    private void WaitAnimation() => chef.PlayThen(Clips.WinOpening, Clips.WinIdle);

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
        // Must come first, as it assigns the labels and banners used below.
        LayOutPrizes();
        coinsText.SetNumber(CoinsWon);
        gemsText.SetNumber(GemsWon);
        gemsBanner.Active = GemsWon != 0;
        // A key is shown only on a ticket level that also paid gems.
        keysBanner.Active = Current.Step.TicketLevel && GemsWon != 0;
        doubleRewardButton.Active = AdsManager.Instance.IsRewardedPlacementAvailable(Current.Placements.InGameDoubleCoins);
        // The win is already in the player's balance, so the bar is told to hold it back before it
        // is shown. Otherwise the totals would rise before the prizes fly in.
        topBar.Withhold(CoinsWon, GemsWon);
        topBar.TopBarIngame();
        GameInterface.Instance.ShowCurrencyBar();
        return EnablePrizePanels();
    }

    // A pause after the coins and one after the gems; the key follows at once, and the claim a pause after it.
    private IEnumerator<Wait> EnablePrizePanels()
    {
        // A missing record counts as no stars.
        yield return Wait.For(stars.Land(Current.Record?.Stars ?? 0));
        coinsText.Count(0, CoinsWon, CountSeconds);
        Reveal(coinsBanner, "coin");
        yield return Wait.RealSeconds(PrizeWaitTime);
        // With gems the claim comes three pauses after the coins, without them two.
        if (gemsBanner.Active)
        {
            Reveal(gemsBanner, "gem");
            yield return Wait.RealSeconds(PrizeWaitTime);
        }
        if (keysBanner.Active)
            Reveal(keysBanner, "key");
        if (GameManager.Instance.CurrentComboCoins is not 0 and var combo)
            ComboTextIncrease(combo);
        yield return Wait.RealSeconds(PrizeWaitTime);
        // Not waited for, so the badge counts up while the claim button appears.
        PrepareGameEventFeedback(Current.Player.GameEvent);
    }

    private static void Reveal(Node banner, string clip)
    {
        AudioManager.Instance.PlayUiClip(clip);
        // Prizes are laid out fully transparent, so the banner must be made opaque for the pop to
        // be seen.
        banner.Faded(1).PopIn();
    }

    private void ComboTextIncrease(int coins)
    {
        var caption = $"<color=#6F4921>{Localization.GetString("Label.Combo")}</color>";
        // With 40 combo coins the text reads +20 halfway through and +40 at the end.
        comboText.Animate(CountSeconds, t => comboText.Text = string.Create(Numbers.Format, $"+{coins * t:N0} {caption}"));
    }

    private void PrepareGameEventFeedback(GameEvent gameEvent)
    {
        // Leaves the badge hidden when the event is locked, completed or gained no points.
        if (!gameEvent.IsUnlocked() || gameEvent.IsEventCompleted() || gameEvent.Count <= 0)
            return;
        gameEventImage.Sprite = EventCounter.SpriteOf(gameEvent.Type);
        gameEventBadge.PopIn();
        // The cast drops fractions: 7 points show as 3 at the halfway mark and reach 7 only at the
        // end.
        gameEventBadge.Animate(CountSeconds, t => UpdateGameEventText((int)(gameEvent.Count * t)));
    }

    private void UpdateGameEventText(int points) => gameEventText.Text = $"+{Numbers.Whole(points)}";
}
