using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.LevelUi.Offers;
using SkilletStreet.Game.LevelUi.Results;
using SkilletStreet.Game.Tutorials.Levels;

namespace SkilletStreet.Game.LevelUi;

// Continue offers, and where the player is sent when short of something.
public sealed partial class GameInterface
{
    private const float OpenEnoughToExplain = 0.45f;

    private bool retrying;

    private static bool BrokeRestriction => Current.Game.LoseReason is LoseReason.CustomerCantGo or LoseReason.NoBurn or LoseReason.Garbage;

    private ContinueOffer Offer => BrokeRestriction ? SecondChancePanel : ExtraChancePanel;

    public void EnableExtraChancePanel()
    {
        Offer.Node.Active = true;
        Offer.Run(CheckFirstLose(Offer));
    }

    // Runs on the offer, so that it ends with nothing marked if the player has already answered.
    private IEnumerator<Wait> CheckFirstLose(ContinueOffer offer)
    {
        yield return Wait.Until(() => offer.OpeningProgress > OpenEnoughToExplain);
        var player = Current.Player;
        if (Current.Game.LoseReason == LoseReason.Time && !player.FirstLoseTime)
            player.FirstLoseTime = true;
        else if (BrokeRestriction && !player.FirstLoseSecondChance)
            player.FirstLoseSecondChance = true;
        else
            yield break;
        offer.StepAside();
        TutorialRestaurant.FirstTimeLose();
    }

    private void ListenForShortages()
    {
        Listen(Current.Inventory.OnInsufficientGems, OnInsufficientGems);
        Listen(BalanceBanner.OnOpenShop, OnInsufficientGems);
        Listen(BoostUsageButton.OnInsufficientPowerUps, OnInsufficientPowerUp);
        Listen(BoostPauseButton.OnInsufficientPowerUps, OnInsufficientPowerUp);
        Listen(BuyBoostPanel.OnLosePowerUpTryBuy, () => Offer.Node.Active = true);
        Listen(BuyBoostPanel.OnRetryPowerUpTryBuy, () => retryPanel.Node.Active = retrying);
        Listen(LosePanel.OnRetryLevel, OnRetryLevel);
    }

    private void OnInsufficientGems(BUY_SOURCE source) => ReducedShop.OfferGems(source);

    private void OnInsufficientPowerUp(POWERUPS boost)
    {
        ExtraChancePanel.Node.Active = SecondChancePanel.Node.Active = retryPanel.Node.Active = false;
        buyBoostPanel.SetTargetPowerUp(boost);
        buyBoostPanel.Node.Active = true;
    }

    private void OnRetryLevel()
    {
        losePanel.Node.Active = false;
        if (Current.EventType == EVENT_TYPE.FOODTRUCK)
            RetryWhereTheTruckStands();
        retryPanel.Node.Active = retrying = true;
    }

    // The loss has sent the truck back to its checkpoint. Playing the lost level again would win it back the way it lost.
    // The lose panel has shown the drive back, so the map need not show it again.
    private static void RetryWhereTheTruckStands()
    {
        var road = Current.Player.FoodTruckData;
        var level = road.EventLevels.Levels[road.CurrentLevel];
        (Current.Game.CurrentLevel, Current.Game.CurrentRestaurant) = (level, level.EventLevel!.Restaurant);
        road.ResetLevelBeforeLosing();
        road.CheaterProtection();
    }
}
