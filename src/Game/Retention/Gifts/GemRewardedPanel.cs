/*
 * Pays gems for a rewarded video and a second helping for another one. OpenWindow resets the
 * window to its offer page, and a completed video turns it to the claim page. Both buttons there
 * go through Claim, which announces the first helping, and then the window either closes or runs
 * SeeAnother. The second video has no claim page: its completion pays and closes at once. The
 * panel credits nothing itself but raises OnGiveGems with a position and an amount.
 */
using SkilletStreet.Game.Retention.Rewards;

namespace SkilletStreet.Game.Retention.Gifts;

/// <summary>Gems for a video, and as many again for a second one.</summary>
public sealed class GemRewardedPanel(int gemsToGive) : VideoGiftPanel
{
    private const float BetweenVideosSeconds = 1;
    private const float PageFadeSeconds = 0.25f;

    private readonly RewardElement amountGiven = new(220);
    private Popup popup = null!;
    private Node watchVideoWindow = null!, claimWindow = null!, claimButtons = null!, claimAndSeeAnother = null!;
    private Label gemsText = null!;
    private bool claimed;

    public Signal OnRewardedWatched { get; } = new();

    /// <summary>Whoever listens credits the gems.</summary>
    public Signal<Vector2, int> OnGiveGems { get; } = new();

    /// <summary>
    /// Paid per video, not per visit: with gemsToGive at 5, one video pays 10 and two pay 20. The
    /// text, the prize and both payouts read this value, so they agree.
    /// </summary>
    public int GemsToGive => 2 * gemsToGive;

    protected override string Placement => Placements.GemRewarded;

    public override void OpenWindow()
    {
        base.OpenWindow();
        gemsText.Localize("GemRewarded.Desc", GemsToGive);
        amountGiven.SetPanel("ui/icons/gem", GemsToGive);
        (claimed, claimButtons.Grey, claimWindow.Alpha) = (false, false, 1);
        TurnPage(popup, watchVideoWindow, claimWindow, toClaim: false);
    }

    protected override Node BuildWindow() =>
        Popup("GemRewarded.Title", onClose: Close,
            Column(gap: 24,
                GiftStage.Of("tv-gems"),
                Paragraph(null, GiftStage.Width).As(out gemsText),
                VideoButton("Gift.Watch", OnClick, 420).Named("Watch")).As(out watchVideoWindow),
            Column(gap: 24,
                GiftStage.Of("gem-bowl", amountGiven),
                Paragraph("Gift.Thanks", GiftStage.Width),
                Row(gap: 24,
                    VideoButton("GemRewarded.Another", OnClaimAndSeeAnotherButton, 470).Named("Another").As(out claimAndSeeAnother),
                    GoButton("Label.Claim", OnClaimButton, 300).Named("Claim")).As(out claimButtons)).As(out claimWindow))
        .Ribboned(RibbonColor.Blue).As(out popup).Hidden();

    private void OnClick() => ShowVideo(OpenClaimWindow, Close);

    private void OpenClaimWindow()
    {
        OnRewardedWatched.Raise();
        // Asked again after the first video, since a placement that was available then may not be
        // now. Without it the Claim button remains.
        claimAndSeeAnother.Active = IsAvailable;
        TurnPage(popup, watchVideoWindow, claimWindow, toClaim: true);
    }

    private void OnClaimButton()
    {
        if (Claim())
            Close();
    }

    private void OnClaimAndSeeAnotherButton()
    {
        if (Claim())
            Run(SeeAnother());
    }

    private bool Claim()
    {
        // Both buttons share this flag, so a second tap on either pays nothing and starts no video
        // until OpenWindow clears it.
        if (claimed)
            return false;
        (claimed, claimButtons.Grey) = (true, true);
        OnGiveGems.Raise(Node.WorldPosition, GemsToGive);
        return true;
    }

    // The claim page fades away while the gems fly out, but the paper keeps its size for the second video to come over.
    private IEnumerator<Wait> SeeAnother()
    {
        using (Stage.Input.Lock())
        {
            yield return Tween.Real(PageFadeSeconds, t => claimWindow.Alpha = 1 - t);
            // The fade counts towards the pause: 0.25 s of fading and 0.75 s of waiting make 1 s.
            yield return Wait.Seconds(BetweenVideosSeconds - PageFadeSeconds);
        }
        // The input lock has been released by here. An unfinished second video just closes the
        // window, as the first helping is already paid.
        ShowVideo(OnSecondVideo, Close);
    }

    private void OnSecondVideo()
    {
        OnRewardedWatched.Raise();
        OnGiveGems.Raise(Node.WorldPosition, GemsToGive);
        Close();
    }
}
