/*
 * Runs either one long campaign or many short random games, and returns what Report.Summary makes
 * of the outcome. A campaign is a single game on one seed, whose exceptions go to the caller.
 * Monkeys run in parallel, each with a game and seed of its own, and a failure is caught and
 * reported without stopping the others.
 */
using System.Diagnostics;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Journeys;

/// <summary>The runs of <c>play</c> that go through the whole game.</summary>
public static class JourneyRuns
{
    private const int ActsPerMonkey = 300;

    public static int Campaign(int seed, float pace, int? worlds)
    {
        var watch = Stopwatch.StartNew();
        using var game = new HeadlessGame(new GameSetup { Seed = seed, NetworkTime = true });
        var available = game.Controller.GetAvailableWorlds();
        // Null passes both comparisons and means all the available worlds.
        if (worlds < 1 || worlds > available)
            throw new PlayException($"--worlds is 1 to {available}");
        var hand = new Hand(game, pace);
        var campaign = new Campaign(hand, Console.Out);
        campaign.PlayWorlds(worlds ?? available);
        return Report.Summary(
            $"play: {campaign.Keys} keys from {campaign.Wins} wins and {campaign.Losses} losses; {hand.Taps} taps, "
            + $"{Time.RealNow / 3600:0.0} hours of play in {watch.Elapsed.TotalSeconds:0} s",
            failed: false);
    }

    /// <summary>Shares the acts out among monkeys with seeds in a row, so that any one of them can be run again alone.</summary>
    public static int Monkeys(int seed, int acts)
    {
        if (acts < 1)
            throw new PlayException("--monkey is at least 1");
        var failures = 0;
        // With seed 5, 700 acts become 300 on seed 5, 300 on seed 6 and 100 on seed 7.
        var monkeys = Enumerable.Range(0, acts).Chunk(ActsPerMonkey).Select((share, index) => (Seed: seed + index, share.Length)).ToList();
        Report.InParallel(monkeys, job =>
        {
            using var monkey = new Monkey(job.Seed);
            try
            {
                monkey.Run(job.Length);
                return [];
            }
            catch (Exception error)
            {
                // Jobs run side by side, so a plain increment could lose a count.
                Interlocked.Increment(ref failures);
                var cause = error is PlayException ? error.Message : $"{error}";
                // No share exceeds ActsPerMonkey, so this command yields a single monkey with the
                // same seed and length.
                return [$"FAILED: play --monkey {job.Length} --seed {job.Seed}", monkey.Trail, cause];
            }
        });
        return Report.Summary($"play: {acts} random acts on seeds {seed} to {monkeys[^1].Seed}; {failures} failed", failed: failures > 0);
    }
}
