namespace SkilletStreet.Game.WorldMap.Cakes;

/// <summary>The tuning of the cake giveaway.</summary>
public sealed class PieceOfCakeSO
{
    [Within(0, 9)]
    public required int UnlockWorld { get; init; }

    [Within(0, 9)]
    public required int UnlockRestaurant { get; init; }

    /// <summary>The index of the level whose unlocking opens the giveaway.</summary>
    [Within(0, 99)]
    public required int UnlockLevel { get; init; }

    [Within(1, 168)]
    public required int HoursBetweenPickup { get; init; }

    /// <summary>The giveaway takes the player's cakes no higher than this.</summary>
    [Within(1, 99)]
    public required int MaxCakes { get; init; }

    /// <summary>The gems that raise the giveaway from each level to the next.</summary>
    [Within(1, 10_000, MinCount = 1, MaxCount = 10)]
    public required int[] IncreasePrice { get; init; }

    /// <summary>The cakes of one claim, at each level.</summary>
    [Within(1, 99, MinCount = 2, MaxCount = 11)]
    public required int[] CocktailsGiven { get; init; }

    public int GetPrice(int level) => IncreasePrice[level];

    public int GetCocktailsAmount(int level) => CocktailsGiven[Math.Min(level, GetNumberOfUpgrades())];

    public bool CanUpgrade(int level) => level < GetNumberOfUpgrades();

    public int GetNumberOfUpgrades() => IncreasePrice.Length;
}
