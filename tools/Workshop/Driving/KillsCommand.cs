/*
 * Kills a saving process at random moments and checks that the next start finds a whole and recent
 * save. Run shares the kills out over folders; for each kill, KillAfter starts this same command
 * as a victim, which loops in SaveForEver, and returns the last save it reported. Inspect then
 * opens a game on that folder and compares. The victim reports through its standard output, one
 * number a line.
 */
using System.CommandLine;
using System.Diagnostics;
using SkilletStreet.Game.Core.Saving.Files;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Driving;

/// <summary>
/// A second process saves as fast as it can, one more gem and one more coin each time, and is killed. Gems and coins are kept in
/// different files, so a mixed save would show as a difference between them.
/// </summary>
public sealed class KillsCommand : Command
{
    private readonly Argument<int> count = new("N") { Description = "How many times", DefaultValueFactory = _ => 100 };
    private readonly Option<int> seed = Flags.Seed();
    private readonly Option<string?> victim = new("--victim") { Hidden = true };

    public KillsCommand() : base("kills", "Kill a real process while it saves, and check what the next start loads")
    {
        Add(count);
        Add(seed);
        Add(victim);
        SetAction(given => given.GetValue(victim) is { } folder ? SaveForEver(folder) : Run(given.GetValue(count), given.GetValue(seed)));
    }

    private static int Run(int kills, int seed)
    {
        var random = new Random(seed);
        // The delays, of up to 200 ms, are all drawn before the parallel work starts, so a seed
        // gives the same ones whatever the threads do. They go in groups of ten: 25 kills make
        // groups of 10, 10 and 5.
        var runs = Enumerable.Range(0, kills).Select(_ => TimeSpan.FromMilliseconds(random.NextDouble() * 200)).Chunk(10).ToArray();
        var faults = 0;
        Report.InParallel(runs, delays =>
        {
            var folder = Directory.CreateTempSubdirectory("skillet-");
            // Within a group each kill is inspected before the next victim starts, and that victim
            // goes on from the same folder. Inspect gives null for a good save, which OfType
            // drops.
            var found = delays.Select(delay => Inspect(folder.FullName, KillAfter(folder.FullName, delay))).OfType<string>().ToArray();
            folder.Delete(recursive: true);
            Interlocked.Add(ref faults, found.Length);
            return found;
        });
        return Report.Summary($"kills: {kills} with seed {seed}, {faults} left a bad save", faults > 0);
    }

    /// <summary>Gives the last save that the victim reported as written.</summary>
    private static int KillAfter(string folder, TimeSpan delay)
    {
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(KillsCommand).Assembly.Location, "kills", "--victim", folder]) { RedirectStandardOutput = true })!;
        // Waiting for the first report starts the delay from a victim that is already saving, and
        // makes sure there is a number to return.
        var first = process.StandardOutput.ReadLine() ?? throw new PlayException("The victim never saved.");
        Thread.Sleep(delay);
        process.Kill();
        // The piece after the last line break is dropped, being either empty or a line cut short
        // by the kill: "5\n6\n7" leaves 5 and 6.
        var reports = process.StandardOutput.ReadToEnd().Split('\n')[..^1];
        process.WaitForExit();
        return int.Parse(reports.LastOrDefault(first));
    }

    private static string? Inspect(string folder, int written)
    {
        using var game = new HeadlessGame(new GameSetup { DataFolder = folder, Offline = true }).ToTitle();
        var (outcome, wallet) = (game.Controller.DataManager.LoadOutcome, game.Player.Inventory);
        // The kill can fall between a save and its report, so after a reported 57 both 57 and 58
        // are good, while 56 means a lost save.
        return outcome == LoadOutcome.Loaded && wallet.Gems == wallet.Coins && wallet.Gems - written is 0 or 1
            ? null
            : $"after save {written}: {outcome}, with {wallet.Gems} gems and {wallet.Coins} coins";
    }

    private static int SaveForEver(string folder)
    {
        var setup = new GameSetup { DataFolder = folder, Offline = true, Platform = options => options with { Headless = false } };
        using var game = new HeadlessGame(setup).OpenEmpty();
        while (true)
        {
            game.Player.Inventory.AddGems(1);
            game.Player.Inventory.AddCoins(1);
            game.Controller.DataManager.Flush();
            // Printed only after the flush returns, since Inspect counts a reported number as
            // saved.
            Console.WriteLine(game.Player.Inventory.Gems);
        }
    }
}
