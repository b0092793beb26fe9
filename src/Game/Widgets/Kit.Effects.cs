namespace SkilletStreet.Game.Widgets;

// None of these takes up room in a layout.
public static partial class Kit
{
    /// <summary>Slowly turning beams, to stand behind a prize.</summary>
    public static Picture Rays(float size = 600) => Picture("ui/widgets/rays", size).Dock(Edge.Centre).Spinning(-12);

    public static Picture Glow(float size = 300) => Picture("ui/widgets/glow", size).Dock(Edge.Centre);

    /// <summary>Twinkles over an area for as long as it is shown.</summary>
    public static Particles Twinkles(float width, float height) => new Particles(new("ui/icons/sparkle")
    {
        Rate = 5,
        Spread = new Vector2(width, height),
        Speed = (0, 16),
        Size = (24, 52),
        Spin = (-60, 60),
        Scale = Curve.Through(0, 1, 0),
    }).Playing().Dock(Edge.Centre);

    /// <summary>Bursts at each <see cref="Particles.Play"/>.</summary>
    public static Particles Sparks(int count = 14) => new Particles(new("ui/icons/sparkle")
    {
        Burst = count,
        Life = (0.4f, 0.7f),
        Speed = (250, 620),
        Drag = 4,
        Size = (26, 54),
        Spin = (-240, 240),
    }).Dock(Edge.Centre);

    /// <summary>Bursts at each <see cref="Particles.Play"/>.</summary>
    public static Particles Confetti(int count = 70) => new Particles(new("ui/widgets/confetti")
    {
        Burst = count,
        Life = (1.6f, 2.6f),
        Speed = (700, 1900),
        Direction = (20, 160),
        Gravity = 900,
        Drag = 1.8f,
        Size = (20, 34),
        Spin = (-500, 500),
        Colors = [Palette.Danger, Palette.Coins, Palette.Go, Palette.Gems, Palette.Events, Color.White],
    }).Dock(Edge.Centre);
}
