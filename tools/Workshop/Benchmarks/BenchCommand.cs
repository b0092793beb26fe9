using System.CommandLine;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Shots;

namespace SkilletStreet.Workshop.Benchmarks;

public sealed class BenchCommand : Command
{
    private readonly Argument<string[]> screens = new("SHOT") { Description = "Screens to time in place of the usual run" };
    private readonly Option<int> frames = new("--frames") { Description = "Frames for each figure", DefaultValueFactory = _ => 300 };
    private int missed;

    public BenchCommand() : base("bench", "Measure frame times, allocation, memory and load times against their targets")
    {
        Add(screens);
        Add(frames);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var shots = Shot.Catalogue().ToDictionary(shot => shot.Name);
        var names = given.GetValue(screens) ?? [];
        if (names.FirstOrDefault(name => !shots.ContainsKey(name)) is { } unknown)
            return Report.Summary($"bench: there is no shot named '{unknown}'", failed: true);

        using var surface = new BenchSurface();
        using var reference = new ReferenceFrame(Shipped.Assets, surface.Gpu);
        var bench = new FrameBench(surface, reference, Math.Max(1, given.GetValue(frames)));
        if (names is [])
            MeasureEngine(bench);
        foreach (var name in names)
            MeasureScreen(bench, shots[name]);
        return Report.Summary($"bench: {BenchSurface.Size} {surface.Description}, {missed} targets missed", missed > 0);
    }

    private void MeasureEngine(FrameBench bench)
    {
        using var game = HeadlessGame.Empty();
        game.Show(ReferencePicture.Build());
        var figures = bench.Measure(game);
        Record("engine", figures, figures is { Ratio: <= 1.15, Bytes: 0 });
    }

    private void MeasureScreen(FrameBench bench, Shot shot)
    {
        using var game = new HeadlessGame(shot.Setup(new GameSetup()));
        shot.Arrange(game);
        var figures = bench.Measure(game);
        Record(shot.Name, figures, figures is { Ratio: <= 1.25, Update.Median: <= 0.5, Bytes: < 256 } && figures.Draw.P99 <= 2 * figures.Draw.Median);
    }

    private void Record(string what, object figures, bool met)
    {
        missed += met ? 0 : 1;
        Console.WriteLine($"{(met ? "ok    " : "MISSED")} {what}: {figures}");
    }
}
