using SkilletStreet.Game.DevTools.Harnesses;
using SkilletStreet.Game.Level;
using SkilletStreet.Game.WorldMap;

namespace SkilletStreet.Game.DevTools;

/// <summary>The tester's way into the player's data and the services. It exists only under --dev, and outlives the scenes.</summary>
public sealed partial class DebugPanel : View
{
    /// <summary>Asks the running level to end as won.</summary>
    public static readonly Broadcast OnGameWin = new();

    /// <summary>Asks the running level to end as lost.</summary>
    public static readonly Broadcast OnGameLose = new();

    /// <summary>Raised when a language is picked in the panel, before the choice is saved.</summary>
    public static readonly Broadcast<SystemLanguage> OnLanguageChanged = new();

    private bool buttonsHidden;

    // The world's restaurants as last seen on its map; forgotten when the next scene's cover lifts.
    private RestaurantSO[]? restaurantsInWorld;

    // Before consent no service may start, and a restart would skip loading the save.
    private static bool HasConsent => App.Platform.Preferences.GetInt(InitController.ConsentKey) != 0;

    protected override void OnEnable()
    {
        Listen(Stage.Scenes.Loaded, _ => JoinScene());
        Listen(SceneLoader.OnLoadSceneHide, CleanWorldReferences);
        Listen(DataManager.OnSaving, () => Run(PromptSaving()));
    }

    protected override void Update() => buttons.Active = !buttonsHidden && HasConsent;

    private void JoinScene()
    {
        inGameText.Text = "";
        PlaceButtons(onMap: Stage.Find<WorldMenuController>() is not null || Stage.Scenes.CurrentName is SceneNames.FoodTruck
            or SceneNames.FoodFestival or SceneNames.Seasonal);
        if (Stage.Find<WorldMenuController>() is { } map)
            Stage.Scenes.Current!.Holding(new CoverImageTest(map), new FillLevelsProgressDebug(map));
    }

    // An open page stays open: only its buttons and the actions that end with closing it close it.
    private void CleanWorldReferences()
    {
        restaurantsInWorld = null;
        progressEditor.Forget();
        buttonsHidden = false;
    }

    private void OnOpenDebugPanel()
    {
        Show(generalPage);
        (GameManager.Current is null ? worldsDebugPanel : gameplayDebugPanel).Open();
    }

    private void CloseDebugPanels()
    {
        worldsDebugPanel.Close();
        gameplayDebugPanel.Close();
    }

    private void Show(Node page)
    {
        foreach (var (tab, each) in tabs)
            (each.Active, tab.Color) = (each == page, each == page ? Palette.Attention : Palette.Frame);
    }

    private void OnModifyPlayerData() => Show(playerDataFunctions);

    private void OnModifyWorldProgress() => ShowForWorld(progressEditor, progressEditor.Edit);

    private void OnOpenAssetBundlePanel() => ShowForWorld(assetBundleDebug, assetBundleDebug.List);

    private void ShowForWorld(Node page, Action<RestaurantSO[]> fill)
    {
        restaurantsInWorld = Stage.Find<WorldMenuController>()?.RestaurantsSO ?? restaurantsInWorld;
        if (restaurantsInWorld is null)
        {
            PopUpManager.Instance.PromptPopUp(
                "Error", "No se encontró un WorldMenuController, prueba a usar esta función en una escena de mundo.");
            return;
        }

        fill(restaurantsInWorld);
        Show(page);
    }

    private void OnWinGame() => EndLevel(OnGameWin);

    private void OnLoseGame() => EndLevel(OnGameLose);

    private void EndLevel(Broadcast request)
    {
        request.Raise();
        CloseDebugPanels();
    }

    private IEnumerator<Wait> PromptSaving()
    {
        // An open page fills the top of the screen, and leaves a strip below it, which a map shares with the buttons.
        if (worldsDebugPanel.IsShown || gameplayDebugPanel.IsShown)
            saving.Dock(buttonsBelow ? Edge.BottomLeft : Edge.Bottom, buttonsBelow ? 24 : 0, 12);
        else
            saving.Dock(Edge.Top, 0, 120);
        saving.Active = true;
        yield return Wait.RealSeconds(1);
        saving.Active = false;
    }
}
