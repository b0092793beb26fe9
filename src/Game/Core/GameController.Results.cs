/*
 * Turns the end of a level into rewards and counters. OnGameWon splits event levels from
 * restaurant levels, books the win, disarms the boosts, clears the losing streak and saves, while
 * OnGameLost only logs, counts and disarms. The lastGame fields keep the outcome for later
 * display, and the next win overwrites the coins and gems.
 */
using SkilletStreet.Game.Services.Analytics;

namespace SkilletStreet.Game.Core;

// A level's result is booked here, and paid in full, before any panel shows it.
public sealed partial class GameController
{
    private const int ChefTexts = 6;

    private readonly ShuffleBag loseStreakChefText = new(ChefTexts);
    private readonly ShuffleBag loseChefText = new(ChefTexts);
    private int lastGameCoinsWon;
    private int lastGameGemsWon;
    private int lastGameHatLost;

    public int ConsecutiveLostCount { get; private set; }

    public int GetLastGameCoins() => lastGameCoinsWon;

    public int GetLastGameGems() => lastGameGemsWon;

    /// <summary>The lives lost since the map last showed one leaving. They were paid as their levels began.</summary>
    public int GetLastGameHatLost() => lastGameHatLost;

    /// <summary>Pays the level's coins a second time.</summary>
    public void DoubleLastGameCoins()
    {
        // After a win of 120 this pays 120 more and records 240, so a second call would pay 240.
        PlayerData.Inventory.AddCoins(lastGameCoinsWon);
        lastGameCoinsWon = Owned.Add(lastGameCoinsWon, lastGameCoinsWon);
    }

    public void ResetHatLost() => lastGameHatLost = 0;

    public int GetLoseStreakChefText() => loseStreakChefText.Draw();

    public int GetLoseChefText() => loseChefText.Draw();

    public void AddHeart() => PlayerData.EnergyData.SetCurrentEnergy(PlayerData.EnergyData.CurrentEnergy + 1, callEvent: true);

    public void ResetHeart(bool callEvent)
    {
        FirebaseManager.Instance.LogSimpleEvent("FillHearts");
        PlayerData.EnergyData.SetCurrentEnergy(GameSettings.MaxHearts, callEvent);
    }

    public void OnGameWon(int coinsEarned)
    {
        if (CurrentLevel.EventLevel is { } eventLevel)
            BookEventWin(eventLevel.Type);
        else
            BookRestaurantWin(coinsEarned);
        FinishGame();
        ConsecutiveLostCount = 0;

        // A pass at full lives changes nothing that saves by itself.
        DataManager.Save(saveCloud: true);
    }

    public void OnGameLost()
    {
        FirebaseManager.Instance.LogGameLost();
        // An ordinary level has no EventLevel, so the comparison holds and the life counts; food
        // truck levels and infinite energy count none.
        if (CurrentLevel.EventLevel?.Type != EVENT_TYPE.FOODTRUCK && !PlayerData.EnergyData.HasInfiniteEnergy())
            lastGameHatLost++;
        FinishGame();
        ConsecutiveLostCount++;
    }

    private void BookEventWin(EVENT_TYPE type)
    {
        (lastGameCoinsWon, lastGameGemsWon, JustWonGame, JustWonKey) = (0, 0, false, false);
        if (type == EVENT_TYPE.FOOD_FESTIVAL)
            PlayerData.FoodFestivalData.PassLevel(FoodFestivalRestaurant);
        // Food truck wins give no life back, matching OnGameLost, which counts none lost there.
        if (type != EVENT_TYPE.FOODTRUCK)
            ReturnLife();
        FirebaseManager.Instance.LogGameWin();
    }

    private void BookRestaurantWin(int coinsEarned)
    {
        var progress = PlayerData.Progress;
        // KeyLevelIndex is taken before PassCurrentLevel runs, so it names the level just played.
        if (CurrentLevel.TicketLevel && !IsFarmLevel)
        {
            (JustWonKey, KeyLevelIndex) = (true, progress.CurrentLevelIndex);
            progress.SetRecountKeys();
        }

        // The gems must be worked out before PassCurrentLevel records the win: no stars pay 2, one
        // pays 4, two pay 6, and an already completed level pays none.
        var before = progress.CurrentLevelData;
        lastGameCoinsWon = coinsEarned;
        lastGameGemsWon = before.IsCompleted ? 0 : 2 * before.Stars + 2;
        FirebaseManager.Instance.LogGameWin();
        progress.PassCurrentLevel();
        ReturnLife();
        PlayerData.Inventory.AddCoins(lastGameCoinsWon);
        if (lastGameGemsWon > 0)
            PlayerData.Inventory.AddGems(lastGameGemsWon);
        JustWonGame = true;
    }

    /// <summary>
    /// At full lives nothing is added, so a win does not lift the lives above MaxHearts.
    /// </summary>
    private void ReturnLife()
    {
        if (PlayerData.EnergyData.CurrentEnergy < GameSettings.MaxHearts)
            AddHeart();
    }
}
