/*
 * Each case plants a wrong entry, such as a link, a folder or a pipe, where the game expects a
 * file or folder of its own, then starts the services and makes them write there. The planted
 * entry must end up beside its old place under a numbered name, with the folder it could lead to
 * unchanged. Use picks the service call that touches a given name and checks that it works, so the
 * name lists and its switch must be kept in step. A second test puts the logger alone through the
 * same trial at the place its old lines go to.
 */
using Microsoft.Extensions.Logging;
using SkilletStreet.Platform;
using SkilletStreet.Platform.Backend;
using SkilletStreet.Platform.Shell;
using SkilletStreet.Platform.Storage;
using SkilletStreet.Tests.Core;
using static SkilletStreet.Tests.Platform.PlatformRig;

namespace SkilletStreet.Tests.Platform;

/// <summary>
/// Whatever stands where the game keeps a file or a folder of its own, it is never written through and never stops the game:
/// it is moved aside, the log says where, and the game makes its own.
/// </summary>
public sealed class DataFolderEntryTests : IDisposable
{
    private readonly PlatformRig rig = new();

    /// <summary>
    /// Names and entries are crossed, so 11 names with 4 entries give 44 cases, and a new name
    /// costs four runs and needs a case in Use.
    /// </summary>
    public static MatrixTheoryData<string, string> EachFileAndEntry => new(
        [
            "game.lock", "game.log", "analytics.jsonl", "attribution.jsonl", "preferences.json", "preferences.json.tmp",
            "credentials.json", "device.json", "notifications.json", "backend.db", "backend.db-wal",
        ],
        ["a link to a file outside", "a link to nothing", "a folder", "a pipe"]);

    /// <summary>
    /// Supplies the matrix below and also tells the main test which names should come back as a
    /// folder rather than a file.
    /// </summary>
    private static readonly string[] Folders = ["keys", "cache", "cache/world2"];

    /// <summary>
    /// A plain folder is missing from these entries because it is what the game wants here, just as
    /// a plain file is missing from the list above.
    /// </summary>
    public static MatrixTheoryData<string, string> EachFolderAndEntry => new(Folders, ["a link to a folder outside", "a file", "a pipe"]);

    /// <summary>
    /// Must match the default folder name of PlatformRig.Start, or entries would be planted where
    /// no service looks.
    /// </summary>
    private string Data => Path.Combine(rig.Root, "data");

    /// <summary>
    /// A sibling of the data folder under the same root, so links can lead out of the one while the
    /// rig still deletes both.
    /// </summary>
    private string Outside => Path.Combine(rig.Root, "outside");

    public void Dispose() => rig.Dispose();

