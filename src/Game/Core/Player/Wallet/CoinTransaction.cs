namespace SkilletStreet.Game.Core.Player.Wallet;

/// <summary>How a price in coins is met: with coins alone, topped up with gems, or not at all.</summary>
public readonly record struct CoinTransaction(bool Success, int CoinSpent, int GemSpent)
{
    public static readonly CoinTransaction Failure = new(false, -1, -1);
}
