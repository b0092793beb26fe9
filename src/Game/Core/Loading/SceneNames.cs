/*
 * Holds the scene names that are passed to SceneLoader, as constants or, for the worlds, built
 * from an index.
 */
namespace SkilletStreet.Game.Core.Loading;

/// <summary>Each restaurant also has a scene, which its content names.</summary>
public static class SceneNames
{
    public const string Init = "InitScene";
    public const string FirstLevel = "Restaurant1";
    public const string WorldSelector = "WorldSelector";
    public const string Shop = "Shop";
    public const string FoodTruck = "FoodTruck";
    public const string FoodFestival = "FoodFestival";
    public const string Seasonal = "Seasonal";

    /// <summary>
    /// The index counts from 0 but the names from 1, so index 0 gives "World1".
    /// </summary>
    public static string World(int worldIndex) => $"World{worldIndex + 1}";
}
