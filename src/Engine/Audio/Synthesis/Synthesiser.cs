/*
 * Renders a whole score to samples. The tracks are summed first, then come reverb and the closing
 * fade, and loudness is set last because the earlier steps change it.
 */
namespace SkilletStreet.Engine.Audio.Synthesis;

internal static class Synthesiser
{
    /// <summary>
    /// Equal to the mixer's LimiterKnee, so a sound played alone at volume 1 is not bent.
    /// </summary>
    private const float HighestPeak = 0.85f;
    private const int ClosingFrames = Mixer.SampleRate / 50;

    /// <summary>Interleaved stereo. What rings past the end of a tune wraps to its start, which makes the loop seamless.</summary>
    public static float[] Render(Score score)
    {
        // Rounded to whole frames before doubling, so the length is even and left and right stay
        // paired.
        var samples = new float[2 * (int)(score.Seconds * Mixer.SampleRate)];
        foreach (var track in score.Tracks)
            AddTrack(samples, track, score);

        if (score.Reverb > 0)
            Reverb.Apply(samples, score.Reverb, score.Loops);
        if (!score.Loops)
            FadeEnd(samples);
        SetLoudness(samples, score);
        return samples;
    }

    private static void AddTrack(float[] samples, Track track, Score score)
    {
        // Repeated notes of a track are rendered once. Velocity, gain and pan are left out of the
        // key because they are applied while mixing.
        var rendered = new Dictionary<(int Pitch, int Milliseconds), float[]>();
        // Left and right keep equal power: pan 0 gives both 0.707, and -1 gives left 1 and right
        // 0.
        var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        foreach (var note in track.Notes)
        {
            var milliseconds = (int)MathF.Round(note.Length * score.BarSeconds * 1000);
            if (!rendered.TryGetValue((note.Pitch, milliseconds), out var mono))
                rendered[(note.Pitch, milliseconds)] = mono = track.Patch.Render(note.Pitch, milliseconds / 1000f);

            var gain = track.Gain * note.Velocity;
            var at = 2 * (int)(note.Start * score.BarSeconds * Mixer.SampleRate);
            foreach (var sample in mono)
            {
                if (at >= samples.Length)
                    at = 0;
                samples[at++] += sample * gain * left;
                samples[at++] += sample * gain * right;
            }
        }
    }

    private static void FadeEnd(float[] samples)
    {
        // Runs backwards from the last sample, which becomes 0, over 20 ms.
        for (var i = 0; i < Math.Min(samples.Length, 2 * ClosingFrames); i++)
            samples[^(i + 1)] *= i / (2f * ClosingFrames);
    }

    // Scores state how loud they should sound, so they balance without tuning each gain; the peak keeps clear of the limiter.
    private static void SetLoudness(float[] samples, Score score)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));

        var loudness = Loudness.Of(samples);
        var measured = score.Loops ? loudness.Integrated : loudness.Momentary;
        // The smaller gain wins. From -26 to -20 LUFS asks for 2.0, but a peak of 0.5 allows only
        // 0.85 / 0.5 = 1.7. Silence stays silent instead of dividing by zero.
        var gain = peak > 0 ? MathF.Min(MathF.Pow(10, (score.Level - (float)measured) / 20), HighestPeak / peak) : 0;
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }
}
