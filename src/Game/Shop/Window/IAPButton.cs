/*
 * Builds the shop card for one gem pack from the amounts in its InApp, and hides the discount row
 * or the lives row when its number is 0 or less. The card's press runs the inherited
 * OnClickButton, and ShowFeedBack hands the same pack to GlobalReward.
 */
using SkilletStreet.Game.Retention.Rewards;
using SkilletStreet.Game.Shop.Catalogue;
using SkilletStreet.Platform.Commerce;

namespace SkilletStreet.Game.Shop.Window;

/// <summary>Sells a gem pack.</summary>
internal sealed class IAPButton(InApp inApp, GlobalReward globalReward) : BuyButton(inApp, globalReward)
{
    protected override bool CountsAsReduced => Game.ReducedShop || InReducedShop;

    public override void ShowFeedBack(Product product) => GlobalReward.ShowGemIAP(inApp);

    /// <summary>
    /// The number is set before the bar is made, because the bar takes its width from the measured
    /// text plus 6.
    /// </summary>
    protected override ProductCard BuildCard() => new(inApp, Palette.Secondary, 252,
        Column(gap: 8,
            GoodsCells.Line(GoodsCells.Gem, GoodsCells.Amount(inApp.Amount), 46),
            Row(gap: 10,
                Group(
                    SmallPrint().Set(dummy => dummy.SetNumber(inApp.DummyAmount)).As(out var dummyAmount),
                    new Box(Palette.Danger, 2).Sized(dummyAmount.TextSize.X + 6, 4).Rotated(8)),
                Text(null, 30).Localize("GemShop.DiscountPercent", inApp.DiscountPercent).Colored(Palette.Go.Darker(0.25f)))
                .Hidden(inApp.DiscountPercent <= 0),
            Well(GoodsCells.Line(GoodsCells.InfiniteLives, InfLivesMinutesToString(inApp.InfLivesMinutes), 32)).Padded(18, 6)
                .Hidden(inApp.InfLivesMinutes <= 0)),
        OnClickButton);

    /// <summary>
    /// Leaves out a part that is zero: 90 gives "1h30m", 120 gives "2h" and 45 gives "45m".
    /// </summary>
    private static string InfLivesMinutesToString(int minutes) =>
        (minutes >= 60 ? $"{minutes / 60}h" : "") + (minutes % 60 > 0 ? $"{minutes % 60}m" : "");
}
