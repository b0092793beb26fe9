using SkilletStreet.Game.Retention.Achievements;

namespace SkilletStreet.Game.Core.Saving.Records;

/// <summary>
/// The whole player, as the three records that are stored: each in a file, and each under a cloud key.
/// It shares nothing with the live tree, so it can be written from another thread.
/// </summary>
public sealed record SerializableNewPlayerData(
    SerializablePlayerSaveData Player,
    SerializablePlayerProgressData Progress,
    SerializablePlayerAchievementData Achievements)
{
    /// <exception cref="System.Text.Json.JsonException">One of the texts is not such a record, or lacks a key.</exception>
    /// <exception cref="InvalidDataException">One of them holds nothing where a record or a list belongs.</exception>
    public static SerializableNewPlayerData FromJson(string player, string progress, string achievements) => new(
        WholeSave.Read<SerializablePlayerSaveData>(player),
        WholeSave.Read<SerializablePlayerProgressData>(progress),
        WholeSave.Read<SerializablePlayerAchievementData>(achievements));

    public (string Player, string Progress, string Achievements) ToJson() =>
        (SaveJson.Write(Player), SaveJson.Write(Progress), SaveJson.Write(Achievements));
}
