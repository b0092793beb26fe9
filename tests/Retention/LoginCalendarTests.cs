/*
 * Checks the daily calendar's manager directly, without its window: which day is due, that it pays
 * once, and when it unlocks. The player's record is arranged before a manager is made, and a
 * second manager shows what the record alone remembers.
 */
using SkilletStreet.Game.Retention.Calendar;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Retention;

public sealed class LoginCalendarTests : MapTest
{
    [Theory]
    [InlineData(1, 3, 3, "Day4Login")]
    [InlineData(1, 6, 6, "Day7Login")]
    [InlineData(1, 7, 0, null)]
    [InlineData(2, 5, 0, null)]
    public void The_week_goes_on_from_yesterday_or_starts_over_and_pays_once(int daysAgo, int claimed, int day, string? report)
    {
        // Lowering the last login by the given days stages a return after one or two.
        var record = Game.OpenEmpty(Regular).Player.DailyRewardData;
        (record.LastDayLogin, record.TotalRewards) = (Game.Setup.Now.DayOfYear - daysAgo, claimed);
        var calendar = new DailyRewardsManager();

        Assert.Equal((true, false), (calendar.CheckObtainDailyReward(), calendar.CheckObtainDailyReward()));
        // Days count from 0: three claimed and a login yesterday make day 3 due, reported as
        // "Day4Login".
        Assert.Equal((true, day), (calendar.NeedsDailyReward(), calendar.GetRewardDay()));
        calendar.GiveDailyReward(new() { Gems = 5 });
        calendar.GiveDailyReward(new() { Gems = 5 });

        // Two gifts of 5 on top of 50 leave 55, so the second was refused.
        Assert.Equal((55, day + 1, false), (Gems, record.TotalRewards, calendar.NeedsDailyReward()));
        Assert.Equal(report, Logged("Day").SingleOrDefault());
        Assert.False(new DailyRewardsManager().CheckObtainDailyReward());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void It_opens_with_a_star_on_the_sixth_level(int stars, bool open)
    {
        Game.OpenEmpty(new Career(Level: 5) { Stars = stars });
        Assert.Equal(open, new DailyRewardsManager().IsUnlocked());
    }
}