    [Theory, MemberData(nameof(EachFileAndEntry)), MemberData(nameof(EachFolderAndEntry))]
    public void AnEntryWhereTheGameKeepsOneOfItsOwnIsMovedAsideAndNeverWrittenThrough(string name, string entry)
    {
        var path = Path.Combine(Data, name);
        Planted.Entry(path, entry, Outside);
        // Taken after planting, so that whatever the links point at belongs to the baseline, and
        // before the start, which may already move the entry.
        var outside = Planted.Snapshot(Outside);
        var kind = Planted.KindOf(path);

        var platform = rig.Start();
        Use(platform, name);

        Assert.Equal(outside, Planted.Snapshot(Outside));
        Assert.Equal(kind, Planted.KindOf($"{path}.damaged-1"));
        // An empty kind passes too, since a name need not stand there again once the service is
        // done; what may not remain is an entry of the wrong kind.
        Assert.Contains(Planted.KindOf(path), (string[])["", Folders.Contains(name) ? "folder" : "file"]);
        // Holds for game.log as well: the notice about the moved log has to be in the new log that
        // took its place.
        Assert.Contains($"{name}.damaged-1", File.ReadAllText(Path.Combine(Data, "game.log")));
        Assert.Empty(Planted.LinksIn(Data));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to a file outside")]
    public void TheLogRollsOverPastAnEntryWhereItsOldLinesBelong(string entry)
    {
        var path = Path.Combine(Data, "game.log");
        Planted.Entry(path + ".old", entry, Outside);
        var outside = Planted.Snapshot(Outside);
        // The limit is small so that twenty lines roll the log over, the only step that touches
        // the .old path. The block closes the logger before the files are read.
        using (var log = new FileLogger(path, rig.Clock, limit: 500))
        {
            for (var line = 0; line < 20; line++)
                log.LogWarning("Line {Number}", line);
        }

        Assert.Equal(outside, Planted.Snapshot(Outside));
        Assert.Equal("file", Planted.KindOf(path + ".old"));
        Assert.EndsWith("Line 19\n", File.ReadAllText(path));
        // A later rollover may have carried the notice into the old file, so the two are searched
        // as one text.
        Assert.Contains("game.log.old.damaged-1", File.ReadAllText(path + ".old") + File.ReadAllText(path));
    }

    // Each writes the entry of that name, and shows that the service still works.
    private void Use(PlatformServices platform, string name)
    {
        switch (name)
        {
            case "game.lock":
                // The first platform still holds the folder, so a second start can only be refused
                // if the lock works in its new file.
                Assert.Contains("Another Skillet Street", Assert.Throws<DataFolderException>(() => rig.Start()).Message);
                break;
            case "game.log":
                platform.Log.LogWarning("A line of the game's");
                // Read while the platform is still running, so the line must reach the disk
                // without waiting for Dispose.
                Assert.Contains("A line of the game's", File.ReadAllText(Path.Combine(Data, name)));
                break;
            case "analytics.jsonl":
                platform.Analytics.LogEvent("Played");
                Assert.Contains("Played", File.ReadAllText(Path.Combine(Data, name)));
                break;
            case "attribution.jsonl":
                platform.Attribution.GetClient("key")!.SendEvent("Played");
                Assert.Contains("Played", File.ReadAllText(Path.Combine(Data, name)));
                break;
            case "preferences.json" or "preferences.json.tmp":
                platform.Preferences.SetInt("GDPR", 1);
                // The folder has to be let go before the next start, which then can know the value
                // only from the disk.
                platform.Dispose();
                Assert.Equal(1, rig.Start().Preferences.GetInt("GDPR"));
                break;
            case "credentials.json" or "keys":
                platform.ProtectedStorage.Set("AppleIdToken", "secret");
                Assert.Equal("secret", platform.ProtectedStorage.Get("AppleIdToken"));
                break;
            case "notifications.json":
                // The rig's clock stands still, so five hours ahead is still in the future when
                // the second start reads the schedule back.
                var reminder = new Notification("", "Come back", "", rig.Clock.GetLocalNow().DateTime.AddHours(5), "", "", 0);
                platform.Notifications.Schedule(reminder);
                platform.Dispose();
                Assert.Single(rig.Start().Notifications.Scheduled);
                break;
            case "device.json" or "backend.db" or "backend.db-wal":
                // Ask pumps the platform until one of the two callbacks is heard; a login without
                // an error shows that the device id and the accounts behind it are usable.
                var login = Ask<LoginResult>(platform, (done, fail) =>
                    platform.Accounts.LogIn(new(AccountKind.Device, platform.Accounts.DeviceId), true, done, fail));
                Assert.Null(login.Error);
                break;
            case "cache" or "cache/world2":
                // Storing under world2 goes through both folders, so one round trip serves either
                // name.
                platform.PackageCache.Store("world2", "key", "hash", [1, 2, 3]);
                Assert.Equal([1, 2, 3], platform.PackageCache.Read("world2", "key", "hash"));
                break;
            default:
                // Fails a name that has no case, which would otherwise pass without anything
                // having been written.
                throw new ArgumentException($"Nothing writes {name}", nameof(name));
        }
    }
}
