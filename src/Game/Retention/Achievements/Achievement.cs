namespace SkilletStreet.Game.Retention.Achievements;

/// <summary>One row of the achievements window.</summary>
/// <param name="book">Raises the tier and pays its gems, answering what was paid.</param>
public sealed class Achievement(AchievementSO achievement, Func<AchievementSO, int> book) : View
{
    public const float Width = 1340;
    public const float Height = 168;

    /// <summary>Raised as the cup's animation ends, with the gems that the claim paid, for the window to fly them.</summary>
    public static readonly Broadcast<AchievementSO, int> OnClaimAchievement = new();

    private const float TextWidth = 760;

    private readonly Picture cupImage = Picture(null, 148), feedbackCupImage = Picture(null, 148);
    private readonly Label description = SmallPrint(null, 28).Fit(TextWidth).Aligned(Edge.Left);
    private readonly Meter progress = Meter(Palette.Coins, TextWidth, 42).Named("Progress");
    private readonly Label prize = Figure("", 34);
    private AchievementFeedback feedback = null!;
    private Box card = null!;
    private Button claimButton = null!;
    private Node claim = null!, completeBanner = null!;
    private int paid;

    public AchievementSO AchievementSO => achievement;

    public bool AllClaimed => achievement.CurrentLevel >= AchievementSO.Tiers;

    public void UpdateAchievement()
    {
        cupImage.Sprite = AchievementLooks.Cup(achievement.CurrentLevel);
        description.Bind(achievement.Describe);
        progress.BarColor = AllClaimed || achievement.CompleteAchievement ? Palette.Go : Palette.Coins;
        if (AllClaimed)
        {
            progress.Value = 1;
            progress.Label.Localize("Achievement.Complete");
        }
        else
        {
            var (count, target) = (achievement.CurrentQuantity, achievement.Target());
            progress.Value = (float)count / target;
            // Bare digits in every language, as 1046/1000.
            progress.Label.Text = $"{Numbers.Digits(count)}/{Numbers.Digits(target)}";
        }
        prize.SetNumber(AchievementPanel.GemsFor(achievement.CurrentLevel + 1));
        (claim.Active, completeBanner.Active) = (!AllClaimed, AllClaimed);
        claimButton.Disabled = !achievement.CompleteAchievement;
        card.Color = Color.Hex(achievement.CompleteAchievement ? 0xfff0b8u : 0xfffaf0u);
    }

    protected override Node Build()
    {
        var newCup = Group(Rays(300), feedbackCupImage, Sparks().Playing());
        feedback = new AchievementFeedback(newCup, new Clip("Cup", 0.9f)
            .Scale(newCup, Curve.Through(0.6f, 1.25f, 1.15f, 1)).Rotate(feedbackCupImage, Curve.Through(0, 12, -12, 6, 0)));
        return Card(
            Row(gap: 24,
                Group(cupImage, feedback),
                Column(gap: 2, Text(achievement.Tittle, 38).Fit(TextWidth).Aligned(Edge.Left), description, Space(1, 2), progress),
                Picture(achievement.Emblem(), 92),
                Group(
                    Column(gap: 2,
                        Row(gap: 4, Icon("gem", 46), prize),
                        GoButton("Label.Claim", ClaimAchievement, 220).Tall(80).Named("Claim").As(out claimButton)).As(out claim),
                    Picture("levelui/panels/tick", 110).Named("Complete").As(out completeBanner)).Sized(220, 130)))
            .Sized(Width, Height).Named(achievement.Tittle).As(out card);
    }

    // A cup cut short by the window's closing may have told no one: its gems have shown in the bar already.
    protected override void OnEnable()
    {
        paid = 0;
        Listen(feedback.OnFinishAnimation, OnFinishAnimation);
    }

    // The press is the claim: booked in this frame, it is kept however soon the window or the game ends, and the animations
    // that follow only show it.
    private void ClaimAchievement()
    {
        if (!achievement.CompleteAchievement)
            return;
        claimButton.Disabled = true;
        AudioManager.Instance.PlayUiClip("achievement");
        feedbackCupImage.Sprite = AchievementLooks.Cup(achievement.CurrentLevel + 1);
        paid += book(achievement);
        feedback.Play();
    }

    private void OnFinishAnimation()
    {
        UpdateAchievement();
        OnClaimAchievement.Raise(achievement, paid);
        paid = 0;
    }
}
