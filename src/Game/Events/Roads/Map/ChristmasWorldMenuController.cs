using SkilletStreet.Game.Events.Roads.Panels;
using SkilletStreet.Game.WorldMap.Overlay;

namespace SkilletStreet.Game.Events.Roads.Map;

/// <summary>The seasonal road of December. Nothing drives on it, and it has a list of all its gifts.</summary>
public sealed class ChristmasWorldMenuController() : SeasonalWorldMenuController(EventTheme.Christmas)
{
    protected override CustomerTemplate[] CustomersSeasonal => Game.Customers.GetCustomers(0);

    // No truck goes round, so a gift still owed is paid even on a finished road.
    protected override bool LapsWhenFinished => false;

    protected override void SetUp()
    {
        base.SetUp();
        var rewards = WorldInterface.AddWindow(new ChristmasRewardsPanel());
        var button = new SideButton("ui/icons/gift", Palette.Go, rewards.Open) { Caption = Localization.GetString("ChristmasEvent.Gifts") };
        WorldInterface.AddEventButton(button.Named("AllGifts"));
    }
}
