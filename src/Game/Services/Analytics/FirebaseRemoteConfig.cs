using SkilletStreet.Platform.Calls;
using SkilletStreet.Platform.Telemetry;

namespace SkilletStreet.Game.Services.Analytics;

/// <summary>Values fetched once a run. Until they arrive, or if they never do, the shipped ones stand.</summary>
public sealed class FirebaseRemoteConfig
{
    private const string StarterPackKey = "StarterPack";
    private const string FirstLevelKey = "Level1";

    private readonly IRemoteConfig service = App.Platform.RemoteConfig;

    public FirebaseRemoteConfig()
    {
        FetchDataAsync();
        InitDefaults();
    }

    public int StarterPackHours => (int)service.GetLong(StarterPackKey);

    /// <summary>The JSON text of a <see cref="RemoteLevel"/>.</summary>
    public string FirstLevel => service.GetString(FirstLevelKey);

    private void FetchDataAsync()
    {
        Log.Debug("Fetching data...");
        service.Fetch(FetchComplete, FetchFailed);
    }

    private void FetchComplete()
    {
        Log.Info("Fetch completed successfully!");
        Log.Debug("DBG FetchComplete");
        service.Activate();
        Log.Info($"Remote data loaded and ready (last fetch time {GameController.Instance.GetTime():u}).");
    }

    // The shipped values stay in force for this run: there is no second fetch. A fetch never taken up was cancelled.
    private static void FetchFailed(ServiceError error)
    {
        Log.Info(error.IsRefusal ? "Fetch canceled." : "Fetch encountered an error.");
        Log.Debug("DBG FetchComplete");
        Log.Warning($"Fetch failed for unknown reason: {error.Report}");
    }

    private void InitDefaults()
    {
        var game = GameController.Instance;
        service.SetDefaults(new Dictionary<string, string>
        {
            [StarterPackKey] = $"{game.InAppPurchases.StarterPackDefaultHours}",
            [FirstLevelKey] = game.WorldSettings[0].Restaurants[0].Levels[0].LevelDifficulty[0].AsRemoteLevel().ToJson(),
        });
    }
}
