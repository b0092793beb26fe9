/*
 * Checks when the game's data is written, what a later start loads from it and what happens when a
 * file or the disk is bad. A typical case changes the player, ends the session and starts again on
 * the same data folder, so that only what reached the disk can be seen. Bad content is made with
 * Rewrite and Replace, which change a file's JSON and encode it again while the game is down. A
 * failing or watched disk is a WatchedFiles wrapped round the real store.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using SkilletStreet.Game.Core.Saving.Files;
using SkilletStreet.Game.Services.Packages;
using SkilletStreet.Game.WorldMap.Cakes;
using SkilletStreet.Platform.Storage;
using SkilletStreet.Tests.Core.Player;
using SkilletStreet.Tests.WorldMap;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Core.Saving;

public class DataManagerTests
{
    [Fact]
    public void A_payment_and_what_it_bought_are_written_together_once_and_off_the_main_thread()
    {
        WatchedFiles files = null!;
        using var rig = new PlayerRig(disk => files = new WatchedFiles(disk));
        var grill = rig.Game.WorldSettings[0].Restaurants[0].Zones[0].Tools[0];
        rig.Open(0, 0);
        rig.Player.Inventory.AddCoins(30);
        rig.Player.Inventory.RemoveCoins(10, BUY_SOURCE.UpgradeKitchen, wantToPayWithGems: false);
        grill.SetUpgradableLevel(1);
        rig.Host.Step(10);

        // The write runs on another thread, so the test waits for its first Move before it reads
        // Writers.
        Assert.True(files.Committed.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(files.Writers));
        // A crash skips the save made on quitting, so 30 - 10 = 20 coins and the tool at level 1
        // must both come from that one write.
        rig.Restart(crash: true);
        Assert.Equal((20, 1), (rig.Player.Inventory.Coins, rig.Player.CurrentRestaurantData.GetZoneToolLevel(0, 0)));
    }

    [Theory]
    [InlineData("quit", true, true)]
    [InlineData("minimise", true, true)]
    [InlineData("scene change", true, true)]
    [InlineData("crash", true, false)]
    [InlineData("quit", false, false)]
    [InlineData("scene change", false, false)]
    public void A_change_without_an_event_is_saved_on_leaving_while_the_gate_is_open(string leaving, bool gateOpen, bool saved)
    {
        using var rig = new PlayerRig();
        rig.Saves.AllowSave(gateOpen);
        rig.Player.FirstTimeBurn = true;
        if (leaving == "minimise")
            Stage.BackgroundChanged.Raise(true);
        if (leaving == "scene change")
            SceneLoader.OnSaveMoment.Raise(false);
        rig.Host.Step();

        // Only "quit" ends in an orderly way. The others crash, so a change that survives them was
        // saved by the event raised above and not by the exit.
        rig.Restart(crash: leaving != "quit");
        Assert.Equal(saved, rig.Player.FirstTimeBurn);
    }

    [Fact]
    public void The_cloud_gets_a_burst_once_three_frames_after_its_end_or_at_once_on_quitting()
    {
        using var rig = new PlayerRig();
        int uploads = 0;
        DataManager.OnSaving.Subscribe(() => uploads++);
        // Each step comes before its change, so the fifth gem is added after the last step and the
        // three frames are counted from there.
        for (int i = 0; i < 5; i++)
        {
            rig.Host.Step();
            rig.Player.Inventory.AddGems(1);
        }

        rig.Host.Step(2);
        Assert.Equal(0, uploads);
        rig.Host.Step();
        Assert.Equal(1, uploads);

        rig.Player.Settings.ApplyChanges();
        rig.Host.Step(10);
        Assert.Equal(1, uploads);

        rig.Player.Inventory.AddGems(1);
        rig.Host.Quit();
        Assert.Equal(2, uploads);
    }

    /// <summary>
    /// Each path leads to one value in the world file, and each value is sound JSON, so the file
    /// still decodes and fails only when the progress is built from it.
    /// </summary>
    [Theory]
    [InlineData("w", "null")]
    [InlineData("w", "[{},{},{}]")]
    [InlineData("w/0/r/0/a", "[]")]
    [InlineData("w/0/r/0/f", "[1]")]
    [InlineData("w/0/r/0/d", "null")]
    [InlineData("w/0/r/0/z/0/p", "null")]
    [InlineData("w/0/r/0/z/0/p/i", "null")]
    [InlineData("w/0/r/0/z/0", "null")]
    [InlineData("w/0/c", "\"many\"")]
    public void Progress_that_cannot_be_rebuilt_brings_back_the_previous_save(string path, string value)
    {
        using var rig = new PlayerRig();
        rig.Open(0, 0, 3, 2);
        rig.Player.Inventory.SetGems(10);
        rig.Saves.Flush();
        // Saved as the game closes for the restart, which turns the set with 10 gems into the
        // previous one.
        rig.Player.Inventory.SetGems(20);
        var settings = rig.Game.GameSettings;

        // Only the world file is changed, yet the gems go back from 20 to 10: the files of a set
        // are restored together.
        rig.Restart(meanwhile: () => Rewrite(rig.Host, settings, settings.WorldID, json => Replace(json, path, value)));
        Assert.Equal((LoadOutcome.Restored, 10, 5), (rig.Saves.LoadOutcome, rig.Player.Inventory.Gems, rig.Progress.GetTotalStars()));
    }

    [Fact]
    public void The_package_index_is_saved_and_an_unreadable_one_costs_only_itself()
    {
        using var rig = new PlayerRig();
        var settings = rig.Game.GameSettings;
        rig.Player.Inventory.SetGems(10);
        AssetBundleData.AddAssetBundle("world2", "abc", rig.Game.GetTime(), 1.5f);
        rig.Restart();
        Assert.Equal("abc", AssetBundleData.GetAssetBundleHash("world2"));

        rig.Restart(meanwhile: () => Rewrite(rig.Host, settings, settings.AssetBundleID, _ => "{ not json"));
        Assert.Equal((LoadOutcome.Loaded, 10), (rig.Saves.LoadOutcome, rig.Player.Inventory.Gems));
        Assert.Empty(AssetBundleData.Entries);
    }

    [Fact]
    public void After_a_reset_only_the_new_tree_saves_and_damage_cannot_bring_the_old_one_back()
    {
        using var rig = new PlayerRig();
        // Kept so that the test can change the old tree after the reset has replaced it.
        var old = rig.Player;
        var playerFile = Path.Combine(rig.Host.DataFolder, SaveStore.Folder, rig.Game.GameSettings.PlayerID);
        old.Inventory.SetGems(500);
        rig.Saves.Flush();
        rig.Saves.ResetLocalDataAndSave();
        old.Inventory.SetGems(600);
        rig.Host.Step();

        // Without its player file the current set cannot load. Coming back with 0 gems, and not
        // 500, shows that the set before it belongs to the new player too.
        rig.Restart(crash: true, meanwhile: () => File.Delete(playerFile));
        Assert.Equal((LoadOutcome.Restored, 0), (rig.Saves.LoadOutcome, rig.Player.Inventory.Gems));
    }

    // Written before the achievements are linked, the new player's save is the one kind that holds fewer than the set before.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Deleting_the_data_or_resetting_the_progress_writes_the_new_player_before_anyone_hears_of_it(bool deleting)
    {
        WatchedFiles files = null!;
        using var game = new HeadlessGame(new GameSetup { Platform = options => options with { WrapFiles = disk => files = new WatchedFiles(disk) } })
            .OpenEmpty(new Career(0, 0, 3) { Gems = 40 });
        var saves = game.Controller.DataManager;
        saves.Flush();
        // The -1 stands for an event that was not raised, which 0 writes would not tell apart.
        var (before, heard) = (files.Writers.Count, -1);
        using var listening = saves.OnNewPlayerData.Subscribe(() => heard = files.Writers.Count - before);

        if (deleting)
            saves.ResetPlayerData();
        else
            saves.ResetLocalDataAndSave();

        // Both writes of the player file are done when the event is raised, and none has followed
        // by the time the call returns.
        Assert.Equal(2, heard);
        Assert.Equal(2, files.Writers.Count - before);
    }

    [Fact]
    public void A_failed_write_is_logged_and_the_next_save_makes_up_for_it()
    {
        WatchedFiles files = null!;
        using var rig = new PlayerRig(disk => files = new WatchedFiles(disk), new GameSetup { AllowErrors = true });
        files.Full = true;
        rig.Player.Inventory.SetGems(5);
        rig.Saves.Flush();
        Assert.Contains("The disk is full", Assert.Single(rig.Host.Log.Errors));

        // Nothing changes after the disk has room again, so the 5 gems are written by the save
        // made on the restart.
        files.Full = false;
        rig.Restart();
        Assert.Equal(5, rig.Player.Inventory.Gems);
    }

    [Fact]
    public void A_full_disk_is_shown_to_the_player_now_and_then_and_the_last_good_save_stays()
    {
        WatchedFiles files = null!;
        using var game = new HeadlessGame(new GameSetup
        {
            AllowErrors = true,
            Platform = options => options with { WrapFiles = disk => files = new WatchedFiles(disk) },
        }).OpenEmpty();
        bool WarnedAfterSaving(int gems)
        {
            game.Player.Inventory.SetGems(gems);
            game.Controller.DataManager.Flush();
            return game.Sees("SaveFailed");
        }

        Assert.False(WarnedAfterSaving(5));
        files.Full = true;
        // The first failure warns, the one after a wait of 10 does not, and the one after a
        // further 120 does again.
        Assert.True(WarnedAfterSaving(6));
        game.Wait(10);
        Assert.False(WarnedAfterSaving(7));
        game.Wait(120);
        Assert.True(WarnedAfterSaving(8));

        // Full is still set, so closing the game cannot write either, and 5 is the last count that
        // reached the disk.
        game.Restart();
        Assert.Equal(5, game.ToTitle().Player.Inventory.Gems);
    }

    // Running as root, a file without read permission is still read; a store that refuses to read it stands in for one.
    [Theory]
    [InlineData("a folder", "player.sav", 5, LoadOutcome.Restored)]
    [InlineData("a folder", "packages.sav", 6, LoadOutcome.Loaded)]
    [InlineData("a folder", "worlds.sav.previous", 6, LoadOutcome.Loaded)]
    [InlineData("an unreadable file", "player.sav", 5, LoadOutcome.Restored)]
    [InlineData("an unreadable file", "packages.sav", 6, LoadOutcome.Loaded)]
    [InlineData("a pipe", "player.sav", 5, LoadOutcome.Restored)]
    [InlineData("a pipe", "worlds.sav.previous", 6, LoadOutcome.Loaded)]
    public void An_entry_the_game_cannot_open_where_a_save_file_belongs_is_set_aside_and_saving_goes_on(
        string entry, string name, int gems, LoadOutcome outcome)
    {
        // Read each time the disk is wrapped, which a restart does again, so a new value counts
        // from the next Restart on.
        string? unreadable = null;
        using var game = new HeadlessGame(new GameSetup
        {
            Platform = options => options with { WrapFiles = disk => new WatchedFiles(disk) { Unreadable = unreadable } },
        }).OpenEmpty();
        game.SaveTwoSetsAndDie();

        var path = Path.Combine(game.DataFolder, SaveStore.Folder, name);
        var original = File.ReadAllBytes(path);
        if (entry == "a folder")
        {
            // The save goes into the folder that takes its name, so that setting the folder aside
            // has to keep what is in it.
            File.Move(path, path + ".kept");
            Directory.CreateDirectory(path);
            File.Move(path + ".kept", Path.Combine(path, "kept"));
        }
        else if (entry == "a pipe")
        {
            File.Delete(path);
            MakePipe(path);
        }
        else
            unreadable = $"{SaveStore.Folder}/{name}";

        // A bad player.sav costs the last set, so 5 gems come back; a bad package index or a bad
        // file of the previous set leaves the last set with its 6.
        game.Restart();
        Assert.Equal((gems, outcome), (game.ToTitle().Player.Inventory.Gems, game.Controller.DataManager.LoadOutcome));
        // Saving must work in the place that was taken, and the restart proves it with a count
        // that neither set held.
        game.OpenEmpty().Player.Inventory.SetGems(7);
        game.Controller.DataManager.Flush();
        unreadable = null;
        game.Restart();

        Assert.Equal(7, game.ToTitle().Player.Inventory.Gems);
        var kept = Directory.GetFiles(Path.Combine(game.DataFolder, SaveStore.Folder), "*", SearchOption.AllDirectories)
            .Where(file => file.Contains("damaged-") && (file.EndsWith(name) || file.EndsWith($"{name}/kept")));
        // A pipe is only looked for, since reading it would wait for a writer. An unreadable
        // packages.sav is not looked for.
        if (entry == "a pipe")
            Assert.NotEmpty(kept);
        else if (name != "packages.sav" || entry == "a folder")
            Assert.Contains(kept, file => File.ReadAllBytes(file).SequenceEqual(original));
    }

    // The screens read their tables at the saved level, so one out of range must be fitted on loading.
    [Theory]
    [InlineData("ingredient", 99, "top")]
    [InlineData("plate tool", 99, "top")]
    [InlineData("tool", 99, "top")]
    [InlineData("ingredient", -1, "0")]
    [InlineData("tool", -1, "0")]
    [InlineData("tool", -7, "0")]
    [InlineData("cake", -3, "0")]
    public void A_saved_level_out_of_range_is_read_in_range_and_the_screens_that_show_it_open(string slot, int saved, string read)
    {
        using var game = new HeadlessGame();
        game.OpenQuietMap(new Career(0, 0, 4) { Coins = 100_000 });
        game.Player.CakesData.SetLastTime(game.Controller.GetTime());
        var settings = game.Controller.GameSettings;
        var (file, path) = slot switch
        {
            "ingredient" => (settings.WorldID, "w/0/r/0/z/0/p/i/0"),
            "plate tool" => (settings.WorldID, "w/0/r/0/z/0/p/t"),
            "tool" => (settings.WorldID, "w/0/r/0/z/0/t/0"),
            _ => (settings.PlayerID, "c/l"),
        };
        // The game must be down before the edit, or its save on quitting would overwrite it.
        game.Quit();
        Rewrite(game, settings, file, json => Replace(json, path, $"{saved}"));
        game.Restart();

        var zone = game.Controller.WorldSettings[0].Restaurants[0].Zones[0];
        UpgradableSO? item = slot switch
        {
            "ingredient" => zone.Plate.Ingredients[0],
            "plate tool" => zone.Plate.PlateTool,
            "tool" => zone.Tools[0],
            _ => null,
        };
        // The cake level has no UpgradableSO here, so it is checked through its own panel, and
        // must read 0 once Claim is in sight.
        if (item is null)
        {
            var panel = new PieceOfCakeUpgradePanel();
            game.OpenEmpty(build: () => Screen(new PieceOfCakeUI(panel) { ForceUnlock = true }, panel));
            game.Tap("CakeCard");
            game.UntilSeen("CakePanel/Claim");
            Assert.Equal(read, $"{game.Player.CakesData.CakesLevel}");
            return;
        }

        game.OpenQuietMap().Map.OpenRestaurant(0);
        game.Tap(item is IngredientSO ? "Ingredients" : "Tools");
        game.Tap(item.Name);

        game.OpenLevel().Wait(1);
        // "top" is looked up on the item, since the highest level depends on it: 99 reads as
        // MaxIngredientLevel, and -7 as 0.
        Assert.Equal(read == "top" ? item.MaxIngredientLevel : int.Parse(read), item.GetUpgradableLevel());
        Assert.Equal(LoadOutcome.Loaded, game.Controller.DataManager.LoadOutcome);
    }

    // The currency bar draws one hat for each life, so a count outside them broke the map.
    [Theory]
    [InlineData(-64_486)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void Saved_lives_out_of_range_are_read_in_range_and_the_map_shows_them(int saved)
    {
        using var game = new HeadlessGame();
        game.OpenQuietMap(new Career(0, 0, 2));
        var settings = game.Controller.GameSettings;
        game.Quit();
        Rewrite(game, settings, settings.PlayerID, json => Replace(json, "e/c", $"{saved}"));
        game.Restart();

        // Opening the map and letting it run is part of the check, as it draws the lives.
        game.OpenQuietMap().Wait(2);
        Assert.InRange(game.Player.EnergyData.CurrentEnergy, 0, settings.MaxHearts);
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("a pipe")]
    public void An_entry_where_the_save_folder_belongs_is_set_aside_and_saving_goes_on(string entry)
    {
        // Made here and not by the game, so that the entry is in place before the first start; the
        // test deletes it itself.
        var data = Directory.CreateTempSubdirectory("skillet-").FullName;
        var folder = Path.Combine(data, SaveStore.Folder);
        if (entry == "a pipe")
            MakePipe(folder);
        else
            File.WriteAllText(folder, "mine");
        using (var game = new HeadlessGame(new GameSetup { DataFolder = data }).OpenEmpty())
        {
            game.Player.Inventory.SetGems(5);
            game.Controller.DataManager.Flush();
            game.Restart();
            Assert.Equal(5, game.ToTitle().Player.Inventory.Gems);
        }

        Assert.True(entry == "a pipe" ? Path.Exists(folder + ".damaged-1") : File.ReadAllText(folder + ".damaged-1") == "mine");
        Directory.Delete(data, recursive: true);
    }

    [Theory]
    [InlineData(int.MaxValue, LEVEL_DIFFICULTY.THREE_STAR)]
    [InlineData(4, LEVEL_DIFFICULTY.THREE_STAR)]
    [InlineData(-2, LEVEL_DIFFICULTY.LOCKED)]
    [InlineData(int.MinValue, LEVEL_DIFFICULTY.LOCKED)]
    public void Saved_stars_out_of_range_are_read_in_range_and_no_total_overflows(int saved, LEVEL_DIFFICULTY read)
    {
        using var game = new HeadlessGame();
        game.OpenQuietMap(new Career(0, 0, 4));
        var settings = game.Controller.GameSettings;
        game.Quit();
        // Two levels get the value, since the sum of two int.MaxValue is what would overflow.
        Rewrite(game, settings, settings.WorldID, json => Replace(Replace(json, "w/0/r/0/d/0", $"{saved}"), "w/0/r/0/d/1", $"{saved}"));
        game.Restart();

        game.OpenQuietMap().Map.OpenRestaurant(0);
        var progress = game.Player.Progress;
        // The first level is unlocked again as the map opens, so a locked one reads as unlocked there.
        Assert.Equal(read == LEVEL_DIFFICULTY.LOCKED ? [LEVEL_DIFFICULTY.UNLOCKED, read] : [read, read],
            progress.CurrentRestaurantData.Levels.Take(2).Select(level => level.LevelDifficulty));
        // The two levels left alone give 6; the two edited ones add the value they were read as,
        // or nothing when it is below zero.
        Assert.Equal(6 + 2 * Math.Max(0, (int)read), progress.GetTotalStars());
        Assert.Equal(LoadOutcome.Loaded, game.Controller.DataManager.LoadOutcome);
    }

    /// <summary>
    /// The file keeps the set it was encoded with, so it still belongs with its neighbours and only
    /// the JSON differs. The edit may return text that is not JSON.
    /// </summary>
    private static void Rewrite(HeadlessGame game, GameSettingsSO settings, string name, Func<string, string> edit)
    {
        var path = Path.Combine(game.DataFolder, SaveStore.Folder, name);
        var cipher = new SaveCipher(settings.SavePassword);
        var (set, json) = cipher.Decode(File.ReadAllText(path));
        File.WriteAllText(path, cipher.Encode(set, edit(json)));
    }

    private static string Replace(string json, string path, string value)
    {
        var root = JsonNode.Parse(json)!;
        // A step that is a number is an index, any other a property name: w/0/c is
        // root["w"][0]["c"]. The whole path must exist, or the walk fails on a null.
        path.Split('/').Aggregate(root, (node, step) => (int.TryParse(step, out int index) ? node[index] : node[step])!)
            .ReplaceWith(JsonNode.Parse(value));
        return root.ToJsonString();
    }

    // Opening a pipe to read waits for a writer that never comes.
    private static void MakePipe(string path)
    {
        // Needs the mkfifo program on the system, and waits for it so that the pipe exists before
        // the game looks.
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
    }

    /// <summary>
    /// Hands calls on to the real store, apart from the failures asked for, and notes which thread
    /// writes. Its state starts afresh with each wrapping of the disk.
    /// </summary>
    private sealed class WatchedFiles(IFileStore disk) : IFileStore
    {
        /// <summary>
        /// While set, Write throws; reading, moving and deleting still work.
        /// </summary>
        public bool Full { get; set; }

        /// <summary>A file that cannot be opened, as one without read permission.</summary>
        public string? Unreadable { get; init; }

        /// <summary>The thread of each write of the player's file.</summary>
        public List<int> Writers { get; } = [];

        /// <summary>
        /// Set by the first Move and not reset, so a wait that starts later returns at once.
        /// </summary>
        public ManualResetEventSlim Committed { get; } = new();

        public bool Exists(string name) => disk.Exists(name);

        public bool IsFolder(string name) => disk.IsFolder(name);

        public bool IsTaken(string name) => disk.IsTaken(name);

        public byte[]? Read(string name) => name == Unreadable ? throw new IOException("Permission denied") : disk.Read(name);

        public void Delete(string name) => disk.Delete(name);

        public IReadOnlyList<string> List(string folder) => disk.List(folder);

        public void Write(string name, byte[] bytes)
        {
            // Thrown before the write is noted, so Writers counts only writes handed to the disk.
            if (Full)
                throw new IOException("The disk is full.");
            // Matches part of the name, so the player file counts under a longer name too.
            if (name.Contains("player"))
                Writers.Add(Environment.CurrentManagedThreadId);
            disk.Write(name, bytes);
        }

        public void Move(string from, string to)
        {
            disk.Move(from, to);
            Committed.Set();
        }
    }
}
