using System.CommandLine;
using System.Diagnostics;
using SkilletStreet.Platform;
using SkilletStreet.Platform.Network;
using SkilletStreet.Platform.Storage;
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

        Assert.Equal(1, game.ExitCode);
        AssertOneLine(reason, await errors);
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void The_workshop_refuses_it_with_one_line(string folder, string reason)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        var exit = new DriveCommand().Parse(["-", "--data", folder]).Invoke(new InvocationConfiguration { Output = output, Error = errors });

        Assert.Equal(1, exit);
        AssertOneLine(reason, errors.ToString());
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

    private static void AssertOneLine(string reason, string errors)
    {
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.StartsWith("--data ", line);
        Assert.Contains(reason, line);
    }
}
