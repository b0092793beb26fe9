namespace SkilletStreet.Engine.Audio;

/// <summary>The audio thread's side of one started sound. The main thread only writes the three switches.</summary>
internal sealed class Playback(Task<float[]> rendering, bool loops, MixerGroup group, float pitch)
{
    // Every change of volume takes up to 10 ms, so that pausing and stopping never click.
    private const float GainStep = 100f / Mixer.SampleRate;

    public volatile float Volume;
    public volatile bool Paused;
    public volatile bool Stopped;

    private double cursor;
    private float gain;

    /// <summary>Adds the next stretch to the output; false when there is nothing more to come.</summary>
    public bool AddTo(Span<float> output)
    {
        if (!rendering.IsCompleted)
            return !Stopped;

        var samples = rendering.Result;
        var frames = samples.Length / 2;
        var halting = Paused || Stopped;
        var target = halting ? 0 : Volume * group.Gain;
        if (cursor == 0)
            gain = target;

        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            if (halting && gain == 0)
                return !Stopped;

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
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
}
