namespace SkilletStreet.Game.Content.Items;

public sealed class IngredientSO : UpgradableSO
{
    public PlateType PlateType { get; internal set; }

    /// <summary>Whether the player meets this ingredient for the first time in the level being played.</summary>
    public bool IsNewIngredient() => Restaurant.RunningEvent is { } running
        ? running.GetNewIngredient(this)
        : Restaurant.Progress.IsFirstAttempt && UnlockLevel == Restaurant.Progress.CurrentLevelIndex + 1;
}
