/*
 * Announces completed achievement tiers one at a time. InitAchievementBanner queues them and
 * starts Announce unless it is already running; Announce empties the queue and then hides the
 * banner. The node's active state doubles as the sign that the loop is running.
 */
namespace SkilletStreet.Game.Retention.Achievements;

/// <summary>Slides in from the edge of the map to announce each newly reached tier, once.</summary>
public sealed class AchievementBanner : View
{
    private const float TimeBetweenAchievements = 1;
    private const float AnimationTime = 0.35f;
    private const float WaitTime = 2.5f;
    private const float Width = 800;

    private readonly Picture cupImage = Picture(null, 170);
    private readonly Label tittle = Heading(null, 42).Colored(Palette.Coins).Fit(540).Aligned(Edge.Left);
    private readonly Label description = Heading(null, 28).Wrap(540, 76).Aligned(Edge.Left);
    private readonly Queue<AchievementSO> achievementsComplete = new();

    /// <summary>While a banner is showing, these wait their turn.</summary>
    public void InitAchievementBanner(IEnumerable<AchievementSO> complete)
    {
        foreach (var achievement in complete)
            achievementsComplete.Enqueue(achievement);
        // The running loop will reach the new entries, and a second one would fight over the same
        // banner.
        if (Node.Active)
            return;
        Node.Active = true;
        Run(Announce());
    }

    protected override Node Build() => new Box(Palette.Events, 40).Solid().Raised(8).Sized(Width, 170).Dock(Edge.BottomLeft, -40, 180)
        .Holding(Row(gap: 16, Group(Rays(260), cupImage.Rocking()).At(0, 14), Column(gap: 0, tittle, description)).At(34, 0)).Hidden();

    private IEnumerator<Wait> Announce()
    {
        // Moves the banner out of sight before its first wait, as the node is already active.
        Slide(0);
        while (achievementsComplete.TryDequeue(out var achievement))
        {
            // Checked on leaving the queue, since an entry may be queued twice or claimed while it
            // waits.
            if (achievement is not { AchievementShown: false, CompleteAchievement: true })
                continue;
            // Marked before the waits, so a repeated entry is skipped.
            achievement.SetAchievementShown(true);
            tittle.Localize(achievement.Tittle);
            description.Bind(achievement.Describe);
            // CurrentLevel counts claimed tiers, so the one just reached is the next.
            cupImage.Sprite = AchievementLooks.Cup(achievement.CurrentLevel + 1);
            yield return Wait.Seconds(TimeBetweenAchievements);
            AudioManager.Instance.PlayUiClip("achievement");
            yield return Tween.Scaled(AnimationTime, Slide, Ease.Out);
            yield return Wait.Seconds(WaitTime);
            yield return Tween.Scaled(AnimationTime, t => Slide(1 - t), Ease.In);
        }
        Node.Active = false;
    }

    /// <summary>
    /// At 0 the banner is shifted left by its full 800, at 0.25 by 600, and at 1 it is in place.
    /// </summary>
    private void Slide(float shown) => Node.Sway = new Vector2((shown - 1) * Width, 0);
}
