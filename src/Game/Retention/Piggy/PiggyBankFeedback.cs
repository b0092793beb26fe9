/*
 * Plays the breaking of the pig. Show sets the amount and pops the view in, a tap on the button
 * moves the animator from Waiting to Breaking, and the end of that clip raises OnFinishAnimation.
 * PiggyBankPanel listens for it to send the gems flying and close, so the clip must reach its end
 * for a free claim to be paid.
 */
namespace SkilletStreet.Game.Retention.Piggy;

/// <summary>The piggy bank under the hammer. A tap breaks it open.</summary>
public sealed class PiggyBankFeedback : View
{
    /// <summary>
    /// Seconds from the tap to the blow. The hammer's swing ends here, and the smash and the split
    /// begin, so the three stay in step when this changes.
    /// </summary>
    private const float Strike = 0.55f;

    private readonly Label feedbackText = Figure("", 120).Named("Amount");
    private readonly Particles sparks = Sparks(30), confetti = Confetti();
    private Animator feedbackAnimator = null!;

    public Signal OnFinishAnimation { get; } = new();

    public void Show(int amount)
    {
        feedbackText.SetNumber(amount);
        Node.PopIn();
    }

    protected override Node Build()
    {
        var root = Group(
            Rays(1500),
            Picture("retention/piggy/gems", 480).At(0, -50).As(out var gems),
            Picture("retention/piggy/rear", 600).As(out var rear),
            Picture("retention/piggy/front", 600).As(out var front),
            Picture("retention/piggy/pig", 600).As(out var whole),
            Picture("retention/piggy/hammer").Pivoted(Edge.Bottom).At(250, 190).As(out var hammer),
            sparks,
            confetti,
            Row(gap: 12, Icon("gem", 120), feedbackText).At(0, -310).As(out var amount),
            Group(AttentionButton("PiggyBank.Break", OnRewardButton, 420).Named("Claim").Pulsing(0.03f)).At(0, -450).As(out var button));

        // Breaking runs thus: the button is gone by 0.2 s, the hammer lands at 0.55 s, the halves
        // come to rest at 1 s, and the finish is reported at 2.1 s. Waiting keeps the pig whole
        // with Split(0).
        feedbackAnimator = new Animator(
            new Clip("Waiting", 1.4f).Looping().Track(_ => Split(0)).Scale(button, 1, 1).Rotate(hammer, Curve.Through(8, 20, 8)),
            new Clip("Breaking", 2.1f).At(Strike, Smash).AtEnd(FinishAnimation)
                .During(0, 0.2f).Scale(button, 1, 0, Ease.In)
                .During(0, Strike).Rotate(hammer, new Curve((0, 14), (0.75f, -35), (1, 78)))
                .During(Strike, Strike + 0.45f).Track(Split, Ease.Out).Scale(amount, Curve.Through(1, 1.35f, 1)))
        { RealTime = true }.OnBool("Claimed", "Breaking");
        return root.With(feedbackAnimator).Hidden();

        // Poses the pig for t from 0, whole, to 1, fully apart. Above 0 the two halves replace the
        // whole picture and move in mirror image: at 0.5 they are 125 to either side, turned by
        // 11, with the hammer half faded.
        void Split(float t)
        {
            (whole.Active, rear.Active, front.Active) = (t == 0, t > 0, t > 0);
            (rear.Sway, rear.Rotation) = (new Vector2(-250, -30) * t, 22 * t);
            (front.Sway, front.Rotation) = (new Vector2(250, -30) * t, -22 * t);
            (gems.Scale, hammer.Alpha) = (new Vector2(Ease.OutBack(t)), 1 - t);
        }
    }

    private void OnRewardButton() => feedbackAnimator.SetBool("Claimed", true);

    private void FinishAnimation() => OnFinishAnimation.Raise();

    private void Smash()
    {
        sparks.Play();
        confetti.Play();
        AudioManager.Instance.PlayUiClip("piggy-break");
    }
}
