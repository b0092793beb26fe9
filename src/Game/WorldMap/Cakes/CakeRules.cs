/*
 * Checks the lengths and the unlock world of the cake tuning, which the giveaway's lookups rely
 * on.
 */
namespace SkilletStreet.Game.WorldMap.Cakes;

internal sealed class CakeRules : IContentRule
{
    public void Check(ContentReview review)
    {
        var cakes = review.Assets.Read<PieceOfCakeSO>(PieceOfCakeSO.File);
        var place = review.In(PieceOfCakeSO.File);
        // Levels start at zero, before any upgrade: three prices lead to levels 0 to 3, which need
        // four amounts.
        place.At("cocktailsGiven").Require(cakes.CocktailsGiven.Length == cakes.IncreasePrice.Length + 1, "needs one entry more than increasePrice");
        place.At("increasePrice").Require(cakes.IncreasePrice.Length > 0, "needs at least one upgrade");
        place.At("unlockWorld").Require(cakes.UnlockWorld == 0, "must be the first world, where the restaurant's name is looked up");
    }
}
