using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Shop.Seasons;
using SkilletStreet.Platform.Commerce;

namespace SkilletStreet.Game.Shop.Catalogue;

/// <summary>What the out-of-gems shop offers: a bundle and some gem packs, by their places in the catalogue.</summary>
public sealed record AverageSegmentation(int Bundle, int[] Gems);

/// <summary>The product catalogue.</summary>
public sealed class InAppSO
{
    public const string File = "content/catalogue.json";

    /// <summary>The gem packs.</summary>
    public required InApp[] InAppPurchases { get; init; }

    public required BundleInApp[] BundlePurchases { get; init; }

    /// <summary>Indexed by <see cref="SEASONAL_BUNDLES"/>.</summary>
    public required SeasonalBundleSO[] SeasonalBundles { get; init; }

    /// <summary>For a player who has never paid, then for one who has.</summary>
    public required BundleInApp[] MomentumOffer { get; init; }

    public required PiggyBankInApp PiggyBank { get; init; }

    public required BundleInApp[] StarterPacks { get; init; }

    /// <summary>The percentage shown on each starter pack.</summary>
    public required int[] StarterPackDiscount { get; init; }

    public required int StarterPackDefaultHours { get; init; }

    public required int StarterPackWaitHours { get; init; }

    /// <summary>At 0 the out-of-gems shop highlights its first pack; above 0 it highlights nothing.</summary>
    public required float MinOffert { get; init; }

    public required AverageSegmentation[] AverageSegmentation { get; init; }

    /// <summary>The remote configuration has the last word, once there is one.</summary>
    public int StarterPackHours => Stage.Find<FirebaseManager>()?.RemoteConfig?.StarterPackHours ?? StarterPackDefaultHours;

    public IEnumerable<CatalogueProduct> Products =>
    [
        .. InAppPurchases, .. BundlePurchases, .. StarterPacks, .. MomentumOffer, PiggyBank,
        .. SeasonalBundles.SelectMany(season => season.Offers).Select(offer => offer.Offer),
    ];

    public static InAppSO Load(AssetFolder assets) => assets.Read<InAppSO>(File);

    /// <summary>Null past either end, as are the getters below.</summary>
    public InApp? GetInApp(int index) => InAppPurchases.ElementAtOrDefault(index);

    public BundleInApp? GetBundle(int index) => BundlePurchases.ElementAtOrDefault(index);

    public BundleInApp? GetStarterPack(int index) => StarterPacks.ElementAtOrDefault(index);

    public BundleInApp? GetMomentumOffer(int index) => MomentumOffer.ElementAtOrDefault(index);

    public PiggyBankInApp GetPiggyBank() => PiggyBank;

    /// <summary>Every player gets the first bracket, whatever they have spent.</summary>
    public AverageSegmentation GetAverageSegmentation() => AverageSegmentation[0];

    public SeasonalBundleSO? GetFirstActiveSeasonalBundleSO(DateTime now) => SeasonalBundles.FirstOrDefault(season => season.IsActive(now));

    /// <summary>All that the store must price: the products, and those that only lend a sale its old prices.</summary>
    public IEnumerable<ProductDefinition> StoreProducts() =>
    [
        .. Products.Select(product => new ProductDefinition(product.Name, product.Type)),
        .. SeasonalBundles.Where(season => season.ShowsOldPrices).SelectMany(season => season.Offers)
            .Select(offer => new ProductDefinition(offer.Offer.LocalizationString, offer.Offer.Type)),
    ];
}
