/*
 * Receives what gameplay reports, passes figures to the top bar, and runs pausing and the end of a
 * level. Time.Scale is the shared state: 1 means play is running, and 0 means it is paused or
 * over. PauseGame and ResumeGame change it together with the music and effects, while WinLevel and
 * LoseLevel both go through EndLevel before showing their panel. OnCreate needs
 * GameManager.Instance and the layers made in Build.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Game.Shop.Ads;
using SkilletStreet.Game.Tutorials.Levels;

namespace SkilletStreet.Game.LevelUi;

/// <summary>The level screen: everything gameplay shows goes through here. It never ends a level itself.</summary>
public sealed partial class GameInterface : View
{
    private const float MusicFadeSeconds = 1;

    public static GameInterface Instance => Stage.Single<GameInterface>();

    /// <summary>Null outside a level.</summary>
    public static GameInterface? Find() => Stage.Find<GameInterface>();

    public void QueueText(int customers)
    {
        // A timed level uses the same text for its seconds, which UpdateTimer writes, so the
        // customer count must not overwrite them.
        if (!Current.Step.IsTimed)
            TopBar.UpdateLevelTypeText(customers);
    }

    public void UpdateTimer(int seconds) => TopBar.UpdateLevelTypeText(seconds);

    public void CoinsText(int coins) => ShowProgress(Current.Step.Coins, coins);

    public void DishText(int dishes) => ShowProgress(Current.Step.Dishes, dishes);

    public void LikeText(int likes) => ShowProgress(Current.Step.Likes, likes);

    public void BlockGameInterface() => SetButtonsUsable(false);

    public void UnblockGameInterface() => SetButtonsUsable(true);

    public void PauseGame()
    {
        // Works as a toggle: a call while the clock is not at 1 resumes instead.
        if (Time.Scale != 1)
        {
            ResumeGame();
            return;
        }
        Time.Scale = 0;
        AudioManager.Instance.PauseMusic();
        AudioManager.Instance.PauseSfx();
        pausePanel.Open();
    }

    public static void ResumeGame()
    {
        Time.Scale = 1;
        AudioManager.Instance.ResumeMusic();
        AudioManager.Instance.ResumeSfx();
    }

    /// <summary>Takes away, unanswered, whatever is holding the level up.</summary>
    public void DismissPanels()
    {
        foreach (var panel in (View[])[pausePanel, ExtraChancePanel, SecondChancePanel, TutorialRestaurant])
            panel.Node.Active = false;
        ResumeGame();
    }

    public void WinLevel()
    {
        EndLevel("win");
        // With an interstitial ready, the win panel is handed over as its callback; otherwise it
        // opens at once. The level has already been stopped either way.
        if (AdsManager.Instance.IsInterstitialReady())
            AdsManager.Instance.ShowInterstitial(winPanel.OpenWinPanel, "WinGame", "");
        else
            winPanel.OpenWinPanel();
    }

    public void LoseLevel()
    {
        EndLevel("lose");
        losePanel.Node.Active = true;

        // The bar also keeps lives coming back while the player makes up their mind.
        ShowCurrencyBar();
    }

    public void ShowCurrencyBar()
    {
        currencyLayer.Active = true;
        currencyLayer.Animate(0.3f, t => currencyLayer.Y = 140 * (1 - t), Ease.Out);
    }

    protected override void OnCreate()
    {
        CreatePools(GameManager.Instance);
        CurrencyUI.FrontParent = frontLayer;
        // Draws the keys as the level starts. Once TopBarIngame has set holdsKeys, DrawAll leaves
        // this figure alone, so a newly won key can still fly in.
        CurrencyUI.UpdateKeysBanner();
    }

    protected override void OnEnable()
    {
        Listen(Stage.BackgroundChanged, _ => PauseForBackground());
        ListenForShortages();
    }

    // Every way out of a level leaves from a panel that has stopped the clock.
    protected override void OnDestroy() => Time.Scale = 1;

    protected override void Update()
    {
        if (!Stage.Input.KeyDown(Key.P))
            return;
        // The key clicks the real buttons, so it obeys BlockGameInterface and any window lying
        // over them.
        if (Time.Scale == 1 && CanBeTapped(PauseButton))
            PauseButton.Click();
        else if (CanBeTapped(pausePanel.Resume))
            pausePanel.Resume.Click();
    }

    /// <summary>
    /// The hit test must find this very button at its own position, so one covered by something
    /// else does not count.
    /// </summary>
    private static bool CanBeTapped(Button button) =>
        button is { IsShown: true, Interactable: true } && !Stage.Input.IsLocked && Stage.Input.HitTest(button.WorldPosition) == button;

    private void PauseForBackground()
    {
        // PauseGame would resume a level that is already paused, hence the check for a stopped
        // clock. The win, lose and tutorial views are left as they are.
        if (Time.Scale != 0 && !winPanel.Node.Active && !losePanel.Node.Active && !TutorialRestaurant.IsShown)
            PauseGame();
    }

    private void ShowProgress(int goal, int reached)
    {
        // A goal of 0 means the level does not ask for it, so its progress is not shown.
        if (goal != 0)
            TopBar.UpdateObjectiveText(reached);
    }

    private void SetButtonsUsable(bool usable) => PauseButton.Interactable = CakeButton.Interactable = FreezeButton.Interactable = usable;

    private void EndLevel(string clip)
    {
        AudioManager.Instance.DisableMusic(MusicFadeSeconds);
        AudioManager.Instance.PlayUiClip(clip);
        Time.Scale = 0;
        hud.Animate(0.2f, t => hud.Alpha = 1 - t);
    }
}
