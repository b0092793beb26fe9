/*
 * Reports how start-up went: plugins, login, backend data, version and save conflicts, and asset
 * downloads. Several events have a separate name for the first time, chosen by a stored preference
 * for the plugins and by Game.IsFirstSession for the backend. The download methods are listeners
 * registered in OnAvailable, so they report only downloads that end after analytics became
 * available.
 */
using SkilletStreet.Game.Core.Startup.Conflicts;
using SkilletStreet.Platform.Telemetry;

namespace SkilletStreet.Game.Services.Analytics;

public sealed partial class FirebaseManager
{
    private const string FirstStart = "FirstInitializePlugins";

    public void LogPluginsInitialized(IEnumerable<IPlugin> plugins)
    {
        // Send would drop the event anyway, but without this return the preference below would be
        // set and the first start would never be reported under its own name.
        if (!Ready)
            return;
        var preferences = App.Platform.Preferences;
        // One parameter for each plugin: its analytic string is the name, its IsInitialized result
        // the value.
        Send(preferences.GetInt(FirstStart) == 0 ? FirstStart : "InitializePlugins",
            [.. plugins.Select(plugin => new Parameter(plugin.GetAnalyticString(), plugin.IsInitialized()))]);
        // Written after the name was chosen above; the other way round, no start would count as
        // the first.
        preferences.SetInt(FirstStart, 1);
    }

    public void LogPlayFabLogOnInitScene(bool success) =>
        Send(Game.IsFirstSession() ? "FirstPlayFabSuccess" : "PlayFabSuccess", new Parameter("Success", success));

    public void LogPlayFabDataLoad(bool dataExists) => Send(Game.IsFirstSession() ? "FirstPlayfabData" : "PlayFabLoadData",
        new("IAPCatalog", Session.CatalogCalls),
        new("PurchaseHistorial", Session.InventoryCalls),
        new("TitleData", Session.TitleData.Calls),
        new("Messages", Session.Messages.Calls),
        new("SavedGame", dataExists));

    /// <summary>
    /// A production version that is not known is sent as empty text.
    /// </summary>
    public void LogForceUpdate() => Send("PlayFabVersionUpdate",
        new("CurrentVersion", App.Version),
        new("ProductionVersion", Session.TitleData.PlayfabGameVersion ?? ""));

    public void LogDataConflict(bool forceCompare, CONFLICTSTATE state) =>
        Send("PlayFabConflict", new("ForceCompare", forceCompare), new("State", state.ToString()));

    /// <summary>Sent whatever the status.</summary>
    public void LogSignInFacebook(string source) => Service.LogEvent("SignInFacebook", new Parameter("Source", source));

    /// <summary>
    /// The three download outcomes share one event name and are told apart by the Message
    /// parameter.
    /// </summary>
    private void LogDownloadSuccess(float downloadTime, string assetBundleName) => Send("Download",
    [
        .. Place.Current.Restaurant,
        new("AssetBundleName", assetBundleName),
        new("Message", "success"),
        // Through decimal, so that a time such as 0.0125 s rounds as written, to its even neighbour.
        new("DownloadTime", (double)Math.Round((decimal)downloadTime, 3)),
    ]);

    private void LogDownloadCancelled() => Send("Download", [.. Place.Current.Restaurant, new("Message", "cancelled")]);

    private void LogDownloadError(string error) => Send("Download", [.. Place.Current.Restaurant, new("Message", "Error: " + error)]);
}
