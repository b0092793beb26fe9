/*
 * Offers a random sum of coins for watching a video. The button plays the video, and Unlock then
 * raises OnGiveCoins with the panel's position and the sum, and closes the window.
 */
namespace SkilletStreet.Game.Retention.Gifts;

/// <summary>A chest of coins that a video unlocks.</summary>
public sealed class CoinChestPanel : VideoGiftPanel
{
    /// <summary>Whoever listens credits the coins.</summary>
    public static readonly Broadcast<Vector2, int> OnGiveCoins = new();

    /// <summary>
    /// The description names MaxCoins, which also bounds the draw, so a change to it reaches both.
    /// </summary>
    private const int MinCoins = 110;
    private const int MaxCoins = 199;

    /// <summary>
    /// Cleared at each opening. Once it is set, another press closes the window instead of starting
    /// a second video.
    /// </summary>
    private bool watched;

    protected override string Placement => Placements.CoinChest;

    protected override Node BuildWindow() =>
        Popup("CoinChest.Title", onClose: Close,
            GiftStage.Of("chest"),
            Paragraph(null, GiftStage.Width).Localize("CoinChest.Desc", MaxCoins),
            VideoButton("Gift.Open", OnWatchAdButton, 420).Named("Watch"))
        .Ribboned(RibbonColor.Green).Hidden();

    protected override void OnEnable() => watched = false;

    private void OnWatchAdButton()
    {
        if (watched)
            Close();
        else
            ShowVideo(Unlock, null);
    }

    private void Unlock()
    {
        watched = true;
        AudioManager.Instance.PlayUiClip("box-open");
        OnGiveCoins.Raise(Node.WorldPosition, Dice.Range(MinCoins, MaxCoins + 1));
        Close();
    }
}
