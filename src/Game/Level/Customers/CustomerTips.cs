/*
 * Plays a one-second clip of coins dropping into a pile while the earned amount pops up and drifts
 * away. Build assembles the clip once, and Show sets the text and switches the node on for each
 * payment. The clip's last step sends a coin to the goal if the level counts coins, then hides the
 * node until the next Show.
 */
using SkilletStreet.Game.LevelUi;

namespace SkilletStreet.Game.Level.Customers;

/// <summary>The coins that a served customer drops on the counter.</summary>
public sealed class CustomerTips : View
{
    private const float Seconds = 1;

    private static readonly Vector2[] Pile = [new(-30, 2), new(30, 0), new(0, -6), new(-14, 24), new(16, 26)];

    private Label amount = null!;
    private Particles x2Particles = null!;

    /// <summary>A visit that earned nothing leaves nothing.</summary>
    public void Show(int coins)
    {
        // Off before on, so that a second payment during the clip counts as a new activation.
        Node.Active = false;
        amount.Text = $"+{Numbers.Whole(coins)}";
        Node.Active = coins > 0;
    }

    protected override Node Build()
    {
        var coin = GameController.Instance.CurrentWorldAssetBundle.WorldGenericCoin;
        var pile = new Node();
        var clip = new Clip("Drop", Seconds);
        foreach (var (index, spot) in Pile.Index())
        {
            // Starts are 0.05 s apart: the fifth coin starts at 0.2 and lands at 0.6, before the
            // fade at 0.85.
            var (piece, start) = (pile.Add(Picture(coin, 54).At(spot)), index * 0.05f);
            // The slide is an offset from the coin's spot. Minus spot.X puts each start above the
            // pile's middle: the coin at (-30, 2) falls from (0, 112).
            clip.During(start, start + 0.4f).Slide(piece, new Vector2(-spot.X, 110), Vector2.Zero, Ease.OutBounce)
                .During(start, start + 0.08f).Alpha(piece, 0, 1);
        }

        amount = Figure(size: 52).Colored(Palette.Coins).At(0, 70);
        x2Particles = new Particles(new ParticleStyle(coin)
        {
            Burst = 12,
            Direction = (50, 130),
            Speed = (350, 600),
            Gravity = 1600,
            Life = (0.5f, 0.7f),
        });
        clip.During(0.1f, 0.35f).Scale(amount, 0, 1, Ease.OutBack)
            .During(0.1f, Seconds).Slide(amount, Vector2.Zero, new Vector2(0, 36), Ease.Out)
            .During(Seconds - 0.15f, Seconds).Alpha(amount, 1, 0).Scale(pile, 1, 0.3f, Ease.InBack)
            .At(0.25f, ActivateParticles)
            .AtEnd(DisableAnimation);
        return Group(pile, x2Particles, amount).With(new Animator(clip));
    }

    private void ActivateParticles()
    {
        if (GameController.Instance.BlockMultiplieCost)
            x2Particles.Play();
    }

    private void DisableAnimation()
    {
        // FlyFrom moves the flying coin to another parent, so hiding this node next does not cut
        // its flight short.
        if (GameManager.Instance.CurrentLevel.Coins != 0)
            GameInterface.Instance.GetCustomerObjetive()?.FlyFrom(Node.WorldPosition);
        Node.Active = false;
    }
}
