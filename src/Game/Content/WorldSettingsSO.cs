/*
 * Holds one world's restaurants and assets and, at load, numbers its restaurants and levels and
 * links them back to it.
 */
namespace SkilletStreet.Game.Content;

public sealed class WorldSettingsSO
{
    public bool Available { get; init; } = true;
    public RestaurantSO[] Restaurants { get; init; } = [];
    public WorldAssetBundleSO AssetBundle { get; init; } = new();

    public int WorldIndex { get; private set; }
    public IReadOnlyList<WorldSettingsSO> AllWorlds { get; private set; } = [];

    /// <summary>Tells everything in this world where it stands. Loading does this; repeating it does no harm.</summary>
    public void InitWorldSettings(WorldSettingsSO[] allWorlds)
    {
        (AllWorlds, WorldIndex) = (allWorlds, Array.IndexOf(allWorlds, this));
        foreach (var (index, restaurant) in Restaurants.Index())
            restaurant.InitRestaurantSettings(this, index);
        // Positions run on across restaurants: after a first restaurant with three levels, the
        // next one's levels get 3, 4 and so on.
        foreach (var (position, level) in Restaurants.SelectMany(restaurant => restaurant.Levels).Index())
            level.UnlockKeys = position;
    }
}
