namespace SkilletStreet.Engine.Audio;

/// <summary>
/// Plays named sounds in groups. What is playing is kept on frame time, so a game behaves the same with and without a device.
/// Everything but <see cref="Mix"/> belongs to the main thread.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    private const float LimiterKnee = 0.85f;
    private const int BlockFrames = 256;
    private const int StartFrames = SampleRate / 200;
    private const int CrossFadeFrames = SampleRate;

    private readonly List<MixerGroup> groups = [];
    private readonly Dictionary<string, int> timesPlayed = [];
    private readonly Variation variation = new();
    private readonly List<Playback> playbacks = [];
    private readonly Lock playbacksLock = new();
    private readonly float[] music = new float[2 * BlockFrames];
    private readonly float[] cues = new float[2 * BlockFrames];
    private readonly Ducker ducker = new();
    private readonly bool hasDevice;
    private readonly bool waits;

    /// <summary>An offline mixer waits for each sound to be made, so that what it records is the same every time.</summary>
    public Mixer(SoundBank bank, bool hasDevice, bool offline = false)
    {
        Bank = bank;
        this.hasDevice = hasDevice;
        waits = offline;
        if (hasDevice)
            bank.PrepareCues();
    }

    public SoundBank Bank { get; }

    /// <summary>How far the music is lowered under the cues now, in decibels.</summary>
    public float Ducking => ducker.Depth;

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

    /// <summary>Makes a tune in the background before anyone asks for it, so that it can start at once.</summary>
    public void Prepare(string name)
    {
        if (hasDevice)
            Bank.Prepare(Bank[name]);
    }

    /// <summary>Moves voices and fades on by one frame of real time.</summary>
    public void Advance(float seconds)
    {
        variation.Advance(seconds);
        foreach (var group in groups)
            group.Advance(seconds);
    }

    /// <summary>Fills the buffer with interleaved stereo samples. Safe on the audio thread; allocates nothing.</summary>
    public void Mix(Span<float> output)
    {
        for (var start = 0; start < output.Length; start += music.Length)
        {
            var block = output.Slice(start, Math.Min(music.Length, output.Length - start));
            var under = music.AsSpan(0, block.Length);
            var over = cues.AsSpan(0, block.Length);
            under.Clear();
            over.Clear();
            lock (playbacksLock)
            {
                for (var i = playbacks.Count - 1; i >= 0; i--)
                {
                    if (!playbacks[i].AddTo(playbacks[i].GivesWay ? under : over))
                        playbacks.RemoveAt(i);
                }
            }

            ducker.Apply(over, under);
            for (var i = 0; i < block.Length; i++)
                block[i] = Limit(under[i] + over[i]);
        }
    }

    /// <summary>A cue repeated within a second comes a little higher or lower, and a little softer or louder.</summary>
    internal (float Pitch, float Volume) Vary(Sound sound) => sound.Loops ? (1, 1) : variation.Next(sound.Name);

    internal Playback? Start(Sound sound, MixerGroup group, float volume, float pitch, Playback? outgoing)
    {
        timesPlayed[sound.Name] = timesPlayed.GetValueOrDefault(sound.Name) + 1;
        if (!hasDevice)
            return null;

        var fadeIn = !sound.Loops ? 0 : outgoing is null ? StartFrames : CrossFadeFrames;
        var playback = new Playback(Bank.Rendering(sound), sound.Loops, group, pitch, fadeIn, waits) { Volume = volume };
        lock (playbacksLock)
        {
            playbacks.Add(playback);
            outgoing?.HandOver(playback, CrossFadeFrames);
        }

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
