namespace SkilletStreet.Game.Core.Loading;

/// <summary>Chooses the picture on the loading cover.</summary>
public enum SCENE_LOADER_MODE { DEFAULT, FOODTRUCK, FOOD_FESTIVAL, SEASONAL }

/// <summary>Every change of scene happens behind its loading cover. It also holds the busy cover of network calls.</summary>
public sealed class SceneLoader : View
{
    /// <summary>The cover has gone. A load asked for by a listener is dropped.</summary>
    public static readonly Broadcast OnLoadSceneHide = new();

    /// <summary>With the source and the placement.</summary>
    public static readonly Broadcast<string?, string?> OnShowInterstitial = new();

    /// <summary>With whether the cloud copy is to be saved too.</summary>
    public static readonly Broadcast<bool> OnSaveMoment = new();

    private const float BarSpeed = 2;

    private readonly LoadingCover cover = new();
    private readonly BusyCover loadingScreen = new();

    public static SceneLoader Instance => Stage.Single<SceneLoader>();

    /// <summary>From an accepted load until the cover has gone. Further loads are dropped meanwhile.</summary>
    public bool IsChangingScene { get; private set; }

    public bool IsBusy => loadingScreen.Node.Active;

    /// <summary>Off while a scene shows a wait in its own way. The busy cover then blocks the pointer unseen.</summary>
    public bool ShowsSpinner
    {
        get => loadingScreen.Look.Active;
        set => loadingScreen.Look.Active = value;
    }

    /// <summary>Set by the advertising service.</summary>
    public Func<bool> IsInterstitialReady { get; set; } = () => false;

    public void LoadScene(string name, bool allowSave = true, bool showInterstitial = false, string? source = null,
        string? placementId = null, SCENE_LOADER_MODE mode = SCENE_LOADER_MODE.DEFAULT)
    {
        if (IsChangingScene)
            return;
        IsChangingScene = true;
        HideLoadingScreen();
        cover.Show(mode);
        Run(LoadSceneAsync(name, allowSave, showInterstitial ? new Interstitial(source, placementId) : null));
    }

    public void LoadSceneWorld(int world, bool allowSave = true, bool showInterstitial = false, string? source = null,
        string? placementId = null) => LoadScene(SceneNames.World(world), allowSave, showInterstitial, source, placementId);

    /// <summary>Raises the busy cover. It is a switch, not a counter.</summary>
    public void ShowLoadingScreen() => loadingScreen.Node.Active = !IsChangingScene;

    public void HideLoadingScreen() => loadingScreen.Node.Active = false;

    /// <summary>Drops both covers at once.</summary>
    public void HideWaitingScreen()
    {
        HideLoadingScreen();
        cover.Node.Alpha = 0;
    }

    protected override Node Build() => new Node().Fill().Holding(loadingScreen.Node.Hidden(), cover.Node.Hidden());

    private IEnumerator<Wait> LoadSceneAsync(string name, bool allowSave, Interstitial? interstitial)
    {
        yield return Wait.RealSeconds(cover.Play(LoadingCover.Open));
        var load = Stage.Scenes.LoadAsync(name, allowActivation: false);
        if (allowSave)
            OnSaveMoment.Raise(false);
        while (load.Progress < 1)
        {
            load.AllowActivation = load.Progress >= SceneLoad.Ready;
            cover.Progress = load.Progress / 2;
            yield return Wait.Frame;
        }
        yield return Wait.For(SceneHasLoaded(interstitial));
    }

    private IEnumerator<Wait> SceneHasLoaded(Interstitial? interstitial)
    {
        while (cover.Progress < 1)
        {
            cover.Progress = Math.Min(1, cover.Progress + BarSpeed * Time.RealDelta);
            yield return Wait.Frame;
        }

        var half = cover.Play(LoadingCover.Close) / 2;
        yield return Wait.RealSeconds(half);
        if (interstitial is not null && IsInterstitialReady())
            OnShowInterstitial.Raise(interstitial.Source, interstitial.Placement);
        yield return Wait.RealSeconds(half);

        OnLoadSceneHide.Raise();
        IsChangingScene = false;
        cover.Node.Active = false;
    }

    private sealed record Interstitial(string? Source, string? Placement);
}
