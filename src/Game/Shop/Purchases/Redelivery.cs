using SkilletStreet.Game.Retention.Rewards;
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Shop.Catalogue;
using SkilletStreet.Platform.Commerce;

namespace SkilletStreet.Game.Shop.Purchases;

/// <summary>
/// Stands in for the panel that asked for a purchase in an earlier run, which quit before the store answered.
/// It credits what that panel would have, from the catalogue, and shows it in the reward popup as that panel would.
/// </summary>
internal sealed class Redelivery : IIAPPanel
{
    private readonly Queue<Goods> arrived = [];
    private Routine? telling;

    private static GameController Game => GameController.Instance;

    public void GiveIAP(Product product)
    {
        var (catalogue, player) = (Game.InAppPurchases, Game.PlayerData);
        if (product.Id == catalogue.PiggyBank.Name)
        {
            // The bank only fills in levels, so it still holds what was on sale, unless it has expired since.
            var gems = Math.Max(player.PiggyBank.CurrentAmount, player.PiggyBank.MinAmount);
            player.Inventory.AddGems(gems);
            player.PiggyBank.Claim();
            arrived.Enqueue(new Goods(gems, [], 0));
        }
        else if (Find(product) is { } bought)
        {
            if (catalogue.StarterPacks.Contains(bought))
                player.StarterPackData.FinishOffer();
            var held = player.SeasonalBundle;
            var season = catalogue.SeasonalBundles.FirstOrDefault(held.IsSameSeasonalBundle);
            var offer = season is null ? -1 : Array.FindIndex(season.Offers, sold => sold.Offer == bought);
            if (offer >= 0 && offer < held.OffersBought.Count)
                held.SetOfferBought(offer);
            bought.Credit();
            arrived.Enqueue(bought.Goods);
        }
        else
        {
            Log.Error($"A purchase of '{product.Id}' was paid for, but the catalogue does not sell it.");
        }
    }

    public void SendAnalytic(Product product)
    {
        var catalogue = Game.InAppPurchases;
        if (product.Id == catalogue.PiggyBank.Name)
            FirebaseManager.Instance.LogPurchasePiggyBank(product.Id);
        else if (catalogue.MomentumOffer.FirstOrDefault(offer => offer.Name == product.Id) is { } momentum)
            FirebaseManager.Instance.LogPurchaseMomentumOffer(momentum.AnalyticIdentifier);
        else
            Find(product)?.Report();
    }

    /// <summary>
    /// Shows what arrived in the reward popup, as a purchase made on the spot is shown. It may be credited on the title
    /// screen, which has no popup, so each waits until a scene with one is up and the popup is free.
    /// </summary>
    public void ShowFeedBack(Product product)
    {
        Log.Info($"Credited '{product.Id}', paid for in an earlier run.");
        if (telling is not { IsRunning: true })
            telling = Stage.Run(Tell());
    }

    public override string ToString() => "a purchase of an earlier run";

    private IEnumerator<Wait> Tell()
    {
        while (arrived.Count > 0)
        {
            GlobalReward? popup = null;
            yield return Wait.Until(() => !SceneLoader.Instance.IsChangingScene && (popup = Stage.Find<GlobalReward>()) is { Node.Active: false, Node.IsDestroyed: false });
            popup!.ShowRedelivered(arrived.Dequeue());
            yield return Wait.Until(() => popup.Node.IsDestroyed || !popup.Node.Active);
        }
    }

    private static CatalogueProduct? Find(Product product) =>
        Game.InAppPurchases.Products.FirstOrDefault(sold => sold.Name == product.Id);
}
