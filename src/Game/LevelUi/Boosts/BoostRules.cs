/*
 * Checks the price table: one entry for each boost, since entries are looked up by the enum's
 * number, then the price, pack size and texts of each.
 */
namespace SkilletStreet.Game.LevelUi.Boosts;

public sealed class BoostRules : IContentRule
{
    public void Check(ContentReview review)
    {
        var boosts = review.Assets.Read<PowerUpPricesSO>(PowerUpPricesSO.File).Powerups;
        review.In(PowerUpPricesSO.File).Require(boosts.Length == PlayerInventoryData.PowerupKinds, "needs one entry for each boost");
        foreach (var (index, boost) in boosts.Index())
        {
            var place = review.In(PowerUpPricesSO.File, $"powerups[{index}]");
            // A price of 0 passes, but a pack of 0 does not: GetIndividualPrice divides by it.
            place.Require(boost is { Price: >= 0, AmountToGive: > 0 }, "needs a price and at least one boost in a pack");
            place.Uses(AssetKind.Text, boost.LocalizationString, boost.InfoString);
        }
    }
}
