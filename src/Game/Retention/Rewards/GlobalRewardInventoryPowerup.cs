/*
 * Shows how many of one boost the player owns and counts it up when a rewarded amount lands. SetUp
 * must come first, as it stores the amount and whether it is credited yet; DoFeedback then plays
 * the sparks and the count from those two.
 */
using SkilletStreet.Game.LevelUi.Boosts;

namespace SkilletStreet.Game.Retention.Rewards;

/// <summary>The slot that a rewarded boost lands in, with how many the player owns.</summary>
public sealed class GlobalRewardInventoryPowerup(POWERUPS pwup) : View
{
    private const float CountSeconds = 1;

    // The "+N" stays within the slot: just above it stands the gift box.
    private const float RiseTo = 40;

    private readonly Label amountText = Figure("", 40).Fit(120).Named("Owned");
    private readonly Label amountToGiveText = Figure("", 44).Colored(Palette.Go.Lighter(0.4f));
    private readonly Particles sparks = Sparks(10);
    private Animator animator = null!;
    private int amountGiven;
    private bool credited;

    /// <summary>
    /// Where the count starts: with 5 owned and 2 given, it runs from 3 to 5 if they are credited
    /// already, and from 5 to 7 if not.
    /// </summary>
    private int Before => pwup.Owned() - (credited ? amountGiven : 0);

    /// <summary><paramref name="alreadyCredited"/> tells whether the inventory counts the amount yet.</summary>
    public void SetUp(int amount, bool alreadyCredited)
    {
        (amountGiven, credited) = (amount, alreadyCredited);
        amountToGiveText.Text = $"+{Numbers.Whole(amount)}";
        amountText.SetNumber(Before);
        Node.Active = true;
    }

    public void DoFeedback()
    {
        animator.SetTrigger("Feedback");
        sparks.Play();
        AudioManager.Instance.PlayUiClip("boost");
        // Before reads the inventory at every step, so the count is right only while the owned
        // number stays put. The cast drops the fraction, and the full amount shows at t = 1.
        Node.Animate(CountSeconds, t => amountText.SetNumber(Before + (int)(amountGiven * t)));
    }

    protected override Node Build()
    {
        var powerupImage = Picture(pwup.Sprite(), 104).At(0, 14);
        // Waiting keeps the "+N" transparent until Feedback is triggered.
        animator = new Animator(
            new Clip("Waiting").Alpha(amountToGiveText, 0, 0),
            new Clip("Feedback", 0.5f).Alpha(amountToGiveText, 1, 1).Scale(powerupImage, Curve.Through(1, 1.35f, 0.95f, 1))
                .Slide(amountToGiveText, Vector2.Zero, new Vector2(0, RiseTo), Ease.OutBack))
        { RealTime = true };
        return new Box(Palette.Well, 24).Sized(140).Named($"{pwup}")
            .Holding(powerupImage, amountText.At(0, -44), amountToGiveText, sparks).With(animator).Hidden();
    }
}
