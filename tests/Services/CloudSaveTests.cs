/*
 * Exercises cloud saving from end to end: a headless game changes its gems, the save goes up to a
 * backend database, and the tests read that database, the log or the journal to see what came of
 * it. The constructor starts from 40 gems and uploads them, so each test begins with a cloud copy.
 * Tests of two devices mostly call SignInAndQuit, may edit the stored rows with SQL, and then sign
 * in a laptop that shares the same backend.db. App.Platform.Faults sets how a service misbehaves.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.Core.Saving.Files;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Platform;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Services;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// Three levels won at three stars each make the 9 stars that later checks and comparisons
    /// count on.
    /// </summary>
    private readonly HeadlessGame game = new HeadlessGame().OpenEmpty(new Career(0, 0, 3) { Gems = 40 });

    /// <summary>
    /// Spending nothing still asks for a save, and its ten steps let the 40 gems reach the cloud
    /// before a test edits the rows there.
    /// </summary>
    public CloudSaveTests() => Spend(0);

    /// <summary>
    /// None has to stay out: the theory reckons that every CloudWrite fault but Late stops an
    /// upload.
    /// </summary>
    public static MatrixTheoryData<Service, Fault> EveryFault =>
        new(Enum.GetValues<Service>(), Enum.GetValues<Fault>().Except([Fault.None]));

    /// <summary>
    /// Looked up at each use, so that after a Restart the tests reach the DataManager the
    /// controller then holds.
    /// </summary>
    private PlayFabSaveData Cloud => game.Controller.DataManager.CloudData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void SavesAskedForMeanwhileBecomeOneWithTheLatestData()
    {
        List<bool> answers = [];
        Cloud.OnDataSaved.Subscribe(answers.Add);
        App.Platform.Faults[Service.CloudWrite] = Fault.Late;
        for (var i = 0; i < 4; i++)
            Spend(1);
        // Late lets the write land and delays only its answer, so the first save, 39, is already
        // up. The other three wait for that answer and go up as one: 40 - 4 = 36, with two answers
        // instead of four.
        Assert.Equal(39, game.CloudGems);

        game.Wait(65);
        Assert.Equal([true, true], answers);
        Assert.Equal(36, game.CloudGems);
    }

    [Fact]
    public void TheCloudCopyIsStampedWithThisVersionAndLeavesOutTheDeviceOnlyRecords()
    {
        game.Player.LastVersion = "0.9.0";
        Spend(1);

        var copy = game.CloudPlayer;
        Assert.Equal((App.Version, 39), (copy.Version, copy.Inventory!.Gems));
        Assert.Null(copy.WelcomeBack);
        Assert.Null(copy.Rate);
        // Checks the raw row as well, because a record that reads back as null could still have
        // been written under its key.
        Assert.DoesNotContain("\"wb\"", game.Backend("SELECT value FROM player_data WHERE key = 'Data'"), StringComparison.Ordinal);
    }

    [Fact]
    public void QuittingSendsASaveThatWasStillWaitingItsTurn()
    {
        App.Platform.Faults[Service.CloudWrite] = Fault.Late;
        Spend(1);
        // Held back while the first spend's answer is late; 40 - 1 - 9 = 30 reaches the cloud only
        // because Quit sends it.
        Spend(9);
        game.Quit();

        Assert.Equal(30, game.CloudGems);
    }

    /// <summary>
    /// The cases are JSON cut off midway, JSON with nothing in it, and a missing row. None gives a
    /// save to compare with, but only the missing row lets the spend upload 40 - 5 = 35. Otherwise
    /// the Data row must stay at 40.
    /// </summary>
    [Theory]
    [InlineData("UPDATE player_data SET value = '{\"w\":' WHERE key = 'Worlds'", false)]
    [InlineData("UPDATE player_data SET value = '{}' WHERE key = 'Worlds'", false)]
    [InlineData("DELETE FROM player_data WHERE key = 'Worlds'", true)]
    public void OnlyACopyThatIsPlainlyAbsentIsUploadedOver(string damage, bool uploads)
    {
        game.Backend(damage);
        Cloud.LoadFromPlayFab();
        game.Step();
        Spend(5);

        Assert.Null(Cloud.GetSerializedCloudSave());
        Assert.Equal(uploads ? 35 : 40, game.CloudGems);
    }

    [Theory]
    [MemberData(nameof(EveryFault))]
    public void NoBrokenServiceKeepsThePlayerFromTheMapOrHarmsASave(Service service, Fault fault)
    {
        // The cloud is ahead of this device, so an upload that skipped the comparison would lose something. On the map the
        // player buys gems and asks for a video: only what the store charged for and a video watched to the end may pay.
        game.Player.Inventory.AddGems(60);
        Cloud.SaveToCloud();
        // Kill comes after the upload but before the device keeps the new gems, which leaves 40
        // here and 100 in the cloud.
        game.Kill();
        game.Restart();
        App.Platform.Faults[service] = fault;
        if (service == Service.SignIn)
            App.Platform.Preferences.SetString(PlayFabController.GoogleTokenKey, "someone");

        // 21 seconds outlast the 15-second login countdown, so a login that never answers has
        // given up by then.
        game.PressPlay().Wait(21);
        Assert.Equal("World1", game.Scene);
        var settled = game.Player.Inventory.Gems;
        var paid = TryToBuyGemsAndWatchAVideoForThem();
        var gems = game.Player.Inventory.Gems;
        game.Quit();

        Assert.Contains(settled, (int[])[40, 100]);
        Assert.Equal(settled + paid, gems);
        // At 40 the two sides were never settled, so nothing may go up and the cloud keeps its
        // 100. At 100 the later gems do go up, unless CloudWrite fails; Late still counts, since
        // its write lands.
        var uploaded = settled == 100 && (service != Service.CloudWrite || fault == Fault.Late);
        Assert.Equal(uploaded ? gems : 100, game.CloudGems);
        game.Restart();
        game.ToTitle();
        Assert.Equal((gems, 9), (game.Player.Inventory.Gems, game.Player.Progress.GetTotalStars()));
    }

    [Fact]
    public void ADamagedDatabaseIsLeftAloneAndTheGamePlaysOn()
    {
        game.Quit();
        // Plain text is no SQLite database. Finding it unchanged after Quit shows that the file
        // was not recreated, and the 40 gems must then come from the device's own save.
        var junk = new string('x', 8192);
        File.WriteAllText(game.PathOf("backend.db"), junk);
        game.Restart();
        game.PressPlay();

        Assert.Equal(("World1", 40), (game.Scene, game.Player.Inventory.Gems));
        game.Quit();
        Assert.Equal(junk, File.ReadAllText(game.PathOf("backend.db")));
    }

    /// <summary>
    /// Stars are compared first, at 3 a level: level 2 has 6 against the cloud's 9, so its 99 gems
    /// give way to 40, while level 4 has 12 and keeps its single gem. Equal stars leave it to the
    /// gems. If those match too but the freezes differ, the player has to choose.
    /// </summary>
    [Theory]
    [InlineData(2, 99, 0, null, "CLOUD_STARS", 40)]
    [InlineData(4, 1, 0, null, "LOCAL_STARS", 1)]
    [InlineData(3, 39, 0, null, "CLOUD_DIAMONDS", 40)]
    [InlineData(3, 41, 0, null, "LOCAL_DIAMONDS", 41)]
    [InlineData(3, 40, 0, null, "SAME_PROGRESS", 40)]
    [InlineData(3, 40, 2, "Local", "NOT_RESOLVED", 40)]
    [InlineData(3, 40, 2, "Cloud", "NOT_RESOLVED", 40)]
    public void ProgressTravelsBetweenTwoDevicesOfOneAccount(int level, int gems, int freezes, string? choice, string state, int gemsAfter)
    {
        SignInAndQuit();

        using var laptop = Laptop();
        laptop.OpenEmpty(new Career(0, 0, level) { Gems = gems }).Player.Inventory.AddPowerup(POWERUPS.FREEZE, freezes);
        laptop.Restart();
        SignIn(laptop);
        if (choice is not null)
        {
            laptop.Tap("Accept");

            // Only the restaurant played so far counts as reached, up to its last level with a star.
            Assert.Contains($"Level 1-{level}", laptop.TextsOf("Local"));
            laptop.Tap($"{choice}/Keep");
            laptop.Tap("Accept");
        }

        laptop.Until(() => laptop.Scene == "World1");
        var settled = laptop.Player.Inventory;
        Assert.Equal((gemsAfter, choice == "Local" ? freezes : 0), (settled.Gems, settled.GetPowerup(POWERUPS.FREEZE)));
        // The higher star count survives in each case: max(3, 4) * 3 = 12, or max(3, 2) * 3 = 9.
        Assert.Equal(Math.Max(3, level) * 3, laptop.Player.Progress.GetTotalStars());
        Assert.Contains($"PlayFabConflict ForceCompare=0 State={state}", laptop.Journal());
        laptop.Quit();

        // The laptop has quit by now, so the first device must find the settled result in the
        // cloud.
        game.Restart();
        game.Enter();
        using var arrived = Cloud.GetCloudSave();
        Assert.Equal(gemsAfter, arrived.Inventory.Gems);
        Assert.Equal(settled.GetPowerup(POWERUPS.FREEZE), arrived.Inventory.GetPowerup(POWERUPS.FREEZE));
    }

    [Fact]
    public void StarsOutOfRangeInACloudCopyAreFittedAndNoTotalOverflows()
    {
        SignInAndQuit();
        // Two values at the int maximum would overflow if added as they are. Fitted to 0 to 3
        // stars a level they give 3 + 3 + 0 = 6, which still beats the laptop's 3.
        game.Backend("""
            UPDATE player_data SET value = json_replace(value, '$.w[0].r[0].d[0]', 2147483647, '$.w[0].r[0].d[1]', 2147483647,
            '$.w[0].r[0].d[2]', -2147483648) WHERE key = 'Worlds'
            """);

        using var laptop = LaptopThatTakesTheCloudCopy();
        Assert.Equal(6, laptop.Player.Progress.GetTotalStars());
    }

    [Fact]
    public void AmountsOutOfRangeInACloudCopyAreReadAsTheNearestWithin()
    {
        SignInAndQuit();
        // Negative amounts must read as 0 and the piggy bank's 5000 as its MaxAmount. The stars
        // are left alone, so the copy still wins by 9 to 3 and its amounts reach the laptop.
        game.Backend("""
            UPDATE player_data SET value = json_replace(value, '$.i.g', -2147483449, '$.i.p[0]', -1, '$.i.c', -3, '$.y.cA', 5000)
            WHERE key = 'Data'
            """);
        game.Backend("UPDATE player_data SET value = json_replace(value, '$.w[0].c', -700, '$.w[0].r[0].a[0]', -9) WHERE key = 'Worlds'");

        using var laptop = LaptopThatTakesTheCloudCopy();
        var (player, wallet) = (laptop.Player, laptop.Player.Inventory);
        Assert.Equal((0, 0, 0, 0), (wallet.Gems, wallet.GetPowerup(POWERUPS.TIME), wallet.Cakes, wallet.Coins));
        Assert.Equal((player.PiggyBank.MaxAmount, 0), (player.PiggyBank.CurrentAmount, player.Progress.Worlds[0].Restaurants[0].Levels[0].Attempts));
    }

    /// <summary>
    /// Each edit is valid JSON with something missing, emptied or, for the achievements, listed
    /// twice.
    /// </summary>
    [Theory]
    [InlineData("Worlds", "json_set(value, '$.w', json('[]'))")]
    [InlineData("Worlds", "json_set(value, '$.w[0].r[0].d', json('[3]'))")]
    [InlineData("Data", "json_set(value, '$.i.p', json('null'))")]
    [InlineData("Data", "json_remove(value, '$.i')")]
    [InlineData("Data", "json_set(value, '$.i.p', json('[]'))")]
    [InlineData("Achievements", "json_set(value, '$.a[1]', json(json_extract(value, '$.a[0]')))")]
    public void AnIncompleteCloudCopyNeitherWinsNorReplacesTheLocalSave(string key, string edit)
    {
        SignInAndQuit();
        game.Backend($"UPDATE player_data SET value = {edit} WHERE key = '{key}'");

        using var laptop = Laptop();
        laptop.OpenEmpty(new Career(0, 0, 1) { Gems = 7 });
        laptop.Restart();
        SignIn(laptop);
        laptop.Tap("Accept");
        laptop.Until(() => laptop.Scene == "World1");
        Assert.Equal((7, 3), (laptop.Player.Inventory.Gems, laptop.Player.Progress.GetTotalStars()));
        // No conflict entry means that the comparison was never made; on stars alone the copy
        // would have won by 9 to 3.
        Assert.DoesNotContain("PlayFabConflict", laptop.Journal());
    }

    [Theory]
    [InlineData("json_set(value, '$.v', '')")]
    [InlineData("json_set(value, '$.v', '9.9.9')")]
    [InlineData("json_set(value, '$.v', '1.0.0', '$.n', 0)")]
    public void ACloudCopyWithOnlyItsFirstRestaurantNeitherWinsNorIsLostAndThePlayerIsTold(string data)
    {
        SignInAndQuit();
        game.Backend($"UPDATE player_data SET value = {data} WHERE key = 'Data'");
        game.Backend("""
            UPDATE player_data SET value = json_set(value, '$.w[0].r', json_array(json_extract(value, '$.w[0].r[0]')), '$.w[0].c', 0)
            WHERE key = 'Worlds'
            """);
        // Read back after the edit, because this exact text is looked for later, both in the
        // laptop's files and in the cloud row.
        var copy = game.Backend("SELECT value FROM player_data WHERE key = 'Worlds'");

        using var laptop = Laptop();
        laptop.OpenEmpty(new Career(0, 0, 1) { Gems = 7 });
        laptop.Restart();
        SignIn(laptop);
        laptop.UntilSeen("Accept");
        var told = laptop.Texts.Contains("Damaged save");
        laptop.Tap("Accept");
        laptop.Until(() => laptop.Scene == "World1");
        // Gives the laptop something new to save, so that an unchanged cloud row at the end shows
        // the upload was withheld.
        laptop.Player.Inventory.AddGems(1);
        var (gems, stars) = (laptop.Player.Inventory.Gems, laptop.Player.Progress.GetTotalStars());
        laptop.Quit();

        var kept = Directory.GetFiles(laptop.PathOf(SaveStore.Folder), "Worlds.json", SearchOption.AllDirectories);
        Assert.Equal((true, 8, 3), (told, gems, stars));
        Assert.Equal(copy, File.ReadAllText(Assert.Single(kept)));
        Assert.Equal(copy, game.Backend("SELECT value FROM player_data WHERE key = 'Worlds'"));
        Assert.DoesNotContain("PlayFabConflict", laptop.Journal());
    }

    [Fact]
    public void ADamagedCloudCopyIsKeptAndToldOfOnceAndADifferentOneAgain()
    {
        SignInAndQuit();
        using var laptop = Laptop();
        laptop.OpenEmpty(new Career(0, 0, 1) { Gems = 7 });
        var kept = () => Directory.GetFiles(laptop.PathOf(SaveStore.Folder), "Data.json", SearchOption.AllDirectories).Length;

        var told = new List<(bool, int)>();
        foreach (var version in new[] { "", "", "1.0.0.0", "1.0.0.0", "removed" })
        {
            // The notice says that the files are kept here, so once they are gone, it is true again only when they are kept anew.
            if (version == "removed")
                Directory.Delete(laptop.PathOf($"{SaveStore.Folder}/damaged-2"), recursive: true);
            else
                game.Backend($"UPDATE player_data SET value = json_set(value, '$.v', '{version}') WHERE key = 'Data'");
            laptop.Restart();
            told.Add((SignInTold(laptop), kept()));
        }

        // A copy with the same text is not told of twice. Deleting damaged-2 brings the count from
        // 2 to 1, and though the cloud row is the same, the copy is kept and told of again, which
        // makes it 2.
        Assert.Equal([(true, 1), (false, 1), (true, 2), (false, 2), (true, 2)], told);
    }

    [Fact]
    public void TheCopyThatAFirstPlayUploadsHoldsTheFirstWorld()
    {
        using var fresh = new HeadlessGame();
        fresh.ToTitle().Tap("SignInGoogle");
        fresh.Until(() => fresh.Scene == SceneNames.FirstLevel);
        // Kill and not Quit, since quitting sends a waiting save and could hide a first upload
        // that lacked the world.
        fresh.Kill();

        var copy = SaveJson.Read<SerializablePlayerProgressData>(fresh.Backend("SELECT value FROM player_data WHERE key = 'Worlds'")!);
        Assert.Equal((1, 1), (fresh.CloudPlayer.NumberOfSessions, copy.Worlds!.Length));
    }

    [Fact]
    public void TheComparisonWritesEachSidesFiguresToTheDebugLog()
    {
        SignInAndQuit();
        using var laptop = LaptopThatTakesTheCloudCopy();
        string[] written = ["DBG: 3", "DBG: 9", "DBG: 0, 0", "DBG !forceCompare state: CLOUD_STARS"];
        // The match is exact and in order, the laptop's 3 stars before the cloud's 9, so other
        // lines with the same prefix are sifted out.
        var comparison = laptop.Log.Lines.Where(line => line.StartsWith("DBG: ") || line.StartsWith("DBG !"))
            .Where(line => line != "DBG: CloudSave" && !line.Contains(" stars: "));
        Assert.Equal(written, comparison);
    }

    // A second device with one star of its own, which the cloud copy's stars outweigh.
    private HeadlessGame LaptopThatTakesTheCloudCopy()
    {
        var laptop = Laptop();
        try
        {
            laptop.OpenEmpty(new Career(0, 0, 1));
            laptop.Restart();
            SignIn(laptop);
            laptop.Until(() => laptop.Scene == "World1");
            Assert.Contains("PlayFabConflict ForceCompare=0 State=CLOUD_STARS", laptop.Journal());
            return laptop;
        }
        catch
        {
            // The caller's using takes over only once the laptop is returned, so a failure before
            // that must dispose of it here.
            laptop.Dispose();
            throw;
        }
    }

    /// <summary>Taps as a player would, whatever answers or fails to.</summary>
    /// <returns>The gems that the store charged for and that a video watched to the end earned.</returns>
    private int TryToBuyGemsAndWatchAVideoForThem()
    {
        var (cup, watched) = (game.Controller.InAppPurchases.GetInApp(0)!, 0);
        game.Taps("MoreGems", $"{cup.Name}/Buy");
        // A broken store may never show its sheet, so an idle loader ends the wait too.
        game.Until(() => game.Sees("StoreSheet") || !SceneLoader.Instance.IsBusy, 30);
        if (game.Sees("StoreSheet"))
            game.ConfirmPurchase();
        if (game.Sees("GlobalReward"))
            game.Taps("GlobalReward/Claim");
        else if (game.Texts.Contains(Localization.GetString("NoInternet.Title")))
            game.Taps("Close");
        game.Taps("ShopWindow/Close");

        if (game.CanTap("FreeGems"))
        {
            game.Taps("FreeGems");
            game.Until(() => game.Sees("SandboxVideo") || !SceneLoader.Instance.IsBusy, 100);
            if (game.Sees("SandboxVideo"))
            {
                game.WatchVideo();
                // Set only after the video has run to its end, which pays 4 gems; a video that
                // never opens leaves 0.
                watched = 4;
            }
        }

        game.UntilAnswered().Wait(2);
        // Charges are counted in the backend's table and not by what the screen showed, so gems
        // without a charge, or a charge without gems, upset the caller's sum.
        return cup.Amount * int.Parse(game.Backend("SELECT COUNT(*) FROM purchases")!) + watched;
    }

    private static void SignIn(HeadlessGame device) => device.ToTitle().Tap("SignInGoogle");

    /// <summary>Signs in, or plays if signed in, and goes to the map, reading any notice of a cloud copy that cannot be used.</summary>
    /// <returns>Whether the player was told of one.</returns>
    private static bool SignInTold(HeadlessGame device)
    {
        device.ToTitle().Tap(device.Sees("SignInGoogle") ? "SignInGoogle" : "InitController/Play");
        var notice = Localization.GetString("Save.CloudDamaged");
        device.Until(() => device.Scene == "World1" || device.Texts.Contains(notice));
        // The notice comes up before the map opens, so a wait that ended on another scene ended on
        // the notice.
        bool told = device.Scene != "World1";
        if (told)
            device.Tap("Accept");
        device.Until(() => device.Scene == "World1");
        return told;
    }

    /// <summary>Links this device's save to the account, and leaves the backend to other devices.</summary>
    private void SignInAndQuit()
    {
        // The constructor left the game past the title, where the sign-in button is, hence the
        // restart.
        game.Restart();
        SignIn(game);
        game.Until(() => game.Scene == "World1");
        game.Quit();
    }

    /// <summary>Another device of the same backend, with a save of its own.</summary>
    private HeadlessGame Laptop()
    {
        var shared = new ServiceSettings { BackendPath = game.PathOf("backend.db") };
        return new HeadlessGame(new GameSetup { Seed = 2, Platform = options => options with { Settings = shared } });
    }

    private void Spend(int gems)
    {
        // The ten steps give the save time to start and, with no fault set, to land, so callers
        // can read the cloud straight afterwards.
        game.Player.Inventory.RemoveGems(gems, BUY_SOURCE.Store);
        game.Step(10);
    }
}
