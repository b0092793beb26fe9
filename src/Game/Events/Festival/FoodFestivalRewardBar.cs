/*
 * Draws the festival's progress from the player's data, which it reads afresh at each call and
 * never changes. UpdateRewardBar shows the present state. After a win, UpdateRewardBarForWinPanel
 * shows the state one level earlier, and StartWinFeedback then fills the bar up to the present
 * one. Each draw also rebuilds the reward marks, whose order is that of the thresholds and of the
 * festival's rewards.
 */
using SkilletStreet.Game.Events.Panels;

namespace SkilletStreet.Game.Events.Festival;

/// <summary>An upright bar of the festival's levels passed, with its rewards along it. Tapping a reward shows what it holds.</summary>
public sealed class FoodFestivalRewardBar(float height = 300, bool onMap = false) : View
{
    private const float BubbleSeconds = 3;
    private const float MapCellSize = 84;
    private const float CardMargin = 14;

    private static readonly Vector2 BarPlace = new(-38, 14);

    private readonly Meter progressBar = Meter(Palette.Attention, 44, height);
    private readonly Label progressAmount = Figure("", 40);
    private readonly Node marks = Group();
    // On the map the festival's levels crowd the bar's left, so the bubble hangs under the bar's card instead.
    private readonly RewardBubble rewardBubble = onMap ? new(Edge.Top, BubbleSeconds, mostInRow: 3) : new(Edge.Left, BubbleSeconds);

    private static FoodFestivalData Festival => GameController.Instance.PlayerData.FoodFestivalData;

    public void UpdateRewardBar() => Draw(Festival.GetCompletedLevels(), Festival.GetPercentCompleted());

    /// <summary>
    /// Expects the win to be counted already. With 5 levels passed it shows 4 and a share of 4/15,
    /// which leaves the last step to the animation.
    /// </summary>
    public void UpdateRewardBarForWinPanel() => Draw(Festival.GetCompletedLevels() - 1, Festival.GetPercentCompletedBefore());

    public void StartWinFeedback() => Run(WinFeedback());

    public void UpdateTicks()
    {
        marks.DestroyChildren();
        marks.Holding(FoodFestivalData.LevelsForReward.Select(Mark));
    }

    protected override Node Build() => Group(
        Card().Fill(-CardMargin).Hidden(!onMap),
        progressBar.At(BarPlace).Holding(
            marks,
            Icon("dish", 96).Dock(Edge.Bottom, 0, -60).Holding(progressAmount.At(0, -4)),
            rewardBubble)).Sized(184, height + 96);

    private void Draw(int completed, float share)
    {
        (progressAmount.Text, progressBar.Value) = ($"{completed}", share);
        UpdateTicks();
    }

    /// <summary>
    /// The mark's height follows its threshold, counted from the bar's middle. At a height of 300,
    /// the marks for 5, 10 and 15 levels stand at 276 * 5 / 15 - 150 = -58, then 34 and 126.
    /// </summary>
    private Node Mark(int levels, int index)
    {
        var given = index < Festival.GetNumOfRewardsGiven();
        var last = index == FoodFestivalData.LevelsForReward.Count - 1;
        var prize = given ? Picture("levelui/panels/tick", 64) : Icon(last ? "chest" : "gift", 84);
        return Group(Figure($"{levels}", 30).Hidden(given), Tappable(() => ShowReward(index), prize).Named($"Reward{index}").At(76, 0))
            .At(0, (height - 24) * levels / FoodFestivalData.LevelsForReward[^1] - height / 2);
    }

    private IEnumerator<Wait> WinFeedback()
    {
        yield return Wait.RealSeconds(0.5f);
        yield return progressBar.FillTo(Festival.GetPercentCompleted(), 1);
        // The number changes only once the bar has filled, so it still shows the earlier count
        // during the movement.
        progressAmount.Text = $"{Festival.GetCompletedLevels()}";
        progressAmount.Pop();
    }

    private void ShowReward(int index)
    {
        // A given reward shows a tick, and tapping it opens no bubble.
        if (index < Festival.GetNumOfRewardsGiven())
            return;
        var reward = Festival.FoodFestivalSO.Rewards[index];
        marks.Children[index].Wobble();
        // The bubble is a child of the bar, so taking BarPlace off turns a place in the whole view
        // into one beside the bar. On the map this centres it at the card's lower edge.
        if (onMap)
            rewardBubble.Show(reward.Cells(MapCellSize), new Vector2(-BarPlace.X, -(Node.Size.Y / 2 + CardMargin) - BarPlace.Y));
        else
            rewardBubble.Show(reward.Cells(RewardBubble.CellSize), new Vector2(120, marks.Children[index].Y));
    }
}
