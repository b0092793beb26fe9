/*
 * Offers a single life for a rewarded video, as a follow-up to RefillLifePanel. That panel checks
 * IsAvailable and calls Open from its OnDisable. Both ways out, the close button and a credited
 * life, go through Finish, which logs the outcome under the source given to Open.
 */
using SkilletStreet.Game.Retention.Gifts;
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Shop.Ads;

namespace SkilletStreet.Game.Retention.Lives;

/// <summary>One life for a video, offered to a player who has none and did not want a refill.</summary>
public sealed class RefillLifeVideoPanel : View
{
    public static readonly Broadcast<Vector2> OnHatForRewarded = new();

    private readonly WindowCloser closer = new();
    private string source = "";

    public bool IsAvailable => AdsManager.Instance.IsRewardedPlacementAvailable(Placement);

    private static string Placement => GameController.Instance.GameSettings.AdsPlacement.OneLife;

    /// <summary>
    /// The source is stored before the node is activated, and it is the one the refill panel was
    /// opened with, so both windows log under the same name.
    /// </summary>
    public void Open(string from) => (source, Node.Active) = (from, true);

    protected override Node Build() =>
        Popup("Lives.VideoTitle", onClose: () => Finish("Close+RewardedRejected"),
            GiftStage.Of("tv-life"),
            Paragraph("Lives.VideoDesc", GiftStage.Width),
            VideoButton("Gift.Watch", OnLifeRewardedButton, 420).Named("Watch"))
        .Ribboned(RibbonColor.Blue).Hidden().With(closer);

    /// <summary>
    /// No callback is given for an unfinished video, so this panel does nothing then and the offer
    /// stays open for another try.
    /// </summary>
    private void OnLifeRewardedButton() => AdsManager.Instance.ShowRewarded(OnRewardComplete, null, Placement);

    private void OnRewardComplete()
    {
        // If the life is not added, nothing is saved, announced or logged, and the window stays
        // open.
        if (!GameController.Instance.PlayerData.EnergyData.AddEnergy(1, callEvent: false))
            return;

        // With no change event, nothing else would save the life.
        GameController.Instance.DataManager.RequestLocalSave();
        OnHatForRewarded.Raise(Node.WorldPosition);
        Finish("Close+RewardedSeen");
    }

    private void Finish(string output)
    {
        FirebaseManager.Instance.LogShowOutOfLives(source, output);
        closer.CloseWindow();
    }
}
