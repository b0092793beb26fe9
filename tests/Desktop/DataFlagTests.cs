/*
 * Runs the built game and workshop as child processes with unusable flags and checks that they end
 * with exit code 1, nothing on standard output and a single error line holding the reason. Game
 * and Workshop each return a ProgramRun, which AssertOneLine judges. The Refused table also goes
 * straight to PlatformServices.Embedded, so the platform and both programs are held to the same
 * wording.
 */
using SkilletStreet.Platform;
using SkilletStreet.Platform.Network;
using SkilletStreet.Platform.Storage;
using SkilletStreet.Tests.Core;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Desktop;

/// <summary>A data folder that cannot be one stops the game and the workshop with one line, before anything opens.</summary>
public sealed class DataFlagTests
{
    /// <summary>
    /// The 300 letters break the limit on a single name. The last row is 420 times ten characters,
    /// 4200 bytes of nine-letter names, so only the limit on the full path can refuse it.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "", "names no folder" },
        { "   ", "names no folder" },
        { new string('x', 300), "is too long: each folder's name may have 255 bytes" },
        { string.Concat(Enumerable.Repeat("abcdefghi/", 420)), "is too long: its full path may have 4000 bytes" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public async Task The_game_refuses_it_with_one_line(string folder, string reason)
    {
        AssertOneLine($"--data {reason}", await Game("--data", folder));
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public async Task The_workshop_refuses_it_with_one_line(string folder, string reason)
    {
        AssertOneLine($"--data {reason}", await Workshop("drive", "-", "--data", folder));
    }

    // The usage would bury the reason: a refused flag is its own line, on the error stream alone, whatever the flag.
    [Theory]
    [InlineData("--size is written like 1280x720", "--size", "big")]
    [InlineData("--size is written like 1280x720", "--size", "0x0")]
    [InlineData("'--data'", "--data")]
    public async Task AnyRefusedFlagOfTheGameIsOneLineWithNoUsage(string reason, params string[] args)
    {
        AssertOneLine(reason, await Game(args));
    }

    [Fact]
    public async Task AFileWhereTheFolderOrOneAboveItBelongsIsRefusedWithOneLineAndLeftAsItWas()
    {
        var root = Directory.CreateTempSubdirectory("skillet-flag-").FullName;
        try
        {
            var file = Path.Combine(root, "notes.txt");
            File.WriteAllText(file, "mine");
            // The snapshot is compared after both programs have run on a path, so a refusal that
            // creates, changes or removes something under the root fails.
            var before = Planted.Snapshot(root);
            // The second path treats notes.txt as a folder, yet the message must name the file
            // that is in the way and not the path that was asked for.
            foreach (var (folder, reason) in ((string, string)[])[(file, "names a file, not a folder"), ($"{file}/data", "cannot be made inside a file")])
            {
                AssertOneLine($"--data {reason}: {file}", await Game("--data", folder));
                AssertOneLine($"--data {reason}: {file}", await Workshop("drive", "-", "--data", folder));
                Assert.Equal(before, Planted.Snapshot(root));
            }
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void The_platform_refuses_it_as_a_data_folder_fault(string folder, string reason)
    {
        var options = new PlatformOptions
        {
            DataFolder = folder,
            AssetsFolder = Shipped.Assets.Root,
            Headless = true,
            TimeServer = TimeServerChoice.None,
        };
        // The fragment is matched without "--data", because here the folder comes from options and
        // not from a command line.
        Assert.Contains(reason, Assert.Throws<DataFolderException>(() => PlatformServices.Embedded(options)).Message);
    }

    private static Task<ProgramRun> Game(params string[] args) => ProgramRun.Start(Path.Combine(AppContext.BaseDirectory, "SkilletStreet.dll"), args);

    private static Task<ProgramRun> Workshop(params string[] args) =>
        ProgramRun.Start(Path.Combine(AppContext.BaseDirectory, "SkilletStreet.Workshop.dll"), args);

    private static void AssertOneLine(string reason, ProgramRun run)
    {
        Assert.Equal(1, run.Exit);
        Assert.Equal("", run.Output);
        // Assert.Single fails on no line as well as on two, and ErrorLines keeps blank lines, so a
        // stray empty line fails too.
        var line = Assert.Single(run.ErrorLines);
        Assert.Contains(reason, line);
    }
}
