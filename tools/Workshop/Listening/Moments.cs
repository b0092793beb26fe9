using System.Diagnostics;
using SkilletStreet.Engine.Audio;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Listening;

/// <summary>Short scripted moments of the mix, and a level played by the bot, each as a player would hear it.</summary>
public static class Moments
{
    public const string Burst = "touch place serve sale";
    private const string Tune = "music/title";
    private const string NextTune = "music/kitchen-1";
    private const double BurstAt = 3;

    /// <summary>
    /// The deepest ducking under a burst of kitchen cues, and the seconds from the moment the burst falls under -40 dBFS until
    /// the music is within half a decibel of its level.
    /// </summary>
    public static (double DeepestDb, double Recovery, float[] Samples) Ducking(SoundBank bank)
    {
        var cues = Burst.Split(' ');
        var alone = Recorder.Over(bank);
        foreach (var cue in cues)
            alone.Mixer.Group("Sfx").Play(cue);
        var ends = BurstAt + LastAudible(alone.Run(cues.Max(cue => bank[cue].Length)).Samples, -40);

        var recorder = Recorder.Over(bank);
        recorder.Mixer.Group("Music").Play(Tune);
        recorder.Run(BurstAt);
        foreach (var cue in cues)
            recorder.Mixer.Group("Sfx").Play(cue);
        recorder.Run(ends - BurstAt + 2);

        var ducking = recorder.Ducking;
        var end = (int)Math.Ceiling(ends * Recorder.FrameRate);
        var back = Enumerable.Range(end, ducking.Count - end).FirstOrDefault(frame => ducking[frame] < 0.5f, ducking.Count);
        return (ducking.Max(), (double)(back - end) / Recorder.FrameRate, recorder.Samples);
    }

    /// <summary>Seconds to the end of the last 20 ms whose level is over a threshold.</summary>
    public static double LastAudible(float[] stereo, double thresholdDb) =>
        (Figures.Levels(stereo).ToList().FindLastIndex(level => level > thresholdDb) + 1) / (double)Figures.LevelsPerSecond;

    /// <summary>How different the second of two quick plays of a cue is from the first, as a share of the first.</summary>
    public static double Repeat(SoundBank bank, string cue)
    {
        var recorder = Recorder.Over(bank);
        var gap = 0.5;
        recorder.Mixer.Group("Sfx").Play(cue);
        recorder.Run(gap);
        recorder.Mixer.Group("Sfx").Play(cue);
        var samples = recorder.Run(gap).Samples;
        var half = samples.Length / 2;
        double difference = 0, first = 0;
        for (var i = 0; i < half; i++)
        {
            difference += Math.Pow(samples[i] - samples[half + i], 2);
            first += samples[i] * samples[i];
        }

        return Math.Sqrt(difference / first);
    }

    /// <summary>A change of tune, offline so that it is the same every time.</summary>
    public static float[] Change(SoundBank bank)
    {
        var recorder = Recorder.Over(bank);
        recorder.Mixer.Group("Music").Play(Tune);
        recorder.Run(4);
        recorder.Mixer.Group("Music").Voices[0].Play(NextTune);
        return recorder.Run(4).Samples;
    }

    /// <summary>
    /// With a live device, a change to a tune that nobody has made yet: the quietest 20 ms while it is made, in dBFS,
    /// and how long the making took.
    /// </summary>
    public static (double QuietestDb, double Seconds) LiveChange(string folder)
    {
        var bank = SoundBank.Load(folder);
        var mixer = new Mixer(bank, hasDevice: true);
        mixer.Group("Music").GivesWay = true;
        var voice = mixer.Group("Music").Play(Tune);
        var chunk = new float[2 * Mixer.SampleRate / 50];
        var clock = Stopwatch.StartNew();
        while (Rms(mixer, chunk) == 0 && clock.Elapsed < TimeSpan.FromSeconds(30))
            Thread.Sleep(5);

        voice.Play(NextTune);
        clock.Restart();
        var quietest = double.MaxValue;
        var madeAfter = double.NaN;
        while (clock.Elapsed < TimeSpan.FromSeconds(30) && (double.IsNaN(madeAfter) || clock.Elapsed.TotalSeconds < madeAfter + 1.5))
        {
            mixer.Advance(1f / 50);
            quietest = Math.Min(quietest, Figures.Db(Rms(mixer, chunk)));
            if (double.IsNaN(madeAfter) && bank.IsReady(NextTune))
                madeAfter = clock.Elapsed.TotalSeconds;
            Thread.Sleep(2);
        }

        return (quietest, madeAfter);
    }

    /// <summary>A level played by the bot from its first frame to a little after its end, through the real mixer.</summary>
    public static (Recorder Recorder, int Cues) Level(Trial trial)
    {
        using var game = (trial with { Setup = trial.Setup with { Audible = true } }).Start();
        var recorder = new Recorder(game.Runtime.Mixer);
        game.Watcher = frame =>
        {
            frame();
            recorder.Frame();
        };
        var before = CuesPlayed(game.Runtime.Mixer);
        game.Autoplay(trial.Pace);
        game.Wait(4);
        return (recorder, CuesPlayed(game.Runtime.Mixer) - before);
    }

    private static int CuesPlayed(Mixer mixer) => mixer.Bank.Sounds.Where(sound => !sound.Loops).Sum(sound => mixer.TimesPlayed(sound.Name));

    private static double Rms(Mixer mixer, float[] chunk)
    {
        mixer.Mix(chunk);
        return Math.Sqrt(chunk.Average(sample => (double)sample * sample));
    }
}
