namespace SkilletStreet.Game.Services.Backend;

/// <summary>The cloud copy of the save.</summary>
public sealed class PlayFabSaveData(DataManager dataManager)
{
    private SerializableNewPlayerData? cloudSave;

    public void SaveToCloud() => cloudSave = dataManager.PlayerData.Serialize(local: false);

    public NewPlayerData GetCloudSave() =>
        new(cloudSave ?? throw new InvalidOperationException("No cloud save has been read."), dataManager.GameController);
}
