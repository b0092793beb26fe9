/*
 * Runs trials in parallel through Report and sums up the outcome. Margins plays each trial once as
 * it was set up, prints a line for each and fails unless all are won. Table plays each trial once
 * for each kind of player, then prints wins by restaurant as a Markdown table and reports success
 * whatever the wins. Jobs finish in any order on several threads, so both collect results in
 * concurrent collections and read them after the parallel run has returned.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Playing;

/// <summary>Plays many steps side by side and reports on them.</summary>
public static class StepRuns
{
    /// <summary>
    /// The titles are also part of the key under which Table stores its results, so they must
    /// differ from each other.
    /// </summary>
    private static readonly (string Title, float Pace, bool Upgraded)[] Players =
        [("0.4 s", Hand.Quick, true), ("0.7 s", Hand.Steady, true), ("1.2 s", Hand.Slow, true), ("0.4 s, no upgrades", Hand.Quick, false)];

    public static int Margins(IReadOnlyList<Trial> trials)
    {
        var (results, watch) = (new ConcurrentBag<ShiftResult>(), Stopwatch.StartNew());
        var before = Environment.CpuUsage.TotalTime;
        Report.InParallel(trials, trial =>
        {
            // A play that throws adds no result but stays in the trial count, so it makes the
            // summary fail without stopping the other plays.
            try
            {
                var result = trial.Play();
                results.Add(result);
                return [$"{trial} {result}"];
            }
            catch (PlayException error)
            {
                return [$"{trial} FAILED: {error.Message}"];
            }
        });
        var won = results.Count(result => result.Won);
        // Game seconds against processor time of the whole process: 6000 s played for 40 s of
        // processor time prints 150.
        var speed = results.Sum(result => result.Seconds) / (Environment.CpuUsage.TotalTime - before).TotalSeconds;
        return Report.Summary(
            $"play: won {won} of {trials.Count} steps in {watch.Elapsed.TotalSeconds:0} s, at {speed:0} times real speed a core; "
            + $"the narrowest margin is {results.Min(result => (double?)result.Margin):+0%;-0%}",
            failed: won < trials.Count);
    }

    /// <summary>How many steps each kind of player wins, per restaurant.</summary>
    public static int Table(IReadOnlyList<Trial> trials)
    {
        var won = new ConcurrentDictionary<(StepAddress, string), bool>();
        // Pairs each trial with each player, so 60 trials make 240 plays. The player's pace
        // replaces the one in the trial.
        Report.InParallel([.. from trial in trials from player in Players select (trial, player)], job =>
        {
            var trial = job.trial with { Pace = job.player.Pace, Kitchen = job.player.Upgraded ? job.trial.Kitchen : [] };
            won[(trial.Address, job.player.Title)] = trial.Play().Won;
            return [];
        });
        Console.WriteLine($"| Restaurant | Steps | {string.Join(" | ", Players.Select(player => player.Title))} |");
        // Two label columns and one for each player, so this line must change along with Players.
        Console.WriteLine("|---|---|---|---|---|---|");
        foreach (var steps in trials.Select(trial => trial.Address).GroupBy(address => address.RestaurantIn(Shipped.Content)))
        {
            foreach (var (title, holds) in Rows(steps.Key))
            {
                var row = steps.Where(holds).ToList();
                var wins = Players.Select(player => $"{row.Count(address => won[(address, player.Title)])} of {row.Count}");
                Console.WriteLine($"| {steps.Key} | {title} | {string.Join(" | ", wins)} |");
            }
        }
        return Report.Summary($"play: {won.Count} plays of {trials.Count} steps", failed: false);
    }

    /// <summary>
    /// Addresses count from 1 but Levels and IsForced from 0, hence the subtractions. Rows may
    /// overlap. With nine levels, the second half starts at level 5, as 9 / 2 gives 4.
    /// </summary>
    private static (string Title, Func<StepAddress, bool> Holds)[] Rows(RestaurantSO restaurant) =>
    [
        ("all", _ => true),
        ("on the way to a key", at => Savings.IsForced(restaurant.Levels[at.Level - 1], at.Step - 1)),
        ("first steps, levels 1-5", at => at is { Level: <= 5, Step: 1 }),
        ("third steps, second half", at => at.Step == LevelSO.Steps && at.Level > restaurant.Levels.Length / 2),
    ];
}
