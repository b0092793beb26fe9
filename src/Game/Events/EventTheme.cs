namespace SkilletStreet.Game.Events;

/// <summary>The look of one event map. Its map file and its art sheet go by its name.</summary>
public sealed record EventTheme(string Name, string TitleKey, RibbonColor Ribbon)
{
    public static readonly EventTheme Truck = new("truck", "Event.Truck", RibbonColor.Blue);
    public static readonly EventTheme Festival = new("festival", "Event.Festival", RibbonColor.Purple);
    public static readonly EventTheme Harvest = new("harvest", "Event.Harvest", RibbonColor.Green);
    public static readonly EventTheme Christmas = new("christmas", "Event.Christmas", RibbonColor.Red);

    /// <summary>What the player's seasonal event is dressed as.</summary>
    public static EventTheme Seasonal => GameController.Instance.PlayerData.SeasonalEventData.BeganInDecember ? Christmas : Harvest;

    public string MapFile => $"content/events/maps/{Name}.json";

    public static EventTheme Of(EVENT_TYPE type) => type switch
    {
        EVENT_TYPE.FOODTRUCK => Truck,
        EVENT_TYPE.FOOD_FESTIVAL => Festival,
        _ => Seasonal,
    };

    public string Sprite(string id) => $"events/{Name}/{id}";
}
