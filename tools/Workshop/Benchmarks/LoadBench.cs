/*
 * Measures how long things take to come up and how much memory stays in use. One check starts the
 * desktop program as a process of its own and reads the figure from its log; the other sends one
 * headless game back and forth between map and level, timing scene changes through the game's
 * watcher. Each result is a finding that sets the figure against a fixed target.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using SkilletStreet.Desktop;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Benchmarks;

/// <summary>How long the game and its scenes take to come up, and what they hold on to.</summary>
internal static class LoadBench
{
    private const int Trips = 100;
    private const int SettlingTrips = 20;
    private const double Megabyte = 1024 * 1024;

    /// <summary>What the allocators' own comings and goings amount to.</summary>
    private const double NoiseMegabytes = 10;

    /// <summary>Starts the real program, which logs the figure itself.</summary>
    public static Finding FirstFrame()
    {
        var folder = Directory.CreateTempSubdirectory("skillet-");
        using var game = Process.Start("dotnet", [typeof(GameWindow).Assembly.Location, "--data", folder.FullName, "--offline"]);
        int? milliseconds = null;
        // LoggedFirstFrame sleeps 100 ms before each look, which paces this loop. The wait ends
        // with a figure, with the program's exit or after 30 seconds.
        SpinWait.SpinUntil(() => (milliseconds = LoggedFirstFrame(Path.Combine(folder.FullName, "game.log"))) is not null || game.HasExited, 30_000);
        game.Kill();
        game.WaitForExit();
        folder.Delete(recursive: true);
        // A missing figure compares as false with 1500, so a start that never logged counts as
        // missed.
        return new Finding("first frame", milliseconds is null ? "never came" : $"{milliseconds} ms from process start", milliseconds <= 1500);
    }

    public static IEnumerable<Finding> RoundTrips(BenchSurface surface)
    {
        using var game = new HeadlessGame().OpenMap(new Career(0, 1, 20) { TasksDone = 5 });
        using var renderer = new Renderer(surface.Gpu);
        var (slowest, settled) = (TimeSpan.Zero, 0.0);
        game.Watcher = update =>
        {
            // The clock starts before the update, because the update that changes the scene also
            // does the work of building it.
            var (scene, start) = (game.Runtime.Scenes.Current, Stopwatch.GetTimestamp());
            update();
            if (game.Runtime.Scenes.Current == scene)
                return;
            surface.Draw(renderer, game);
            slowest = new[] { slowest, Stopwatch.GetElapsedTime(start) }.Max();
        };
        for (var trip = 0; trip < SettlingTrips + Trips; trip++)
        {
            // Memory is first read after 20 trips, so that one-time caches are not taken for
            // growth; the 100 trips that follow are what is judged.
            if (trip == SettlingTrips)
                settled = ResidentMegabytes();
            game.OpenLevel().OpenMap();
        }
        var resident = ResidentMegabytes();
        return
        [
            new Finding("the slowest scene, built and drawn", $"{slowest.TotalMilliseconds:0} ms", slowest.TotalSeconds <= 1),
            new Finding($"resident memory over {Trips} trips between map and level", $"{settled:0} MB, then {resident:0} MB",
                resident <= 350 && resident - settled <= NoiseMegabytes),
        ];
    }

    private static int? LoggedFirstFrame(string log)
    {
        Thread.Sleep(100);
        if (!File.Exists(log))
            return null;
        // The running game may still have the log open for writing, so the reader must share both
        // reading and writing.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // Without a match the group does not parse as a number, so the result is null and the
        // polling goes on.
        return int.TryParse(Regex.Match(reader.ReadToEnd(), @"First frame after (\d+) ms").Groups[1].Value, out var figure) ? figure : null;
    }

    private static double ResidentMegabytes() => Environment.WorkingSet / Megabyte;
}
