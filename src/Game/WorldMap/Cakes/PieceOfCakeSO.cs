namespace SkilletStreet.Game.WorldMap.Cakes;

/// <summary>The tuning of the cake giveaway.</summary>
public sealed class PieceOfCakeSO
{
    public required int UnlockWorld { get; init; }

    public required int UnlockRestaurant { get; init; }

    /// <summary>The index of the level whose unlocking opens the giveaway.</summary>
    public required int UnlockLevel { get; init; }

    public required int HoursBetweenPickup { get; init; }

    /// <summary>The giveaway takes the player's cakes no higher than this.</summary>
    public required int MaxCakes { get; init; }

    /// <summary>The gems that raise the giveaway from each level to the next.</summary>
    public required int[] IncreasePrice { get; init; }

    /// <summary>The cakes of one claim, at each level.</summary>
    public required int[] CocktailsGiven { get; init; }

    public int GetPrice(int level) => IncreasePrice[level];

    public int GetCocktailsAmount(int level) => CocktailsGiven[Math.Min(level, GetNumberOfUpgrades())];

    public bool CanUpgrade(int level) => level < GetNumberOfUpgrades();

    public int GetNumberOfUpgrades() => IncreasePrice.Length;
}
