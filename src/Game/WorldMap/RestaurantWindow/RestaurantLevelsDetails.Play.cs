/*
 * Handles what follows a tap on a level button or on the card's buttons. Selecting goes through
 * FillLevelInfo, which draws the card, moves the selection and scrolls; a gate with enough keys
 * goes through OnUnlockLevels, a short wait and then UnlockButtonAction. All of them depend on
 * CurrentIndex, which ShowDetails sets and Selected turns into an offer.
 */
using SkilletStreet.Game.Retention.Achievements;

namespace SkilletStreet.Game.WorldMap.RestaurantWindow;

// What the selected button leads to: a level played, or a gate opened.
public sealed partial class RestaurantLevelsDetails
{
    /// <summary>With the source to report for the offer of lives.</summary>
    public static readonly Broadcast<string> OnInsufficientLives = new();

    /// <summary>Null while the restaurant's own plate is selected.</summary>
    private LevelOffer? Selected => CurrentIndex < restaurant.Levels.Length ? new LevelOffer(restaurant, CurrentIndex) : null;

    public void PlaySelectedLevel()
    {
        // Stops on the restaurant's plate, on a level without a step to play, and while a scene is
        // already changing, so a second tap does not cost another life.
        if (Selected is not { Step: { } step } offer || SceneLoader.Instance.IsChangingScene)
            return;
        var lives = Game.PlayerData.EnergyData;
        if (lives.CurrentEnergy <= 0)
        {
            OnInsufficientLives.Raise("Jugar");
            return;
        }

        lives.SetCurrentEnergy(lives.CurrentEnergy - 1, callEvent: false);
        Progress.CurrentLevelIndex = CurrentIndex;
        Game.CurrentLevel = step;
        Game.IsFarmLevel = offer.IsFarmLevel;
        // True when this step's key is the one still missing: with 12 keys in total, 11 must be
        // held. A farm level is left out, as it is completed already.
        Game.PlayingForLastKey = !offer.IsFarmLevel && step.TicketLevel && GetTotalKeysInRestaurant() == Progress.GetKeys() + 1;
        Game.PlayerData.GameEvent.CheckSubscribe(eventLevel: false);
        AchievementManager.Instance.EnableAddAchievement = true;
        SceneLoader.Instance.LoadScene(restaurant.SceneName);
    }

    /// <summary>Opens the selected gate or, if that cannot be done yet, leads to a level worth playing.</summary>
    public void UnlockButtonAction()
    {
        // The restaurant's plate has no offer, so it joins the gates that lack keys. Past this
        // test UnlockLevel both tries to open the gate and answers whether it did; on success the
        // list is filled again with the same index selected.
        if (Selected is not { } gate || Progress.GetKeys() < gate.Level.UnlockKeys)
            HighlightLevel(Record.NextKeyLevelIndex);
        else if (Record.UnlockLevel(CurrentIndex))
            FillLevelsProgress(restaurant, CurrentIndex, openForEvent: false);
        else if (Record.GetFarmLevel() != FarmLevel.None)
            HighlightLevel(Record.GetFarmLevel().Level);
        else
            HighlightLevel(Record.NextKeyLevelIndex != -1 ? Record.NextKeyLevelIndex : Record.GetFirstAvailableLevelIndex());
    }

    /// <summary>
    /// An index of -1, or one past the buttons in use, falls back to the first button.
    /// </summary>
    private void HighlightLevel(int index) => LevelSelectors[index >= 0 && index < buttonsInUse ? index : 0].HighlightLevel();

    private void FillLevelInfo(int child)
    {
        AudioManager.Instance.PlayUiClip("tab");
        ShowDetails(child);
        SetSelectionRect(child);
        ScrollToLevel(child);
        // Must follow ShowDetails, which moves CurrentIndex and with it Selected. The plate's
        // index is no level, so it is not stored as progress.
        if (Selected is not null)
            Progress.CurrentLevelIndex = child;
    }

    private void ShowDetails(int child)
    {
        CurrentIndex = child;
        if (Selected is { } offer)
            Card.Show(offer, Progress.GetKeys());
        else
            Card.ShowFinalPlate(Progress.GetKeys(), GetTotalKeysInRestaurant());
    }

    private void OnUnlockLevels(float animDuration, int child)
    {
        AudioManager.Instance.PlayUiClip("key");
        // Sets CurrentIndex now, because UnlockButtonAction reads it after the wait.
        ShowDetails(child);
        SetSelectionRect(child);
        Run(WaitForUnlockAnim(animDuration));
    }

    private IEnumerator<Wait> WaitForUnlockAnim(float duration)
    {
        // Input is held for half the animation, 0.4 of the 0.8 that Unlock lasts, so the selection
        // cannot be changed by a tap before the gate opens. The lock is released before the
        // action, and Fill takes its own.
        using (Stage.Input.Lock())
            yield return Wait.Seconds(duration / 2);
        UnlockButtonAction();
    }
}
