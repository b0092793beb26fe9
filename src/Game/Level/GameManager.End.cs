namespace SkilletStreet.Game.Level;

// Continues, and the ways a level ends.
public partial class GameManager
{
    private bool ended;

    /// <summary>A panel sets this to close the continue offer. The level goes on if the lose reason has been cleared by then.</summary>
    public bool FinishLevel { private get; set; }

    // How often each kind of help was used.
    public int ThirtySeconds { get; set; }
    public int TenSeconds { get; set; }
    public int ThreeClients { get; set; }
    public int OneClient { get; set; }
    public int ExtraChance { get; set; }
    public int Cocktails { get; set; }
    public int Freeze { get; set; }

    public void AddTimeToLevel(float seconds, bool fromPowerUp)
    {
        CurrentTime += seconds;
        if (fromPowerUp)
            ThirtySeconds++;
        else
            TenSeconds++;
        gameController.LoseReason = LoseReason.None;
    }

    public void AddCustomerLevel(int customers, bool fromPowerUp)
    {
        OpenQueue(customers);
        gameInterface.QueueText(customers);
        if (fromPowerUp)
            ThreeClients++;
        else
            OneClient++;
        gameController.LoseReason = LoseReason.None;
    }

    /// <summary>For the developer panel.</summary>
    public void OnDebugGameWin()
    {
        if (!CutShort())
            return;
        CurrentCoins = CurrentLevel switch
        {
            { Dishes: > 0 } => Restaurant.DishAmount * CurrentLevel.Dishes,
            { Likes: > 0 } => Restaurant.LikeAmount * CurrentLevel.Likes,
            _ => CurrentLevel.Coins + 20,
        };
        WinGame();
    }

    /// <summary>For the developer panel.</summary>
    public void OnDebugGameLose()
    {
        if (CutShort())
            LoseGame();
    }

    // Unlike a natural end, this one can come in the middle of a pause, an offer or a lesson.
    private bool CutShort()
    {
        if (!ended)
            gameInterface.DismissPanels();
        return Close();
    }

    private IEnumerator<Wait> OfferContinue(LoseReason reason)
    {
        (FinishLevel, gameController.LoseReason) = (false, reason);
        gameInterface.EnableExtraChancePanel();
        Time.Scale = 0;
        yield return Wait.Until(() => FinishLevel);
        Time.Scale = 1;
    }

    /// <summary>Stops the shift and uses up its boosts. False when that has happened before: a level is booked only once.</summary>
    private bool Close()
    {
        if (ended)
            return false;
        ended = true;
        StopRoutines();
        WastePowerUps();
        return true;
    }

    private void CheckEndGame()
    {
        if (!Close())
            return;
        if (IsGameWin())
            WinGame();
        else
            LoseGame();
        OnGameFinish.Raise();
    }

    private void WinGame()
    {
        OnGameWin.Raise();
        gameInterface.WinLevel();

        // An event's level is passed as its panel opens. The whole win is on disk before the panel is drawn.
        gameController.DataManager.Flush();
    }

    private void LoseGame()
    {
        if (gameController.LoseReason == LoseReason.None)
            gameController.LoseReason = LoseReason.LoseLevel;
        gameInterface.LoseLevel();
        OnGameLose.Raise();
        if (CurrentLevel.EventLevel?.Type == EVENT_TYPE.SEASONAL)
            gameController.PlayerData.SeasonalEventData.LoseLevel();
    }

    private void OnQuitGame()
    {
        const string EventSource = "QuitGameFoodtruck";

        if (!Close())
            return;
        OnGameLose.Raise();
        var player = gameController.PlayerData;
        switch (CurrentLevel.EventLevel?.Type)
        {
            case EVENT_TYPE.SEASONAL:
                player.SeasonalEventData.LoseLevel();
                LeaveFor(SceneNames.Seasonal, EventSource, SCENE_LOADER_MODE.SEASONAL);
                break;
            case EVENT_TYPE.FOOD_FESTIVAL:
                LeaveFor(SceneNames.FoodFestival, null, SCENE_LOADER_MODE.FOOD_FESTIVAL);
                break;
            case EVENT_TYPE.FOODTRUCK:
                player.FoodTruckData.CurrentLevelToCheckpoint();
                LeaveFor(SceneNames.FoodTruck, EventSource, SCENE_LOADER_MODE.FOODTRUCK);
                break;
            default:
                LeaveFor(SceneNames.World(player.CurrentWorld), "QuitGame", SCENE_LOADER_MODE.DEFAULT);
                break;
        }
    }

    private void LeaveFor(string scene, string? source, SCENE_LOADER_MODE mode) => SceneLoader.Instance.LoadScene(
        scene, allowSave: true, showInterstitial: true, source, gameController.GameSettings.AdsPlacement.QuitGame, mode);
}
