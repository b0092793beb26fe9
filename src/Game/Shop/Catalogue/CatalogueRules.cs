/*
 * Checks the product catalogue against its price list, texts and pictures, and against what the
 * shop code takes for granted. Check goes over the names and prices of all that the store must
 * know, then over the products, offers and seasons. Seasons are compared for overlap only once
 * their dates are sound.
 */
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.Shop.Seasons;

namespace SkilletStreet.Game.Shop.Catalogue;

/// <summary>Every product has a name of its own, a price, a title and a picture, and fits the window that sells it.</summary>
public sealed class CatalogueRules : IContentRule
{
    private const string PriceList = "services/store.json";
    private const int PlainYear = 2027;

    public void Check(ContentReview review)
    {
        var catalogue = InAppSO.Load(review.Assets);
        var file = review.In(InAppSO.File);
        var cents = review.Assets.Read<Dictionary<string, uint>>(PriceList);
        // This also covers products that only lend a sale its old prices. They need a name and a
        // price but skip CheckProduct.
        foreach (var (name, uses) in catalogue.StoreProducts().CountBy(product => product.Id))
        {
            file.At(name).Require(uses == 1, "another product has the same name");
            // A name missing from the list reads as 0 and fails like a price of 0.
            file.At(name).Require(cents.GetValueOrDefault(name) > 0, $"it has no price in {PriceList}");
        }

        foreach (var product in catalogue.Products)
            CheckProduct(product, file.At(product.Name));
        CheckOffers(catalogue, file);
        CheckSeasons(catalogue.SeasonalBundles, file.At("seasonalBundles"));
    }

    private static void CheckProduct(CatalogueProduct product, ContentPlace place)
    {
        place.Uses(AssetKind.Text, product.TitleKey);
        place.Uses(AssetKind.Sprite, product.Picture);
        place.Require(product.AnalyticIdentifier != "", "it needs an analyticIdentifier");
        // Goods pairs boosts with amounts by position and stops at the shorter list, so a short
        // array would silently drop boosts.
        if (product is BundleInApp bundle)
            place.Require(bundle.Powerups.Length == PlayerInventoryData.PowerupKinds, "powerups needs an amount for each boost");
    }

    private static void CheckOffers(InAppSO catalogue, ContentPlace file)
    {
        file.At("starterPacks").Require(
            catalogue.StarterPacks.Length >= 2 && catalogue.StarterPackDiscount.Length == catalogue.StarterPacks.Length,
            "it needs two packs, for the second is the one on sale, and a discount for each");
        file.At("momentumOffer").Require(
            catalogue.MomentumOffer.Length == 2 && catalogue.MomentumOffer.All(offer =>
                offer is { GemAmount: 0, MinsInfiniteHats: 0 } && offer.Goods.Boosts.All(held => held.Boost.IsContinue())),
            "it needs two offers that hold only boosts which continue a level");
        // GetAverageSegmentation hands out the first bracket alone, and ReducedShop takes the
        // bundle and packs it names as not null.
        file.At("averageSegmentation").Require(
            catalogue.AverageSegmentation is [var (bundle, gems), ..] && catalogue.BundlePurchases.ElementAtOrDefault(bundle) is not null
            && gems.Length > 0 && gems.All(pack => catalogue.InAppPurchases.ElementAtOrDefault(pack) is not null),
            "the first bracket must name a bundle and gem packs that exist");
    }

    private static void CheckSeasons(SeasonalBundleSO[] seasons, ContentPlace place)
    {
        place.Require(
            seasons.Select(season => season.Type).SequenceEqual(Enum.GetValues<SEASONAL_BUNDLES>().Except([SEASONAL_BUNDLES.NONE])),
            "it needs each season once, in the order of the year");
        var datesExist = seasons.All(season => ComesEveryYear(season.StartDate) && ComesEveryYear(season.EndDate));
        if (place.Require(datesExist, "a date is missing from some years"))
        {
            // The half day lands on noon: day 0 is 1 January 12:00, day 364 is 31 December 12:00.
            var noons = Enumerable.Range(0, 365).Select(day => new DateTime(PlainYear, 1, 1).AddDays(day + 0.5));
            place.Require(noons.All(noon => seasons.Count(season => season.IsActive(noon)) <= 1), "two seasons overlap");
        }

        foreach (var season in seasons)
        {
            // Each boost counts by itself, so 50 gems with one boost make 2 and fail, as do two
            // kinds of boost.
            int[] shown = [season.Gift.Gems, season.Gift.InfiniteHatsTime, .. season.Gift.Boosts];
            place.At($"{season.Type}").Require(
                season.Gift is { Coins: 0, Hats: 0, Cakes: 0 } && shown.Count(amount => amount > 0) <= 1,
                "a gift is one kind among gems, a boost and infinite lives");
        }
    }

    /// <summary>
    /// The month is tested first because DaysInMonth throws outside 1 to 12. 29 February fails,
    /// since the plain year gives that month 28 days.
    /// </summary>
    private static bool ComesEveryYear(SerializableBundleDate date) =>
        date is { Month: >= 1 and <= 12, Day: >= 1 } && date.Day <= DateTime.DaysInMonth(PlainYear, date.Month);
}
