/*
 * Decides which of three panels the event window shows, and opens, fills and closes them.
 * ShouldShowGameEvent turns the state of the event into a mode, OpenWindow passes it to OpenThis,
 * and that shows progress, a prize or the streak's choice. Leaving goes through CloseThis, which
 * lets the panels finish closing before the window itself closes. The event is read from the
 * player's data at each use, and a running bar presentation blocks both playing and closing.
 */
using SkilletStreet.Game.Events.Panels;

namespace SkilletStreet.Game.Events.Goals.Window;

/// <summary>The game event's window: its goal and progress, a reward to claim, or a streak's choice to stop or play on.</summary>
public sealed partial class GameEventUIController : ChainedWindow, IGameEventWindow
{
    public enum MODE { DEFAULT, REWARDS, STREAK_CHECKPOINT }

    /// <summary>
    /// Kept from the last opening, so that panels opened in between, such as a reward, leave the
    /// Play button as the caller wanted it.
    /// </summary>
    private bool showPlayButton = true;
    /// <summary>
    /// Cleared when the choice is first shown, so it is not put to the player again at each later
    /// check.
    /// </summary>
    private bool showStreakCheckpoint = true;
    private Routine? closing;

    public Signal OnRewardGiven { get; } = new();

    public Signal<GameEventLevel> OnRequestOpenRestaurant { get; } = new();

    private static GameController Game => GameController.Instance;
    private static GameEvent Event => Game.PlayerData.GameEvent;

    public override bool ShouldShow() => ShouldShowGameEvent(allowStreakCheckpoint: true) is not null;

    /// <summary>
    /// Only a streak standing on a target joins. Other goals always get DEFAULT, whose rewards are
    /// offered once the window is open.
    /// </summary>
    public bool JoinsFlux() => ShouldShowGameEvent(allowStreakCheckpoint: true) is MODE.REWARDS or MODE.STREAK_CHECKPOINT;

    /// <summary>
    /// Null means there is nothing to show. For a streak with targets 3, 5 and 10, 4 wins give
    /// DEFAULT, 5 give STREAK_CHECKPOINT and 10 give REWARDS, as there is nothing left to play for.
    /// Once the choice at 5 has been shown, the answer there is null.
    /// </summary>
    public MODE? ShouldShowGameEvent(bool allowStreakCheckpoint)
    {
        if (!Event.IsUnlocked() || Event.IsEventCompleted())
            return null;
        if (!Event.IsInStreakCheckpoint())
            return MODE.DEFAULT;
        if (Event.IsInLastCheckpoint())
            return MODE.REWARDS;
        return allowStreakCheckpoint && showStreakCheckpoint ? MODE.STREAK_CHECKPOINT : null;
    }

    /// <summary>
    /// Opening on request must show something, so a checkpoint already dealt with falls back to the
    /// progress panel.
    /// </summary>
    public override void OpenWindow() => OpenThis(ShouldShowGameEvent(allowStreakCheckpoint: true) ?? MODE.DEFAULT, showPlayButton: true);

    /// <summary>The button may have outlived its event, whose unclaimed rewards have then lapsed.</summary>
    public void OpenFromSideBar()
    {
        if (!Event.IsEventCompleted())
            OpenWindow();
    }

    public void OpenThis(MODE mode, bool showPlayButton)
    {
        (Event.IsNew, this.showPlayButton) = (false, showPlayButton);
        Node.Active = true;
        if (mode == MODE.STREAK_CHECKPOINT)
        {
            showStreakCheckpoint = false;
            defaultModePanel.Close();
            ShowStreakCheckpoint();
            return;
        }

        // The progress panel is left open beneath a reward, so the bar is there again when the
        // reward closes. A checkpoint replaces it instead.
        streakCheckpointModePanel.Close();
        if (mode == MODE.REWARDS)
        {
            ShowPrizes();
            return;
        }

        defaultModePanel.Open();
        UpdateDefaultUI();
        UpdateFillBar();
    }

