namespace SkilletStreet.Engine.Audio;

/// <summary>
/// Loudness as listeners hear it, in LUFS: K-weighted, summed over both channels, in blocks of 400 ms that overlap by three
/// quarters, and gated so that silences do not count.
/// </summary>
public readonly record struct Loudness(double Integrated, double Momentary, double ShortTerm)
{
    public const double Silence = -70;

    private const int Rate = Mixer.SampleRate;
    private const int Hop = Rate / 10;
    private const double RelativeGate = -10;

    /// <summary>Measures interleaved stereo. A sound shorter than a block counts as one block padded with silence.</summary>
    public static Loudness Of(ReadOnlySpan<float> stereo)
    {
        var power = WeightedPower(stereo);
        var blocks = Windows(power, 4 * Hop);
        return new(Gated(blocks), ToLufs(blocks.DefaultIfEmpty(0).Max()), ToLufs(Windows(power, 30 * Hop).DefaultIfEmpty(0).Max()));
    }

    public static double ToLufs(double power) => power > 0 ? Math.Max(Silence, -0.691 + 10 * Math.Log10(power)) : Silence;

    /// <summary>Running sums of the K-weighted power of both channels, one a sample frame.</summary>
    private static double[] WeightedPower(ReadOnlySpan<float> stereo)
    {
        var (left, right) = (KWeighting.Create(), KWeighting.Create());
        var sums = new double[stereo.Length / 2 + 1];
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var (l, r) = (left.Next(stereo[i]), right.Next(stereo[i + 1]));
            sums[i / 2 + 1] = sums[i / 2] + l * l + r * r;
        }

        return sums;
    }

    private static List<double> Windows(double[] sums, int length)
    {
        var frames = sums.Length - 1;
        var windows = new List<double>();
        for (var start = 0; start == 0 || start + length <= frames; start += Hop)
            windows.Add((sums[Math.Min(frames, start + length)] - sums[start]) / length);
        return windows;
    }

    private static double Gated(List<double> blocks)
    {
        var audible = blocks.Where(power => ToLufs(power) > Silence).ToList();
        if (audible.Count == 0)
            return Silence;

        var gate = ToLufs(audible.Average()) + RelativeGate;
        var counted = audible.Where(power => ToLufs(power) > gate).DefaultIfEmpty(0);
        return ToLufs(counted.Average());
    }

    /// <summary>A shelf that lifts what the head makes louder, then a high pass that drops what it hardly hears.</summary>
    private struct KWeighting
    {
        private Biquad shelf;
        private Biquad highPass;

        public static KWeighting Create()
        {
            var k = Math.Tan(Math.PI * 1681.974450955533 / Rate);
            const double q = 0.7071752369554196;
            var vh = Math.Pow(10, 3.999843853973347 / 20);
            var vb = Math.Pow(vh, 0.4996667741545416);
            var a0 = 1 + k / q + k * k;
            var shelf = new Biquad(
                (vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);

            k = Math.Tan(Math.PI * 38.13547087602444 / Rate);
            const double p = 0.5003270373238773;
            a0 = 1 + k / p + k * k;
            var highPass = new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / p + k * k) / a0);
            return new KWeighting { shelf = shelf, highPass = highPass };
        }

        public double Next(double sample) => highPass.Next(shelf.Next(sample));
    }
}
