using SkilletStreet.Game.Core.Startup.Conflicts;
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Services.Backend;

namespace SkilletStreet.Game.Core.Startup;

public sealed partial class InitController
{
    private static PlayFabSaveData Cloud => Game.DataManager.CloudData;

    private static IEnumerator<Wait> ProcessSaveSelection(bool overrideWithLocal)
    {
        if (!overrideWithLocal)
        {
            Game.DataManager.OverrideWithCloudData();
            yield break;
        }

        SceneLoader.Instance.ShowLoadingScreen();
        using var saved = new Reply(Cloud.OnDataSaved);
        Cloud.SaveToCloud();
        yield return saved.Within(Reply.Patience);
    }

    // Reads the cloud's save and makes it and the local one the same. One that could not be read is never uploaded over.
    private IEnumerator<Wait> SettleSaves()
    {
        using var loaded = new Reply(Cloud.OnDataLoaded);
        Cloud.LoadFromPlayFab();
        yield return loaded.Within(Reply.Patience);
        if (loaded.Value is null)
            Cloud.AbandonLoad();
        FirebaseManager.Instance.LogPlayFabDataLoad(loaded.Value == true);
        if (Cloud.DamagedCopy is { } damaged)
            yield return Wait.For(TellOfDamagedCloudCopy(damaged));
        if (loaded.Value == true)
            yield return Wait.For(OnCloudDataLoaded());
    }

    // The local save stays, and the copy is kept on this device, since the cloud's is never uploaded over. The player hears of
    // each copy once: the same one stays in the cloud, and would be told of at every start.
    private static IEnumerator<Wait> TellOfDamagedCloudCopy(IReadOnlyDictionary<string, string> texts)
    {
        var kept = Game.DataManager.KeepCloudCopy(texts);
        if (kept == CopyKept.Before)
            yield break;
        SceneLoader.Instance.HideLoadingScreen();
        bool read = false;
        var text = kept == CopyKept.Now ? "Save.CloudDamaged" : "Save.CloudDamagedUnkept";
        PopUpManager.Instance.PromptPopUp(Localization.GetString("Save.Damaged"), Localization.GetString(text),
            () => read = true, () => read = true);
        yield return Wait.Until(() => read);
        SceneLoader.Instance.ShowLoadingScreen();
    }

    private IEnumerator<Wait> OnCloudDataLoaded()
    {
        using var cloudSave = Cloud.GetCloudSave();
        var state = ForceCompare ? CONFLICTSTATE.NOT_RESOLVED : ConflictResolver.CompareProgress(Game.PlayerData, cloudSave);
        FirebaseManager.Instance.LogDataConflict(ForceCompare, state);
        if (!ForceCompare)
            Log.Debug($"DBG !forceCompare state: {state}");
        ForceCompare = false;
        if (state == CONFLICTSTATE.SAME_PROGRESS)
            yield break;

        var overrideWithLocal = state is CONFLICTSTATE.LOCAL_STARS or CONFLICTSTATE.LOCAL_DIAMONDS;
        if (state == CONFLICTSTATE.NOT_RESOLVED)
        {
            SceneLoader.Instance.HideLoadingScreen();
            var conflictWindow = Node.Spawn(new SaveChoiceWindow(Game.PlayerData, cloudSave));
            conflictWindow.ShowCompareWindow();
            yield return Wait.Until(() => conflictWindow.OverrideWithLocal is not null);
            overrideWithLocal = conflictWindow.OverrideWithLocal == true;
        }
        yield return Wait.For(ProcessSaveSelection(overrideWithLocal));
    }
}
