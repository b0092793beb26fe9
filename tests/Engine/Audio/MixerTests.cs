/*
 * Checks the Mixer and the SoundBank on small scores written as strings. Advance moves the voices'
 * time and Mix fills a buffer, whose samples the helpers at the end turn into peak, RMS or
 * frequency. Mixers with a device get their sounds made in the background, so those tests wait
 * with Made before they measure; the ones marked offline play without that wait. Bank and Tunes
 * are static and shared between tests, so a sound may already be made when a test begins.
 */
using SkilletStreet.Engine.Audio;

namespace SkilletStreet.Tests.Engine.Audio;

public class MixerTests
{
    private const string Patch = "patch sine partials=1 sustain=1 release=0.1\n";

    private static readonly SoundBank Bank = new(("test.score", Patch + "cue beep bar=0.4\n  sine : a4\ntune hum\n  sine : a3"));

    private static readonly SoundBank Tunes = new(("tunes.score", Patch + "cue blip bar=0.1\n  sine : a4\ntune hum\n  sine : a3\ntune drone\n  sine : e3"));

    [Fact]
    public void VoicesRunOnFrameTimeAndAreReusedOnceFree()
    {
        var mixer = new Mixer(Bank, hasDevice: false);
        var effects = mixer.Group("Sfx");
        var normal = effects.Play("beep");
        var fast = effects.Play("beep", pitch: 2);

        // At double pitch the cue runs twice as fast and is over within 0.3 s; at normal pitch its
        // 0.4 s bar is still sounding.
        mixer.Advance(0.3f);
        Assert.Equal((true, false), (normal.IsPlaying, fast.IsPlaying));
        Assert.Same(fast, effects.Play("beep"));

        effects.Pause();
        // Time spent paused must not count: these 5 s would end both voices.
        mixer.Advance(5);
        effects.Resume();
        mixer.Advance(0.3f);
        // The normal voice has now run 0.6 s and is done. The reused one has run 0.3 s of its
        // second cue and would be done too if it had kept its pitch of 2.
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

        // Playing again in the middle of a fade calls the fade off; otherwise the new tune would
        // be silent half a second later.
        music.Play("hum");
        mixer.Advance(60);
        Assert.Equal((true, 1f), (music.IsPlaying, music.Loudness));

        music.FadeOut(1);
        mixer.Advance(1);
        Assert.Null(music.Sound);
    }

    [Fact]
    public async Task TheMixFollowsGroupVolumeAndStopsWithoutAClickOrAllocation()
    {
        var mixer = new Mixer(Bank, hasDevice: true);
        var voice = mixer.Group("Music").Play("hum");
        var buffer = new float[2 * Mixer.SampleRate];

        // Once the tune is made, the next mix starts it and holds its whole fade-in. A tune first heard late in a mix would still
        // be fading in over its loudest moment, just after the loop's seam, in the peak that the rest is held to.
        await Made(Bank, "hum");
        Assert.True(Peak(mixer, buffer) > 0);
        var full = Peak(mixer, buffer);

        mixer.Group("Music").VolumeDb = -20;
        Assert.Equal(0, FewestBytesAllocated(() => mixer.Mix(buffer)));
        // -20 dB is a tenth of the amplitude, since 10^(-20/20) = 0.1.
        Assert.Equal(full / 10, Peak(mixer, buffer), 0.0005f);

        mixer.Group("Music").VolumeDb = 0;
        // An odd index is a right-channel sample, so 20099 ends this mix and buffer[1] opens the
        // next on the same channel. A jump between the two would be heard as a click.
        mixer.Mix(buffer.AsSpan(0, 20100));
        var last = buffer[20099];
        voice.Stop();
        mixer.Mix(buffer);
        Assert.Equal(last, buffer[1], full * 0.05f);
        // The mix before this one held the short fade after Stop; from here on there must be
        // nothing.
        Assert.Equal(0, Peak(mixer, buffer));
    }

    [Fact]
    public async Task ABurstOfCuesDoesNotClip()
    {
        var mixer = new Mixer(new SoundBank(("loud.score", Patch + "group loud level=-6\ncue bang bar=0.4\n  sine : a4")), hasDevice: true);
        for (var i = 0; i < 30; i++)
            mixer.Group("Sfx").Play("bang");

        var buffer = new float[4096];
        await Made(mixer.Bank, "bang");
        Assert.True(Peak(mixer, buffer) > 0);
        // The lower bound shows that the burst really pushes against the limit, and the upper one
        // that it stays under full scale.
        Assert.InRange(Peak(mixer, buffer), 0.9f, 0.995f);
    }

