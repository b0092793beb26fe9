using SkilletStreet.Game.Shop.Ads;

namespace SkilletStreet.Game.Retention.Gifts;

/// <summary>A small gift for watching a video. Each ends the window chain, so a visit to the map offers one at most.</summary>
public abstract class VideoGiftPanel : ChainedWindow
{
    // Closing it for the shop could forfeit a gift that has been earned.
    protected VideoGiftPanel() => Closer = new WindowCloser { StaysUnderShop = true };

    public bool IsAvailable => AdsManager.Instance.IsRewardedPlacementAvailable(Placement);

    protected static AdsPlacementSO Placements => GameController.Instance.GameSettings.AdsPlacement;

    protected abstract string Placement { get; }

    public override bool ShouldShow() => IsAvailable && GameController.Instance.PlayerData.Progress.DidUnlockLevel(0, 1, 1);

    public override bool EndFlux() => true;

    protected void ShowVideo(Action onComplete, Action? onIncomplete) =>
        AdsManager.Instance.ShowRewarded(onComplete, onIncomplete, Placement);

    /// <summary>The claim page has no close button.</summary>
    protected static void TurnPage(Popup popup, Node offerPage, Node claimPage, bool toClaim)
    {
        (offerPage.Active, popup.CloseButton.Active, claimPage.Active) = (!toClaim, !toClaim, toClaim);
        if (!toClaim)
            return;
        claimPage.Wobble(0.06f);
        AudioManager.Instance.PlayUiClip("reward");
    }
}
