namespace SkilletStreet.Game.Content.Items;

public sealed class IngredientSO : UpgradableSO
{
    public PlateType PlateType { get; internal set; }

    /// <summary>Whether the player meets this ingredient for the first time in the level being played.</summary>
    public bool IsNewIngredient()
    {
        if (Restaurant.RunningEvent is not { } running)
            return Restaurant.Progress.IsFirstAttempt && UnlockLevel == Restaurant.Progress.CurrentLevelIndex + 1;
        var isNew = running.GetNewIngredient(this);
        Log.Debug($"DBG isNewIngredient {Name}: {isNew}");
        return isNew;
    }
}
