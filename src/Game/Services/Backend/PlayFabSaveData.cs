using SkilletStreet.Platform.Calls;

namespace SkilletStreet.Game.Services.Backend;

/// <summary>
/// The cloud copy of the save. Nothing is uploaded until this login has read what is there,
/// since an unread copy may hold more progress than the local one.
/// </summary>
public sealed class PlayFabSaveData(DataManager dataManager)
{
    private const string DataKey = "Data";
    private const string WorldsKey = "Worlds";
    private const string AchievementsKey = "Achievements";
    private static readonly string[] Keys = [DataKey, WorldsKey, AchievementsKey];

    private readonly HashSet<string> toldWhyUnsaved = [];
    private SerializableNewPlayerData? cloudSave;
    private int? sessionThatRead;
    private object? awaitedLoad;
    private object? awaitedSave;
    private bool bufferedSave;

    /// <summary>Raised after each read, with whether it found a usable copy.</summary>
    public Signal<bool> OnDataLoaded { get; } = new();

    /// <summary>Raised after each save request, with whether the backend took it.</summary>
    public Signal<bool> OnDataSaved { get; } = new();

    private static PlayFabController Session => PlayFabController.Instance;

    public SerializableNewPlayerData? GetSerializedCloudSave() => cloudSave;

    /// <summary>The texts of the last copy read that could not be used, until the next read. Such a copy is never uploaded over.</summary>
    public IReadOnlyDictionary<string, string>? DamagedCopy { get; private set; }

    /// <summary>A new player tree, built from the copy that was last read.</summary>
    public NewPlayerData GetCloudSave() =>
        new(cloudSave ?? throw new InvalidOperationException("No cloud save has been read."), dataManager.GameController, fromCloud: true);

    /// <summary>Saves asked for while one is unanswered become a single one, sent after the answer.</summary>
    public void SaveToCloud()
    {
        if (awaitedSave is null)
        {
            TrySaveRequest();
            return;
        }

        Log.Info("Tried to save but there's an unresolved save call. Buffering this call...");
        bufferedSave = true;
    }

    /// <summary>Replaces the cloud copy unseen, for when the player deletes their data.</summary>
    public void OverwriteCloud()
    {
        sessionThatRead = Session.SessionNumber;
        TrySaveRequest();
    }

    /// <summary>Sends a buffered save without waiting for its turn, as the game is about to end.</summary>
    public void Flush()
    {
        if (bufferedSave)
            TrySaveRequest();
    }

    public void LoadFromPlayFab()
    {
        AbandonLoad();
        (awaitedSave, bufferedSave) = (null, false);
        var load = awaitedLoad = new object();
        App.Platform.CloudStorage.Read(Keys, texts =>
        {
            if (load == awaitedLoad)
                OnDataRetrievedFromPlayFab(texts);
        }, error =>
        {
            if (load != awaitedLoad)
                return;
            FailLoad(WhyNotLoaded(error));
            OnDataLoaded.Raise(false);
        });
    }

    /// <summary>How the log tells that a read of the player's data failed.</summary>
    public static string WhyNotLoaded(ServiceError error) =>
        error.IsRefusal ? $"Data couldn't be loaded because: {error.Message}" : $"Couldn't load from PlayFab: {error.Message}";

    /// <summary>Stops waiting for the read. Its answer is dropped, and nothing is uploaded until another read succeeds.</summary>
    public void AbandonLoad() => (awaitedLoad, cloudSave, sessionThatRead, DamagedCopy) = (null, null, null, null);

    private void OnDataRetrievedFromPlayFab(IReadOnlyDictionary<string, string> texts)
    {
        try
        {
            if (Keys.All(texts.ContainsKey))
            {
                cloudSave = SerializableNewPlayerData.FromJson(texts[DataKey], texts[WorldsKey], texts[AchievementsKey]);
                // A copy can parse and still not describe a player.
                GetCloudSave().Dispose();
            }
        }
        catch (Exception error) when (SaveJson.IsBadData(error))
        {
            FailLoad($"The cloud save is unusable: {error.Message}");
            DamagedCopy = texts;
            OnDataLoaded.Raise(false);
            return;
        }

        sessionThatRead = Session.SessionNumber;
        OnDataLoaded.Raise(cloudSave is not null);
    }

    private void FailLoad(string why)
    {
        AbandonLoad();
        Log.Warning(why);
    }

    private void TrySaveRequest()
    {
        bufferedSave = false;
        if (!Session.IsUserLogged || sessionThatRead != Session.SessionNumber)
        {
            // Every save of an offline run comes here, and each would read as a lost save. Whether the local write
            // worked is not known here: that one logs its own failure.
            var reason = Session.IsUserLogged ? "the cloud copy is unread" : "nobody is logged in";
            if (toldWhyUnsaved.Add(reason))
                Log.Info($"Data couldn't be saved because: {reason}. Only this device keeps the save; the cloud copy is left as it is.");
            OnDataSaved.Raise(false);
            return;
        }

        var save = awaitedSave = new object();
        App.Platform.CloudStorage.Write(UpdateFromGameData(), () => OnDataSavedResult(save, true), error => OnDataSavedError(save, error));
    }

    private void OnDataSavedError(object save, ServiceError error)
    {
        if (error.IsRefusal)
            Log.Warning($"Data couldn't be saved because: {error.Message}");
        else
            LogSaveFailure(error);
        OnDataSavedResult(save, false);
    }

    private static void LogSaveFailure(ServiceError error)
    {
        Log.Warning($"Couldn't save to PlayFab: {error.Message}");
        if (error.Details is null)
        {
            Log.Info("Error details es null");
            return;
        }

        Log.Info("Error Details:");
        foreach (var (name, texts) in error.Details)
        {
            Log.Info(name);
            foreach (var text in texts)
                Log.Info(text);
        }
    }

    private void OnDataSavedResult(object save, bool saved)
    {
        if (save != awaitedSave)
            return;
        awaitedSave = null;
        Flush();
        if (saved)
            Log.Info("CloudData successfully Saved");
        OnDataSaved.Raise(saved);
    }

    private Dictionary<string, string> UpdateFromGameData()
    {
        var (player, worlds, achievements) = dataManager.PlayerData.Serialize(local: false).ToJson();
        return new() { [DataKey] = player, [WorldsKey] = worlds, [AchievementsKey] = achievements };
    }
}
