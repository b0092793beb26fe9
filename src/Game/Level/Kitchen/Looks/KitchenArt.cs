using System.Text.Json;

namespace SkilletStreet.Game.Level.Kitchen.Looks;

/// <summary>Finds a restaurant's sprites by the names of its items.</summary>
public static class KitchenArt
{
    public static string Room(RestaurantSO restaurant) => $"restaurants/{restaurant.Name}/room/room";

    public static string Counter(RestaurantSO restaurant) => $"restaurants/{restaurant.Name}/room/counter";

    public static string Named(RestaurantSO restaurant, string name) => $"restaurants/{restaurant.Name}/items/{name}";

    /// <summary>The sprite of an item in a role such as "burnt", without a level. The empty role is the item itself.</summary>
    public static string Of(UpgradableSO item, string role) =>
        Named(item.Restaurant, JsonNamingPolicy.KebabCaseLower.ConvertName(item.Name) + (role == "" ? "" : $"-{role}"));

    /// <summary>The look of an item in a role, at its upgrade level; null if none has been drawn.</summary>
    public static Sprite? Find(UpgradableSO item, string role) => Stage.Assets.Sprites.AtLevel(Of(item, role), item.GetUpgradableLevel());

    /// <summary>The look drawn for this level or the nearest below, else the one for all levels. An absent item has none.</summary>
    public static Sprite? AtLevel(this SpriteLibrary sprites, string name, int level) => level < 0
        ? null
        : sprites.Find($"{name}-{level}") ?? (level == 0 ? sprites.Find(name) : sprites.AtLevel(name, level - 1));
}
