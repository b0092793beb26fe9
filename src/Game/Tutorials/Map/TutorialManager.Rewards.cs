/*
 * Leads the player to the daily rewards, the quests, the rating window and the starter offer. The
 * calendar and offer scripts come from ScriptFor or CheckTutorial by way of Arm; the quest script
 * is public and has no entry there. The rating script is chained to the calendar's and begins when
 * the shop closes.
 */
using SkilletStreet.Game.Retention.Rating;

namespace SkilletStreet.Game.Tutorials.Map;

// The login calendar, the quests and the starter offer.
public sealed partial class TutorialManager
{
    private const int StarterOffer = 1;

    public IEnumerator<Wait> TutorialAfter16_1()
    {
        // A new quest is made only when none is active, so a quest in progress is kept.
        if (Game.DailyQuestManager.CheckUnlockQuests() && !Game.DailyQuestManager.IsAnyQuestActive)
            Game.DailyQuestManager.GenerateNewQuest();
        map.Shop.OpenDiary();
        UpdateTutorialText("Tutorial.After16_1.Step0", CHEF_POS.MIDDLE);
        yield return Press(map.DailyQuestController.DiaryCard);
        TutorialFlag.After16_1.Set();
    }

    private IEnumerator<Wait> TutorialAfter6_1()
    {
        UpdateTutorialText("Tutorial.After6_1.Step0", CHEF_POS.MIDDLE);
        yield return Press(map.ShopBtn, 1, perform: false);
        map.Shop.OpenDiary();
        UpdateTutorialText("Tutorial.After6_1.Step1", CHEF_POS.UP);
        yield return Press(map.Diary.DailyRewardButtons[map.Drm.GetRewardDay()]);
        TutorialFlag.After6_1.Set();
        map.Shop.AddToCloseAction(() => Begin(TutorialRateMe()));
    }

    private IEnumerator<Wait> TutorialRateMe()
    {
        Log.Info($"Tutorial {TutorialFlag.After13_1.Key}");
        map.RatePanel.OpenWindow();
        yield return Wait.For(Next(RatePanel.OnRateClosed));
        TutorialFlag.After13_1.Set();
    }

    private IEnumerator<Wait> TutorialAfter15_1()
    {
        // When the offer does not start, the flag is set all the same and no window is shown.
        if (Game.PlayerData.StarterPackData.StartOffer(StarterOffer))
        {
            Withdraw();
            map.SpecialOfferPanel.OpenWindow();
            yield return Wait.Until(() => !map.SpecialOfferPanel.IsLive);
        }
        TutorialFlag.After15_1.Set();
    }
}
