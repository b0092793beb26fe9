using System.CommandLine;
using System.Diagnostics;
using SkilletStreet.Platform;
using SkilletStreet.Platform.Network;
using SkilletStreet.Platform.Storage;
using SkilletStreet.Tests.Core;
using SkilletStreet.Workshop.Driving;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Desktop;

/// <summary>A data folder that cannot be one stops the game and the workshop with one line, before anything opens.</summary>
public sealed class DataFlagTests
{
    public static TheoryData<string, string> Refused => new()
    {
        { "", "names no folder" },
        { "   ", "names no folder" },
        { new string('x', 300), "each folder's name may have 255 bytes" },
        { string.Concat(Enumerable.Repeat("abcdefghi/", 420)), "its full path may have 4000 bytes" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public async Task The_game_refuses_it_with_one_line(string folder, string reason)
    {
        var (exit, errors) = await Game(folder);

        Assert.Equal(1, exit);
        AssertOneLine(reason, errors);
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void The_workshop_refuses_it_with_one_line(string folder, string reason)
    {
        var (exit, errors) = Workshop(folder);

        Assert.Equal(1, exit);
        AssertOneLine(reason, errors);
    }

    [Fact]
    public async Task AFileWhereTheFolderOrOneAboveItBelongsIsRefusedWithOneLineAndLeftAsItWas()
    {
        var root = Directory.CreateTempSubdirectory("skillet-flag-").FullName;
        try
        {
            var file = Path.Combine(root, "notes.txt");
            File.WriteAllText(file, "mine");
            var before = Planted.Snapshot(root);
            foreach (var (folder, reason) in ((string, string)[])[(file, "names a file, not a folder"), ($"{file}/data", "cannot be made inside a file")])
            {
                var (gameExit, gameErrors) = await Game(folder);
                var (workshopExit, workshopErrors) = Workshop(folder);

                Assert.Equal((1, 1), (gameExit, workshopExit));
                AssertOneLine($"{reason}: {file}", gameErrors);
                AssertOneLine($"{reason}: {file}", workshopErrors);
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
        Assert.Contains(reason, Assert.Throws<DataFolderException>(() => PlatformServices.Embedded(options)).Message);
    }

    private static async Task<(int Exit, string Errors)> Game(string folder)
    {
        using var game = Process.Start(new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "SkilletStreet.dll"), "--data", folder])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        })!;
        var cancel = TestContext.Current.CancellationToken;
        var errors = game.StandardError.ReadToEndAsync(cancel);
        await game.StandardOutput.ReadToEndAsync(cancel);
        await game.WaitForExitAsync(cancel);
        return (game.ExitCode, await errors);
    }

    private static (int Exit, string Errors) Workshop(string folder)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        var exit = new DriveCommand().Parse(["-", "--data", folder]).Invoke(new InvocationConfiguration { Output = output, Error = errors });
        return (exit, errors.ToString());
    }

    private static void AssertOneLine(string reason, string errors)
    {
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.StartsWith("--data ", line);
        Assert.Contains(reason, line);
    }
}
