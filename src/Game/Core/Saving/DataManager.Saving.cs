namespace SkilletStreet.Game.Core.Saving;

public sealed partial class DataManager
{
    private const int CloudSaveDelayFrames = 3;

    /// <summary>A burst of changes has been handed to the cloud.</summary>
    public static readonly Broadcast OnSaving = new();

    private bool allowSave;
    private bool saveRequested;
    private Routine? cloudSave;

    /// <summary>The gate stays shut on the title screen, until the local and the cloud save have been settled.</summary>
    public void AllowSave(bool allow)
    {
        if (!allow)
            LocalSave();
        allowSave = allow;
    }

    /// <summary>False on the title screen, whose player may still be replaced by the cloud's.</summary>
    public bool SavesAllowed => allowSave;

    /// <summary>Saves locally at the end of this frame, and if asked in the cloud a few frames after the last such request.</summary>
    public void Save(bool saveCloud)
    {
        RequestLocalSave();
        if (!allowSave || !saveCloud)
            return;
        Log.Debug(cloudSave is { IsRunning: true } ? "Cloud save put off again" : "Cloud save scheduled");
        cloudSave?.Stop();
        cloudSave = Stage.Run(CloudSaveSoon());
    }

    /// <summary>The snapshot is taken as the frame ends, so a payment and what it bought always reach the disk together.</summary>
    public void RequestLocalSave() => saveRequested |= allowSave;

    /// <summary>Returns once every save requested so far is on disk.</summary>
    public void Flush()
    {
        LocalSave();
        files.Flush();
    }

    private void SaveNow()
    {
        RequestLocalSave();
        Flush();

        // An older cloud copy with more gems would win the next comparison and undo the last purchase.
        if (cloudSave is { IsRunning: true })
        {
            cloudSave.Stop();
            CloudSave();
        }

        CloudData.Flush();
    }

    private void EndFrame()
    {
        LocalSave();
        files.ReportFailures();
    }

    private void LocalSave()
    {
        if (!saveRequested)
            return;
        saveRequested = false;
        files.Write(PlayerData.Serialize(local: true));
    }

    private IEnumerator<Wait> CloudSaveSoon()
    {
        for (int i = 0; i < CloudSaveDelayFrames; i++)
            yield return Wait.Frame;
        CloudSave();
        Log.Debug("Cloud save due");
    }

    private void CloudSave()
    {
        if (!allowSave)
            return;
        Log.Debug("DBG: CloudSave");
        CloudData.SaveToCloud();
        OnSaving.Raise();
    }
}
