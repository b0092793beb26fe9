/*
 * Builds the envelope, its letter and the two animators that move them. One fades the whole
 * window; the other, kept as envelopeAnimation, opens and shuts the envelope, so it can be
 * replayed for a second gift while the window stays up. Both envelope clips run Unfold, which
 * places the seal, flap, letter and button from a single progress value and so can run backwards.
 */
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.Retention.WelcomeBack;

public sealed partial class WelcomeBackPanel
{
    private const float LetterRise = 350;

    private readonly Label welcomeTitle = Heading(null, 68).Colored(Palette.Coins).Fit(760);
    private readonly Label welcomeDesc = Text(null, 38).Wrap(780, 160);
    private Button claimButton = null!;
    private Animator envelopeAnimation = null!;

    protected override Node BuildWindow()
    {
        // The order is the depth: the letter lies between the back and the pocket so that it
        // slides out from inside, with one flap behind them all and the other in front.
        var envelope = Group(
            Rays(1700).At(0, 240),
            Character.Create(Cast.Chef, Clips.Wave, realTime: true).At(-660, -20).Scaled(1.15f),
            Character.Create(Cast.Waiter, Clips.Happy, realTime: true).At(660, -20).Scaled(1.15f).Mirrored(),
            Flap().As(out var openFlap),
            Picture("retention/envelope/back"),
            Letter().As(out var letter),
            Picture("retention/envelope/pocket"),
            Flap().As(out var shutFlap),
            Picture("retention/envelope/seal").At(0, -60).As(out var seal),
            Group(GoButton("Label.Claim", OnClaimButton, 400).Named("Claim").As(out claimButton)).At(0, -80).As(out var claim))
            .At(0, -220);
        var root = Blocker().Hidden().Holding(new Box(Palette.Dim).Fill(), envelope);
        envelope.Attach(envelopeAnimation = new Animator(
            new Clip("Open", 1.5f).During(0.4f, 1.5f).Track(Unfold).At(0.5f, Rustle)
                .During(0, 0.4f).Scale(envelope, 0.7f, 1, Ease.OutBack),
            new Clip(CloseEnvelope, 0.9f).Track(t => Unfold(1 - t)).At(0, Rustle).During(0.7f, 0.9f).Scale(envelope, 1, 0.7f, Ease.In))
        { RealTime = true });
        return root.With(new Animator(new Clip("Open", 0.15f).Alpha(root, 0, 1), new Clip("Close", 0.3f).During(0, 0.2f).Alpha(root, 1, 0))
        { RealTime = true }.OnBool("Close", "Close"));

        // The flap turns over from in front of the letter to behind it, and then the letter comes out.
        void Unfold(float t)
        {
            // From t = 0.1 to 0.45 this goes from 1 to -1 and passes 0 at 0.275, where the flap is
            // edge-on and the swap of the two pictures does not show.
            var turn = MathF.Cos(MathF.PI * Stretch(t, 0.1f, 0.45f));
            seal.Scaled(1 - Ease.InBack(Stretch(t, 0, 0.15f)));
            (shutFlap.Active, openFlap.Active) = (turn > 0, turn <= 0);
            shutFlap.Scale = openFlap.Scale = new Vector2(1, turn);
            letter.Y = LetterRise * Ease.OutBack(Stretch(t, 0.45f, 0.9f));
            claim.Scaled(Ease.OutBack(Stretch(t, 0.8f, 1)));
        }
    }

    /// <summary>
    /// Progress within a part of the whole, held at 0 before it and 1 after it: t = 0.6 in 0.45 to
    /// 0.9 gives 0.15 / 0.45, a third.
    /// </summary>
    private static float Stretch(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    private static void Rustle() => AudioManager.Instance.PlayUiClip("envelope");

    /// <summary>
    /// Hung from its top edge, so a negative scale folds it upwards.
    /// </summary>
    private static Picture Flap() => Picture("retention/envelope/flap").Pivoted(Edge.Top).At(0, 202);

    private Node Letter() => Card(
        Picture("retention/envelope/sprig", 150).Dock(Edge.BottomLeft, 200, 20),
        Picture("retention/envelope/sprig", 150).Dock(Edge.BottomRight, 200, 20).Mirrored(),
        Column(gap: 4, welcomeTitle, welcomeDesc).At(0, 48),
        Icon("gift", 136).Dock(Edge.Bottom, 0, -30).Rocking()).Sized(860, 396);
}
