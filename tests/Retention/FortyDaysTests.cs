/*
 * Plays a list of visits in one long-lived game and checks the player's whole holdings around each
 * reward. A visit moves the clock to its night, then goes through the welcome letters, the
 * calendar, the quest and, on one day, the piggy bank, before three wins and a restart. Pays does
 * the accounting: it records the holdings, acts, and expects the named rewards and nothing else.
 * State carries over from visit to visit, so the order of the list matters.
 */
using SkilletStreet.Game.Retention.Achievements;
using SkilletStreet.Game.Retention.Calendar;
using SkilletStreet.Game.Retention.WelcomeBack;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Retention;

/// <summary>
/// A player drops in just after midnight from 20 December on, with gaps. The clocks go forward on 10 January, after which the old
/// offset would make that the day before. Each visit ends with a restart, which must offer nothing twice.
/// </summary>
public sealed class FortyDaysTests() : MapTest(new GameSetup { Zone = Zone, Now = NightOf(-1), NetworkTime = true })
{
    // The bank holds 120 gems on this arrival. Buying it closes it, so the wins that follow add
    // nothing and day 39 finds 0.
    private const int BuysPiggyBankOn = 38;

    // The days played, counted from the first; the calendar's cell, from 1; the letters of welcome; the piggy bank on arrival.
    private static readonly (int Day, int Cell, int Letters, int Saved)[] Visits =
    [
        (0, 1, 0, 0), (1, 2, 0, 30), (2, 3, 0, 60), (3, 4, 0, 90), (4, 5, 0, 120), (5, 6, 0, 0), (6, 7, 0, 30), (7, 1, 0, 60),
        (8, 2, 0, 90), (10, 1, 0, 0), (11, 2, 0, 30), (12, 3, 0, 60), (13, 4, 0, 90), (17, 1, 1, 0), (18, 2, 0, 30), (19, 3, 0, 60),
        (20, 4, 0, 90), (21, 5, 0, 120), (22, 6, 0, 0), (26, 1, 0, 30), (36, 1, 2, 60), (37, 2, 0, 90), (38, 3, 0, 120), (39, 4, 0, 0),
    ];

    // How often each cell has been claimed, by cell number less one; it picks which of the cell's
    // rewards is due.
    private readonly int[] claimsOfCell = new int[PlayerDailyRewardData.DaysInCycle];

    // Two hours ahead of UTC, and three from 10 January at 02:00 until 1 October. Half past
    // midnight on 11 January is 21:30 UTC, which at the old two hours would still be 23:30 on the
    // 10th.
    private static TimeZoneInfo Zone => TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(2), "Test", "Winter", "Summer",
    [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(2), month: 1, day: 10),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(3), month: 10, day: 1)),
    ]);

    private NewPlayerData Player => Game.Player;

    /// <summary>What the player holds, as a reward vector. Lives and their minutes run out, so they are left at 0.</summary>
    private int[] Holdings
    {
        get
        {
            // The slots must stand in the order of AsRewardArray, because Pays adds the two by
            // position: cakes sit between the fifth and sixth boost, and slots 2 and 10 are the
            // ones left at 0.
            var boosts = Enum.GetValues<POWERUPS>().Select(Player.Inventory.GetPowerup).ToArray();
            return [Coins, Gems, 0, .. boosts[..5], Player.Inventory.Cakes, boosts[5], 0, boosts[6]];
        }
    }

    [Fact]
    public void Calendar_quests_letters_and_piggy_bank_each_pay_once()
    {
        Game.OpenQuietMap(Regular with { Arrange = player => player.SaveUp(wins: 0) });
        foreach (var (day, cell, letters, saved) in Visits)
        {
            // ComeBackAfter takes a span, so the visit's night is turned into the distance from
            // the current clock; the first is a day on from the setup's night.
            Game.ComeBackAfter(NightOf(day) - Game.Clock.GetUtcNow());
            var gifts = WelcomeBackGifts.Load(Stage.Assets);
            // The count of letters cuts the list: 0 expects no gift, 1 the first, 2 both.
            Pays(GetPastTheChain, new[] { gifts.WelcomeBack, gifts.WelcomeBackPlus }[..letters]);
            ClaimCalendar(cell);
            // The day is on both sides just to name the visit when the comparison fails.
            Assert.Equal((day, 0, saved), (day, Player.QuestManager.QuestsDone, Player.PiggyBank.CurrentAmount));
            Pays(() => Game.FinishQuest().OpenQuest().Taps("QuestPanel/Claim", "RewardPopUp/Claim"), new DailyLoginReward { Gems = 3 });
            if (day == BuysPiggyBankOn)
                Pays(BuyPiggyBank, new DailyLoginReward { Gems = saved });
            // Three wins add 30 gems. On day 3 they lift 90 to 120, which starts a 36-hour
            // deadline: day 4 still finds 120, day 5 finds 0.
            for (var win = 0; win < 3; win++)
                Player.PiggyBank.AddGemsToPiggyBank();

            // Coming back at the same moment, with no rewards named, must leave the holdings as
            // they were.
            Pays(() => Game.ComeBackAfter(TimeSpan.Zero).SitThroughChain());
            Assert.Equal((day, false, 1), (day, Game.Overlay.Drm.NeedsDailyReward(), Player.QuestManager.QuestsDone));
        }

        Assert.Equal((false, 3), (Player.PiggyBank.Enabled, Player.Achievement(AchievementType.PlayDaysRow).CurrentQuantity));
    }

    private static DateTimeOffset NightOf(int day) =>
        TimeZoneInfo.ConvertTimeToUtc(new DateTime(2027, 12, 20, 0, 30, 0).AddDays(day), Zone);

    private void GetPastTheChain()
    {
        Game.SitThroughChain();
        Game.Taps("RestaurantWindow/Close");
    }

    private void BuyPiggyBank() => Game.Taps("Close", "PiggyBank", "PiggyBankPanel/Claim").ConfirmPurchase();

    private void ClaimCalendar(int cell)
    {
        var choices = DailyRewards.Load(Stage.Assets)[cell - 1].DailyLoginRewards;
        // A cell with several rewards hands them out in turn: with two, its third claim is back at
        // the first. The count goes up as it is read.
        Pays(() => Game.OpenDiary().Taps($"Day{cell}", "RewardPopUp/Claim"), choices[claimsOfCell[cell - 1]++ % choices.Length]);
    }

    // Runs the action and compares the holdings before and after; with no rewards it asserts that
    // nothing changed.
    private void Pays(Action act, params DailyLoginReward[] rewards)
    {
        var expected = Holdings;
        // Adds slot by slot. Lives and their minutes are cleared afterwards, as Holdings reports 0
        // for them whatever was given.
        foreach (var reward in rewards)
            expected = [.. expected.Zip(reward.AsRewardArray(), (held, given) => held + given)];
        (expected[2], expected[10]) = (0, 0);
        act();
        Assert.Equal(expected, Holdings);
    }
}
