using SkilletStreet.Engine.Audio;

namespace SkilletStreet.Tests.Engine.Audio;

public class ShippedSoundTests
{
    private static readonly SoundBank Bank = SoundBank.Load(Path.Combine(AssetFolder.Locate().Root, "audio"));

    [Fact]
    public void CuesAreAudibleAndBeginAndEndInSilence() => Assert.All(Bank.Sounds.Where(sound => !sound.Loops), cue =>
    {
        var samples = cue.Render();
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.851f);
        Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
    });

    // They close a level, so they must ring out over the kitchen, and over a coin picked up on the same screen.
    [Theory]
    [InlineData("win")]
    [InlineData("lose")]
    public void TheEndOfALevelIsNoQuieterThanACoin(string cue)
    {
        static double Loud(string name) => Loudness.Of(Bank[name].Render()).Momentary;
        Assert.InRange(Loud(cue), Loud("coin") - 0.5, 0);
    }

    // The root mean square of the left channel's second difference: how far a sample usually strays from the line of the two before.
    private static float TypicalBend(float[] samples)
    {
        var sum = 0.0;
        for (var i = 4; i < samples.Length; i += 2)
            sum += Math.Pow(samples[i] - 2 * samples[i - 2] + samples[i - 4], 2);
        return (float)Math.Sqrt(sum / (samples.Length / 2 - 2));
    }

    [Fact]
    public void TunesAreLongMeetTheirLoudnessAndLoopWithoutAClick() => Assert.All(Bank.Sounds.Where(sound => sound.Loops), tune =>
    {
        var samples = tune.Render();
        Assert.InRange(tune.Length, 30, 120);
        Assert.Equal(tune.Level, Loudness.Of(samples).Integrated, 0.2);
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.6f);
        Assert.InRange(MathF.Abs(samples[0] - 2 * samples[^2] + samples[^4]), 0, 6 * TypicalBend(samples));
    });
}
