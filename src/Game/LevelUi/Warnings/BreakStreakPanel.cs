using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.LevelUi.Boosts;

namespace SkilletStreet.Game.LevelUi.Warnings;

/// <summary>Giving up breaks the winning streak: shows how far it has come and the rewards still ahead.</summary>
public sealed class BreakStreakPanel(Action? onBack, Action onGiveUp) : GiveUpWarning("BreakStreak", onBack, onGiveUp)
{
    private const float BarWidth = 680;
    private const float BubbleSeconds = 5;

    private readonly Meter progressBar = Meter(Palette.Attention, BarWidth, 44);
    private readonly Node markers = Group().Sized(1).Dock(Edge.Left);
    private readonly Label currentText = Figure("", 52);
    private readonly Flow rewards = Row(8);
    private Node rewardsPanel = null!;
    private int currentShowingReward;

    private static GameEvent Event => Current.Player.GameEvent;

    protected override Node BuildStakes() => Well(
        progressBar.At(30, -42).Holding(
            markers,
            Picture("levelui/panels/streak", 140).Dock(Edge.Left, -104, 26).Pulsing().Holding(currentText.At(0, -26)),
            SpeechBubble(Edge.Bottom, rewards).Padded(14, 14).PinnedBy(Edge.Bottom).Hidden().As(out rewardsPanel))).Sized(920, 280);

    protected override void OnEnable()
    {
        currentText.Text = $"{Event.Current}";
        progressBar.Value = (float)Event.Current / Event.TargetPoints[^1];
        rewardsPanel.Active = false;
        markers.DestroyChildren();
        markers.Holding(Event.TargetPoints.Select(Marker));
    }

    private Node Marker(int target, int index)
    {
        var reached = Event.Type == GAME_EVENT.STREAK ? Event.Current >= target : Event.GivenReward[index];
        var prize = Icon(index == Event.TargetPoints.Length - 1 ? "chest" : "gift", 104).Set(icon => icon.Grey = reached);
        return Group(
                Tappable(() => ShowRewards(index), Rays(200).Hidden(reached), prize).Named($"Reward{index}").At(0, 90),
                new Box(reached ? Palette.Attention : Palette.Events, 32).Solid().Sized(64).Holding(Figure($"{target}", 34).Fit(54)))
            .At(BarWidth * target / Event.TargetPoints[^1], 0);
    }

    private void ShowRewards(int index)
    {
        if (Event.GivenReward[index])
            return;
        var closes = rewardsPanel.Active && index == currentShowingReward;
        rewardsPanel.Active = false;
        if (closes)
            return;
        currentShowingReward = index;
        rewards.DestroyChildren();
        rewards.Holding(Cells(Event.Rewards[index]));
        rewardsPanel.At(markers.Children[index].X - BarWidth / 2, 170).PopIn();
        rewardsPanel.Run(CloseRewardsLater());
    }

    private IEnumerator<Wait> CloseRewardsLater()
    {
        yield return Wait.RealSeconds(BubbleSeconds);
        rewardsPanel.PopOut();
    }

    private static IEnumerable<Node> Cells(GameEventReward reward)
    {
        (string Sprite, int Amount, string Unit)[] kinds =
        [
            (Current.WorldArt.WorldGenericCoin, reward.Coins, ""),
            ("ui/icons/gem", reward.Gems, ""),
            ("ui/icons/life", reward.Hats, ""),
            ("ui/icons/cake", reward.Cakes, ""),
            ("ui/icons/life-infinite", reward.InfiniteHatsTime, "'"),
            .. reward.Boosts.Select((amount, boost) => (((POWERUPS)boost).Sprite(), amount, "")),
        ];
        return kinds.Where(kind => kind.Amount > 0).Select(kind => RewardCell(kind.Sprite, $"{kind.Amount}{kind.Unit}", 112));
    }
}
