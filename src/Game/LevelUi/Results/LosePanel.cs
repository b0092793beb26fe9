/*
 * Shows the recap of a lost level and the ways on from it. Build makes only an empty, hidden
 * window, and OnStart fills it according to the event: goals with advice, food truck progress, a
 * festival reward bar or plain bunting. The upgrade and retry buttons are added last, below that
 * content. Retrying raises OnRetryLevel, while closing and upgrading load another scene.
 */
using SkilletStreet.Game.Events.Festival;
using SkilletStreet.Game.Events.Roads;
using SkilletStreet.Game.Level;
using SkilletStreet.Game.LevelUi.Goals;
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.LevelUi.Results;

/// <summary>Recaps a lost level, and offers another try, the kitchen shop and the way back to the map.</summary>
public sealed class LosePanel : View
{
    public static readonly Broadcast OnRetryLevel = new();

    private Popup window = null!;

    protected override Node Build() => Popup("LosePanel.Title", CloseButton, Space(760, 1)).As(out window).Hidden();

    // Not before: the loss is booked just after this panel is shown.
    protected override void OnStart()
    {
        // The world's coin is passed only for an everyday level; in events it is null.
        var goals = GoalCards.Of(Current.Step, GameManager.Instance, Current.EventType is null ? Current.WorldArt.WorldShinyCoin : null);
        switch (Current.EventType)
        {
            case null:
                window.Body.Holding(goals, Advice());
                AddChef();
                break;
            case EVENT_TYPE.FOODTRUCK:
                window.Body.Holding(goals).Spawn(new FoodTruckProgress()).UpdateFoodTruckLevelsForLosePanel();
                AddChef();
                break;
            case EVENT_TYPE.FOOD_FESTIVAL:
                var bar = new FoodFestivalRewardBar();
                window.Body.Add(Row(40, goals, bar));
                // Updated only after the bar has been added to the window's body.
                bar.UpdateRewardBar();
                break;
            // Reached by the seasonal event, which gets bunting above its goals and no chef.
            default:
                window.Body.Holding(Picture("levelui/panels/bunting"), goals);
                break;
        }
        window.Ribboned(Current.EventType is null ? RibbonColor.Red : RibbonColor.Purple).Body.Add(Row(28,
            ResultParts.UpgradeButton(UpdateButton),
            GoButton("LosePanel.Retry", RetryButton, 400).WithIcon("ui/icons/retry").Named("Retry")));
    }

    private static Node Advice() =>
        SpeechBubble(Edge.Left, Text($"LosePanel.Chef{Current.Game.GetLoseChefText()}", 36).Wrap(640));

    // Only the everyday and the food truck's layouts have a chef.
    private void AddChef()
    {
        var chef = new Character(Cast.Chef, Clips.LoseOpening, realTime: true);
        window.Window.Add(ResultParts.Beside(chef));
        // The opening clip plays once and hands over to the idle one.
        chef.PlayThen(Clips.LoseOpening, Clips.LoseIdle);
    }

    private static void RetryButton()
    {
        // With no lives left the retry is not raised; the player is sent to the lives purchase and
        // this panel stays.
        if (Current.Lives.CurrentEnergy <= 0)
            GameInterface.Instance.CurrencyUI.PlusLivesButton("Jugar");
        else
            OnRetryLevel.Raise();
    }

    /// <summary>
    /// Passing a placement makes the exit ask for an interstitial. The first source is used for the
    /// world map, the second for the food truck and seasonal maps, and the festival gets none.
    /// </summary>
    private static void CloseButton() => LevelExit.ToMap(Current.Placements.LoseGame, "LoseGame", "LoseGameFoodTruck");

    private static void UpdateButton() =>
        SceneLoader.Instance.LoadScene(SceneNames.Shop, allowSave: true, showInterstitial: true, "LoseGame", Current.Placements.LoseGame);
}
