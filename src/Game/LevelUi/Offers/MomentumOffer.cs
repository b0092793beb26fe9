/*
 * Decides whether a stuck player sees a bundle beside the extra chance window, and handles its
 * purchase. UpdateMomentumOffer runs at each refresh of that window; when the offer is due it
 * picks the bundle, sets the price, rebuilds the reward cells and logs the showing. The buy button
 * hands this object to the purchase manager as its IIAPPanel, and the grant, the analytics and the
 * reward screen all read the stored bundle, so an update that shows the offer must come before
 * them.
 */
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Game.Shop.Catalogue;
using SkilletStreet.Game.Shop.Purchases;
using SkilletStreet.Platform.Commerce;

namespace SkilletStreet.Game.LevelUi.Offers;

/// <summary>A small bundle of boosts for real money, offered to a player who is stuck on a level and cannot afford a pack.</summary>
public sealed class MomentumOffer : View, IIAPPanel
{
    private const int FromAttempt = 3;

    private readonly Flow contentPanel = Row(2);
    private TextButton buy = null!;
    private BundleInApp bundle = null!;

    /// <summary>Shows the offer if it is due to a player who needs that boost, and hides it if not.</summary>
    public void UpdateMomentumOffer(POWERUPS needed)
    {
        // Without a record the comparison with Attempts is false, so the offer stays hidden. Gems
        // are held against Price, not against the individual price that the window's buy button
        // charges, and an equal amount still qualifies.
        Node.Active = needed != POWERUPS.SECOND_CHANCE && Current.Record?.Attempts >= FromAttempt
            && needed.Owned() == 0 && Current.Inventory.Gems <= needed.Details().Price;
        if (!Node.Active)
            return;
        // A total value above 0 selects offer 1, otherwise offer 0. The result must not be null,
        // as its name is read straight away.
        bundle = Current.Game.InAppPurchases.GetMomentumOffer(PlayFabController.Instance.GetTotalValueUSDFloat() > 0 ? 1 : 0)!;
        buy.Label.Text = Current.Game.InAppManager.GetLocalizedPriceString(bundle.Name);
        // Refreshes repeat while the window is open, so old cells are cleared or they would pile
        // up.
        contentPanel.DestroyChildren();
        foreach (var boost in Enum.GetValues<POWERUPS>().Where(boost => boost.IsContinue() && bundle.Powerups[(int)boost] > 0))
        {
            // A plus goes before each cell but the first: two boosts give cell, plus, cell.
            if (contentPanel.Children.Count > 0)
                contentPanel.Add(Icon("plus", 28));
            contentPanel.Add(RewardCell(boost.Sprite(), $"x{bundle.Powerups[(int)boost]}", 116));
        }
        FirebaseManager.Instance.LogShowMomentumOffer(bundle.AnalyticIdentifier);
    }

    public void GiveIAP(Product product)
    {
        // The position in Powerups is the boost's number. Every entry is granted, including kinds
        // that the cells leave out because they are not continue boosts.
        foreach (var (index, amount) in bundle.Powerups.Index())
            Current.Inventory.AddPowerup(index, amount);
    }

    public void SendAnalytic(Product product) => FirebaseManager.Instance.LogPurchaseMomentumOffer(bundle.AnalyticIdentifier);

    public void ShowFeedBack(Product product)
    {
        Node.Active = false;
        GameInterface.Instance.GlobalReward.ShowBundleIAP(bundle);
    }

    protected override Node Build() => new Box(Palette.Events, 40).Solid().Raised(8).Padded(14, 14).Holding(
        Column(10,
            Heading("ExtraChance.Momentum", 38).Fit(400),
            new Box(Palette.Paper, 28).Sized(440, 440).Holding(
                Column(16,
                    Group(Rays(230), Icon("gift", 140).Rocking()),
                    contentPanel,
                    GoButton(null, BuyMomentumOffer, 300).Tall(92).Named("BuyMomentum").Spends().As(out buy))))).Hidden();

    private void BuyMomentumOffer() => Current.Game.InAppManager.CheckAndBuy(bundle.Name, this, Node);
}
