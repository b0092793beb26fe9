/*
 * Runs the shots command: picks shots by the start of their names, plays each in its own headless
 * game, saves the pictures and reports faults in their texts. Run chooses the shots and settings,
 * then hands Take to Report.InParallel, so nothing that shots share may be altered without care
 * for threads. Contact sheets are put together only after that, from the files on disk. The run
 * counts as failed if any shot has a fault.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Shots;

public sealed class ShotsCommand : Command
{
    private static readonly Dictionary<string, string> LanguageCodes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["English"] = "en",
        ["Spanish"] = "es",
        ["French"] = "fr",
        ["German"] = "de",
        ["Portuguese"] = "pt",
        ["Russian"] = "ru",
    };

    private readonly Argument<string[]> names = new("NAME") { Description = "Shots, or the start of their names (\"shop/\"); all if none" };
    private readonly Option<string> output = new("--out") { Description = "Where the pictures go", DefaultValueFactory = _ => "out/shots" };
    private readonly Option<WindowSize> size = Flags.Size();
    private readonly Option<string> language = new("--language") { Description = "A name or a two-letter code", DefaultValueFactory = _ => "en" };
    private readonly Option<bool> list = new("--list") { Description = "Print the names and stop" };

    public ShotsCommand() : base("shots", "Draw screens and panels to PNG files, and proofread them")
    {
        Add(names);
        foreach (var option in (Option[])[output, size, language, list])
            Add(option);
        // Names and codes are both accepted; Run later turns Spanish into es and leaves es as it
        // is.
        language.AcceptOnlyFromAmong([.. LanguageCodes.Keys, .. LanguageCodes.Values]);
        SetAction(Run);
    }

    /// <summary>
    /// Returns the faults as text, empty when there are none. Exceptions are caught here, so one
    /// broken shot does not stop the others.
    /// </summary>
    private static string[] Take(Shot shot, GameSetup setup, string file)
    {
        try
        {
            using var game = new HeadlessGame(shot.Setup(setup));
            shot.Arrange(game);
            // Saved before the texts are checked, so a shot with text faults still has a picture
            // to look at.
            game.SaveShot(file);
            return [.. TextFaults.On(game).Distinct()];
        }
        catch (Exception error)
        {
            // Play and asset errors explain themselves by their message; anything else is
            // unexpected and keeps its stack trace.
            return [error is PlayException or AssetException ? error.Message : error.ToString()];
        }
    }

    private int Run(ParseResult given)
    {
        var wanted = given.GetValue(names) ?? [];
        var shots = Shot.Catalogue().Where(shot => wanted is [] || wanted.Any(shot.Name.StartsWith)).ToArray();
        // One name that matches nothing stops the run before any drawing, even if the other names
        // match.
        if (wanted.FirstOrDefault(name => !shots.Any(shot => shot.Name.StartsWith(name))) is { } unknown)
            return Report.Summary($"shots: there is no shot named '{unknown}'", failed: true);
        if (given.GetValue(list))
            return Report.Summary(string.Join('\n', shots.Select(shot => shot.Name)), failed: false);

        var (folder, code) = (given.GetRequiredValue(output), given.GetRequiredValue(language));
        var setup = new GameSetup { Window = given.GetValue(size), Language = LanguageCodes.GetValueOrDefault(code, code), NetworkTime = true };
        // Filled from parallel callbacks, hence a concurrent collection.
        var failed = new ConcurrentBag<Shot>();
        Report.InParallel(shots, shot =>
        {
            var faults = Take(shot, setup, FileOf(shot));
            if (faults.Length > 0)
                failed.Add(shot);
            return faults.Select(fault => $"{shot.Name}: {fault}");
        });
        // Groups by the part before the slash, leaving out shots with no file. An area with a
        // single picture gets no sheet.
        foreach (var area in shots.Where(shot => File.Exists(FileOf(shot))).GroupBy(shot => shot.Name.Split('/')[0]).Where(area => area.Count() > 1))
        {
            // One picture more than the capacity makes a second sheet. Index counts from zero, so
            // the names start at 1.
            foreach (var (page, files) in area.Select(FileOf).Chunk(ContactSheet.Capacity).Index())
                ContactSheet.Save(files, setup.Window, Path.Combine(folder, $"sheet-{area.Key}-{page + 1}.png"));
        }
        return Report.Summary($"shots: {shots.Length} at {setup.Window} in {folder}, {failed.Count} with faults", !failed.IsEmpty);

        // The slash in a name becomes a folder: shop/packs is saved as shop/packs.png under the
        // output folder.
        string FileOf(Shot shot) => Path.Combine(folder, shot.Name + ".png");
    }
}
