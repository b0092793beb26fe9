namespace SkilletStreet.Game.WorldMap.Tasks.Challenges;

/// <summary>
/// A goal made of what a restaurant already counts: its stars, its keys and its kitchen. It pays nothing; it shows how far
/// the player has come and what is left to master.
/// </summary>
public sealed record Challenge(string Name, string Picture, int Done, int Target)
{
    public const int Count = 3;

    public bool IsComplete => Done >= Target;

    public string Description => $"Challenge.{Name}";

    public static Challenge[] Of(RestaurantSO restaurant) => [Stars(restaurant), Keys(restaurant), Kitchen(restaurant)];

    private static Challenge Stars(RestaurantSO restaurant) => new(nameof(Stars), "ui/icons/star",
        restaurant.RestaurantData.GetRestaurantStars(), restaurant.Levels.Sum(level => level.LevelDifficulty.Length));

    private static Challenge Keys(RestaurantSO restaurant) => new(nameof(Keys), "ui/icons/key",
        restaurant.RestaurantData.GetKeys(), restaurant.Levels.Sum(level => level.LevelDifficulty.Count(step => step.TicketLevel)));

    // Joined items are upgraded as one, so they count once. The picture is the first cooking tool at its finest, as a plate
    // says little of a kitchen.
    private static Challenge Kitchen(RestaurantSO restaurant)
    {
        var items = restaurant.GetAllItems().Select(item => item.JoinUpgradables ?? item).Distinct().ToArray();
        var tool = restaurant.Zones.SelectMany(zone => zone.Tools).Concat(restaurant.GetAllTools()).FirstOrDefault(tool => tool.Icons.Length > 0);
        return new(nameof(Kitchen), tool?.Icons[^1] ?? "ui/icons/gear",
            items.Sum(item => Math.Min(item.GetUpgradableLevel(), item.MaxIngredientLevel)), items.Sum(item => item.MaxIngredientLevel));
    }
}
