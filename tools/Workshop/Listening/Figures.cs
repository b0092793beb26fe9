using SkilletStreet.Engine.Audio;

namespace SkilletStreet.Workshop.Listening;

/// <summary>What a listener and a meter would say of a stretch of interleaved stereo.</summary>
public sealed record Figures(Loudness Loudness, double PeakDb, int Clipped, double DcDb, int Clicks, double HighBandDb, double Seconds)
{
    public const double FullScale = 1;

    // A click stands this far out of the roughness around it, as no note or noise does.
    private const double ClickContrast = 12;
    private const double ClickFloor = 0.01;
    private const int Neighbourhood = Mixer.SampleRate / 200;

    public static Figures Of(float[] stereo)
    {
        var peak = 0.0;
        var clipped = 0;
        foreach (var sample in stereo)
        {
            peak = Math.Max(peak, Math.Abs(sample));
            clipped += Math.Abs(sample) >= FullScale ? 1 : 0;
        }

        var dc = Math.Max(Math.Abs(Mean(stereo, 0)), Math.Abs(Mean(stereo, 1)));
        return new(Loudness.Of(stereo), Db(peak), clipped, Db(dc), CountClicks(stereo, 0) + CountClicks(stereo, 1), HighBand(stereo),
            stereo.Length / 2.0 / Mixer.SampleRate);
    }

    public static double Db(double amplitude) => amplitude > 0 ? Math.Max(-120, 20 * Math.Log10(amplitude)) : -120;

    /// <summary>How many stretches of a second <see cref="Levels"/> measures apart.</summary>
    public const int LevelsPerSecond = 50;

    /// <summary>The level of each whole 20 ms, one after another, in dBFS.</summary>
    public static IEnumerable<double> Levels(float[] stereo)
    {
        const int window = 2 * Mixer.SampleRate / LevelsPerSecond;
        for (var start = 0; start + window <= stereo.Length; start += window)
        {
            var energy = 0.0;
            for (var i = start; i < start + window; i++)
                energy += stereo[i] * stereo[i];
            yield return Db(Math.Sqrt(energy / window));
        }
    }

    private static double Mean(float[] stereo, int channel)
    {
        var sum = 0.0;
        for (var i = channel; i < stereo.Length; i += 2)
            sum += stereo[i];
        return stereo.Length > 1 ? sum / (stereo.Length / 2) : 0;
    }

    /// <summary>Jumps in the second difference, against its local level; silence before the start counts.</summary>
    private static int CountClicks(float[] stereo, int channel)
    {
        var frames = stereo.Length / 2;
        var bends = new double[frames];
        var sums = new double[frames + 1];
        for (var i = 0; i < frames; i++)
        {
            var (a, b, c) = (At(i), At(i - 1), At(i - 2));
            bends[i] = a - 2 * b + c;
            sums[i + 1] = sums[i] + bends[i] * bends[i];
        }

        var (clicks, lastClick) = (0, int.MinValue);
        for (var i = 0; i < frames; i++)
        {
            var (from, to) = (Math.Max(0, i - Neighbourhood), Math.Min(frames, i + Neighbourhood));
            var around = Math.Sqrt((sums[to] - sums[from]) / (to - from));
            if (Math.Abs(bends[i]) < ClickFloor || Math.Abs(bends[i]) < ClickContrast * around)
                continue;
            if (i - lastClick > Neighbourhood)
                clicks++;
            lastClick = i;
        }

        return clicks;

        double At(int frame) => frame >= 0 ? stereo[2 * frame + channel] : 0;
    }

    /// <summary>The energy between 4 and 12 kHz against the whole, in decibels.</summary>
    private static double HighBand(float[] stereo)
    {
        var (band, whole) = (0.0, 0.0);
        for (var channel = 0; channel < 2; channel++)
        {
            Biquad[] filters = [Biquad.HighPass(4000), Biquad.HighPass(4000), Biquad.LowPass(12000), Biquad.LowPass(12000)];
            for (var i = channel; i < stereo.Length; i += 2)
            {
                double sample = stereo[i];
                whole += sample * sample;
                for (var f = 0; f < filters.Length; f++)
                    sample = filters[f].Next(sample);
                band += sample * sample;
            }
        }

        return whole > 0 ? 10 * Math.Log10(Math.Max(band, 1e-30) / whole) : -120;
    }
}
