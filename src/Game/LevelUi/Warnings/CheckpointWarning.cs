/*
 * Fills the warning with the food truck's road, keeping one progress view and refreshing it
 * whenever the panel is enabled.
 */
using SkilletStreet.Game.Events.Roads;

namespace SkilletStreet.Game.LevelUi.Warnings;

/// <summary>Giving up rolls the food truck back to its checkpoint.</summary>
public sealed class CheckpointWarning(Action? onBack, Action onGiveUp) : GiveUpWarning("CheckpointWarning", onBack, onGiveUp)
{
    private readonly FoodTruckProgress foodTruckProgress = new();

    /// <summary>
    /// The event type is tested first, so the truck's data is consulted only in that event.
    /// </summary>
    public static bool IsDue => Current.EventType == EVENT_TYPE.FOODTRUCK && Current.Player.FoodTruckData.ShouldShowAfterExtraChancePanel();

    protected override Node BuildStakes() => foodTruckProgress;

    protected override void OnEnable() => foodTruckProgress.UpdateFoodTruckLevelsForExtraChancePanel();
}
