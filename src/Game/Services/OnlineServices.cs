/*
 * Gathers the PlayFab, Firebase, Tenjin and package managers under one named node, so that a
 * single call creates them together.
 */
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Game.Services.Packages;

namespace SkilletStreet.Game.Services;

public static class OnlineServices
{
    /// <summary>The managers that live for the whole run.</summary>
    public static Node Create() =>
        new Node().Named("Services").Holding(new PlayFabController(), new FirebaseManager(), new TenjinManager(), new AssetBundleManager());
}
