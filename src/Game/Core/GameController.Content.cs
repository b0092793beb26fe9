/*
 * Works out where the player stands among the worlds and restaurants, applies remote tuning to the
 * first world, and sets up the very first level.
 */
using SkilletStreet.Game.Services.Analytics;

namespace SkilletStreet.Game.Core;

public sealed partial class GameController
{
    private bool InLastRestaurant =>
        PlayerData.Progress.CurrentRestaurantIndex == WorldSettings[PlayerData.CurrentWorld].Restaurants.Length - 1;

    public bool IsFirstSession() => PlayerData.Progress.GetLastWorldUnlocked() < 0;

    public int GetAvailableWorlds() => WorldSettings.Count(world => world.Available);

    /// <summary>
    /// With three restaurants, index 2 wraps to 0, and GetWorldIndexNextRestaurant then moves on a
    /// world.
    /// </summary>
    public int GetNextRestaurantIndex() => InLastRestaurant ? 0 : PlayerData.Progress.CurrentRestaurantIndex + 1;

    /// <summary>
    /// In the last world's last restaurant this equals WorldSettings.Length, so check it before
    /// indexing.
    /// </summary>
    public int GetWorldIndexNextRestaurant() => PlayerData.CurrentWorld + (InLastRestaurant ? 1 : 0);

    /// <summary>Gives the player records for any content that an update has added.</summary>
    public void SyncDataWithScriptables() => PlayerData.Progress.SyncDataWithScriptables(WorldSettings);

    /// <summary>Tunes the one step of the first world that the remote configuration names.</summary>
    public void UpdateRemoteLevels()
    {
        if (FirebaseManager.Instance.RemoteConfig?.FirstLevel is { Length: > 0 } json)
            RemoteLevel.FromJson(json)?.ApplyTo(WorldSettings[0]);
    }

    public void PrepareForLoadFirstLevel()
    {
        // Tuning goes first, so that SelectLevel picks its step from levels already adjusted.
        UpdateRemoteLevels();
        SelectLevel(WorldSettings[0].Restaurants[0]);
        PlayerData.Progress.SetCurrentWorldIndex(0, createNewWorlds: true);
        PlayerData.Progress.SetRestaurant(0, CurrentRestaurant);
    }
}
