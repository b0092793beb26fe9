/*
 * Measures frame times of named screens, or a fixed run of load, engine, kitchen, screen, save and
 * play checks, and prints each finding against its target. Run checks the names, then shares one
 * surface and one reference frame among the frame measurements. Findings are produced lazily, so
 * each is printed before the next measurement starts, and the number missed decides the command's
 * result.
 */
using System.CommandLine;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;
using SkilletStreet.Workshop.Shots;

namespace SkilletStreet.Workshop.Benchmarks;

public sealed class BenchCommand : Command
{
    private static readonly string[] HeaviestScreens = ["worldmap/world1-complete", "shop/packs"];

    private readonly Argument<string[]> screens = new("SHOT") { Description = "Screens to time in place of the usual run" };
    private readonly Option<int> frames = new("--frames") { Description = "Frames for each screen", DefaultValueFactory = _ => 300 };

    public BenchCommand() : base("bench", "Measure frame times, allocation, memory and load times against their targets")
    {
        Add(screens);
        Add(frames);
        // Zero or a negative frame count becomes 1, so there is a frame to measure.
        SetAction(given => Run(given.GetValue(screens) ?? [], Math.Max(1, given.GetValue(frames))));
    }

    private static int Run(string[] names, int frames)
    {
        var shots = Shot.Catalogue().ToDictionary(shot => shot.Name);
        // Checked before the surface is made, so a mistyped name ends the command before anything
        // is measured.
        if (names.FirstOrDefault(name => !shots.ContainsKey(name)) is { } unknown)
            return Report.Summary($"bench: there is no shot named '{unknown}'", failed: true);

        using var surface = new BenchSurface();
        using var reference = new ReferenceFrame(Shipped.Assets, surface.Gpu);
        var bench = new FrameBench(surface, reference);
        var missed = 0;
        foreach (var finding in names is [] ? Everything() : Screens(names))
        {
            missed += finding.Met ? 0 : 1;
            Console.WriteLine(finding);
        }
        return Report.Summary($"bench: {BenchSurface.Size} {surface.Description}, {missed} targets missed", missed > 0);

        IEnumerable<Finding> Screens(string[] wanted) => wanted.Select(name => Screen(bench, shots[name], frames));

        // Memory comes early, before the other games of this process have left their marks on it.
        IEnumerable<Finding> Everything()
        {
            // The first frame is timed only when the surface has a GPU; otherwise its finding is
            // left out.
            if (surface.Gpu is not null)
                yield return LoadBench.FirstFrame();
            foreach (var finding in LoadBench.RoundTrips(surface))
                yield return finding;
            yield return Engine(bench, frames);
            yield return BusiestKitchen(bench);
            foreach (var finding in Screens(HeaviestScreens))
                yield return finding;
            yield return SpeedBench.Save();
            yield return SpeedBench.HeadlessPlay();
        }
    }

    private static Finding Engine(FrameBench bench, int frames)
    {
        using var game = HeadlessGame.Empty();
        game.Show(ReferencePicture.Build());
        var figures = bench.Measure(game, () => game.Step(frames));
        // Stricter than Judge: at most 15 percent over a ratio of 1, and no bytes allocated at
        // all.
        return new Finding("the reference picture through the engine", figures, figures is { Ratio: <= 1.15, Bytes: 0 });
    }

    private static Finding BusiestKitchen(FrameBench bench)
    {
        var trial = SpeedBench.BusiestTrial();
        using var game = trial.Start();
        // The bot's play sets the length of this measurement, so the frames option has no effect
        // here.
        return Judge($"{trial.Address}, played by the bot", bench.Measure(game, () => game.Autoplay()));
    }

    private static Finding Screen(FrameBench bench, Shot shot, int frames)
    {
        using var game = new HeadlessGame(shot.Setup(new GameSetup { NetworkTime = true }));
        // Setting up and arranging come before Measure, which keeps their cost out of the figures.
        shot.Arrange(game);
        return Judge(shot.Name, bench.Measure(game, () => game.Step(frames)));
    }

    /// <summary>
    /// All limits must hold together. The last one catches stutter: with a median draw of 4, the
    /// 99th percentile may reach 8.
    /// </summary>
    private static Finding Judge(string what, FrameFigures figures) => new(what, figures,
        figures is { Ratio: <= 1.25, Update.Median: <= 0.5, Bytes: < 256 } && figures.Draw.P99 <= 2 * figures.Draw.Median);
}
