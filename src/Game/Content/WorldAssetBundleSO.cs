namespace SkilletStreet.Game.Content;

/// <summary>The tune and the sprites that belong to one world.</summary>
public sealed class WorldAssetBundleSO
{
    public string WorldBGM { get; init; } = "";
    public string WorldGenericCoin { get; init; } = "";
    public string WorldShinyCoin { get; init; } = "";
    public string TipCoin { get; init; } = "";

    public string GetSprite(UpgradableSO item, int level) => (item is JoinUpgradablesSO group ? group.Upgradables[0] : item).Icons[level];
}
