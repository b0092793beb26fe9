/*
 * Pins small helpers and the shuffle bag to exact text, order and coordinates.
 */
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Core;

public sealed class GameUtilsTests
{
    /// <summary>
    /// 105000 s is 86400 + 18600, so 1 d and 5 h; the 10 minutes left over are dropped.
    /// </summary>
    [Theory]
    [InlineData(59, "0 m : 59 s")]
    [InlineData(3599, "59 m : 59 s")]
    [InlineData(3600, "1 h : 0 m")]
    [InlineData(86400, "1 d : 0 h")]
    [InlineData(105000, "1 d : 5 h")]
    public void ACountdownShowsItsTwoLargestUnits(int seconds, string text) =>
        Assert.Equal(text, GameUtils.TimeSpanToString(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void SubsetsComeInBinaryOrder() =>
        Assert.Equal(["", "x", "y", "xy"], GameUtils.GetPowerSet(['x', 'y']).Select(set => string.Concat(set)));

    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.5f, 1.5f, 0.5f)]
    [InlineData(3, 2, 2)]
    public void AFlightMovesSidewaysFirstAndStopsAtItsEnds(float t, float x, float y) =>
        Assert.Equal(new Vector2(x, y), GameUtils.Bezier(t, Vector2.Zero, new Vector2(2)));

    [Fact]
    public void ABagDealsEveryNumberEachRoundInEveryOrder()
    {
        using var game = HeadlessGame.Empty();
        var bag = new ShuffleBag(3);
        // Each string is one round of three draws from the same bag. Over 100 rounds, a fair
        // shuffle misses one of the six orders less than once in ten million runs.
        var rounds = Enumerable.Range(0, 100).Select(_ => $"{bag.Draw()}{bag.Draw()}{bag.Draw()}");
        Assert.Equal(["012", "021", "102", "120", "201", "210"], rounds.Distinct().Order());
    }
}
