namespace SkilletStreet.Game.Level;

/// <summary>A timed level closes its door early enough for the last guest to arrive, and late enough for a short continue.</summary>
public sealed class CounterRules : IContentRule
{
    private const int ShortestContinue = 10;

    public void Check(ContentReview review)
    {
        var closing = review.Assets.Read<SettingsFile>(SettingsFile.Shipped).Game.CloseRestaurantTime;
        review.In(SettingsFile.Shipped, "closeRestaurantTime")
            .Require(closing < ShortestContinue - 1, $"a continue of {ShortestContinue} s would bring nobody");
        foreach (var (step, _, _, place) in review.Steps("levels.json").Where(entry => entry.Step.IsTimed))
            place.Require(step.CustomersMovementSpeed * closing > GameManager.LongestWalk, "the last customer would arrive too late");
    }
}
