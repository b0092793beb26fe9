using SkilletStreet.Engine.Audio;

namespace SkilletStreet.Tests.Engine.Audio;

public class ShippedSoundTests
{
    private static readonly SoundBank Bank = SoundBank.Load(Path.Combine(AssetFolder.Locate().Root, "audio"));

    [Fact]
    public void CuesAreAudibleAndBeginAndEndInSilence() => Assert.All(Bank.Sounds.Where(sound => !sound.Loops), cue =>
    {
        var samples = cue.Render();
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.7f);
        Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
    });

    [Fact]
    public void TunesAreLongSitUnderTheCuesAndLoopWithoutAClick() => Assert.All(Bank.Sounds.Where(sound => sound.Loops), tune =>
    {
        var samples = tune.Render();
        Assert.InRange(tune.Length, 30, 120);
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.25f);
        Assert.Equal(2 * samples[^2] - samples[^4], samples[0], 0.002f);
    });
}
