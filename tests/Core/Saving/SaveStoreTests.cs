/*
 * Exercises the save store on a disk in memory that can fail after a chosen number of operations.
 * DiskWith commits whole sets, a test then damages files or cuts the power, and Load opens a new
 * store on the same disk, as a restart would, so only what is on the disk carries over. Each file
 * of a set holds the same short text, which lets Load notice a mixture of sets. Store, Set, Damage
 * and SaveUntilPowerCut are the steps the tests are built from.
 */
using SkilletStreet.Game.Core.Saving.Files;
using SkilletStreet.Game.Core.Saving.Records;
using SkilletStreet.Platform.Storage;
using SkilletStreet.Tests.Content;

namespace SkilletStreet.Tests.Core.Saving;

public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// The packages file is missing here on purpose: a set without it, or with a broken one, still
    /// loads.
    /// </summary>
    private static readonly string[] Required = ["player", "worlds", "achievements"];
    private static readonly string[] Names = ["player", "worlds", "packages", "achievements"];
    private const string Password = "password";

    /// <summary>
    /// Each entry turns a file's bytes into damaged ones, with null for a file that is gone. The
    /// forgeries take the password because their checksum has to hold, so the damage shows only
    /// further in.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]?>> Damages = new()
    {
        ["cut short"] = bytes => bytes[..(bytes.Length / 2)],
        ["emptied"] = _ => [],
        ["deleted"] = _ => null,
        ["flipped in its set number"] = bytes => Flip(bytes, 9),
        ["flipped in its body"] = bytes => Flip(bytes, 60),
        ["badly padded under a sound checksum"] = bytes => ForgedSave.BadlyPadded(bytes, Password),
        ["cut inside a block under a sound checksum"] = bytes => ForgedSave.CutInsideABlock(bytes, Password),
        ["holding words, not JSON"] = bytes => ForgedSave.Holding(bytes, Password, "nothing but words"u8.ToArray()),
        ["holding bytes that are no text"] = bytes => ForgedSave.Holding(bytes, Password, [0xC3, 0x28, 0xFF, 0xFE]),
        ["holding JSON of another shape"] = bytes => ForgedSave.Holding(bytes, Password, "[{\"save\":\"B\"}]"u8.ToArray()),
    };

    private readonly Runtime runtime = Pantry.Bare();
    private readonly SaveCipher cipher = new(Password);

    public static MatrixTheoryData<string, string> EachFileAndDamage => new(Names, Damages.Keys);

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void Two_saves_in_a_row_cut_off_at_any_operation_leave_the_last_or_the_previous_whole_save()
    {
        const int operations = 12;
        for (int first = 0; first <= operations; first++)
        {
            for (int second = 0; second <= operations; second++)
            {
                var disk = DiskWith("A", "B");
                var loaded = SaveUntilPowerCut(disk, "C", first);
                // With fewer than four operations done, one for each name, the old set loads. From
                // the fourth on the new set does, even if the commit was cut off later.
                Assert.Equal(first < Names.Length ? "B" : "C", loaded);
                // The second save starts from whatever the first cut left on the disk, so
                // leftovers of an unfinished commit must not harm it.
                Assert.Equal(second < Names.Length ? loaded : "D", SaveUntilPowerCut(disk, "D", second));
            }
        }
    }

    [Fact]
    public void A_first_save_that_never_finished_is_a_new_player_and_no_loss()
    {
        // Two operations succeed and the third fails, so no whole set has ever existed; that must
        // not be reported as a loss.
        var disk = new MemoryFiles { OperationsLeft = 2 };
        Assert.Throws<IOException>(() => Store(disk).Commit(Set("A")));
        disk.OperationsLeft = int.MaxValue;
        Assert.Equal((LoadOutcome.NewPlayer, null), Load(disk));
    }

    [Theory, MemberData(nameof(EachFileAndDamage))]
    public void A_damaged_file_brings_back_the_previous_save_once_and_is_kept(string name, string damage)
    {
        var disk = DiskWith("A", "B");
        var damaged = Damage(disk, $"saves/{name}", damage);
        if (!Required.Contains(name))
        {
            Assert.Equal((LoadOutcome.Loaded, "B"), Load(disk));
            return;
        }

        Assert.Equal((LoadOutcome.Restored, "A"), Load(disk));
        Assert.Equal(damaged, disk.Read($"saves/damaged-1/{name}"));
        // The whole set is put aside, not just the bad file: four files, or three if the damage
        // was a deletion.
        Assert.Equal(damaged is null ? 3 : 4, disk.List("saves/damaged-1").Count);
        // Restoring made A the current set, so the next start reports an ordinary load.
        Assert.Equal((LoadOutcome.Loaded, "A"), Load(disk));
    }

    [Theory, MemberData(nameof(EachFileAndDamage))]
    public void Damage_to_the_previous_save_costs_nothing(string name, string damage)
    {
        var disk = DiskWith("A", "B");
        Damage(disk, $"saves/{name}.previous", damage);
        Assert.Equal((LoadOutcome.Loaded, "B"), Load(disk));
    }

    [Fact]
    public void Two_broken_sets_are_never_mixed_and_all_their_files_are_kept()
    {
        var disk = DiskWith("A", "B");
        // The sets miss different files, so the good ones together would make up a complete save.
        // The store must give up both instead, and all eight files are put aside.
        Damage(disk, "saves/player", "emptied");
        Damage(disk, "saves/worlds.previous", "emptied");

        Assert.Equal((LoadOutcome.Lost, null), Load(disk));
        Assert.Equal(8, disk.List("saves/damaged-1").Count);
        Assert.Equal((LoadOutcome.NewPlayer, null), Load(disk));
    }

    [Fact]
    public void Damaged_files_that_cannot_be_set_aside_are_not_overwritten()
    {
        var disk = DiskWith("A");
        var damaged = Damage(disk, "saves/player", "cut short");
        var store = Store(disk);
        disk.OperationsLeft = 0;
        Assert.Equal(LoadOutcome.Lost, store.Load((_, _) => { }));

        disk.OperationsLeft = int.MaxValue;
        // The disk works again by now, so this exception comes from the store itself. The same
        // instance has to be used, as it is the one whose load failed.
        Assert.Throws<IOException>(() => store.Commit(Set("B")));
        Assert.Equal(damaged, disk.Read("saves/player"));
    }

    [Theory]
    [InlineData(SaveStore.LastSetNumber, "top")]
    [InlineData(SaveStore.LastSetNumber + 1, "before")]
    [InlineData(long.MaxValue, "before")]
    [InlineData(0, "before")]
    [InlineData(-1, "before")]
    public void NoSetNumberWrapsAndTheNewestWholeSetStillLoadsAtTheTop(long top, string loaded)
    {
        var disk = DiskWith("before");
        foreach (var name in Names)
        {
            disk.Move($"saves/{name}", $"saves/{name}.previous");
            // Written by hand, because Commit takes no set number. The sound older set has just
            // been moved to the previous names, ready to be fallen back on.
            disk.Write($"saves/{name}", System.Text.Encoding.UTF8.GetBytes(cipher.Encode(top, SaveJson.Write(new Saved("top")))));
        }

        Assert.Equal(loaded, Load(disk).Save);
        var store = Store(disk);
        store.Load((_, _) => { });
        var saved = Record.Exception(() => store.Commit(Set("after")));
        // No number follows the last one, so the commit fails and the set at the top stays. In the
        // other rows the older set was loaded and saving goes on.
        Assert.Equal(loaded == "top" ? typeof(IOException) : null, saved?.GetType());
        Assert.Equal(loaded == "top" ? "top" : "after", Load(disk).Save);
    }

    [Fact]
    public void Texts_are_kept_already_only_where_one_folder_holds_each_of_them_as_it_stands()
    {
        var disk = new MemoryFiles();
        var store = Store(disk);
        store.Keep(new Dictionary<string, string> { ["Data.json"] = "1", ["Worlds.json"] = "2" }, "first");
        store.Keep(new Dictionary<string, string> { ["Data.json"] = "1", ["Worlds.json"] = "3" }, "second");
        store.Keep(new Dictionary<string, string> { ["Data.json"] = "4", ["Worlds.json"] = "2" }, "third");

        // The fourth pair finds nothing although both texts were kept, because 4 and 3 lie in
        // different folders. In the fifth, no folder holds an empty text.
        string?[] found = [.. new[] { ("1", "2"), ("1", "3"), ("4", "2"), ("4", "3"), ("1", "") }.Select(texts =>
            store.FolderHolding(new Dictionary<string, string> { ["Data.json"] = texts.Item1, ["Worlds.json"] = texts.Item2 }))];
        Assert.Equal(["saves/damaged-1", "saves/damaged-2", "saves/damaged-3", null, null], found);
    }

    [Fact]
    public void The_cipher_never_repeats_itself_and_needs_its_password()
    {
        var text = cipher.Encode(7, "{\"gems\":5,\"name\":\"Роза\"}");
        Assert.NotEqual(text, cipher.Encode(7, "{\"gems\":5,\"name\":\"Роза\"}"));
        Assert.Equal((7, "{\"gems\":5,\"name\":\"Роза\"}"), new SaveCipher("password").Decode(text));
        Assert.Throws<InvalidDataException>(() => new SaveCipher("another").Decode(text));
    }

    /// <summary>
    /// Changes the lowest bit of one byte, 0x41 to 0x40 for instance. A position past the end
    /// changes nothing.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at) => [.. bytes.Select((value, i) => i == at ? (byte)(value ^ 1) : value)];

    /// <summary>
    /// Deletes before writing, so a null result leaves no file. The bytes are returned so that a
    /// test can look for them among the kept ones.
    /// </summary>
    private static byte[]? Damage(MemoryFiles disk, string path, string damage)
    {
        var damaged = Damages[damage](disk.Read(path)!);
        disk.Delete(path);
        if (damaged is not null)
            disk.Write(path, damaged);
        return damaged;
    }

    private static Dictionary<string, string> Set(string text) => Names.ToDictionary(name => name, _ => SaveJson.Write(new Saved(text)));

    private SaveStore Store(IFileStore disk) => new(disk, cipher, Required, ["packages"]);

    private MemoryFiles DiskWith(params string[] saves)
    {
        var disk = new MemoryFiles();
        var store = Store(disk);
        foreach (var save in saves)
            store.Commit(Set(save));
        return disk;
    }

    /// <summary>
    /// Single over the distinct texts fails if the required files come from different sets. The
    /// text stays null when the store hands nothing over.
    /// </summary>
    private (LoadOutcome Outcome, string? Save) Load(IFileStore disk)
    {
        string? save = null;
        var outcome = Store(disk).Load((texts, _) =>
            save = Assert.Single(Required.Select(name => SaveJson.Read<Saved>(texts[name]).Save).Distinct()));
        return (outcome, save);
    }

    private string? SaveUntilPowerCut(MemoryFiles disk, string save, int operations)
    {
        var store = Store(disk);
        store.Load((_, _) => { });
        disk.OperationsLeft = operations;
        // A commit may finish or fail with the power; any other exception is an error. The load
        // below must then report Loaded, as an interrupted save is not damage.
        Assert.True(Record.Exception(() => store.Commit(Set(save))) is null or IOException);
        disk.OperationsLeft = int.MaxValue;

        var (outcome, loaded) = Load(disk);
        Assert.Equal(LoadOutcome.Loaded, outcome);
        return loaded;
    }

    private sealed record Saved(string Save);

    /// <summary>A disk that loses power after so many changes, leaving half of the file it was writing.</summary>
    private sealed class MemoryFiles : IFileStore
    {
        private readonly Dictionary<string, byte[]> files = [];

        public int OperationsLeft { get; set; } = int.MaxValue;

        public bool Exists(string name) => files.ContainsKey(name);

        /// <summary>
        /// Folders exist only as prefixes of file names. The slash keeps damaged-1 from matching
        /// files in damaged-10.
        /// </summary>
        public bool IsFolder(string name) => files.Keys.Any(file => file.StartsWith(name + "/", StringComparison.Ordinal));

        public bool IsTaken(string name) => Exists(name) || IsFolder(name);

        public byte[]? Read(string name) => files.GetValueOrDefault(name);

        public void Write(string name, byte[] bytes)
        {
            // Half the bytes are stored before the operation is paid for, so a cut leaves 5 of 10
            // bytes and the former content is gone.
            files[name] = bytes[..(bytes.Length / 2)];
            Spend();
            files[name] = bytes;
        }

        public void Move(string from, string to)
        {
            // Paid for before anything changes, so a move happens wholly or not at all. An
            // existing target is replaced.
            Spend();
            files[to] = files[from];
            files.Remove(from);
        }

        public void Delete(string name) => files.Remove(name);

        /// <summary>
        /// Lists only files directly in the folder. Each stored name must contain a slash, or the
        /// range would throw.
        /// </summary>
        public IReadOnlyList<string> List(string folder) => [.. files.Keys.Where(name => name[..name.LastIndexOf('/')] == folder)];

        private void Spend()
        {
            // With 2 left, two calls pass and the third throws. The count goes on falling below
            // zero, so later calls fail too until a test sets it again.
            if (OperationsLeft-- <= 0)
                throw new IOException("The power is out.");
        }
    }
}
