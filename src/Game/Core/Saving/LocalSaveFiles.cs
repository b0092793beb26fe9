using System.Text.Json;
using SkilletStreet.Game.Core.Saving.Files;
using SkilletStreet.Game.Services.Packages;
using SkilletStreet.Platform.Storage;

namespace SkilletStreet.Game.Core.Saving;

/// <summary>The four files of the local save, and which record goes into which.</summary>
internal sealed class LocalSaveFiles(IFileStore files, GameSettingsSO settings, Action onWriteFailed)
{
    private readonly SaveWriter writer = new(onWriteFailed);

    private readonly SaveStore store = new(
        files,
        new SaveCipher(settings.SavePassword),
        required: [settings.PlayerID, settings.WorldID, settings.AchievementID],
        optional: [settings.AssetBundleID]);

    /// <summary>Offers the saves to <paramref name="accept"/>, newest first, and restores the package index of the one it takes.</summary>
    public LoadOutcome Load(Action<SerializableNewPlayerData> accept)
    {
        Flush();
        bool mended = false;
        var outcome = store.Load((texts, before) =>
        {
            int mends = Saved.MendsSoFar;
            var record = SerializableNewPlayerData.FromJson(texts[settings.PlayerID], texts[settings.WorldID], texts[settings.AchievementID]);
            ContentFit.CheckAgainst(record, before?[settings.AchievementID]);
            accept(record);
            AssetBundleData.Deserialize(ReadPackageIndex(texts.GetValueOrDefault(settings.AssetBundleID)));
            mended = Saved.MendsSoFar > mends;
        });
        if (mended)
            store.KeepLoadedAsRead();
        return outcome;
    }

    /// <summary>Returns at once: encoding and writing happen in the background.</summary>
    public void Write(SerializableNewPlayerData record)
    {
        var packages = AssetBundleData.Serialize();
        writer.Enqueue(() =>
        {
            var (player, progress, achievements) = record.ToJson();
            store.Commit(new Dictionary<string, string>
            {
                [settings.PlayerID] = player,
                [settings.WorldID] = progress,
                [settings.AssetBundleID] = SaveJson.Write(packages),
                [settings.AchievementID] = achievements,
            });
        });
    }

    /// <inheritdoc cref="SaveStore.Keep"/>
    public bool Keep(IReadOnlyDictionary<string, string> texts, string why)
    {
        Flush();
        return store.Keep(texts, why);
    }

    /// <inheritdoc cref="SaveStore.FolderHolding"/>
    public string? FolderHolding(IReadOnlyDictionary<string, string> texts)
    {
        Flush();
        return store.FolderHolding(texts);
    }

    public void Flush() => writer.Flush();

    public void ReportFailures()
    {
        while (store.Notes.TryDequeue(out var note))
            Log.Warning(note);
        writer.ReportFailures();
    }

    // The index only lists a cache, so losing it costs a download at worst.
    private static SerializableAssetBundleData? ReadPackageIndex(string? json)
    {
        try
        {
            return json is null ? null : SaveJson.Read<SerializableAssetBundleData>(json);
        }
        catch (JsonException error)
        {
            Log.Warning($"The package index cannot be read, and starts empty: {error.Message}");
            return null;
        }
    }
}
