using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.LevelUi.Goals;
using SkilletStreet.Game.LevelUi.Warnings;

namespace SkilletStreet.Game.LevelUi.Pausing;

/// <summary>The menu of a paused level: back to it, with more boosts if wanted, or out of it.</summary>
public sealed class PausePanel(BuyBoostPanel buyBoostPanel) : View
{
    private const float TileSize = 160, TileGap = 44;

    private readonly WindowCloser closer = new() { StaysUnderShop = true };
    private readonly LeavePanel leavePanel = new();
    private BreakStreakPanel breakStreakPanel = null!;
    private CheckpointWarning foodTruckBreakPanel = null!;
    private Popup window = null!;
    private TextButton resume = null!;

    public Button Resume => resume;

    private static bool IsStreakAtRisk => Current.Player.GameEvent is { Type: GAME_EVENT.STREAK, Current: > 0 } streak
        && streak.GetGameEventLevel()
            .Includes(Current.Progress.CurrentWorldIndex, Current.Progress.CurrentRestaurantIndex, Current.Progress.CurrentLevelIndex);

    public void Open()
    {
        // A menu that is still on its way out starts over.
        Node.Active = false;
        Node.Active = true;
    }

    protected override Node Build()
    {
        breakStreakPanel = new BreakStreakPanel(onBack: null, onGiveUp: leavePanel.Open);
        foodTruckBreakPanel = new CheckpointWarning(onBack: null, onGiveUp: leavePanel.Open);
        window = Popup("PausePanel.Title", ResumeButton,
            GoalCards.Of(Current.Step),
            SmallPrint("RetryPanel.Boosts", 32),
            BoostTiles(),
            Space(1, 4),
            Row(28,
                DangerButton("PausePanel.Leave", HomeButton, 340).WithIcon("ui/icons/home").Named("Home"),
                GoButton("PausePanel.Resume", ResumeButton, 380).WithIcon("ui/icons/play").Named("Resume").As(out resume)));
        window.Clicked.Subscribe(ResumeButton);
        window.SteppingBackWhile(() => leavePanel.IsLive || breakStreakPanel.IsLive || foodTruckBreakPanel.IsLive || buyBoostPanel.IsLive);
        return window.Ribboned(RibbonColor.Blue).With(closer).Holding(breakStreakPanel, foodTruckBreakPanel, leavePanel).Hidden();
    }

    // A tile's bubble opens to the side, as the goals and words stand above. Boosts unlock from the left, so a bubble that
    // opens to the right covers only tiles that are still locked; they are drawn right to left to lie under it.
    private static Node BoostTiles()
    {
        var boosts = BoostKinds.Armable;
        var tiles = boosts.Select((boost, index) => new BoostPauseButton(boost, index == 0 ? Edge.Left : Edge.Right).Node
            .At((index - (boosts.Count - 1) / 2f) * (TileSize + TileGap), 0));
        return Group(tiles.Reverse()).Sized(boosts.Count * (TileSize + TileGap) - TileGap, TileSize);
    }

    private void ResumeButton()
    {
        GameInterface.ResumeGame();
        closer.CloseWindow();
    }

    private void HomeButton()
    {
        if (CheckpointWarning.IsDue)
            foodTruckBreakPanel.Open();
        else if (Current.EventType is not null)
            LeavePanel.QuitButton();
        else if (IsStreakAtRisk)
            breakStreakPanel.Open();
        else
            leavePanel.Open();
    }
}
