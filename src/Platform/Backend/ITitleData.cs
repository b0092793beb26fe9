namespace SkilletStreet.Platform.Backend;

/// <summary>Values that are the same for every player.</summary>
public interface ITitleData
{
    /// <summary>Answers with those of the keys that exist.</summary>
    void Read(IReadOnlyList<string> keys, Action<IReadOnlyDictionary<string, string>> onSuccess, Action<ServiceError> onError);
}

/// <summary>The shipped "title-data.json", overridden key by key by one in the data folder.</summary>
internal sealed class EmbeddedTitleData(BackendSession session, IFileStore shipped, IFileStore files) : ITitleData
{
    private const string FileName = "title-data.json";

    public void Read(IReadOnlyList<string> keys, Action<IReadOnlyDictionary<string, string>> onSuccess, Action<ServiceError> onError) =>
        session.Call(Service.TitleData, (_, _) => TextTable.Load(FileName, shipped, files).Only(keys), onSuccess, onError,
            () => TextTable.Junk(keys));
}
