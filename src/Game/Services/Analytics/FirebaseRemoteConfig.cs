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

    private void FetchDataAsync() => service.Fetch(FetchComplete, error => Log.Warning($"Fetch encountered an error. {error.Report}"));

    private void FetchComplete()
    {
        Log.Info("Fetch completed successfully!");
        service.Activate();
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
