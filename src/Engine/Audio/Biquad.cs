/*
 * Filters a signal one sample at a time, carrying two values of history between calls to Next.
 * Samples must arrive in order, and each channel needs its own instance; a copy of the struct
 * carries on with separate history.
 */
namespace SkilletStreet.Engine.Audio;

/// <summary>A second-order filter, in direct form II transposed.</summary>
public struct Biquad(double b0, double b1, double b2, double a1, double a2)
{
    private double z1, z2;

    /// <summary>Butterworth sections, for sorting energy into bands.</summary>
    public static Biquad HighPass(double hertz, double q = 0.7071067811865476) => Pass(hertz, q, high: true);

    public static Biquad LowPass(double hertz, double q = 0.7071067811865476) => Pass(hertz, q, high: false);

    public double Next(double input)
    {
        var output = b0 * input + z1;
        // Uses the previous z2, so it must run before z2 is replaced.
        z1 = b1 * input - a1 * output + z2;
        z2 = b2 * input - a2 * output;
        return output;
    }

    private static Biquad Pass(double hertz, double q, bool high)
    {
        var w = 2 * Math.PI * hertz / Mixer.SampleRate;
        var (sin, cos) = Math.SinCos(w);
        var alpha = sin / (2 * q);
        var a0 = 1 + alpha;
        var edge = high ? (1 + cos) / 2 : (1 - cos) / 2;
        // Dividing by a0 lets Next leave that coefficient out.
        return new Biquad(edge / a0, (high ? -2 : 2) * edge / a0, edge / a0, -2 * cos / a0, (1 - alpha) / a0);
    }
}
