/*
 * Adds a stereo echo to interleaved samples in place. Apply makes a fresh room for each sound, and
 * Step sends one mono input through the four lines and returns the left and right echoes.
 */
namespace SkilletStreet.Engine.Audio.Synthesis;

/// <summary>A small room: four damped delay lines that feed one another.</summary>
internal sealed class Reverb
{
    /// <summary>
    /// The mix of four lines with these signs doubles their overall strength, so each pass keeps at
    /// most 2 * 0.38 = 0.76 of it. At 0.5 or more the ringing might never die.
    /// </summary>
    private const float Feedback = 0.38f;
    private const float Brightness = 0.45f;
    /// <summary>
    /// Three seconds, counted in single values of interleaved stereo. It is even, so the warm-up
    /// starts on a left sample.
    /// </summary>
    private const int WarmUpSamples = 2 * 3 * Mixer.SampleRate;

    /// <summary>
    /// Delays of about 23 to 53 ms. The lengths share no factor, so the echoes seldom fall
    /// together.
    /// </summary>
    private readonly float[][] lines = [new float[1031], new float[1423], new float[1871], new float[2333]];
    private Vector4 echoes;
    private int clock;

    public static void Apply(float[] samples, float amount, bool loops)
    {
        var room = new Reverb();

        // A tune starts in a room that already rings with its ending.
        for (var i = loops ? Math.Max(0, samples.Length - WarmUpSamples) : samples.Length; i < samples.Length; i += 2)
            room.Step(samples[i] + samples[i + 1]);

        for (var i = 0; i < samples.Length; i += 2)
        {
            var wet = room.Step(samples[i] + samples[i + 1]) * amount;
            samples[i] += wet.X;
            samples[i + 1] += wet.Y;
        }
    }

    private Vector2 Step(float input)
    {
        // Each slot must be read before it is overwritten below: it holds what was written one
        // full line length ago.
        echoes = Vector4.Lerp(echoes, new Vector4(Tap(0), Tap(1), Tap(2), Tap(3)), Brightness);
        var (a, b, c, d) = (echoes.X, echoes.Y, echoes.Z, echoes.W);
        Tap(0) = input / 4 + Feedback * (a + b + c + d);
        Tap(1) = input / 4 + Feedback * (a - b + c - d);
        Tap(2) = input / 4 + Feedback * (a + b - c - d);
        Tap(3) = input / 4 + Feedback * (a - b - c + d);
        clock++;
        return new Vector2(a + c, b + d);
    }

    private ref float Tap(int line) => ref lines[line][clock % lines[line].Length];
}
