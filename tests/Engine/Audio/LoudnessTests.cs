using SkilletStreet.Engine.Audio;

namespace SkilletStreet.Tests.Engine.Audio;

public class LoudnessTests
{
    // A 1 kHz sine whose peaks are at -20 dBFS reads -20 LUFS in both channels and -23 in one. Twenty seconds of it are followed
    // by twenty of the same tone at another level: the gates leave out silence and whatever is 10 LU under the rest.
    [Theory]
    [InlineData(-20, -20, -20, -20.0, -20.0)]
    [InlineData(-20, -999, -999, -23.0, -23.0)]
    [InlineData(-20, -20, -999, -20.0, -20.0)]
    [InlineData(-20, -20, -40, -20.0, -20.0)]
    [InlineData(-30, -30, -36, -30.0, -32.04)]
    public void AToneReadsAsTheStandardSays(double leftDb, double rightDb, double laterDb, double firstLufs, double lufs)
    {
        var first = Tone(leftDb, rightDb, 20);
        var loudness = Loudness.Of([.. first, .. Tone(laterDb, laterDb, 20)]);
        Assert.Equal(lufs, loudness.Integrated, 0.1);
        Assert.Equal(firstLufs, Loudness.Of(first).Momentary, 0.1);
        Assert.Equal(firstLufs, Loudness.Of(first).ShortTerm, 0.1);
    }

    [Fact]
    public void SilenceAndAShortSoundAreMeasuredToo()
    {
        Assert.Equal(Loudness.Silence, Loudness.Of(new float[2 * Mixer.SampleRate]).Integrated);

        // A tenth of a second of tone counts as one block of 400 ms: 6 dB under the tone.
        Assert.Equal(-20 - 6.02, Loudness.Of(Tone(-20, -20, 0.1)).Momentary, 0.1);
    }

    private static float[] Tone(double leftDb, double rightDb, double seconds)
    {
        var (left, right) = (Math.Pow(10, leftDb / 20), Math.Pow(10, rightDb / 20));
        var samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        for (var i = 0; i < samples.Length / 2; i++)
        {
            var wave = Math.Sin(2 * Math.PI * 1000 * i / Mixer.SampleRate);
            (samples[2 * i], samples[2 * i + 1]) = ((float)(left * wave), (float)(right * wave));
        }

        return samples;
    }
}
