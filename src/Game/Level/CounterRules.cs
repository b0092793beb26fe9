using SkilletStreet.Game.Level.PowerUps;

namespace SkilletStreet.Game.Level;

/// <summary>The numbers that all levels share: when the door closes, and what a combo pays.</summary>
public sealed class CounterRules : IContentRule
{
    private const int ShortestContinue = 10;

    public void Check(ContentReview review)
    {
        CheckClosingTime(review);
        var (combo, file) = (ComboSettings.Load(review.Assets), review.In(ComboSettings.File));
        file.Require(combo.TimeBetweenProducts > 0, "timeBetweenProducts must be above 0");
        file.Require(combo.ComboCoins.Length == ComboSettings.Steps, $"comboCoins has an entry for each of {ComboSettings.Steps} steps");
        file.Require(
            combo.MinCombo >= 1 && combo.MinCombo <= combo.MaxCombo && combo.MaxCombo <= ComboSettings.Steps,
            $"the paying steps run from minCombo to maxCombo, within 1 to {ComboSettings.Steps}");
    }

    // Early enough for the last guest to arrive, and late enough for a short continue to bring one.
    private static void CheckClosingTime(ContentReview review)
    {
        var closing = review.Assets.Read<SettingsFile>(SettingsFile.Shipped).Game.CloseRestaurantTime;
        review.In(SettingsFile.Shipped, "closeRestaurantTime")
            .Require(closing < ShortestContinue - 1, $"a continue of {ShortestContinue} s would bring nobody");
        foreach (var (step, _, _, place) in review.Steps("levels.json").Where(entry => entry.Step.IsTimed))
            place.Require(step.CustomersMovementSpeed * closing > GameManager.LongestWalk, "the last customer would arrive too late");
    }
}
