using SkilletStreet.Engine.Audio.Synthesis;

namespace SkilletStreet.Engine.Audio;

/// <summary>A cue or a tune. Its length is known from the score; samples are made only when something will hear them.</summary>
public sealed class Sound
{
    private readonly Score score;
    private readonly Lazy<Task<float[]>> cached;

    internal Sound(Score score)
    {
        this.score = score;
        Length = score.Seconds;
        cached = new(() => Task.Run(Render));
    }

    public string Name => score.Name;

    public bool Loops => score.Loops;

    /// <summary>Seconds; for a tune, of one round.</summary>
    public float Length { get; }

    /// <summary>Synthesises the sound as interleaved stereo.</summary>
    public float[] Render() => Synthesiser.Render(score);

    // A tune is a dozen megabytes and quick to make again, so only cues are kept.
    internal Task<float[]> RenderAsync() => Loops ? Task.Run(Render) : cached.Value;
}
