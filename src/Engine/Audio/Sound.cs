using SkilletStreet.Engine.Audio.Synthesis;

namespace SkilletStreet.Engine.Audio;

/// <summary>A cue or a tune. Its length is known from the score; samples are made only when something will hear them.</summary>
public sealed class Sound
{
    private readonly Score score;

    internal Sound(Score score)
    {
        this.score = score;
        Length = score.Seconds;
    }

    public string Name => score.Name;

    public bool Loops => score.Loops;

    /// <summary>The kind of cue, whose members sound equally loud; null for a tune.</summary>
    public string? Group => score.Group;

    /// <summary>Seconds; for a tune, of one round.</summary>
    public float Length { get; }

    /// <summary>The loudness the score asks for, in LUFS.</summary>
    public float Level => score.Level;

    /// <summary>Made once something has asked for it; the bank decides how long it is kept.</summary>
    internal Task<float[]>? Rendering { get; set; }

    /// <summary>Synthesises the sound as interleaved stereo.</summary>
    public float[] Render() => Synthesiser.Render(score);
}
