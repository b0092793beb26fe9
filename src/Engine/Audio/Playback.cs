namespace SkilletStreet.Engine.Audio;

/// <summary>The audio thread's side of one started sound. The main thread only writes the switches.</summary>
internal sealed class Playback(Task<float[]> rendering, bool loops, MixerGroup group, float pitch, int fadeInFrames, bool waits)
{
    // Every other change of volume takes up to 10 ms, so that pausing and stopping never click.
    private const float GainStep = 100f / Mixer.SampleRate;

    public volatile float Volume;
    public volatile bool Paused;
    public volatile bool Stopped;

    private volatile Playback? successor;
    private float rise = fadeInFrames > 0 ? 1f / fadeInFrames : GainStep;
    private float fall = GainStep;
    private bool started;
    private double cursor;
    private float gain;

    public bool GivesWay => group.GivesWay;

    /// <summary>Stops once the sound that follows can be heard, fading out as that one fades in.</summary>
    public void HandOver(Playback next, int frames)
    {
        fall = 1f / frames;
        successor = next;
        Stopped = true;
    }

    /// <summary>Adds the next stretch to the output; false when there is nothing more to come.</summary>
    public bool AddTo(Span<float> output)
    {
        if (!rendering.IsCompleted && !waits)
            return !Stopped;

        var samples = rendering.Result;
        var frames = samples.Length / 2;
        var halting = Paused || Stopped && (successor?.CanTakeOver ?? true);
        var target = halting ? 0 : Volume * group.Gain;
        if (!started)
            gain = fadeInFrames > 0 ? 0 : target;
        started = true;

        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            if (halting && gain == 0)
                return !Stopped;

            gain += Math.Clamp(target - gain, -fall, rise);
            if (MathF.Abs(target - gain) < 1e-6f)
                rise = GainStep;
            var frame = (int)cursor;
            var next = (frame + 1) % frames;
            var blend = (float)(cursor - frame);
            output[i] += gain * float.Lerp(samples[2 * frame], samples[2 * next], blend);
            output[i + 1] += gain * float.Lerp(samples[2 * frame + 1], samples[2 * next + 1], blend);

            cursor += pitch;
            if (cursor < frames)
                continue;
            if (!loops)
                return false;
            cursor %= frames;
        }

        return true;
    }

    // The last of a quick run of changes is the one that has to be ready.
    private bool CanTakeOver => Stopped ? successor?.CanTakeOver ?? true : rendering.IsCompleted;
}
