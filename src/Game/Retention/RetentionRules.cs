/*
 * Goes through the week of daily rewards, the welcome-back gifts, the task reward and the quest
 * texts in turn, and reports each breach to the review under the file it came from.
 */
using SkilletStreet.Game.Retention.Calendar;
using SkilletStreet.Game.Retention.Quests;
using SkilletStreet.Game.Retention.WelcomeBack;
using SkilletStreet.Game.WorldMap.Tasks;

namespace SkilletStreet.Game.Retention;

/// <summary>A reward holds nothing that its popup would not show, and every quest has its words.</summary>
public sealed class RetentionRules : IContentRule
{
    public void Check(ContentReview review)
    {
        var week = DailyRewards.Load(review.Assets);
        review.In(DailyRewards.File, "the week").Require(week.Length == PlayerDailyRewardData.DaysInCycle, "it must have 7 days");
        foreach (var (index, day) in week.Index())
        {
            var place = review.In(DailyRewards.File, $"day {index + 1}");
            place.Require(day.DailyLoginRewards.Length == (day.WeekChange ? 2 : 1), "it needs one reward, or two with weekChange");
            // Zero amounts are dropped and a single positive number must be left: 0, 50, 0 passes,
            // while 50 with 1, all zeros or a lone -5 fail.
            place.Require(
                day.DailyLoginRewards.All(reward => reward.AsRewardArray().Where(amount => amount != 0).ToArray() is [> 0]),
                "each reward must hold exactly one kind of thing");
        }

        var gifts = WelcomeBackGifts.Load(review.Assets);
        // The pattern also fails when either gift is absent, since null matches no property
        // pattern.
        review.In(WelcomeBackGifts.File, "the gifts")
            .Require(gifts is { WelcomeBack.CakePowerUp: 0, WelcomeBackPlus.CakePowerUp: 0 }, "the reward popup cannot show cakes");
        review.In(TaskPanel.RewardFile, "the reward").Require(
            review.Assets.Read<DailyLoginReward>(TaskPanel.RewardFile) is { Coins: 0, Hearts: 0, CakePowerUp: 0 },
            "its popup cannot show coins, lives or cakes");
        // The keys come from the enum, so a new objective needs its text before the check passes.
        review.In("text/retention.csv", "quests")
            .Uses(AssetKind.Text, [.. Enum.GetValues<QUEST_OBJECTIVE>().Select(kind => $"DailyQuest.{kind}")]);
    }
}
