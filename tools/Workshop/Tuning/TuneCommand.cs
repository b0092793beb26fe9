using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Tuning;

public sealed class TuneCommand : Command
{
    private const int LevelsPerProgressLine = 5;

    private readonly Argument<string[]> names = new("W-R") { Description = "The restaurants; all that have a curve if none" };
    private readonly Option<int> seed = Flags.Seed();

    public TuneCommand() : base("tune", "Write the level files from each restaurant's curve and the bot's results")
    {
        Add(names);
        Add(seed);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        try
        {
            var (watch, setup) = (Stopwatch.StartNew(), new GameSetup { Seed = given.GetValue(seed) });
            var folders = WithCurves(given.GetValue(names) ?? []);
            foreach (var folder in folders)
                LevelsFile.DraftIfNeeded(Shipped.Assets, folder, LevelCurve.Read(Shipped.Assets, folder));
            var steps = Tune([.. folders.Select(Shipped.Restaurant)], setup);
            return Report.Summary($"tune: wrote {steps} steps in {watch.Elapsed.TotalSeconds:0} s", failed: false);
        }
        catch (Exception error) when (Report.CauseOf(error) is var cause and (PlayException or ContentException))
        {
            return Report.Summary($"tune: {cause.Message}", failed: true);
        }
    }

    private static List<string> WithCurves(string[] wanted)
    {
        var folders = Directory.GetDirectories(Path.Combine(Shipped.Assets.Root, RestaurantSO.PathOf("", "")))
            .Select(path => Path.GetFileName(path))
            .Where(folder => Shipped.Assets.Exists(RestaurantSO.PathOf(folder, LevelCurve.File))).Order().ToList();
        return wanted is [] ? folders : [.. wanted.Select(name => folders.Find(folder => Shipped.IsCalled(folder, name))
            ?? throw new PlayException($"there is no restaurant {name} with a {LevelCurve.File}"))];
    }

    private static int Tune(RestaurantSO[] restaurants, GameSetup setup)
    {
        var tuned = new ConcurrentDictionary<string, LevelRecord[]>();
        Report.InParallel(restaurants, restaurant =>
        {
            var tuner = new RestaurantTuner(restaurant, setup);
            tuned[restaurant.Name] = [.. restaurant.Levels.Select((_, level) =>
            {
                if (level > 0 && level % LevelsPerProgressLine == 0)
                    Console.Error.WriteLine($"  {restaurant}: {level} of {restaurant.Levels.Length} levels");
                return tuner.TuneLevel(level);
            })];
            return [$"{restaurant}: {tuner.Economy}"];
        });

        // Only now, since every play reads all the level files.
        LevelsFile.Replace(setup.Assets, tuned);
        return tuned.Values.Sum(levels => levels.Length * LevelSO.Steps);
    }
}
