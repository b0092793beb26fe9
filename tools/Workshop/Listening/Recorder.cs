using SkilletStreet.Engine.Audio;

namespace SkilletStreet.Workshop.Listening;

/// <summary>Records what the real mixer makes, frame by frame, as a game at 60 frames a second would drive it.</summary>
public sealed class Recorder(Mixer mixer)
{
    public const int FrameRate = 60;
    private const int FrameSamples = 2 * Mixer.SampleRate / FrameRate;

    private readonly List<float> samples = [];

    /// <summary>How far the music was lowered, in decibels, at the end of each frame.</summary>
    public List<float> Ducking { get; } = [];

    public Mixer Mixer => mixer;

    public double Seconds => samples.Count / 2.0 / Mixer.SampleRate;

    public float[] Samples => [.. samples];

    /// <summary>An offline mixer over a bank, with music under the cues as the game sets it.</summary>
    public static Recorder Over(SoundBank bank)
    {
        var recorder = new Recorder(new Mixer(bank, hasDevice: true, offline: true));
        recorder.Mixer.Group("Music").GivesWay = true;
        return recorder;
    }

    /// <summary>Mixes the frame that the game has just moved the mixer through.</summary>
    public void Frame()
    {
        Span<float> frame = stackalloc float[FrameSamples];
        mixer.Mix(frame);
        foreach (var sample in frame)
            samples.Add(sample);
        Ducking.Add(mixer.Ducking);
    }

    /// <summary>Moves the mixer on and records, frame by frame, for some seconds.</summary>
    public Recorder Run(double seconds)
    {
        for (var frames = (int)Math.Ceiling(seconds * FrameRate); frames > 0; frames--)
        {
            mixer.Advance(1f / FrameRate);
            Frame();
        }

        return this;
    }

    public static float[] Cue(SoundBank bank, Sound cue)
    {
        var recorder = Over(bank);
        recorder.Mixer.Group("Sfx").Play(cue.Name);
        return recorder.Run(cue.Length + 0.05).Samples;
    }

    public static float[] Tune(SoundBank bank, Sound tune)
    {
        var recorder = Over(bank);
        recorder.Mixer.Group("Music").Play(tune.Name);
        return recorder.Run(tune.Length).Samples;
    }
}
