/*
 * Defines the play command, which runs the bot over steps of the game or hands over to a longer
 * journey. Run insists on one mode, sends the campaign and the monkey to JourneyRuns, and leaves
 * the rest to PlaySteps. That method turns names into trials, applies the pace, seed and kitchen
 * options to them, and passes them to StepRuns for a summary or a table. Bad input is thrown as a
 * PlayException and ends as a printed line with exit code 1.
 */
using System.CommandLine;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Journeys;

namespace SkilletStreet.Workshop.Playing;

public sealed class PlayCommand : Command
{
    private readonly Option<string?> level = new("--level") { Description = "One step, counted from 1", HelpName = "W-R-L-S" };
    private readonly Option<string?> restaurant = new("--restaurant") { Description = "A whole restaurant or event", HelpName = "W-R" };
    private readonly Option<bool> all = new("--all") { Description = "Every step of the game" };
    private readonly Option<bool> campaign = new("--campaign") { Description = "From a fresh install to the last key, by every screen" };
    private readonly Option<int?> worlds = new("--worlds") { Description = "End the campaign after this many worlds", HelpName = "N" };
    private readonly Option<int?> monkey = new("--monkey") { Description = "Random taps, keys, clock jumps and restarts", HelpName = "N" };
    private readonly Option<bool> bare = new("--no-upgrades") { Description = "Instead of those a player can afford by then" };
    private readonly Option<bool> table = new("--table") { Description = "Compare quick, steady, slow and unequipped players" };
    private readonly Option<int> seed = Flags.Seed();
    private readonly Option<float> pace = Flags.Pace();

    public PlayCommand() : base("play", "Let the bot play by tapping")
    {
        foreach (var option in (Option[])[level, restaurant, all, campaign, worlds, monkey, bare, table, seed, pace])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        try
        {
            // An option that was left out has no result or an implicit one, so this counts just
            // the modes that were typed. The worlds limit is no mode and cannot stand alone.
            if (new Option[] { level, restaurant, all, campaign, monkey }.Count(mode => given.GetResult(mode) is { Implicit: false }) != 1)
                throw new PlayException("choose one of --level, --restaurant, --all, --campaign and --monkey");
            if (given.GetValue(campaign))
                return JourneyRuns.Campaign(given.GetValue(seed), given.GetValue(pace), given.GetValue(worlds));
            // The option is nullable, so a typed 0 still chooses the monkey.
            return given.GetValue(monkey) is { } acts ? JourneyRuns.Monkeys(given.GetValue(seed), acts) : PlaySteps(given);
        }
        catch (Exception error) when (Report.CauseOf(error) is var cause and (PlayException or ContentException))
        {
            // Parallel work wraps its failures in an AggregateException, so the filter looks at
            // the cause inside. Other kinds of exception pass through.
            return Report.Summary($"play: {cause.Message}", failed: true);
        }
    }

    private int PlaySteps(ParseResult given)
    {
        // Run has made sure of a single mode, so the last branch is reached for --all.
        var chosen = given.GetValue(level) is { } step ? [StepNamed(step)]
            : given.GetValue(restaurant) is { } name ? StepsOf(name)
            : Shipped.Content.Restaurants.SelectMany(Trial.Of).Concat(Enum.GetValues<EVENT_TYPE>().SelectMany(Trial.Of));
        List<Trial> trials = [.. chosen.Select(trial => trial with
        {
            Pace = given.GetValue(pace),
            Setup = new GameSetup { Seed = given.GetValue(seed) },
            Kitchen = given.GetValue(bare) ? [] : trial.Kitchen,
        })];
        // Event trials all carry the same opening address, while the table keys and groups its
        // results by address, so they are left out.
        return given.GetValue(table) ? StepRuns.Table([.. trials.Where(trial => trial.Event is null)]) : StepRuns.Margins(trials);
    }

    private static IEnumerable<Trial> StepsOf(string name) =>
        EventStep.Called(name) is { } type ? Trial.Of(type) : Trial.Of(Shipped.Restaurant(name));

    internal static Trial StepNamed(string name)
    {
        // "1-1-4-2" becomes the place "1-1" and the ending "-4-2"; "truck-3" becomes "truck" and
        // "-3". The leading hyphen matters: without it, "truck-13" would also match step 3.
        var (place, ending) = name.Split('-') switch
        {
            [var world, var restaurant, var level, var step] => ($"{world}-{restaurant}", $"-{level}-{step}"),
            [var type, var level] when EventStep.Called(type) is not null => (type, $"-{level}"),
            _ => throw new PlayException("--level is written like 1-1-4-2, or truck-3"),
        };
        return StepsOf(place).FirstOrDefault(trial => $"{trial}".EndsWith(ending)) ?? throw new PlayException($"there is no step {name}");
    }
}