    [Fact]
    public void ACueRepeatedWithinASecondVariesAndTheSameGameVariesTheSameWay()
    {
        static List<(double Hertz, double Db)> Takes()
        {
            var mixer = new Mixer(Tunes, hasDevice: true, offline: true);
            var takes = new List<(double, double)>();
            // Each gap follows its take. The second and third cues come 0.6 s after the one before
            // and must vary; the fourth comes after 1.5 s, past the second, and must equal the
            // first.
            foreach (var gap in (float[])[0.6f, 0.6f, 1.5f, 0])
            {
                mixer.Group("Sfx").Play("blip");
                var take = new float[2 * (int)(0.1f * Mixer.SampleRate)];
                mixer.Mix(take);
                takes.Add((Hertz(take), 20 * Math.Log10(take.Max(MathF.Abs))));
                // The gap passes both in frame time and in mixed samples, so that the two stay in
                // step.
                mixer.Advance(gap);
                mixer.Mix(new float[2 * (int)(gap * Mixer.SampleRate)]);
            }

            return takes;
        }

        var takes = Takes();
        var (first, last) = (takes[0], takes[^1]);
        Assert.Equal(440, first.Hertz, 440 * 0.01);
        Assert.Equal(first, last);
        Assert.All(takes.Skip(1).SkipLast(1), repeat =>
        {
            Assert.InRange(Math.Abs(repeat.Hertz / first.Hertz - 1), 0.002, 0.04);
            Assert.InRange(repeat.Db - first.Db, -2, 1);
        });
        Assert.NotEqual(takes[1], takes[2]);
        Assert.Equal(takes, Takes());
    }

    [Fact]
    public void TheMusicDucksUnderABurstOfCuesThatComeInSofterAndComesBackWithinHalfASecond()
    {
        var mixer = new Mixer(Tunes, hasDevice: true, offline: true);
        var music = mixer.Group("Music");
        music.GivesWay = true;
        music.Play("hum");
        // One sixtieth of a second in stereo, matching the step by which Run advances.
        var frame = new float[2 * Mixer.SampleRate / 60];
        Run(1.5f);
        Assert.Equal(0, mixer.Ducking);
        var alone = Rms(frame);

        // A crowd of cues comes in softer, one after another.
        var burst = Enumerable.Range(0, 4).Select(_ => mixer.Group("Sfx").Play("blip").Volume).ToList();
        Assert.Equal(1, burst[0]);
        // The fourth cue must be at least 3.1 dB softer than the first, a volume of about 0.70 or
        // less.
        Assert.InRange(burst[3], 0, MathF.Pow(10, -3.1f / 20));
        var deepest = Run(0.1f);
        Assert.InRange(deepest, 3, 6);

        // Lets the cues ring out first, so the half second that follows measures only the music's
        // return.
        Run(Tunes["blip"].Length);
        Run(0.5f);
        Assert.InRange(mixer.Ducking, 0, 0.5f);
        Assert.Equal(alone, Rms(frame), alone * 0.06);

        float Run(float seconds)
        {
            var deepest = 0f;
            for (var left = seconds; left > 0; left -= 1 / 60f)
            {
                mixer.Advance(1 / 60f);
                mixer.Mix(frame);
                deepest = MathF.Max(deepest, mixer.Ducking);
            }

            return deepest;
        }
    }

    [Fact]
    public async Task ATuneFadesInAndGivesWayToTheNextOnlyOnceThatCanBeHeard()
    {
        var mixer = new Mixer(Tunes, hasDevice: true);
        var voice = mixer.Group("Music").Play("hum");
        var start = new float[2 * Mixer.SampleRate / 100];
        await Made(Tunes, "hum");
        Assert.True(Peak(mixer, start) > 0);
        // Passes a fifth of a second, so that the steady level is measured after the fade-in.
        Mixed(mixer, Mixer.SampleRate / 5);
        var steady = Rms(Mixed(mixer, 2048));
        // The first 40 samples, 20 frames, must stay under a quarter of the peak, which a tune
        // starting at full level would not.
        Assert.InRange(start.Take(40).Max(MathF.Abs), 0, start.Max(MathF.Abs) / 4);

        // The next tune has not been made yet: the one playing goes on until it is.
        voice.Play("drone");
        var chunk = new float[2 * 2048];
        var quietest = double.MaxValue;
        var made = false;
        var after = 0;
        // Counts chunks only once drone is ready: 2 x SampleRate / 2048 chunks of 2048 frames are
        // about two seconds, enough for the change of tune to finish.
        while (after < 2 * Mixer.SampleRate / 2048)
        {
            mixer.Mix(chunk);
            quietest = Math.Min(quietest, Rms(chunk));
            made |= Tunes.IsReady("drone");
            after += made ? 1 : 0;
        }

        Assert.InRange(quietest, steady / 2, double.MaxValue);
        // 164.8 Hz is E3, the note of drone; hum would read 220.
        Assert.Equal(164.8, Hertz(chunk), tolerance: 1.0);
    }

