/*
 * Checks that a save that cannot be written is reported to the player and does not spoil the one
 * before it. The work spans two processes: Run starts this same command under unshare with the
 * hidden option, and the inner one goes to Trial, whose exit code Run passes on. Trial mounts the
 * memory disk and sends each fault through Survive. A fault is a function that breaks the disk and
 * returns the action that mends it.
 */
using System.CommandLine;
using System.ComponentModel;
using System.Diagnostics;
using SkilletStreet.Game.Core.Saving.Files;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Driving;

/// <summary>
/// Fills the disk under the saves, and then makes it read-only, while a game plays on it. A real disk is needed, as only the
/// system knows every way a write can fail, so it runs itself again in a mount namespace of its own, with the saves on a small
/// memory disk. That takes root.
/// </summary>
public sealed class DiskCommand : Command
{
    /// <summary>
    /// 1,048,576 bytes, so the filler stops after at most 256 chunks of 4096 bytes.
    /// </summary>
    private const int MemoryDiskBytes = 1 << 20;

    private readonly Option<string?> inside = new("--inside") { Hidden = true };

    public DiskCommand() : base("disk", "Fill the disk and make it read-only while the game saves, and check what the next start loads")
    {
        Add(inside);
        SetAction(given => given.GetValue(inside) is { } folder ? Trial(folder) : Run());
    }

    private static int Run()
    {
        var folder = Directory.CreateTempSubdirectory("skillet-");
        try
        {
            // The mount made inside belongs to the child's namespace and goes away with it, which
            // leaves an ordinary folder for the cleanup below to delete.
            string[] again = ["--mount", "dotnet", typeof(DiskCommand).Assembly.Location, "disk", "--inside", folder.FullName];
            using var process = Process.Start("unshare", again);
            process.WaitForExit();
            return process.ExitCode;
        }
        catch (Win32Exception error)
        {
            return Report.Summary($"disk: unshare cannot be started: {error.Message}", failed: true);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static int Trial(string folder)
    {
        var saves = Path.Combine(folder, SaveStore.Folder);
        // The folder has to exist to be mounted on, and the mount has to come before the first
        // game, or its saves would land on the ordinary disk.
        Directory.CreateDirectory(saves);
        Tool("mount", "-t", "tmpfs", "-o", $"size={MemoryDiskBytes}", "skillet-saves", saves);

        (string Name, Func<Action> Break)[] faults =
        [
            ("full", () => Fill(saves)),
            ("read-only", () =>
            {
                Tool("mount", "-o", "remount,ro", saves);
                return () => Tool("mount", "-o", "remount,rw", saves);
            }),
        ];
        var failed = false;
        foreach (var (i, (name, breakDisk)) in faults.Index())
        {
            // Each fault gets its own amount, 10 and then 20, so gems left over from the first
            // trial cannot pass for a good save in the second.
            var (held, text) = Survive(folder, breakDisk, lastGood: 10 * (i + 1));
            Console.WriteLine($"  {name}: {text}");
            failed |= !held;
        }
        var verdict = failed ? "a full or read-only disk lost a save or went untold" : "the player was told, and the last good save stayed";
        return Report.Summary($"disk: {verdict}", failed);
    }

    private static (bool Held, string Text) Survive(string folder, Func<Action> breakDisk, int lastGood)
    {
        var setup = new GameSetup
        {
            DataFolder = folder,
            Offline = true,
            AllowErrors = true,
            Platform = options => options with { Headless = false },
        };
        using var game = new HeadlessGame(setup).OpenEmpty();
        var saving = game.Controller.DataManager;
        game.Player.Inventory.SetGems(lastGood);
        // This save must be written while the disk still works, as it is the one that the next
        // start has to find.
        saving.Flush();

        var mend = breakDisk();
        game.Player.Inventory.SetGems(lastGood + 1);
        saving.Flush();
        // The message is looked for before the game quits, while it can still be on the screen.
        var told = game.Sees("SaveFailed");
        game.Quit();
        // Mended before the restart, so that the next start is judged by what the files hold and
        // not by a disk that is still broken.
        mend();

        game.Restart();
        var gems = game.ToTitle().Player.Inventory.Gems;
        var outcome = game.Controller.DataManager.LoadOutcome;
        // With a last good save of 10, a start that loads 11 fails too: the disk was meant to
        // refuse that save.
        var held = told && outcome == LoadOutcome.Loaded && gems == lastGood;
        var text = $"{(told ? "told" : "NOT told")}; the next start {outcome} with {gems} gems, the last good save having {lastGood}";
        return (held, text);
    }

    // The memory disk refuses the filler's last write itself, so the game then meets a disk that is truly full.
    private static Action Fill(string saves)
    {
        var filler = Path.Combine(saves, "filler");
        try
        {
            using var stream = File.Create(filler);
            var chunk = new byte[4096];
            while (true)
            {
                stream.Write(chunk);
                // Flushing each chunk makes a full disk show up here as an IOException, which is
                // the only way out of the loop.
                stream.Flush(flushToDisk: true);
            }
        }
        catch (IOException)
        {
            return () => File.Delete(filler);
        }
    }

    private static void Tool(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        // The next step relies on the mount being in place, so the tool has to finish first.
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlayException($"{command} {string.Join(' ', arguments)} failed: it needs root.");
    }
}
