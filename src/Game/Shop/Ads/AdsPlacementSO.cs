/*
 * Holds the placement names as plain strings. Each is required and can be set only during
 * initialization, so the compiler rejects an initializer that leaves one out, and no name changes
 * afterwards. Strings of this kind are what AdsManager takes as placement arguments and hands to
 * the adapter for its cap checks and shows.
 */
namespace SkilletStreet.Game.Shop.Ads;

/// <summary>The name under which the ad network knows each occasion for an advertisement.</summary>
public sealed class AdsPlacementSO
{
    [Within(1, 64)]
    public required string WinGame { get; init; }

    [Within(1, 64)]
    public required string PostSplash { get; init; }

    [Within(1, 64)]
    public required string QuitGame { get; init; }

    [Within(1, 64)]
    public required string LoseGame { get; init; }

    [Within(1, 64)]
    public required string CloseRetryPanel { get; init; }

    [Within(1, 64)]
    public required string DoubleDailyReward { get; init; }

    [Within(1, 64)]
    public required string DoubleDailyQuest { get; init; }

    [Within(1, 64)]
    public required string RefreshDailyQuest { get; init; }

    [Within(1, 64)]
    public required string InGameTenSeconds { get; init; }

    /// <summary>
    /// Separate from InGameTenSeconds: the adapter checks caps by name, so each of the two
    /// occasions can have its own limit.
    /// </summary>
    [Within(1, 64)]
    public required string InGameTenSecondsFoodTruck { get; init; }

    [Within(1, 64)]
    public required string InGameOneCustomer { get; init; }

    [Within(1, 64)]
    public required string InGameOneCustomerFoodTruck { get; init; }

    [Within(1, 64)]
    public required string GemRewarded { get; init; }

    [Within(1, 64)]
    public required string OnePieceOfCake { get; init; }

    [Within(1, 64)]
    public required string OneLife { get; init; }

    [Within(1, 64)]
    public required string InGameDoubleCoins { get; init; }

    [Within(1, 64)]
    public required string MisteryGift { get; init; }

    [Within(1, 64)]
    public required string CoinChest { get; init; }
}
