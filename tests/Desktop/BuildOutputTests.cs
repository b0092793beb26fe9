using SkilletStreet.Engine.Assets;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Desktop;

/// <summary>A build's output carries what the game needs, so that it starts wherever it is copied.</summary>
public sealed class BuildOutputTests
{
    [Fact]
    public async Task ACopyOfTheBuildFarFromTheSourcesFindsItsAssetsAndGetsAsFarAsTheDisplay()
    {
        var copy = Directory.CreateTempSubdirectory("skillet-build-").FullName;
        try
        {
            // This folder holds the game's build as a reference brings it, assets and all.
            CopyFolder(AppContext.BaseDirectory, copy);
            var run = await ProgramRun.Start(Path.Combine(copy, "SkilletStreet.dll"), "--data", Path.Combine(copy, "data"), "--offline");

            Assert.Equal(1, run.Exit);
            // The display's own libraries may say more before the game's one line.
            Assert.StartsWith("The game cannot start: there is no display", run.ErrorLines[^1]);
            Assert.Equal(Shipped.Assets.List(""), new AssetFolder(Path.Combine(copy, "assets")).List(""));
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    // In a checkout, edits to the assets show without a rebuild, and the tools write their files where the sources are.
    [Fact]
    public void InACheckoutTheAssetsBesideTheSolutionAreUsedRatherThanTheBuildsCopy()
    {
        var holder = Path.GetDirectoryName(Shipped.Assets.Root)!;
        Assert.NotEmpty(Directory.GetFiles(holder, "*.slnx"));
        Assert.True(Directory.Exists(Path.Combine(AppContext.BaseDirectory, "assets")));
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
