/*
 * Offers to extend a level that ran out of time or customers. The current lose reason selects
 * Boost, and Boost in turn decides the words, the price, the visible buttons and what is added. An
 * owned boost, gems and a rewarded video are separate routes that check CanContinue and meet in
 * Extend, which adds the helping and closes the panel through Finish.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.Shop.Ads;

namespace SkilletStreet.Game.LevelUi.Offers;

/// <summary>More time or more customers, for a boost, for gems or, in a smaller helping, for a video.</summary>
public sealed partial class ExtraChancePanel : ContinueOffer
{
    /// <summary>An owned boost was used; not raised for gems or a video.</summary>
    public static readonly Broadcast OnExtraChanceUse = new();

    private const int BoostTime = 30;
    private const int BoostCustomers = 3;
    private const int RewardedTime = 10;
    private const int RewardedCustomers = 1;

    /// <summary>
    /// Worked out anew at each read. Any other reason gives SECOND_CHANCE, which CanContinue
    /// refuses, so none of the three routes extends the level then.
    /// </summary>
    protected override POWERUPS Boost => Current.Game.LoseReason switch
    {
        LoseReason.Time => POWERUPS.TIME,
        LoseReason.Customers => POWERUPS.CUSTOMERS,
        _ => POWERUPS.SECOND_CHANCE,
    };

    private bool CanContinue => !IsAccepted && Boost != POWERUPS.SECOND_CHANCE;

    private string RewardedPlacement => Boost == POWERUPS.TIME ? TimeRewardedPlacement : CustomerRewardedPlacement;

    /// <summary>
    /// Every kind of event shares the food truck placement; only everyday levels use the plain one.
    /// </summary>
    private static string TimeRewardedPlacement =>
        Current.EventType is null ? Current.Placements.InGameTenSeconds : Current.Placements.InGameTenSecondsFoodTruck;

    private static string CustomerRewardedPlacement =>
        Current.EventType is null ? Current.Placements.InGameOneCustomer : Current.Placements.InGameOneCustomerFoodTruck;

    public override void StepAside()
    {
        base.StepAside();
        momentum.Node.Active = loseStreakChef.Active = false;
    }

    protected override void UpdatePanelState()
    {
        var texts = Boost switch { POWERUPS.TIME => "AddTime", POWERUPS.CUSTOMERS => "AddCustomers", _ => "ExtraChance" };
        // While FirstLoseTime is false, a loss on time shows the use button even with no boost
        // owned, and holds back both the gem price and the video.
        var firstLoss = Boost == POWERUPS.TIME && !Current.Player.FirstLoseTime;
        Title.Localize($"{texts}.Tittle");
        description.Localize($"{texts}.Description");
        boostIcon.Sprite = Boost.Sprite();
        helping.Text = Boost switch { POWERUPS.TIME => $"+{BoostTime}", POWERUPS.CUSTOMERS => $"+{BoostCustomers}", _ => "" };

        useButton.Active = useQuantityText.Active = Boost.Owned() > 0 || firstLoss;
        useQuantityText.Text = Boost.OwnedText();
        buyButton.Active = !useButton.Active;
        buyButton.Label.Text = Numbers.Whole(Boost.Details().GetIndividualPrice());
        videoButton.Active = CanContinue && !firstLoss && AdsManager.Instance.IsRewardedPlacementAvailable(RewardedPlacement);
        videoButton.Label.Text = Boost == POWERUPS.TIME ? Localization.GetString("ExtraChance.TenSeconds") : $"+{RewardedCustomers}";

        // Has to come before the chef's line, which reads whether the offer ended up visible: the
        // chef appears only without the offer, and from the second loss in a row.
        momentum.UpdateMomentumOffer(Boost);
        loseStreakChef.Active = !momentum.Node.Active && Current.Game.ConsecutiveLostCount > 1;
        if (loseStreakChef.Active)
            loseStreakChefText.Localize($"ExtraChance.PowerUpChef{Current.Game.GetLoseStreakChefText()}");
        ShowBalance(Boost.Owned() == 0);
    }

    private void UseExtraChance()
    {
        if (!CanContinue)
            return;
        // Sets IsAccepted before touching the inventory, so a refresh caused by that change leaves
        // the panel as it is and a second tap is refused.
        TakeBoost();
        Extend(fromPowerUp: true);
        OnExtraChanceUse.Raise();
    }

    private void BuyExtraChance()
    {
        // If the gems are short nothing is added, and the panel stays open.
        if (CanContinue && PayInGems())
            Extend(fromPowerUp: true);
    }

    private void WatchVideo() => AdsManager.Instance.ShowRewarded(OnVideoSeen, null, RewardedPlacement);

    private void OnVideoSeen()
    {
        // The video ends some time after the tap, so the panel may have closed or the offer may
        // have been taken meanwhile; both are checked again.
        if (IsLive && CanContinue)
            Extend(fromPowerUp: false);
    }

    private void Extend(bool fromPowerUp)
    {
        // A boost or gems add 30 seconds or 3 customers, a video 10 seconds or 1 customer. Callers
        // have ruled out SECOND_CHANCE, so the else branch means customers.
        if (Boost == POWERUPS.TIME)
            GameManager.Instance.AddTimeToLevel(fromPowerUp ? BoostTime : RewardedTime, fromPowerUp);
        else
            GameManager.Instance.AddCustomerLevel(fromPowerUp ? BoostCustomers : RewardedCustomers, fromPowerUp);
        AudioManager.Instance.PlayUiClip("boost");
        Finish();
    }
}