    [Fact]
    public async Task TunesAreMadeAheadAndOnlyTheLastFewAreKept()
    {
        var bank = new SoundBank(("four.score", Patch + string.Concat(new[] { "a3", "c4", "e4", "g4" }.Select(note => $"tune {note}\n  sine : {note}\n"))));
        var mixer = new Mixer(bank, hasDevice: true);
        foreach (var tune in (string[])["a3", "c4", "e4"])
            mixer.Prepare(tune);
        await Made(bank, "a3", "c4", "e4");

        mixer.Group("Music").Play("a3");
        mixer.Prepare("g4");
        await Made(bank, "g4");
        // Three made tunes are kept. Playing a3 saves it although it was asked for first, so c4 is
        // the one dropped for g4.
        Assert.Equal([true, false, true, true], bank.Sounds.Select(tune => bank.IsReady(tune.Name)));
        // What has been made belongs to its bank: a new one with the same name and tune starts
        // with nothing ready.
        Assert.False(new SoundBank(("four.score", Patch + "tune a3\n  sine : a3")).IsReady("a3"));
    }

    [Theory]
    [InlineData("cue a\n  sine : h4", "line 3: 'h4' is not a note")]
    [InlineData("cue a\n  kazoo : c4", "line 3: unknown patch")]
    [InlineData("cue a tempo=3\n  sine : c4", "line 2: unknown setting 'tempo'")]
    [InlineData("cue a\n  sine : 1 5", "line 3: the track needs a 'chords' line")]
    [InlineData("tune a\n  chords : C *3\n  sine : 1 | 5", "line 4: 2 bars do not repeat evenly into 3")]
    [InlineData("cue a\n  sine : c4\ncue a\n  sine : c4", "line 4: the name 'a' is taken")]
    [InlineData("cue a level=-20\n  sine : c4", "line 2: a cue takes its level from its group; 'accent=LU' sets it apart")]
    [InlineData("group loud level=-10\n  sine : c4\ncue a\n  sine : c4", "line 2: a group sets a level for the cues below it and has no tracks")]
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

    // However busy the machine, the sound is made in the end: what a test needs is that it is, not that it is quick.
    private static Task Made(SoundBank bank, params string[] names) =>
        Task.WhenAll(names.Select(bank.WhenReady)).WaitAsync(TestContext.Current.CancellationToken);

    /// <summary>
    /// A frame is a left and a right sample side by side, so the buffer is twice as long as the
    /// count of frames.
    /// </summary>
    private static float[] Mixed(Mixer mixer, int frames)
    {
        var buffer = new float[2 * frames];
        mixer.Mix(buffer);
        return buffer;
    }

    private static double Rms(float[] stereo) => Math.Sqrt(stereo.Average(sample => (double)sample * sample));

    // From the rises through zero of the left channel.
    private static double Hertz(float[] stereo)
    {
        // -1 stands for no rise found yet, so the first rise sets both first and last.
        var (first, last, rises) = (-1, -1, 0);
        for (var i = 2; i < stereo.Length; i += 2)
        {
            if (stereo[i - 2] >= 0 || stereo[i] < 0)
                continue;
            (first, last, rises) = (first < 0 ? i : first, i, rises + 1);
        }

        // Between the first and last rise lie rises - 1 full waves, and halving the index distance
        // turns samples into frames. Rises at 100, 300 and 500 are 2 waves in 200 frames, so
        // SampleRate / 100. It needs at least two rises.
        return (rises - 1) * (double)Mixer.SampleRate / ((last - first) / 2);
    }

    /// <summary>
    /// Measuring moves the sound on: each call mixes the next stretch, so two calls in a row look
    /// at different parts of it.
    /// </summary>
    private static float Peak(Mixer mixer, float[] buffer)
    {
        mixer.Mix(buffer);
        return buffer.Max(MathF.Abs);
    }
}
