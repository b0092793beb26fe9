/*
 * Ranks two saves by the first measure in which they differ, and returns a state that names both
 * the leading side and the measure that decided.
 */
namespace SkilletStreet.Game.Core.Startup.Conflicts;

public enum CONFLICTSTATE { NOT_RESOLVED, SAME_PROGRESS, LOCAL_STARS, CLOUD_STARS, LOCAL_DIAMONDS, CLOUD_DIAMONDS }

/// <summary>Tells which of two saves holds more: by stars, then by gems. If only their boosts differ, the player must say.</summary>
public static class ConflictResolver
{
    public static CONFLICTSTATE CompareProgress(NewPlayerData local, NewPlayerData cloud)
    {
        var (localStars, cloudStars, lastWorld) = (local.Progress.GetTotalStars(), cloud.Progress.GetTotalStars(), cloud.Progress.GetLastWorldUnlocked());
        Log.Debug($"DBG: {localStars}");
        Log.Debug($"DBG: {cloudStars}");
        Log.Debug($"DBG: {lastWorld}, {cloud.Progress.GetLastRestaurantUnlockedInWorld(lastWorld)}");
        var starLead = localStars.CompareTo(cloudStars);
        var gemLead = local.Inventory.Gems.CompareTo(cloud.Inventory.Gems);
        var sameBoosts = Enum.GetValues<POWERUPS>().All(boost => local.Inventory.GetPowerup(boost) == cloud.Inventory.GetPowerup(boost));
        // With 40 local stars against 38 the result is LOCAL_STARS, even if the cloud has more
        // gems. With equal stars and 5 gems against 9 it is CLOUD_DIAMONDS. Boosts are looked at
        // only when both tie, and a single unequal amount then gives NOT_RESOLVED.
        return (starLead, gemLead) switch
        {
            ( > 0, _) => CONFLICTSTATE.LOCAL_STARS,
            ( < 0, _) => CONFLICTSTATE.CLOUD_STARS,
            (_, > 0) => CONFLICTSTATE.LOCAL_DIAMONDS,
            (_, < 0) => CONFLICTSTATE.CLOUD_DIAMONDS,
            _ => sameBoosts ? CONFLICTSTATE.SAME_PROGRESS : CONFLICTSTATE.NOT_RESOLVED,
        };
    }
}
