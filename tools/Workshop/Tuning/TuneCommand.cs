/*
 * Runs the tune command: it resolves the names, drafts missing levels, tunes restaurants and
 * events in parallel, and replaces the level files in one go at the end. Until then the tuned
 * texts are only held in a dictionary by path. Within a restaurant the levels are tuned one after
 * another.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using SkilletStreet.Game.Events.Authoring;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Tuning;

public sealed class TuneCommand : Command
{
    private const int LevelsPerProgressLine = 5;

    private readonly Argument<string[]> names = new("W-R") { Description = "Restaurants, or truck, festival, seasonal; all if none" };
    private readonly Option<int> seed = Flags.Seed();

    public TuneCommand() : base("tune", "Write the level files from each restaurant's curve and the bot's results")
    {
        Add(names);
        Add(seed);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // Errors caused by a play or by content end in a failed summary; the filter lets others
        // through.
        try
        {
            var (watch, setup) = (Stopwatch.StartNew(), new GameSetup { Seed = given.GetValue(seed) });
            var chosen = Resolve(given.GetValue(names) ?? []);
            // Finished for all the chosen restaurants before the first play, since a play loads
            // the others' levels as well. Reading a curve also checks it, so a faulty one stops
            // the command early.
            foreach (var folder in chosen.Where(name => EventStep.Called(name) is null))
                LevelsFile.DraftIfNeeded(Shipped.Assets, folder, LevelCurve.Read(Shipped.Assets, folder));
            // Concurrent because the parallel tunings add to it. Keyed by path, so a restaurant
            // named twice still gives one file.
            var files = new ConcurrentDictionary<string, string>();
            // The type picks the overload: a name that belongs to an event goes to the event
            // tuner, any other to the restaurant tuner.
            Report.InParallel(chosen, name => [EventStep.Called(name) is { } type ? Tune(type, setup, files) : Tune(name, setup, files)]);

            // Only now, since every play reads all the level files.
            LevelsFile.Replace(setup.Assets, files);
            return Report.Summary($"tune: wrote {files.Count} level files in {watch.Elapsed.TotalSeconds:0} s", failed: false);
        }
        catch (Exception error) when (Report.CauseOf(error) is var cause and (PlayException or ContentException))
        {
            return Report.Summary($"tune: {cause.Message}", failed: true);
        }
    }

    /// <summary>To the folders of restaurants and events.</summary>
    private static List<string> Resolve(string[] wanted)
    {
        // A folder counts as a restaurant only if it has a curve. Event types are added without a
        // look at their files.
        var folders = Directory.GetDirectories(Path.Combine(Shipped.Assets.Root, RestaurantSO.PathOf("", "")))
            .Select(path => Path.GetFileName(path))
            .Where(folder => Shipped.Assets.Exists(RestaurantSO.PathOf(folder, LevelCurve.File))).Order()
            .Concat(Enum.GetValues<EVENT_TYPE>().Select(EventContent.NameOf)).ToList();
        // Find takes the first match, and restaurants come before events. One unknown name fails
        // the whole command before anything is drafted.
        return wanted is [] ? folders : [.. wanted.Select(name => folders.Find(folder => Shipped.IsCalled(folder, name))
            ?? throw new PlayException($"{name} is not one of {string.Join(", ", folders)}; a restaurant needs a {LevelCurve.File}"))];
    }

    private static string Tune(string folder, GameSetup setup, ConcurrentDictionary<string, string> files)
    {
        var restaurant = Shipped.Restaurant(folder);
        // One tuner serves all the levels, because its savings carry over from each level to the
        // next.
        var (tuner, levels) = (new RestaurantTuner(restaurant, setup), new List<LevelRecord>());
        while (levels.Count < restaurant.Levels.Length)
        {
            // The count of finished levels is also the index of the next, which keeps them in
            // playing order.
            levels.Add(tuner.TuneLevel(levels.Count));
            if (levels.Count % LevelsPerProgressLine == 0)
                Console.Error.WriteLine($"  {restaurant}: {levels.Count} of {restaurant.Levels.Length} levels");
        }
        files[LevelsFile.PathOf(folder)] = LevelsFile.Text(levels);
        // Read after the last level, when all the winnings are in.
        return $"{restaurant}: {tuner.Economy}";
    }

    private static string Tune(EVENT_TYPE type, GameSetup setup, ConcurrentDictionary<string, string> files)
    {
        var tuner = new EventTuner(type, setup);
        var levels = tuner.Tune();
        files[tuner.Path] = LevelsFile.Text(levels);
        return $"{EventContent.NameOf(type)}: {levels.Length} levels";
    }
}
