/*
 * Synthesises single notes from the settings of one patch line. The settings are read once, at
 * construction, and each key taken is removed, so that the reader can report the keys left over.
 * Render first works out a frequency for every sample, lets AddPartial and AddNoise add to one
 * buffer from it, and shapes the sum with Envelope last. It changes no field, and the same pitch
 * and length give the same samples.
 */
namespace SkilletStreet.Engine.Audio.Synthesis;

/// <summary>An instrument: sine partials and a band of noise under one envelope. assets/audio/README.md explains the settings.</summary>
internal sealed class Patch(Settings settings)
{
    private const float Step = 1f / Mixer.SampleRate;
    /// <summary>
    /// In hertz, and below half the sample rate of 22050, where partials would fold back and the
    /// tangent in AddNoise would grow without bound.
    /// </summary>
    private const float HighestPartial = 12000;
    private const float VibratoRate = 5.5f;

    private readonly (float Ratio, float Gain)[] partials = ReadPartials(settings.Take("partials"));
    private readonly float attack = settings.Take("attack", 0.003f);
    private readonly float decay = settings.Take("decay", 0.3f);
    private readonly float sustain = settings.Take("sustain", 0);
    private readonly float damping = settings.Take("damping", 0);
    private readonly float slide = settings.Take("slide", 0);
    private readonly float slideTime = settings.Take("slide-time", 0.05f);
    private readonly float vibrato = settings.Take("vibrato", 0);
    private readonly float flutter = settings.Take("flutter", 0);
    private readonly float noise = settings.Take("noise", 0);
    private readonly float noiseRatio = settings.Take("noise-ratio", 1);
    private readonly float noiseWidth = settings.Take("noise-width", 1);

    public float Release { get; } = settings.Take("release", 0.1f);

    /// <summary>The pitch of a plain hit, for drums.</summary>
    public int Pitch { get; } = Notation.PitchOf(settings.Take("pitch") ?? "c4");

    /// <summary>One note in mono, held for some seconds and then released.</summary>
    public float[] Render(int pitch, float held)
    {
        // The release comes on top of the held time: 0.5 s held with a release of 0.5 s makes
        // 44100 samples.
        var samples = new float[(int)((held + Release) * Mixer.SampleRate)];
        var frequencies = new float[samples.Length];
        var hertz = 440 * MathF.Pow(2, (pitch - 69) / 12f);
        for (var i = 0; i < samples.Length; i++)
            frequencies[i] = hertz * MathF.Pow(2, Bend(i * Step) / 12);

        // Higher notes get fewer partials: ratio 10 is kept at 440 Hz (4400) and dropped at 1760
        // Hz (17600). The test uses the pitch before any bend.
        foreach (var (ratio, gain) in partials.Where(partial => partial.Ratio * hertz < HighestPartial))
            AddPartial(samples, frequencies, ratio, gain);
        if (noise > 0)
            AddNoise(samples, frequencies, seed: pitch);

        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Envelope(i * Step, held);
        return samples;
    }

    /// <summary>
    /// In semitones. A slide of 12 starts an octave high and is 4.4 semitones high after one
    /// slide-time; vibrato grows to its full depth over the first quarter second.
    /// </summary>
    private float Bend(float time) =>
        slide * MathF.Exp(-time / slideTime) + vibrato * MathF.Min(1, time * 4) * MathF.Sin(MathF.Tau * VibratoRate * time);

    /// <summary>
    /// Body decays towards sustain, so a sustain of 0 dies away even while held. The fall stays 1
    /// until the held time is over, and its square leaves a quarter of the level halfway through
    /// the release. Without flutter the cosine is 1 and the tremolo has no effect.
    /// </summary>
    private float Envelope(float time, float held)
    {
        var rise = MathF.Min(1, time / attack);
        var body = sustain + (1 - sustain) * MathF.Exp(-time / decay);
        var fall = 1 - Math.Clamp((time - held) / Release, 0, 1);
        var tremolo = 0.6f + 0.4f * MathF.Cos(MathF.Tau * flutter * time);
        return rise * body * fall * fall * tremolo;
    }

    private void AddPartial(float[] samples, float[] frequencies, float ratio, float gain)
    {
        // The loss per sample grows with the ratio, so upper partials die first: damping 2 at
        // ratio 3 shrinks a partial by e^-4 each second. Ratios up to 1 are not damped.
        var fading = MathF.Exp(-damping * MathF.Max(0, ratio - 1) * Step);
        var phase = 0f;
        for (var i = 0; i < samples.Length && gain > 1e-4f; i++)
        {
            samples[i] += gain * MathF.Sin(MathF.Tau * phase);
            // Phase is counted in cycles and summed step by step, so a bending pitch causes no
            // jump. Dropping the whole cycles keeps the float precise in long notes.
            phase += frequencies[i] * ratio * Step;
            phase -= (int)phase;
            gain *= fading;
        }
    }

    // White noise through a state-variable band-pass that follows the note's pitch.
    private void AddNoise(float[] samples, float[] frequencies, int seed)
    {
        // Seeded by the pitch, so a note's noise is the same at every render.
        var random = new Random(seed);
        float low = 0, band = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var tuning = MathF.Tan(MathF.PI * MathF.Min(frequencies[i] * noiseRatio, HighestPartial) * Step);
            // Solves for the high-pass output from the state of the previous sample, so it must
            // come before band and low are updated. A smaller noise-width gives a narrower band
            // that is also louder at its centre.
            var high = (random.NextSingle() * 2 - 1 - (noiseWidth + tuning) * band - low) / (1 + tuning * (noiseWidth + tuning));
            var passed = tuning * high + band;
            band = passed + tuning * high;
            low += 2 * tuning * passed;
            samples[i] += noise * passed;
        }
    }

    private static (float, float)[] ReadPartials(string? text) =>
    [
        .. (text?.Split(',') ?? []).Select((partial, index) => partial.Split('@') is [var gain, var ratio]
            ? (Settings.Number(ratio), Settings.Number(gain))
            : (index + 1, Settings.Number(partial))),
    ];
}
