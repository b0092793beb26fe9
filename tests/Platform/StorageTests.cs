using Microsoft.Extensions.Logging;
using SkilletStreet.Platform.Storage;

namespace SkilletStreet.Tests.Platform;

public sealed class StorageTests : IDisposable
{
    private readonly PlatformRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void OneGameHoldsAFolderAtATimeAndPreferencesOutliveIt()
    {
        var first = rig.Start();
        first.Preferences.SetInt("GDPR", 1);
        Assert.Contains("Another Skillet Street", Assert.Throws<DataFolderException>(() => rig.Start()).Message);

        first.Dispose();
        Assert.Equal(1, rig.Start().Preferences.GetInt("GDPR"));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsExplained()
    {
        File.WriteAllText(Path.Combine(rig.Root, "data"), "a file in the way");
        Assert.StartsWith("Cannot write to", Assert.Throws<DataFolderException>(() => rig.Start()).Message);
    }

    // Only read here: a test never writes to the system's root.
    [Theory]
    [InlineData("/")]
    [InlineData("//")]
    [InlineData("/.")]
    [InlineData("/tmp/..")]
    public void TheSystemsRootHoldsFilesLikeAnyFolder(string root)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "The root is spelt otherwise there");
        var files = new DiskFileStore(root);
        var here = Path.GetRelativePath("/", Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));

        Assert.True(files.IsFolder(here));
        Assert.True(files.Exists($"{here}/SkilletStreet.Tests.dll"));
        Assert.Contains($"{here}/SkilletStreet.Tests.dll", files.List(here));
        Assert.True(files.IsFolder($"../{here}"));
    }

    // Even root may not make a file there, which no permission bits could arrange.
    [Fact]
    public void AFolderThatRefusesNewFilesIsNamedAsItWasGiven()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Directory.Exists("/sys/kernel"), "Needs the kernel's own folder");
        var message = Assert.Throws<DataFolderException>(() => new DataFolder("/sys")).Message;

        Assert.StartsWith("Cannot write to /sys (", message);
        Assert.DoesNotContain("/sys/", message);
    }

    [Fact]
    public void DamagedPreferencesAreKeptAsideEachTime()
    {
        var disk = new DiskFileStore(rig.Root);
        disk.WriteText("data/preferences.json", "{\"GDPR\":");
        rig.Start().Dispose();
        disk.WriteText("data/preferences.json", "[\"second\"");
        var platform = rig.Start();

        Assert.False(platform.Preferences.HasKey("GDPR"));
        Assert.Equal("{\"GDPR\":", platform.Files.ReadText("preferences.json.damaged-1"));
        Assert.Equal("[\"second\"", platform.Files.ReadText("preferences.json.damaged-2"));
    }

    [Fact]
    public void FilesStayInsideTheDataFolder() => Assert.Throws<IOException>(() => rig.Start().Files.WriteText("../data2/x", ""));

    [Fact]
    public void TheLogKeepsItsNewestLinesWithinItsLimit()
    {
        var path = Path.Combine(rig.Root, "game.log");
        using (var log = new FileLogger(path, rig.Clock, limit: 500))
        {
            for (var line = 0; line < 100; line++)
                log.LogWarning("Line {Number}", line);
        }

        Assert.EndsWith("Line 99\n", File.ReadAllText(path));
        Assert.All(Directory.GetFiles(rig.Root), file => Assert.InRange(new FileInfo(file).Length, 1, 500));
    }
}
