namespace SkilletStreet.Game.Core.PopUps;

/// <summary>The icon of each entry of a reward vector, whose order is not that of the boosts.</summary>
public static class RewardSprites
{
    public const int Coins = 0;
    public const int Gems = 1;
    public const string InfiniteLives = "ui/icons/life-infinite";

    private static readonly string[] Icons =
    [
        "coin", "gem", "life", "boost-time", "boost-customers", "boost-coins", "boost-instant", "boost-noburn", "cake", "boost-freeze",
        "life-infinite", "boost-second-chance",
    ];

    public static string Of(int entry) =>
        entry == Coins ? GameController.Instance.CurrentWorldAssetBundle.WorldGenericCoin : $"ui/icons/{Icons[entry]}";
}
