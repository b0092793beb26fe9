namespace SkilletStreet.Game.Shop.Ads;

/// <summary>The name under which the ad network knows each occasion for an advertisement.</summary>
public sealed class AdsPlacementSO
{
    public required string WinGame { get; init; }

    public required string PostSplash { get; init; }

    public required string QuitGame { get; init; }

    public required string LoseGame { get; init; }

    public required string CloseRetryPanel { get; init; }

    public required string DoubleDailyReward { get; init; }

    public required string DoubleDailyQuest { get; init; }

    public required string RefreshDailyQuest { get; init; }

    public required string InGameTenSeconds { get; init; }

    public required string InGameTenSecondsFoodTruck { get; init; }

    public required string InGameOneCustomer { get; init; }

    public required string InGameOneCustomerFoodTruck { get; init; }

    public required string GemRewarded { get; init; }

    public required string OnePieceOfCake { get; init; }

    public required string OneLife { get; init; }

    public required string InGameDoubleCoins { get; init; }

    public required string MisteryGift { get; init; }

    public required string CoinChest { get; init; }
}
