/*
 * Draws the event's progress as a bar with a gift at each target. BuildStakes makes the bar once,
 * and OnEnable refreshes its value and rebuilds the markers from the player's current event. The
 * markers stand in the order of TargetPoints, and ShowRewards relies on that to find one by index.
 */
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Events.Panels;

namespace SkilletStreet.Game.LevelUi.Warnings;

/// <summary>Giving up breaks the winning streak: shows how far it has come and the rewards still ahead.</summary>
public sealed class BreakStreakPanel(Action? onBack, Action onGiveUp) : GiveUpWarning("BreakStreak", onBack, onGiveUp)
{
    private const float BarWidth = 680;

    private readonly Meter progressBar = Meter(Palette.Attention, BarWidth, 44);
    private readonly Node markers = Group().Sized(1).Dock(Edge.Left);
    private readonly Label currentText = Figure("", 52);
    private readonly RewardBubble rewardsPanel = new(Edge.Bottom);

    private static GameEvent Event => Current.Player.GameEvent;

    // Room above the gifts for the bubble of what one holds, so that it hides none of the words above.
    protected override Node BuildStakes() => Well(
        progressBar.At(30, -120).Holding(
            markers,
            Picture("levelui/panels/streak", 140).Dock(Edge.Left, -104, 26).Pulsing().Holding(currentText.At(0, -26)),
            rewardsPanel)).Sized(920, 420);

    protected override void OnEnable()
    {
        currentText.Text = $"{Event.Current}";
        // The last target is the full bar, so 6 of 12 gives 0.5. Without the cast this would be a
        // whole-number division.
        progressBar.Value = (float)Event.Current / Event.TargetPoints[^1];
        rewardsPanel.Node.Active = false;
        // Old markers must go first, or a second opening would double them and break the match
        // between index and child.
        markers.DestroyChildren();
        markers.Holding(Event.TargetPoints.Select(Marker));
    }

    private Node Marker(int target, int index)
    {
        // A streak is judged by its present length, other events by whether the reward was given.
        var reached = Event.Type == GAME_EVENT.STREAK ? Event.Current >= target : Event.GivenReward[index];
        var prize = Icon(index == Event.TargetPoints.Length - 1 ? "chest" : "gift", 104).Set(icon => icon.Grey = reached);
        // Placed in proportion along the bar: target 5 of 10 stands at 680 * 5 / 10 = 340.
        return Group(
                Tappable(() => ShowRewards(index), Rays(200).Hidden(reached), prize).Named($"Reward{index}").At(0, 90),
                new Box(reached ? Palette.Attention : Palette.Events, 32).Solid().Sized(64).Holding(Figure($"{target}", 34).Fit(54)))
            .At(BarWidth * target / Event.TargetPoints[^1], 0);
    }

    private void ShowRewards(int index)
    {
        var reward = Event.Rewards[index];
        // A reward already given opens no bubble. Subtracting half the bar's width turns a
        // distance from its left end into one from its middle, so 340 becomes 0.
        if (!Event.GivenReward[index])
            rewardsPanel.Toggle(reward, reward.Cells(RewardBubble.CellSize), new Vector2(markers.Children[index].X - BarWidth / 2, 140));
    }
}
