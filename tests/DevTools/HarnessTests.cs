/*
 * Tries the map's shortcut keys and the developer panel's ad, countdown and package pages in a
 * headless game with Dev = true. The tests act through key presses and panel taps and read the
 * result from the shown texts or the log. The package test first plants a local storage folder
 * through App.Platform.Files and restarts the game, so that the settings are read before the
 * package is asked for.
 */
using System.Text.Json;
using SkilletStreet.Game;
using SkilletStreet.Game.Services.Packages;
using SkilletStreet.Platform.Storage;
using SkilletStreet.Tests.Services;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.DevTools;

public sealed class HarnessTests : IDisposable
{
    private readonly HeadlessGame game = new(new GameSetup { Dev = true });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheMapKeysLightTheSpotlightAndOpenARestaurant(int lastOpen)
    {
        game.OpenQuietMap(new Career(0, lastOpen, 3)).Press(Key.Space);
        game.Taps("CoverImageTest/Spotlight");
        Assert.False(game.Sees("Spotlight"));

        game.Press(Key.Z);
        game.Wait(2);
        game.Taps("RestaurantWindow/Close");
    }

    [Fact]
    public void TheAdTestReportsEachRequestOnce()
    {
        game.OpenEmpty().InDevPanel("Ads", "Interstitial/Show", "Rewarded/Show").WatchVideo();
        game.Taps("Rewarded/Show", "SandboxVideo/Close").UntilAnswered();
        // Only the text after the last ": " is kept. Comparing the whole sequence catches a report
        // that is doubled as well as one that is missing.
        var reports = game.Log.Lines.Where(line => line.Contains("TESTUICONTROLLER")).Select(line => line.Split(": ")[^1]);
        Assert.Equal(["Ad Finished", "REWARDED COMPLETE", "REWARDED INCOMPLETE"], reports);
    }

    [Fact]
    public void TheCountdownPreviewTakesNegativeUnits() =>
        Assert.Contains("29 m : 59 s", game.ToTitle().InDevPanel("Countdown", "Hours/-1", "Seconds/-1").Texts);

    [Fact]
    public void ACachedPackageIsListedAgainAfterItsEntryWasPressed()
    {
        var files = App.Platform.Files;
        // The storage address leads to a folder among the game's own files, so the download needs
        // no network.
        files.WriteText("settings.json", JsonSerializer.Serialize(new { ids = new { firebaseStorageUrl = game.PathOf("storage") } }));
        files.WriteText("storage/SkilletStreet/Android/1/Android", """{ "AssetBundleManifest": { "restaurant2": "b2" } }""");
        files.Write("storage/SkilletStreet/Android/1/restaurant2", new byte[10]);
        game.Restart();
        game.OpenQuietMap();
        AssetBundleManager.Instance.DownloadOrLoadAssetBundle("restaurant2", null);
        game.Wait(1);

        game.InDevPanel("Packages", "W1_r2");
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("w1_"));
        // Assert.Single checks that returning to the tab lists the package once, not added again
        // to an older list.
        Assert.Equal("w1_r2", Assert.Single(game.Taps("Tabs/Packages").Texts, text => text.StartsWith("w1_")));
    }

    [Fact]
    public void AwayFromAMapThePackageListIsTheLastMapsUntilTheLoaderHasLoadedAScene()
    {
        const string Caption = "Restaurant packages in the cache: 0";
        game.OpenQuietMap().InDevPanel("Packages", "Close");
        game.Runtime.Scenes.Define(Shortcuts.EmptyScene, () => new Node());
        // Loading through the runtime goes past the game's loader, so the last map's list stays.
        // OpenEmpty further down is what makes it go.
        game.Runtime.Scenes.Load(Shortcuts.EmptyScene);
        game.Wait(0.5);
        Assert.Contains(Caption, game.InDevPanel("Packages").Texts);

        game.Taps("DebugPanel/Close").OpenEmpty().InDevPanel("Packages");
        Assert.DoesNotContain(Caption, game.Texts);
        Assert.Contains(game.Texts, text => text.StartsWith("No se encontró"));
    }
}
