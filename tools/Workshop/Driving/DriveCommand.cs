/*
 * Plays a script against a headless game built from the command's options. Run reads the whole
 * script, starts the game, and hands both to Script, which carries out the lines and writes their
 * output to the console. Expected failures become a failed summary with a message.
 */
using System.CommandLine;
using SkilletStreet.Desktop;
using SkilletStreet.Platform.Storage;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Driving;

public sealed class DriveCommand : Command
{
    private readonly Argument<string> script = new("SCRIPT") { Description = $"A file, or - for standard input, of: {Script.Help}" };
    private readonly Option<string?> data = DataFlag.Create("The data folder; a temporary one if none");
    private readonly Option<int> seed = Flags.Seed();
    private readonly Option<WindowSize> size = Flags.Size();
    private readonly Option<bool> offline = new("--offline") { Description = "Make every outside service unreachable" };
    private readonly Option<bool> dev = new("--dev") { Description = "Show the developer panel" };

    public DriveCommand() : base("drive", "Run the game from a script")
    {
        Add(script);
        foreach (var option in (Option[])[data, seed, size, offline, dev])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        try
        {
            // Read before the game is made, so a wrong path fails without starting one.
            var text = ReadScript(given.GetRequiredValue(script));
            using var game = new HeadlessGame(new GameSetup
            {
                DataFolder = given.GetValue(data),
                Seed = given.GetValue(seed),
                Window = given.GetValue(size),
                Offline = given.GetValue(offline),
                NetworkTime = true,
                Dev = given.GetValue(dev),
            });
            // The count covers commands only, as blank lines and comments are skipped.
            return Report.Summary($"drive: {new Script(game, Console.Out).Run(text)} lines ran", failed: false);
        }
        catch (Exception error) when (error is PlayException or IOException or AssetException or DataFolderException)
        {
            return Report.Summary($"drive: {error.Message}", failed: true);
        }
    }

    private static string ReadScript(string path)
    {
        if (path == "-")
            return Console.In.ReadToEnd();
        // Reading a folder as a file would fail with a misleading complaint about access, so it is
        // caught here first.
        if (Directory.Exists(path))
            throw new PlayException($"{path} is a folder, not a script");
        try
        {
            // UnauthorizedAccessException is not an IOException and Run does not catch it, so it
            // has to be turned into a PlayException to end as a summary.
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is UnauthorizedAccessException or IOException)
        {
            throw new PlayException($"cannot read the script {path}: {error.Message}");
        }
    }
}
