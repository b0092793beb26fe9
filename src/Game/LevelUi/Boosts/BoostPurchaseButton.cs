/*
 * Decides what a shop card shows and what a tap on it does. UpdateThis redraws the card from two
 * inputs, whether it is unlocked and whether it is in claim mode, and runs on enabling and
 * whenever either setter is used. BuyThis reads the same state to claim, explain the lock or buy,
 * and both successful paths end in ReceiveFeedback. Info bubbles are coordinated through one
 * static broadcast that the cards listen to.
 */
using SkilletStreet.Game.Services.Analytics;

namespace SkilletStreet.Game.LevelUi.Boosts;

/// <summary>The shop's tile for one boost: a pack for gems or, when a tutorial says so, for nothing.</summary>
public sealed partial class BoostPurchaseButton(POWERUPS boost) : View
{
    /// <summary>A card of the shop is opening its info bubble; all others close theirs.</summary>
    public static readonly Broadcast OnShowInfoPanel = new();

    private const float InfoSeconds = 3;

    private bool claimMode;

    public POWERUPS Boost => boost;

    /// <summary>
    /// Opens this card whatever the player's progress says; the progress itself is not changed.
    /// </summary>
    public bool ForceUnlock
    {
        get;
        set
        {
            field = value;
            UpdateThis();
        }
    }

    private bool Unlocked => ForceUnlock || IsBoostUnlocked();

    public bool IsBoostUnlocked() => boost.Details().IsUnlocked();

    public void ClaimMode(bool on)
    {
        claimMode = on;
        UpdateThis();
    }

    public void UpdateThis()
    {
        // The setters may be used before the card is live. Nothing is lost by returning, as
        // OnEnable calls this again.
        if (!IsLive)
            return;
        var (details, unlocked) = (boost.Details(), Unlocked);
        // The lambda keeps the lock state of this call, so a boost that unlocks later needs
        // another UpdateThis to show its name.
        powerupName.Bind(() => unlocked ? Localization.GetString(details.LocalizationString) : "???");
        topBanner.Grey = artwork.Grey = !unlocked;
        youHave.Active = amountToGive.Active = infoButton.Active = unlocked;
        lockIcon.Active = whereItUnlocks.Active = !unlocked;
        buyButton.Active = unlocked && !claimMode;
        claimButton.Active = unlocked && claimMode;
        if (unlocked)
            UpdateYouHaveText();
        else
            unlockRestaurant.Bind(details.UnlockRestaurantName);
    }

    public void BuyThis()
    {
        // Claim mode is tested first, ahead of the lock and the price.
        if (claimMode)
            ClaimThis();
        else if (!Unlocked)
            boost.Details().ExplainLock();
        else if (boost.BuyPack(BUY_SOURCE.Store))
            ReportPurchase();
    }

    protected override void OnEnable()
    {
        UpdateThis();
        ShowInfo();
        Listen(OnShowInfoPanel, ShowInfo);
    }

    private void ClaimThis()
    {
        Current.Inventory.AddPowerup(boost, boost.Details().AmountToGive);
        ReceiveFeedback();
    }

    private void ReportPurchase()
    {
        if (Current.Game.ReducedShop)
            FirebaseManager.Instance.LogShowOutOfCurrency("", Current.Game.BuySource, "PurchaseExtended", $"{boost}");
        else
            FirebaseManager.Instance.LogMenuShop("", "PurchaseItem", $"{boost}");
        ReceiveFeedback();
    }

    private void ReceiveFeedback()
    {
        AudioManager.Instance.PlayUiClip("purchase");
        animator.SetTrigger("Reward");
    }

    private void UpdateYouHaveText() => youHave.Bind(() => boost.OwnedText());

    private void ShowInfo() => infoPanel.Active = false;

    private void ShowInfoPanel()
    {
        // Read before the raise, because this card hears its own broadcast and closes its panel
        // too. Without it a second tap would reopen the panel instead of closing it.
        var wasShown = infoPanel.Active;
        OnShowInfoPanel.Raise();
        if (wasShown)
            return;
        infoPanel.PopIn();
        infoPanel.Run(HideInfoLater());
    }

    private IEnumerator<Wait> HideInfoLater()
    {
        yield return Wait.Seconds(InfoSeconds);
        infoPanel.PopOut();
    }
}
