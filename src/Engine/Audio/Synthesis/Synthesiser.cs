namespace SkilletStreet.Engine.Audio.Synthesis;

internal static class Synthesiser
{
    private const float HighestPeak = 0.6f;
    private const int ClosingFrames = Mixer.SampleRate / 50;

    /// <summary>Interleaved stereo. What rings past the end of a tune wraps to its start, which makes the loop seamless.</summary>
    public static float[] Render(Score score)
    {
        var samples = new float[2 * (int)(score.Seconds * Mixer.SampleRate)];
        foreach (var track in score.Tracks)
            AddTrack(samples, track, score);

        if (score.Reverb > 0)
            Reverb.Apply(samples, score.Reverb, score.Loops);
        if (!score.Loops)
            FadeEnd(samples);
        SetLoudness(samples, score.Level);
        return samples;
    }

    private static void AddTrack(float[] samples, Track track, Score score)
    {
        var rendered = new Dictionary<(int Pitch, int Milliseconds), float[]>();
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
        for (var i = 0; i < Math.Min(samples.Length, 2 * ClosingFrames); i++)
            samples[^(i + 1)] *= i / (2f * ClosingFrames);
    }

    // Scores state how loud their loudest quarter second should be, so they balance without tuning each gain.
    private static void SetLoudness(float[] samples, float level)
    {
        const int window = Mixer.SampleRate / 2;
        float peak = 0, loudest = 0, energy = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy = (i % window == 0 ? 0 : energy) + samples[i] * samples[i];
            loudest = MathF.Max(loudest, energy);
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }

        var gain = peak > 0 ? MathF.Min(level / MathF.Sqrt(loudest / window), HighestPeak / peak) : 0;
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }
}
