using SkilletStreet.Game.Retention.Rewards;
using SkilletStreet.Game.Shop.Catalogue;
using SkilletStreet.Game.Shop.Purchases;

namespace SkilletStreet.Game.Shop.Offers;

/// <summary>A starter pack on offer, as its window, its side button and the out-of-gems shop all see it.</summary>
internal sealed record StarterOffer(int Index)
{
    public static PlayerStarterPackData Record => Game.PlayerData.StarterPackData;

    public BundleInApp Pack => Game.InAppPurchases.GetStarterPack(Index)!;

    private static GameController Game => GameController.Instance;

    public static TimeSpan Remaining() => Record.OfferExpires - Game.GetTime();

    public Label ShowDiscount(Label label) => label.Localize("Bundles.Discount", Game.InAppPurchases.StarterPackDiscount[Index]);

    public void Give(GlobalReward popup)
    {
        Record.FinishOffer();
        Pack.Give(popup);
    }
}
