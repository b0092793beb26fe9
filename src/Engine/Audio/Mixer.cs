namespace SkilletStreet.Engine.Audio;

/// <summary>
/// Plays named sounds in groups. What is playing is kept on frame time, so a game behaves the same with and without a device.
/// Everything but <see cref="Mix"/> belongs to the main thread.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    private const float LimiterKnee = 0.7f;

    private readonly List<MixerGroup> groups = [];
    private readonly Dictionary<string, int> timesPlayed = [];
    private readonly List<Playback> playbacks = [];
    private readonly Lock playbacksLock = new();
    private readonly bool hasDevice;

    public Mixer(SoundBank bank, bool hasDevice)
    {
        Bank = bank;
        this.hasDevice = hasDevice;
        if (hasDevice)
            bank.PrepareCues();
    }

    public SoundBank Bank { get; }

    /// <summary>The group of that name, made at its first use.</summary>
    public MixerGroup Group(string name)
    {
        foreach (var group in groups)
        {
            if (group.Name == name)
                return group;
        }

        groups.Add(new MixerGroup(this, name));
        return groups[^1];
    }

    public int TimesPlayed(string name) => timesPlayed.GetValueOrDefault(Bank[name].Name);

    /// <summary>Moves voices and fades on by one frame of real time.</summary>
    public void Advance(float seconds)
    {
        foreach (var group in groups)
            group.Advance(seconds);
    }

    /// <summary>Fills the buffer with interleaved stereo samples. Safe on the audio thread; allocates nothing.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (playbacksLock)
        {
            for (var i = playbacks.Count - 1; i >= 0; i--)
            {
                if (!playbacks[i].AddTo(output))
                    playbacks.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    internal Playback? Start(Sound sound, MixerGroup group, float volume, float pitch)
    {
        timesPlayed[sound.Name] = timesPlayed.GetValueOrDefault(sound.Name) + 1;
        if (!hasDevice)
            return null;

        var playback = new Playback(sound.RenderAsync(), sound.Loops, group, pitch) { Volume = volume };
        lock (playbacksLock)
            playbacks.Add(playback);
        return playback;
    }

    // A burst of cues bends towards full scale instead of clipping.
    private static float Limit(float sample)
    {
        const float headroom = 0.99f - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
