/*
 * Lets the player arm boosts and replay the level, leave for the map, or go to the shop. Build
 * makes the hidden popup with an empty goals group, and OnStart fills in what depends on the
 * current level. Both the popup and RetryButton consult selectPowerUp, which stays null when no
 * boost is recommended.
 */
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.LevelUi.Goals;
using SkilletStreet.Game.LevelUi.Hud;
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.LevelUi.Results;

/// <summary>The goals once more and a choice of boosts, before the level is played again.</summary>
public sealed class RetryPanel : View
{
    private const int LossesBeforeSuggesting = 3;

    private readonly BoostUsageButton[] toggles = [.. BoostKinds.Armable.Select(boost => new BoostUsageButton(boost))];
    private readonly Node goals = Group();
    private Popup window = null!;
    private SelectPowerUp? selectPowerUp;

    protected override Node Build() =>
        Popup("Label.Level", Close,
            Space(760, 1),
            goals,
            SmallPrint("RetryPanel.Boosts", 32),
            Row(44, toggles.Select(toggle => toggle.Node)),
            Space(1, 1))
        .Ribboned(RibbonColor.Blue).SteppingBackWhile(() => selectPowerUp is { IsLive: true }).As(out window).Hidden();

    // Not before: on the road a loss may have sent the truck back, and the retry is then of the level it stands at.
    protected override void OnStart()
    {
        goals.Add(GoalCards.Of(Current.Step));
        window.Window.Y = -50;
        window.Title.Bind(() => GoalCards.LevelTitle(LevelBanner.LevelIndex));
        window.Body.Add(Row(28,
            ResultParts.UpgradeButton(UpgradeButton),
            GoButton("Label.Play", RetryButton, 400).WithIcon("ui/icons/play").Named("Play")));
        foreach (var toggle in toggles)
            toggle.RecommendFor(Current.Step);
        // With no recommendation there is neither a suggestion nor a chef, and RetryButton goes
        // straight to the level.
        if (BoostKinds.RecommendedFor(Current.Step) is not { } boost)
            return;
        // Spawned even for a locked boost; only the chef's advice below needs it unlocked.
        selectPowerUp = window.Spawn(new SelectPowerUp(boost));
        if (boost.Details().IsUnlocked())
            window.Window.Holding(ResultParts.Beside(new Character(Cast.Chef, Clips.Talk, realTime: true), 260), ChefBubble(boost));
    }

    private static Node ChefBubble(POWERUPS boost) =>
        SpeechBubble(Edge.Top, Row(12, Picture(boost.Sprite(), 84), Text("RetryPanel.Advice", 32).Wrap(220)))
            .Padded(20, 14).Named("ChefBubble").Dock(Edge.Left, -440, -250);

    private void RetryButton()
    {
        // The suggestion takes the place of the retry only from the third loss in a row, and only
        // while no boost is armed. A null selectPowerUp makes the comparison false.
        if (Current.Game.ConsecutiveLostCount >= LossesBeforeSuggesting && selectPowerUp?.CanOpenPanel() == true
            && !BoostKinds.Armable.Any(BoostKinds.IsArmed))
            selectPowerUp.Node.Active = true;
        else
            RetryLevel();
    }

    private static void RetryLevel()
    {
        // A normal or seasonal level costs one life, so 5 becomes 4; a retry in other events
        // leaves the lives alone. The life is taken before the scene is loaded.
        if (Current.EventType is null or EVENT_TYPE.SEASONAL)
            Current.Lives.SetCurrentEnergy(Current.Lives.CurrentEnergy - 1, callEvent: false);
        SceneLoader.Instance.LoadScene(Current.Game.CurrentRestaurant.SceneName);
    }

    private static void UpgradeButton() => SceneLoader.Instance.LoadScene(SceneNames.Shop);

    private static void Close() => LevelExit.ToMap(Current.Placements.CloseRetryPanel, roadSource: "CloseRetryPanelFoodtruck");
}
