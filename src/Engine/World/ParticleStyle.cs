namespace SkilletStreet.Engine.World;

/// <summary>How particles are born and age. A pair is a range to draw from; curves run over a particle's life.</summary>
public sealed record ParticleStyle(string Sprite)
{
    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at the moment it starts.</summary>
    public int Burst { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; init; } = (100, 300);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (24, 40);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The rectangle they are born in.</summary>
    public Vector2 Spread { get; init; }

    /// <summary>Downwards, in units a second each second.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Curve Scale { get; init; } = new((0, 0.4f), (0.2f, 1));

    public Curve Alpha { get; init; } = new((0.6f, 1), (1, 0));

    public bool RealTime { get; init; } = true;
}
