namespace SkilletStreet.Game.Core.Player.Wallet;

/// <summary>The boosts. Stocks, prices and rewards are indexed by these numbers, so they must not change.</summary>
public enum POWERUPS
{
    TIME,
    CUSTOMERS,
    MULTIPLY_COINS,
    INSTANT_COOK,
    NO_BURN,
    FREEZE,
    SECOND_CHANCE,
}
