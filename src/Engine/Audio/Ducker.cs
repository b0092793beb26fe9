namespace SkilletStreet.Engine.Audio;

/// <summary>Lowers the music while cues sound, by more the louder they are, and lets it back soon after.</summary>
internal sealed class Ducker
{
    public const float DeepestDb = 5;

    private const float ThresholdDb = -32;
    private const float DbPerDb = 0.35f;
    private static readonly float Follow = Smoothing(0.03f);
    private static readonly float Attack = Smoothing(0.015f);
    private static readonly float Release = Smoothing(0.1f);

    private float power = 1e-10f;
    private float depth;

    /// <summary>How far the music is lowered now, in decibels.</summary>
    public float Depth { get; private set; }

    public void Apply(ReadOnlySpan<float> cues, Span<float> music)
    {
        for (var i = 0; i + 1 < music.Length; i += 2)
        {
            power += ((cues[i] * cues[i] + cues[i + 1] * cues[i + 1]) / 2 - power) * Follow;
            var wanted = Math.Clamp((10 * MathF.Log10(power + 1e-10f) - ThresholdDb) * DbPerDb, 0, DeepestDb);
            depth += (wanted - depth) * (wanted > depth ? Attack : Release);
            var gain = MathF.Exp(depth * (-MathF.Log(10) / 20));
            music[i] *= gain;
            music[i + 1] *= gain;
        }

        Depth = depth;
    }

    private static float Smoothing(float seconds) => 1 - MathF.Exp(-1 / (seconds * Mixer.SampleRate));
}
