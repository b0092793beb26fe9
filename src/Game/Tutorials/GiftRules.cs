using SkilletStreet.Game.Content.Checks;
using SkilletStreet.Game.LevelUi.Boosts;

namespace SkilletStreet.Game.Tutorials;

/// <summary>Each boost, and the cake, unlocks just where its tutorial gives it away. Earlier, the gift could cost gems.</summary>
public sealed class GiftRules : IContentRule
{
    /// <summary>The indices of the world, restaurant and level that open both the cake and the freeze.</summary>
    private static readonly (int, int, int) PowerUps = (0, 1, 21);

    public void Check(ContentReview review)
    {
        foreach (var (index, boost) in review.Assets.Read<PowerUpPricesSO>(PowerUpPricesSO.File).Powerups.Index())
        {
            var place = review.In(PowerUpPricesSO.File, $"powerups[{index}]");
            RequireUnlock(place, (boost.UnlockWorld, boost.UnlockRestaurant, boost.UnlockLevelInRestaurant), TaughtAt((POWERUPS)index));
        }

        var cake = review.Assets.Read<SettingsFile>(SettingsFile.Shipped).Game.PieceOfCakeSO;
        var giveaway = review.In(SettingsFile.Shipped, "pieceOfCakeSO");
        RequireUnlock(giveaway, (cake.UnlockWorld, cake.UnlockRestaurant, cake.UnlockLevel), PowerUps);

        foreach (var (step, restaurant, level, place) in review.Steps("lessons.json"))
        {
            var here = (restaurant.WorldSettings.WorldIndex, restaurant.RestaurantIndex, level);
            if (step.Tutorial?.TutorialSteps.Any(UsesPowerUp) == true)
                place.Require(here.CompareTo(PowerUps) >= 0, "the cake and the freeze are still locked here");
        }
    }

    // The boosts that continue a level are taught at the first loss, which may come at once.
    private static (int World, int Restaurant, int Level) TaughtAt(POWERUPS boost) => boost switch
    {
        POWERUPS.NO_BURN => (0, 0, 11),
        POWERUPS.MULTIPLY_COINS => (0, 1, 19),
        POWERUPS.FREEZE => PowerUps,
        POWERUPS.INSTANT_COOK => (0, 1, 23),
        _ => (0, 0, 0),
    };

    private static void RequireUnlock(ContentPlace place, (int, int, int) unlock, (int, int, int) taught) =>
        place.Require(unlock == taught, $"its tutorial needs it to unlock at (world, restaurant, level) {taught}");

    private static bool UsesPowerUp(TutorialRestaurantStepSO beat) =>
        beat.RestaurantStepType is RestaurantStepType.PowerUpCake or RestaurantStepType.PowerUpFreeze;
}
