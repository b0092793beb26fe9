/*
 * Places the login calendar above the daily quest and redraws its row of days. DrawRow is given
 * each day's state as a function, so one loop serves the locked, due and finished calendars.
 */
using SkilletStreet.Game.Retention.Calendar;

namespace SkilletStreet.Game.Shop.Window;

public sealed partial class DiaryPage
{
    private readonly Label hint = Text(null, 38).Fit(1400);

    protected override Node Build() => Column(gap: 30,
        Well(Column(gap: 30, hint, Row(gap: 22, DailyRewardButtons.Select(cell => cell.Node)))).Padded(40, 14),
        dailyQuestController.DiaryCard);

    private void DrawRow(string hintKey, Func<int, LoginDayState> stateOf)
    {
        hint.Localize(hintKey);
        foreach (var (day, cell) in DailyRewardButtons.Index())
        {
            var state = stateOf(day);
            // A claimed day shows what it last paid, and the others what they would pay.
            var reward = state == LoginDayState.Claimed ? rewardsData[day].GetLastPaid(day) : rewardsData[day].GetDailyLoginReward(day);
            // Takes the first kind with an amount: 0, 0, 3 gives entry 2 and amount 3. If all are
            // 0, both come out as 0.
            var (entry, amount) = reward.AsRewardArray().Index().FirstOrDefault(kind => kind.Item > 0);
            cell.SetRewardState(day, state, RewardSprites.Of(entry), amount);
        }
    }
}
