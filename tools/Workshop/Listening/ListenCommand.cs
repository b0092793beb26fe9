/*
 * Renders the game's sounds to WAV files, measures them and reports which mix targets are missed.
 * Run first settles the level to play, then has Measure record each sound of the bank by itself,
 * and Moments supply the scenes where sounds meet: a change of tune, a burst of cues over music
 * and a level played by the bot. Figures turns the samples into numbers for the table, and Targets
 * turns those into the findings that decide whether the command fails.
 */
using System.CommandLine;
using System.Diagnostics;
using SkilletStreet.Engine.Audio;
using SkilletStreet.Workshop.Benchmarks;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Listening;

public sealed class ListenCommand : Command
{
    private readonly Option<string> output = new("--out") { Description = "Where the WAV files go", HelpName = "DIR", DefaultValueFactory = _ => "out/listen" };
    private readonly Option<string> level = new("--level") { Description = "The step the bot plays", HelpName = "W-R-L-S", DefaultValueFactory = _ => "1-1-1-1" };
    private readonly Option<int> seed = Flags.Seed();

    public ListenCommand() : base("listen", "Render every cue, every tune and a level played by the bot, and meter them against the mix's targets")
    {
        // The cast gives the array a common type, as the options hold different value types.
        foreach (var option in (Option[])[output, level, seed])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var clock = Stopwatch.StartNew();
        var folder = given.GetValue(output)!;
        Trial trial;
        try
        {
            // Replaces the whole setup of the named step, so only the seed given here carries
            // over; Moments.Level switches the sound on itself.
            trial = PlayCommand.StepNamed(given.GetValue(level)!) with { Setup = new GameSetup { Seed = given.GetValue(seed) } };
        }
        catch (PlayException problem)
        {
            // A step that cannot be named ends the command here, before any rendering or writing.
            return Report.Summary($"listen: {problem.Message}", failed: true);
        }

        var bank = Shipped.Sounds;
        Console.Error.WriteLine($"  rendering {bank.Sounds.Count} sounds through the mixer");
        var sounds = Measure(bank, folder);
        var table = new Table();
        foreach (var (sound, figures) in sounds)
            table.Add(sound.Name, sound.Group ?? "tune", figures);

        Console.Error.WriteLine("  a change of tune, a burst of cues and a live device");
        var change = Moments.Change(bank);
        Wav.Write(Path.Combine(folder, "scenes", "change.wav"), change, Mixer.SampleRate);
        var (deepest, recovery, burst) = Moments.Ducking(bank);
        Wav.Write(Path.Combine(folder, "scenes", "burst.wav"), burst, Mixer.SampleRate);
        // Takes the folder and not the bank, so that LiveChange loads a fresh one: Measure has
        // already been through every tune in this one, and the test needs a tune still to be made.
        // It runs on the real clock, so its result can vary between runs.
        var live = Moments.LiveChange(Path.Combine(Shipped.Assets.Root, "audio"));
        // The cue names are the keys, so a name repeated in Burst would throw here.
        var repeats = Moments.Burst.Split(' ').ToDictionary(cue => cue, cue => Moments.Repeat(bank, cue));

        Console.Error.WriteLine($"  the bot plays {trial}");
        var (recording, cues) = Moments.Level(trial);
        // Samples copies the whole recording on each read, so it is read once and shared by the
        // file and the figures.
        var played = recording.Samples;
        Wav.Write(Path.Combine(folder, $"level-{trial}.wav"), played, Mixer.SampleRate);
        var (changeFigures, burstFigures, levelFigures) = (Figures.Of(change), Figures.Of(burst), Figures.Of(played));
        table.Add("tune change", "scene", changeFigures);
        table.Add("burst over music", "scene", burstFigures);
        table.Add($"level {trial}", "scene", levelFigures);
        table.Print();

        var targets = new Targets(sounds);
        Finding[] findings =
        [
            .. targets.Tunes(),
            .. targets.Cues(),
            Targets.Level(levelFigures, cues),
            Targets.Ducking(deepest, recovery, recording.Ducking.Max()),
            Targets.Repeats(repeats),
            Targets.Change(change, changeFigures, live),
            targets.Clean([changeFigures, burstFigures, levelFigures]),
        ];
        Console.WriteLine();
        foreach (var finding in findings)
            Console.WriteLine(finding);

        // A single missed target is enough to fail the command.
        var missed = findings.Count(finding => !finding.Met);
        return Report.Summary(
            $"listen: {sounds.Count(pair => !pair.Sound.Loops)} cues, {sounds.Count(pair => pair.Sound.Loops)} tunes and level {trial} "
            + $"in {folder}, {missed} of {findings.Length} targets missed ({clock.Elapsed.TotalSeconds:0} s)", missed > 0);
    }

    private static List<(Sound Sound, Figures Figures)> Measure(SoundBank bank, string folder)
    {
        var ordered = bank.Sounds.OrderBy(sound => sound.Group ?? "~").ThenBy(sound => sound.Name, StringComparer.Ordinal).ToList();
        var figures = new Figures[ordered.Count];
        // Each sound gets its own recorder, and each pass writes only its own slot, so no lock is
        // needed and the results keep the sorted order whichever finishes first.
        Parallel.For(0, ordered.Count, i =>
        {
            var sound = ordered[i];
            var samples = sound.Loops ? Recorder.Tune(bank, sound) : Recorder.Cue(bank, sound);
            // A slash in a name would make a subfolder, so "music/title" becomes
            // "music-title.wav".
            Wav.Write(Path.Combine(folder, sound.Loops ? "tunes" : "cues", $"{sound.Name.Replace('/', '-')}.wav"), samples, Mixer.SampleRate);
            figures[i] = Figures.Of(samples);
        });
        return [.. ordered.Zip(figures)];
    }
}
