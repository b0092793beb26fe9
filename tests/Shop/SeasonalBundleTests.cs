/*
 * Checks on which dates a yearly season is active, and that a bought offer stays bought until the
 * season comes round again. The first test asks the season directly; the second goes through a
 * player, who must be given the season again after each restart.
 */
using SkilletStreet.Game.Shop.Catalogue;
using SkilletStreet.Game.Shop.Seasons;
using SkilletStreet.Tests.Core.Player;

namespace SkilletStreet.Tests.Shop;

public class SeasonalBundleTests
{
    /// <summary>
    /// Both ends are exclusive: midnight on 10-25 is too early, and midnight on 11-01 too late.
    /// From 12-20 to 01-05, December and January dates share the end 2028-01-05.
    /// </summary>
    [Theory]
    [InlineData("10-25", "11-01", "2027-10-25 00:00", null)]
    [InlineData("10-25", "11-01", "2027-10-31 23:00", "2027-11-01")]
    [InlineData("10-25", "11-01", "2027-11-01 00:00", null)]
    [InlineData("12-20", "01-05", "2027-12-28 12:00", "2028-01-05")]
    [InlineData("12-20", "01-05", "2028-01-02 12:00", "2028-01-05")]
    [InlineData("12-20", "01-05", "2028-01-05 12:00", null)]
    [InlineData("03-10", "03-10", "2027-03-10 12:00", null)]
    public void A_window_comes_round_every_year_even_over_New_Year(string start, string end, string now, string? activeUntil)
    {
        var (season, time) = (Season(start, end), DateTime.Parse(now));
        Assert.Equal(activeUntil, season.IsActive(time) ? season.GetCurrentEndDate(time).ToString("yyyy-MM-dd") : null);
    }

    [Fact]
    public void What_is_bought_is_saved_and_stays_bought_until_the_season_returns()
    {
        using var rig = new PlayerRig();
        var season = Season("03-01", "03-20");
        rig.Player.SetSeasonalBundle(season);
        rig.Host.Step();
        Assert.True(rig.Player.SeasonalBundle.IsActive());
        // The season has a single offer, so buying it leaves nothing to sell and the bundle turns
        // inactive.
        rig.Player.SeasonalBundle.SetOfferBought(0);
        rig.Host.Step();

        // A crash skips an orderly close, so the purchase must already have been saved by the step
        // above.
        rig.Restart(TimeSpan.FromDays(1), crash: true);
        rig.Player.SetSeasonalBundle(season);
        Assert.False(rig.Player.SeasonalBundle.IsActive());

        rig.Restart(TimeSpan.FromDays(365));
        rig.Player.SetSeasonalBundle(season);
        Assert.True(rig.Player.SeasonalBundle.IsActive());
    }

    private static SeasonalBundleSO Season(string start, string end) => new()
    {
        Type = SEASONAL_BUNDLES.CHRISTMAS,
        StartDate = new(int.Parse(start[..2]), int.Parse(start[3..])),
        EndDate = new(int.Parse(end[..2]), int.Parse(end[3..])),
        Offers = [new SeasonalOffer(new BundleInApp { Name = "offer" }, 50)],
    };
}
