/*
 * Shows the daily gift of gems and infinite lives in a popup and hands it out on request.
 * ShouldShow asks the player's subscription data whether a reward is due; the claim button calls
 * ClaimReward, which grants it there, plays a sound and closes the window. Closing by other means
 * claims nothing, so the reward stays due.
 */
using SkilletStreet.Game.Shop.Window;
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.Shop.Benefit;

/// <summary>Serves the gems and infinite lives that every player is due once a day. It comes back until it is claimed.</summary>
public sealed class SubscriptionRewardsPanel : ChainedWindow
{
    private static PlayerSubscriptionData Benefit => GameController.Instance.PlayerData.Subscription;

    public override bool ShouldShow() => Benefit.RewardsAvailable();

    /// <summary>The chain always goes on after this window.</summary>
    public bool GoNext() => true;

    /// <summary>
    /// Plays its own clip, which is why the button that calls it is set to silent.
    /// </summary>
    public void ClaimReward()
    {
        Benefit.ClaimReward();
        AudioManager.Instance.PlayUiClip("claim");
        Close();
    }

    protected override Node BuildWindow() =>
        Popup("Benefit.Title", onClose: Close,
            new Box(Palette.Go.Lighter(0.55f), 30).Shaded().Sized(980, 420).Clipped().Holding(
                Rays(1100).At(150, 0),
                Character.Create(Cast.Chef, Clips.Wave, realTime: true).At(-310, -200).Scaled(0.92f),
                Picture("shop/window/platter").At(165, -84),
                Picture("shop/gems/cup", 290).At(45, 42),
                Picture(GoodsCells.InfiniteLives, 210).At(305, 16),
                Figure(Numbers.Whole(PlayerSubscriptionData.GemsToGive), 72).At(45, -150),
                Figure("", 60).Bind(Minutes).Fit(290).At(305, -150),
                Twinkles(520, 300).At(165, 30)),
            Text("Benefit.Desc", 40).Fit(940),
            GoButton("Label.Claim", ClaimReward, 400).Named("Claim").Set(claim => claim.Silent = true))
        .Ribboned(RibbonColor.Green).Named("DailyBenefit").Hidden();

    /// <summary>
    /// Given to Bind as a function and not as finished text, since the word for minutes comes from
    /// the localization.
    /// </summary>
    private static string Minutes() => $"{PlayerSubscriptionData.MinutesToGive} {Localization.GetString("Label.Minutes")}";
}
