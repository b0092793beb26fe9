namespace SkilletStreet.Game.Core.Player.Wallet;

/// <summary>What the player was after when a purchase or a gem payment began.</summary>
public enum BUY_SOURCE
{
    Store,
    Freeze,
    IncreaseCockTailGiveaway,
    InstantCook,
    MoreClients,
    MoreTime,
    MultiplieCoins,
    NoBurn,
    ResetCocktailGiveaway,
    FillHearts,
    UpgradeKitchen,
    ExtraChance,
    RefreshDailyQuest,
    PiggyBank,
}
