/*
 * Covers how the data folder is claimed, refused, released and kept in order, mostly by starting
 * whole platforms on folders below the rig's temporary root. Tests that expect a failure take a
 * snapshot first and compare it afterwards, so a refused start may leave no trace. DiskFileStore,
 * DataFolder and FileLogger are also used directly where no platform is needed. A folder has one
 * holder at a time, so a test must dispose one platform before it starts the next on the same
 * folder.
 */
using Microsoft.Extensions.Logging;
using SkilletStreet.Platform.Storage;
using SkilletStreet.Tests.Core;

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

        // The rig still lists this platform and disposes it again at the end, so a second Dispose
        // has to be harmless.
        first.Dispose();
        Assert.Equal(1, rig.Start().Preferences.GetInt("GDPR"));
    }

    /// <summary>
    /// Both rows expect the same file in the message: for data/saves it is the parent in the way
    /// that is named, not the folder asked for.
    /// </summary>
    [Theory]
    [InlineData("data", "names a file, not a folder")]
    [InlineData("data/saves", "cannot be made inside a file")]
    public void AFolderThatCannotBeMadeIsExplainedAndLeftAsItWas(string folder, string reason)
    {
        var file = Path.Combine(rig.Root, "data");
        File.WriteAllText(file, "a file in the way");
        var before = Planted.Snapshot(rig.Root);

        Assert.Equal($"The data folder {reason}: {file}.", Assert.Throws<DataFolderException>(() => rig.Start(folder)).Message);
        Assert.Equal(before, Planted.Snapshot(rig.Root));
    }

    /// <summary>
    /// Without a standing folder, both new and new/data have to vanish again; with one, its
    /// preferences must be left alone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStartThatFailsLetsTheFolderGoAsItWasFound(bool folderStood)
    {
        var data = Path.Combine(rig.Root, "new", "data");
        if (folderStood)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(data).FullName, "preferences.json"), "{\"GDPR\":\"1\"}");
        var before = Planted.Snapshot(rig.Root);

        // The wrapper throws in the middle of the start, when the file store is about to be
        // wrapped.
        var failure = Assert.Throws<DataFolderException>(() => rig.Start("new/data", wrapFiles: _ => throw new IOException("The disk failed")));
        Assert.Equal($"Cannot use {data} (The disk failed). Choose another folder with --data.", failure.Message);
        Assert.Equal(before, Planted.Snapshot(rig.Root));
        // Starting again on the same folder shows that the failed start gave up its lock. The
        // value is 1 from the file that stood there, or 0 where none did.
        Assert.Equal(folderStood ? 1 : 0, rig.Start("new/data").Preferences.GetInt("GDPR"));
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
        // The test's own folder, relative to the root: a place sure to exist and to hold a known
        // file.
        var here = Path.GetRelativePath("/", Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));

        Assert.True(files.IsFolder(here));
        Assert.True(files.Exists($"{here}/SkilletStreet.Tests.dll"));
        Assert.Contains($"{here}/SkilletStreet.Tests.dll", files.List(here));
        // The parent of the root is the root itself, so this path does not leave the store, unlike
        // "../data2/x" below.
        Assert.True(files.IsFolder($"../{here}"));
    }

    // Even root may not make a file there, which no permission bits could arrange.
    [Fact]
    public void AFolderThatRefusesNewFilesIsNamedAsItWasGiven()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Directory.Exists("/sys/kernel"), "Needs the kernel's own folder");
        var message = Assert.Throws<DataFolderException>(() => new DataFolder("/sys")).Message;

        Assert.StartsWith("Cannot write to /sys (", message);
        // The trailing slash would betray the path of some file inside, which the player did not
        // choose.
        Assert.DoesNotContain("/sys/", message);
    }

    [Fact]
    public void DamagedPreferencesAreKeptAsideEachTime()
    {
        var disk = new DiskFileStore(rig.Root);
        // This store is rooted one level above the platform's own, hence the data/ prefix here and
        // its absence in the reads below.
        disk.WriteText("data/preferences.json", "{\"GDPR\":");
        rig.Start().Dispose();
        disk.WriteText("data/preferences.json", "[\"second\"");
        var platform = rig.Start();

        Assert.False(platform.Preferences.HasKey("GDPR"));
        // The second damaged file takes the next number, so the first is still there with its text
        // unchanged.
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
        // Takes in the rolled-over file too: each one must keep to the limit by itself, and none
        // may be empty.
        Assert.All(Directory.GetFiles(rig.Root), file => Assert.InRange(new FileInfo(file).Length, 1, 500));
    }
}
