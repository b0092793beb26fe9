/*
 * Runs the map scripts that follow early wins in the first restaurant. CheckTutorial gets a script
 * from ScriptFor and Arm runs it as a coroutine: the chef says a line, Press waits for the button
 * it is given, and the next step follows. Scripts that open the restaurant themselves go through
 * OpenRestaurant, which waits for the levels to be instantiated, since LevelSelectors is indexed
 * soon after. That index counts from zero, so the script after level 1 points at selector 1, the
 * second level.
 */
namespace SkilletStreet.Game.Tutorials.Map;

// Tasks, keys, upgrades and levels. A script is named after the level, and the star, that the player has just won.
// Each sets its flag last, so one that is interrupted starts over.
public sealed partial class TutorialManager
{
    private IEnumerator<Wait> TutorialAfter1_1()
    {
        if (Progress.CurrentRestaurantData.CurrentAvailableKeys > 0)
            yield return Wait.For(FirstTask());

        // A task that lacks its keys leads to the restaurant by itself.
        UpdateTutorialText("Tutorial.After1_1.Step2", CHEF_POS.DOWN);
        // FirstTask ends with no window open or with the level list already live, and it may have
        // been skipped for want of keys. The list has to be live before a selector can be pressed,
        // so the button is needed only when it is not.
        if (!Levels.IsLive)
            yield return Press(map.FindKeysButton, 0.5f);
        yield return Press(Levels.LevelSelectors[1].Button, 1);
        UpdateTutorialText("Tutorial.After1_1.Step3", CHEF_POS.MIDDLE, about: Levels.Card.Goal);
        yield return Press(Levels.Card.PlayButton, 0.5f);
        TutorialFlag.After1_1.Set();
    }

    private IEnumerator<Wait> FirstTask()
    {
        UpdateTutorialText("Tutorial.After1_1.Step0", CHEF_POS.MIDDLE);
        yield return Press(map.TasksButton);
        UpdateTutorialText("Tutorial.After1_1.Step1", CHEF_POS.UP);
        yield return Press(map.TaskPanel.TaskElements[0].RedeemButton, 0.5f);
        Chef.Hide();
        yield return Press(map.UpdateDecoPanel.UpgradeDecoElements[0], 0.5f);
        yield return Press(map.UpdateDecoPanel.AcceptButton);

        // The task window comes back by itself, to tick the task off.
        HoldOn();
        // UntilClosed picks the window's shown Close button with First, which throws when there is
        // none, so the window must be back before that call.
        yield return Wait.Until(() => map.TaskPanel is { IsLive: true, CanRedeem: true });
        yield return Wait.For(UntilClosed(map.TaskPanel));
        yield return Wait.Until(() => !map.HasOpenWindow || Levels.IsLive);
    }

    private IEnumerator<Wait> TutorialAfter4_1()
    {
        Step(0);
        var kitchen = Progress.CurrentRestaurantData;
        // One tool still at level 0 is enough to lead to the shop: levels 1 and 0 open it, while 1
        // and 1 go straight to the flag with nothing shown.
        if (kitchen.GetZonePlateToolLevel(0) == 0 || kitchen.GetZoneToolLevel(0, 0) == 0)
        {
            yield return Wait.For(OpenRestaurant(0));
            Step(1);
            yield return Press(Levels.LevelSelectors[4].Button, 0.6f);
            Step(2);
            UpdateTutorialText("Tutorial.After4_1.Step0", CHEF_POS.UP);
            yield return Press(map.RestaurantPanel.ShopButton, 0.6f);
        }
        Step(3);
        TutorialFlag.After4_1.Set();

        static void Step(int step) => Log.Info($"TutorialAfter4_1 step {step}");
    }

    private IEnumerator<Wait> TutorialAfter5_1()
    {
        Step(0);
        yield return Wait.For(OpenRestaurant(0));
        Step(1);
        UpdateTutorialText("Tutorial.After5_1.Step0", CHEF_POS.DOWN);
        yield return Press(Levels.LevelSelectors[5].Button, 0.5f);
        Step(2);
        TutorialFlag.After5_1.Set();

        static void Step(int step) => Log.Info($"TutorialAfter5_1 step {step}");
    }

    private IEnumerator<Wait> TutorialAfter7_1()
    {
        yield return Wait.For(OpenRestaurant(0));
        UpdateTutorialText("Tutorial.After7_1.Step0", CHEF_POS.UP);
        HoldOn();
        yield return Wait.Seconds(1);
        HighlightElement.HighlightElement(Levels.LevelSelectors[6].KeyAndStar);
        yield return Wait.For(PressAnywhere());
        TutorialFlag.After7_1.Set();
    }

    private IEnumerator<Wait> TutorialAfter15_3()
    {
        UpdateTutorialText("Tutorial.After15_3.Step1", CHEF_POS.MIDDLE);
        yield return Press(map.TasksButton);
        TutorialFlag.After15_3.Set();
    }
}
