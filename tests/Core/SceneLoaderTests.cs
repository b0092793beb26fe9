/*
 * Checks how scenes change in a headless game: the order of the steps, the tips on the loading
 * cover and the picture behind them. The first test writes every hook of the loader into one list
 * and compares it as a single string, so a missing, extra or misplaced step fails alike. The other
 * two call the cover directly, without a scene change.
 */
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Core;

public sealed class SceneLoaderTests
{
    [Theory]
    [InlineData(true, true, "save start Splash/Place hide")]
    [InlineData(false, false, "start hide")]
    public void AChangeRunsInOrderWhilePausedAndDropsOtherRequests(bool allowSave, bool adReady, string expected)
    {
        using var game = new HeadlessGame().OpenEmpty();
        var (loader, steps) = (SceneLoader.Instance, new List<string>());
        Stage.Scenes.Define("Next", () => new Starter(() => steps.Add("start")));
        SceneLoader.OnSaveMoment.Subscribe(_ => steps.Add("save"));
        SceneLoader.OnShowInterstitial.Subscribe((source, placement) => steps.Add($"{source}/{placement}"));
        SceneLoader.OnLoadSceneHide.Subscribe(() =>
        {
            steps.Add("hide");
            // Asked for while the first change is still under way, so it must be dropped; were it
            // taken, the scene at the end would not be "Next".
            loader.LoadScene(Shortcuts.EmptyScene);
        });
        loader.IsInterstitialReady = () => adReady;
        // With time standing still, a change that waited on scaled time would not finish, and the
        // loader would still be busy after the wait.
        Time.Scale = 0;

        loader.ShowLoadingScreen();
        loader.LoadScene("Next", allowSave, showInterstitial: true, "Splash", "Place");
        loader.LoadSceneWorld(0);
        loader.ShowLoadingScreen();
        game.Wait(5);

        Assert.Equal((expected, "Next", false), (string.Join(' ', steps), game.Scene, loader.IsBusy));
        // No cover may be left behind to catch presses.
        Assert.Null(Stage.Input.HitTest(Vector2.Zero));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(10)]
    public void EveryTipShowsAndNoneTwiceInARow(int count)
    {
        using var game = new HeadlessGame();
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), $$"""{ "game": { "loadingTips": {{count}} } }""");
        game.Restart();
        var cover = Stage.Single<LoadingCover>();
        var tips = Enumerable.Range(0, 100).Select(_ =>
        {
            cover.Show(SCENE_LOADER_MODE.DEFAULT);
            return cover.Tip;
        }).ToList();

        Assert.Equal(count, tips.Distinct().Count(tip => !tip.Contains(Localization.Missing)));
        // With one tip a repeat cannot be avoided, so repeats are expected just then; with two,
        // the hundred shows must alternate.
        Assert.Equal(count == 1, tips.Zip(tips.Skip(1)).Any(pair => pair.First == pair.Second));
    }

    [Fact]
    public void AModeTheGameDoesNotKnowKeepsThePictureOfTheChangeBefore()
    {
        using var game = new HeadlessGame().OpenEmpty();
        var cover = Stage.Single<LoadingCover>();
        string[] Arts() => [.. game.ShownNodes().OfType<Picture>().Select(picture => picture.Sprite ?? "")
            .Where(sprite => sprite.StartsWith("loading/cover/food", StringComparison.Ordinal))];

        cover.Show(SCENE_LOADER_MODE.FOOD_FESTIVAL);
        Assert.Equal(["loading/cover/food-festival"], Arts());
        cover.Show((SCENE_LOADER_MODE)4);
        Assert.Equal(["loading/cover/food-festival"], Arts());
        cover.Show(SCENE_LOADER_MODE.DEFAULT);
        Assert.Empty(Arts());
    }

    private sealed class Starter(Action onStart) : Component
    {
        protected override void OnStart() => onStart();
    }
}