    public void GoPlay()
    {
        if (IsPresenting)
            return;
        // An event tied to world 2 while the player is in world 1 leads to the travel prompt.
        // Nowhere leads to neither and only closes the window.
        var level = Event.GetGameEventLevel();
        if (level.AllowAllLevels || level.World == Game.PlayerData.Progress.CurrentWorldIndex)
            OnRequestOpenRestaurant.Raise(level);
        else if (level != GameEventLevel.Nowhere)
            TravelPrompt.Ask(level.World);

        // Its own link too, or the rest of the chain would open over where Play has led.
        Flux?.CancelFlux();
        CancelFlux();
        CloseThis();
    }

    public void CloseThis()
    {
        if (!IsPresenting && closing is not { IsRunning: true })
            closing = Run(CloseAllPanels());
    }

    /// <summary>
    /// Switches the panels off directly, since CloseThis would refuse during a presentation and
    /// otherwise takes time to finish.
    /// </summary>
    protected override void OnDisable()
    {
        // The shop can close the window at any moment.
        defaultModePanel.Active = rewardsModePanel.Active = streakCheckpointModePanel.Active = false;
        rightOfPrize.Node.Active = leftOfPrize.Node.Active = false;
        base.OnDisable();
    }

    private IEnumerator<Wait> CloseAllPanels()
    {
        Popup[] panels = [defaultModePanel, rewardsModePanel, streakCheckpointModePanel];
        HideRewards();
        Array.ForEach(panels, panel => panel.Close());
        yield return Wait.Until(() => !Array.Exists(panels, panel => panel.Active));
        Close();
    }

    /// <summary>
    /// Needs a running event, as one of type NONE has no targets to index. The name of the type is
    /// part of the text keys and, in lower case, of the picture's path, so renaming a GAME_EVENT
    /// member breaks both.
    /// </summary>
    private void UpdateDefaultUI()
    {
        var streak = Event.Type == GAME_EVENT.STREAK;
        defaultModePanel.Title.Localize($"Event.Title{Event.Type}");
        eventDesc.Localize($"Event.Desc{Event.Type}", Event.TargetPoints[^1]);
        eventImg.Sprite = $"events/goals/{Event.Type.ToString().ToLowerInvariant()}";
        (eventDescPlus.Active, playButton.Active) = (streak, showPlayButton);
        // Rebuilt from nothing, because ClaimReward calls this again to show the new tick.
        markers.DestroyChildren();
        markers.Holding(Event.TargetPoints.Select((target, i) => Marker(i, done: streak ? Event.Current >= target : Event.GivenReward[i])));
    }

    private void ShowStreakCheckpoint()
    {
        // There is always a next target here, since the last checkpoint goes to REWARDS. With
        // targets 3, 5 and 10 and 5 wins, reached is 1 and the next target is 10.
        var reached = Event.GetNextAvailableReward();
        (reward1.Sprite, reward2.Sprite) = (RewardImage(reached), RewardImage(reached + 1));
        streakDesc.Localize("Event.StreakChoice", Event.Current, Event.TargetPoints[reached + 1]);
        streakCheckpointModePanel.Open();
    }

    // The prize won so far stands on the left, the next one on the right.
    private void ShowStreakReward(bool current) =>
        ShowRewards(Event.GetNextAvailableReward() + (current ? 0 : 1), current ? reward1 : reward2, last: !current);

    /// <summary>The last prize, at the end of the row, opens its bubble on its left; the others on their right.</summary>
    private void ShowRewards(int index, Node image, bool last)
    {
        var reward = Event.Rewards[index];
        if (Event.GivenReward[index])
            return;
        // Only one bubble may be open, so the other side's is hidden first.
        var (shown, other) = last ? (leftOfPrize, rightOfPrize) : (rightOfPrize, leftOfPrize);
        if (other.Node.Active)
            other.Hide();
        // Measured from the middle of the picture: one 140 wide puts the bubble's point 56 to the
        // side.
        var side = last ? -0.4f : 0.4f;
        shown.Toggle(reward, reward.Cells(RewardBubble.CellSize), image.ToWorld(new Vector2(image.Size.X * side, 0)));
    }

    private void HideRewards()
    {
        rightOfPrize.Hide();
        leftOfPrize.Hide();
    }
}
