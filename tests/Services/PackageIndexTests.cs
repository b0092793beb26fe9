/*
 * Checks the package index alone: which entries count as expired after a week, and which hash is
 * kept.
 */
using SkilletStreet.Game.Services.Packages;
using SkilletStreet.Tests.Core.Player;

namespace SkilletStreet.Tests.Services;

public class PackageIndexTests
{
    [Fact]
    public void A_package_expires_when_unused_unless_it_was_updated_or_is_kept_for_good()
    {
        using var rig = new PlayerRig();
        var (then, week) = (rig.Game.GetTime(), TimeSpan.FromDays(7));
        AssetBundleData.AddAssetBundle("stale", "one", then, 1);
        AssetBundleData.AddAssetBundle("updated", "two", then, 1);
        AssetBundleData.AddAssetBundle("kept", "three", then.AddYears(999), 1);
        // Marking a use at an earlier time must not pull back the date 999 years ahead.
        AssetBundleData.UpdateLastTimeUsed("kept", then);

        rig.Advance(week);
        // The same hash leaves the old time of use, so "stale" expires; a new hash renews it.
        AssetBundleData.AddAssetBundle("stale", "one", then + week, 1);
        AssetBundleData.AddAssetBundle("updated", "one", then + week, 1);

        Assert.Equal(["stale"], AssetBundleData.GetAllAssetExpired(week.TotalSeconds));
        Assert.Equal("one", AssetBundleData.GetAssetBundleHash("updated"));
    }
}
