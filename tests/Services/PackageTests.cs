/*
 * Exercises the downloading, caching, cancelling and expiry of asset packages against a storage
 * folder on disk. The constructor writes a manifest and two packages into the game's data folder,
 * points the settings at them and restarts, because the files must be there before the game reads
 * them. Tests then go through the package manager, with Load waiting for a package to arrive, and
 * judge by its cache, its log lines and the journal. Faults on the package service stand for a
 * network that fails or answers late.
 */
using System.Text.Json;
using SkilletStreet.Game;
using SkilletStreet.Game.Services.Packages;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Platform.Storage;
using SkilletStreet.Tests.Core.Player;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Services;

public sealed class PackageTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public PackageTests()
    {
        var files = App.Platform.Files;
        files.WriteText("settings.json", JsonSerializer.Serialize(new { ids = new { firebaseStorageUrl = game.PathOf("storage") } }));
        // The manifest gives each package name its hash; the files beside it carry the same names.
        files.WriteText("storage/SkilletStreet/Android/1/Android",
            """{ "AssetBundleManifest": { "world2": "a1", "restaurant2": "b2" } }""");
        // One mebibyte is large enough to arrive in parts: the quarters expected as progress come
        // to 262,144 bytes each.
        files.Write("storage/SkilletStreet/Android/1/world2", new byte[1 << 20]);
        files.Write("storage/SkilletStreet/Android/1/restaurant2", new byte[10]);
        Restart();
    }

    private static AssetBundleManager Packages => AssetBundleManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APackageIsDownloadedWithProgressAndThenLoadsFromTheCacheOffline()
    {
        SortedSet<float> progress = [];
        var loaded = false;
        // The capital letter is deliberate: the journal and the later load use "world2", so names
        // are taken without regard to case.
        Packages.DownloadOrLoadAssetBundle("World2", () => loaded = true);
        // Samples the progress on each frame. The sorted set drops repeats, so the test fixes
        // which values were seen and not for how long.
        game.Show(new Node().EveryFrame(() => progress.Add(Packages.DownloadProgress)));
        game.Until(() => loaded);

        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1], progress);
        Assert.Matches("^Download World=1 Restaurant=1 AssetBundleName=world2 Message=success DownloadTime=0.1", game.Journal()[^1]);
        Assert.Single(game.Log.Lines, "OnFinish");

        game.Restart();
        // Any download would now fail, so the load below can succeed only from the cache.
        App.Platform.Faults[Service.Packages] = Fault.Error;
        game.OpenEmpty();
        Load("world2");
        Assert.True(Packages.IsAssetBundlesLoaded("world2"));
    }

    [Theory]
    [InlineData(Fault.None)]
    [InlineData(Fault.Late)]
    public void CancellingTouchesOnlyTheCurrentDownload(Fault fault)
    {
        Load("restaurant2");
        // Taken after the first load, so that its own OnFinish is not counted among the lines of
        // the cancelled download.
        var told = game.Log.Lines.Count;
        App.Platform.Faults[Service.Packages] = fault;
        Packages.DownloadOrLoadAssetBundle("world2", () => Assert.Fail("A cancelled download called back"));
        // A few frames let the download begin without finishing. The second cancel then finds
        // nothing to do and must not be reported.
        game.Step(5);
        Packages.CancelDownload(callEvent: true);
        Packages.CancelDownload(callEvent: true);
        // Long enough for a late answer to come in, which must neither call back nor fill the
        // cache.
        game.Wait(45);

        Assert.Equal((true, false), (Packages.CheckAssetBundleInCache("restaurant2"), Packages.CheckAssetBundleInCache("world2")));
        Assert.Single(game.Journal(), entry => entry.EndsWith("Message=cancelled"));
        Assert.Equal(["OnCancel"], game.Log.Lines.Skip(told).Where(line => line is "OnCancel" or "OnFinish"));
    }

    [Theory]
    [InlineData(Fault.Refuse, "Canceled")]
    [InlineData(Fault.Error, "Faulted")]
    public void FailuresAreReportedAndLoadNothing(Fault fault, string ending)
    {
        List<string> errors = [];
        AssetBundleManager.OnAssetBundleError.Subscribe(errors.Add);
        App.Platform.Faults[Service.Packages] = fault;

        Packages.DownloadOrLoadAssetBundle("world2", () => Assert.Fail("A failed download called back"));
        Packages.LoadAssetBundles("restaurant2", () => Assert.Fail("A failed load called back"));
        game.Wait(1);

        // The load was asked for second but its error comes first: a missing cache entry is known
        // at once, while the download has to wait for its answer.
        Assert.Equal(["SkilletStreet%2FAndroid%2F1%2Frestaurant2 is not in the cache", ending], errors);
        Assert.False(Packages.IsAssetBundlesLoaded("world2") || Packages.IsAssetBundlesLoaded("restaurant2"));
        Assert.DoesNotContain("OnFinish", game.Log.Lines);
    }

    [Fact]
    public void AWeekWithoutUseExpiresOnlyDeletablePackagesAndNothingOutsideTheCache()
    {
        Load("world2");
        Load("restaurant2", canDelete: false);
        // As a path this name leads out of the cache folder. Expiring it as a folder would take
        // settings.json along, which the last assertion rules out.
        AssetBundleData.AddAssetBundle("..", "", game.Controller.GetTime(), 0);
        // Quitting before the clock moves lets the week pass while the game is closed, so expiry
        // is judged on the next start.
        game.Quit();
        game.Clock.Advance(TimeSpan.FromDays(7));
        Restart();

        Assert.Equal((false, true), (Packages.CheckAssetBundleInCache("world2"), Packages.CheckAssetBundleInCache("restaurant2")));
        Assert.True(File.Exists(game.PathOf("settings.json")));
    }

    /// <summary>
    /// Five levels left is the point where fetching begins. From the last restaurant of a world
    /// both the next world and its restaurant are needed; after the last one of all there is
    /// nothing to fetch.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 6, "")]
    [InlineData(0, 0, 5, "restaurant2")]
    [InlineData(0, 1, 5, "world2 restaurant2")]
    [InlineData(1, 1, 0, "")]
    public void NearTheEndOfARestaurantTheNextIsFetchedInTheBackground(int world, int restaurant, int levelsLeft, string fetched)
    {
        using var rig = new PlayerRig();
        rig.Game.GameIDsSO.FirebaseStorageUrl = game.PathOf("storage");
        rig.Open(0, 0);
        // Finishes all but the last levels: with 5 left, LevelCount - 6 levels get a result of 3.
        rig.Open(world, restaurant, [.. Enumerable.Repeat(3, PlayerRig.LevelCount - 1 - levelsLeft)]);
        rig.Game.JustWonGame = true;
        Packages.InitStorage();
        rig.Host.Wait(1);

        // The fetch is set off by a map being loaded after a win, so JustWonGame and the storage
        // must be ready before this.
        Stage.Scenes.Loaded.Raise("World1");
        rig.Host.Wait(1);

        Assert.Equal(fetched, string.Join(' ', AssetBundleData.Entries.Select(entry => entry.Name)));
        Assert.False(Packages.IsAssetBundlesLoaded("restaurant2"));
    }

    [Fact]
    public void TheShippedStorageServesEveryWorldAndRestaurant()
    {
        // Without the settings file the address written by the constructor no longer applies, and
        // the game falls back on its own storage.
        App.Platform.Files.Delete("settings.json");
        Restart();
        game.Until(() => Packages.ManifestReady);
        Assert.Contains("DownloadManifest", game.Log.Lines);

        var names = game.Controller.WorldSettings.SelectMany((world, index) => world.Restaurants
            .Select(restaurant => restaurant.SceneName.ToLowerInvariant()).Prepend(AssetBundleManager.GetAssetBundleWorldName(index)));
        Assert.All(names, name =>
        {
            Load(name);
            Assert.True(Packages.IsAssetBundlesLoaded(name));
        });
    }

    private void Restart()
    {
        game.Restart();
        game.OpenEmpty();
    }

    /// <summary>
    /// Returns once the callback has come, so it suits only packages that are expected to arrive.
    /// </summary>
    private void Load(string name, bool canDelete = true)
    {
        var loaded = false;
        Packages.DownloadOrLoadAssetBundle(name, () => loaded = true, canDelete: canDelete);
        game.Until(() => loaded);
    }
}
