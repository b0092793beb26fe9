/*
 * Adapts the road map to the seasonal event by overriding its data, guests, explanation text and
 * button looks, while the inherited flow stays as it is. Since the base class reads progress
 * through FoodTruckData, that one override moves the whole map to the seasonal save.
 */
namespace SkilletStreet.Game.Events.Roads.Map;

/// <summary>The seasonal road shows all its levels from the start, and its guests come dressed for the weather.</summary>
public class SeasonalWorldMenuController(EventTheme theme) : FoodTruckWorldMenuController(theme)
{
    public SeasonalWorldMenuController() : this(EventTheme.Harvest)
    {
    }

    public override FoodTruckData FoodTruckData => Game.PlayerData.SeasonalEventData;

    protected virtual CustomerTemplate[] CustomersSeasonal => new CustomersSO([CustomersSO.RosterSize], seasonal: true).GetCustomers(0);
    /// <summary>
    /// Sealed, so a subclass changes its guests through CustomersSeasonal. Each read builds a new
    /// roster.
    /// </summary>
    protected sealed override CustomerTemplate[] Customers => CustomersSeasonal;
    protected override string ExplanationKey => "ExplainSeasonal.Description";

    protected override void InitLevelButtons()
    {
        var current = FoodTruckData.CurrentLevel;
        foreach (var (index, button) in LevelButtons.Index())
        {
            // With level 3 current, 0 to 2 are done, 3 is plain and the rest are locked.
            var circle = index < current ? "stop-done" : index > current ? "stop-locked" : "stop";
            button.UpdateLevel(Theme.Sprite(circle), FoodTruckLevelButton.NormalGlow, FontOf(index), grey: false);
        }
    }

    protected override void CheckEnableLevelButtons()
    {
    }
}
