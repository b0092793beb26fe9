using SkilletStreet.Game.Shop.Ads;

namespace SkilletStreet.Game.LevelUi;

/// <summary>The state of play that nearly every panel here reads.</summary>
internal static class Current
{
    public static GameController Game => GameController.Instance;

    public static NewPlayerData Player => Game.PlayerData;

    public static PlayerInventoryData Inventory => Player.Inventory;

    public static PlayerProgressData Progress => Player.Progress;

    public static PlayerEnergyData Lives => Player.EnergyData;

    public static LevelDifficultySO Step => Game.CurrentLevel;

    /// <summary>Null on an ordinary level.</summary>
    public static EVENT_TYPE? EventType => Step.EventLevel?.Type;

    /// <summary>The record of the level being played; event levels may have none.</summary>
    public static LevelData? Record => Progress.GetLevel(Progress.CurrentLevelIndex);

    public static bool EarnsKey => Step is { EventLevel: null, TicketLevel: true } && !Game.IsFarmLevel;

    public static WorldAssetBundleSO WorldArt => Game.CurrentWorldAssetBundle;

    public static AdsPlacementSO Placements => Game.GameSettings.AdsPlacement;
}
