/*
 * Announces a running road event in a popup with a countdown and a button that calls the given
 * travel action. ShouldShow decides whether the popup is due, and subclasses supply another event
 * by overriding EventData and Theme.
 */
using SkilletStreet.Game.Events.Panels;

namespace SkilletStreet.Game.Events.Roads.Panels;

/// <summary>Tells the player on a world map that the food truck is on the road, and offers the way there.</summary>
public class NewFoodTruckPanel(Action travel) : ChainedWindow
{
    protected static NewPlayerData Player => GameController.Instance.PlayerData;

    protected virtual FoodTruckData EventData => Player.FoodTruckData;
    protected virtual EventTheme Theme => EventTheme.Truck;

    public override bool ShouldShow() => EventData.IsAvailable();

    protected override Node BuildWindow() =>
        Popup(Theme.TitleKey, Close,
            ExplainEventPanel.Poster(Theme).Holding(new Countdown(Remaining).Node.Dock(Edge.Bottom, 12, -30)),
            Space(1, 1),
            Paragraph($"{Theme.TitleKey}.Notice", 900),
            GoButton("Event.Go", travel, 380).Named("Go"))
        .Ribboned(Theme.Ribbon).Set(popup => popup.Window.Y = -70).Hidden();

    /// <summary>
    /// Both times have to be on the local clock: an end at 18:00 seen at 15:30 leaves 2:30. Past
    /// the end the result is negative.
    /// </summary>
    private TimeSpan Remaining() => EventData.EndDate - GameController.Instance.GetTimeWithLocalZoneOffset();
}

/// <summary>
/// The same notice for the seasonal road, which also stays away once the final reward has been
/// given, even while the event is still available.
/// </summary>
public sealed class NewSeasonalPanel(Action travel) : NewFoodTruckPanel(travel)
{
    protected override FoodTruckData EventData => Player.SeasonalEventData;
    protected override EventTheme Theme => EventTheme.Seasonal;

    public override bool ShouldShow() => base.ShouldShow() && !EventData.FinalRewardGiven;
}
