using SkilletStreet.Engine.Audio;

namespace SkilletStreet.Tests.Engine.Audio;

public class MixerTests
{
    private const string Patch = "patch sine partials=1 sustain=1 release=0.1\n";

    private static readonly SoundBank Bank = new(("test.score", Patch + "cue beep bar=0.4 level=0.3\n  sine : a4\ntune hum\n  sine : a3"));

    [Fact]
    public void VoicesRunOnFrameTimeAndAreReusedOnceFree()
    {
        var mixer = new Mixer(Bank, hasDevice: false);
        var effects = mixer.Group("Sfx");
        var normal = effects.Play("beep");
        var fast = effects.Play("beep", pitch: 2);

        mixer.Advance(0.3f);
        Assert.Equal((true, false), (normal.IsPlaying, fast.IsPlaying));
        Assert.Same(fast, effects.Play("beep"));

        effects.Pause();
        mixer.Advance(5);
        effects.Resume();
        mixer.Advance(0.3f);
        Assert.Equal((false, true), (normal.IsPlaying, fast.IsPlaying));
        Assert.Equal(3, mixer.TimesPlayed("beep"));
        Assert.Throws<KeyNotFoundException>(() => effects.Play("boop"));
    }

    [Fact]
    public void AFadeEndsItsOwnTuneButNotTheNext()
    {
        var mixer = new Mixer(Bank, hasDevice: false);
        var music = mixer.Group("Music").Play("hum");
        music.FadeOut(1);
        mixer.Advance(0.5f);
        Assert.Equal(0.5f, music.Loudness);

        music.Play("hum");
        mixer.Advance(60);
        Assert.Equal((true, 1f), (music.IsPlaying, music.Loudness));

        music.FadeOut(1);
        mixer.Advance(1);
        Assert.Null(music.Sound);
    }

    [Fact]
    public void TheMixFollowsGroupVolumeAndStopsWithoutAClickOrAllocation()
    {
        var mixer = new Mixer(Bank, hasDevice: true);
        var voice = mixer.Group("Music").Play("hum");
        var buffer = new float[2 * Mixer.SampleRate];
        Assert.True(SpinWait.SpinUntil(() => Peak(mixer, buffer) > 0, TimeSpan.FromSeconds(30)));
        var full = Peak(mixer, buffer);

        mixer.Group("Music").VolumeDb = -20;
        Assert.Equal(0, FewestBytesAllocated(() => mixer.Mix(buffer)));
        Assert.Equal(full / 10, Peak(mixer, buffer), 0.0005f);

        mixer.Group("Music").VolumeDb = 0;
        mixer.Mix(buffer.AsSpan(0, 20100));
        var last = buffer[20099];
        voice.Stop();
        mixer.Mix(buffer);
        Assert.Equal(last, buffer[1], 0.003f);
        Assert.Equal(0, Peak(mixer, buffer));
    }

    [Fact]
    public void ABurstOfCuesDoesNotClip()
    {
        var mixer = new Mixer(Bank, hasDevice: true);
        for (var i = 0; i < 30; i++)
            mixer.Group("Sfx").Play("beep");

        var buffer = new float[4096];
        Assert.True(SpinWait.SpinUntil(() => Peak(mixer, buffer) > 0, TimeSpan.FromSeconds(30)));
        Assert.InRange(Peak(mixer, buffer), 0.9f, 0.995f);
    }

    [Theory]
    [InlineData("cue a\n  sine : h4", "line 3: 'h4' is not a note")]
    [InlineData("cue a\n  kazoo : c4", "line 3: unknown patch")]
    [InlineData("cue a tempo=3\n  sine : c4", "line 2: unknown setting 'tempo'")]
    [InlineData("cue a\n  sine : 1 5", "line 3: the track needs a 'chords' line")]
    [InlineData("tune a\n  chords : C *3\n  sine : 1 | 5", "line 4: 2 bars do not repeat evenly into 3")]
    [InlineData("cue a\n  sine : c4\ncue a\n  sine : c4", "line 4: the name 'a' is taken")]
    public void AMistakeInAScoreNamesItsPlace(string score, string message)
    {
        var mistake = Assert.Throws<InvalidDataException>(() => new SoundBank(("bad.score", Patch + score)));
        Assert.Equal($"bad.score, {message}", mistake.Message);
    }

    // A collection started by another thread can shift the count by the rest of this thread's
    // allocation block, but a mix that really allocates does so every time.
    private static long FewestBytesAllocated(Action act) =>
        Enumerable.Range(0, 3).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            act();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

    private static float Peak(Mixer mixer, float[] buffer)
    {
        mixer.Mix(buffer);
        return buffer.Max(MathF.Abs);
    }
}
