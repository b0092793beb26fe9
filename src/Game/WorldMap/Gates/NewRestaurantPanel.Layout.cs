/*
 * Lays out the bubble with its padlock, key count and unlock button, and the two clips that
 * NewRestaurantPanel plays on them. It starts hidden until UpdateText pops it in.
 */
namespace SkilletStreet.Game.WorldMap.Gates;

public sealed partial class NewRestaurantPanel
{
    private Label neededKeys = null!;
    private TextButton unlockButton = null!;
    private Animator unlockAnimation = null!;
    private Particles unlockParticles = null!;

    protected override Node Build()
    {
        var bubble = SpeechBubble(Edge.Top,
            Column(gap: 14,
                Row(gap: 10, Icon("lock", 84).As(out var padlock), Figure("", 52).As(out neededKeys), Icon("key", 72)),
                GoButton("Gate.Unlock", OnUnlockButton, 300).Named("Unlock").Pulsing().As(out unlockButton))).Bobbing(6);
        // Unlocking leaves the padlock at 1.7 and the bubble at 0, so "Locked" sets both back to 1
        // for the next restaurant.
        unlockAnimation = new Animator(
            new Clip("Locked").Scale(bubble, 1, 1).Scale(padlock, 1, 1),
            new Clip(UnlockClip, 1.6f)
                .During(0, 0.8f).Rotate(padlock, Curve.Through(0, 12, -12, 18, -18, 24, -24, 0)).Scale(padlock, 1, 1.7f, Ease.In)
                .During(0.8f, 1.1f).Scale(bubble, 1, 0, Ease.InBack));
        return Group(bubble, Confetti(140).As(out unlockParticles)).With(unlockAnimation).Hidden();
    }
}
