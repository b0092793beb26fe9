/*
 * Covers the view with frost and snow as soon as it is created, and freezes the customers when the
 * clip ends. FreezePowerUp pauses them as it spawns this view, ahead of the freeze itself.
 */
namespace SkilletStreet.Game.Level.PowerUps;

/// <summary>A breath of frost over the whole window. When it has passed, the customers are frozen.</summary>
public sealed class CustomerFreeze : View
{
    /// <summary>
    /// Also the longest life of a snowflake, so the burst is over when the node is destroyed.
    /// </summary>
    private const float Seconds = 1.2f;

    private static readonly ParticleStyle Snow = new("level/counter/snowflake")
    {
        Burst = 46,
        Spread = new Vector2(1900, 420),
        Direction = (-50, -20),
        Speed = (120, 360),
        Size = (30, 76),
        Spin = (-160, 160),
        Life = (0.8f, Seconds),
    };

    protected override Node Build()
    {
        var frost = Picture("level/counter/frost").Sized(Stage.Viewport.Size.X, Stage.Viewport.Size.Y).Stretched();
        // The end of the clip is what triggers both the freeze and the cleanup.
        return new Node()
            .Holding(frost, new Particles(Snow).Playing().At(0, 280))
            .With(new Animator(new Clip("Freeze", Seconds).Alpha(frost, Curve.Through(0, 1, 1, 0.7f, 0)).AtEnd(FinishAnimation)));
    }

    protected override void OnCreate() => AudioManager.Instance.PlaySfxClip("freeze");

    private void FinishAnimation()
    {
        GameManager.Instance.FreezeCustomers();
        Node.Destroy();
    }
}
