/*
 * Holds the boosts' prices, pack sizes, texts and unlock points, read from a JSON asset through a
 * stage-local instance. The entry's position is its key: the indexer casts the enum to an int, so
 * reordering either side pairs boosts with the wrong details. Each entry also answers whether it
 * is unlocked and words the explanation if it is not.
 */
namespace SkilletStreet.Game.LevelUi.Boosts;

/// <summary>The boosts' price table, in the order of <see cref="POWERUPS"/>.</summary>
public sealed class PowerUpPricesSO
{
    public const string File = "content/boosts.json";

    private static readonly StageLocal<PowerUpPricesSO> Loaded = new(() => Stage.Assets.Read<PowerUpPricesSO>(File));

    public static PowerUpPricesSO Instance => Loaded.Value;

    public required PowerupDetails[] Powerups { get; init; }

    public PowerupDetails this[int index] => Powerups[index];

    public PowerupDetails this[POWERUPS boost] => Powerups[(int)boost];
}

public sealed class PowerupDetails
{
    /// <summary>
    /// Single prices are multiples of this. A pack of 3 for 100 gives a share of 33, rounded down
    /// to 30, plus one step: 35.
    /// </summary>
    private const int PriceStep = 5;

    /// <summary>Gems for one pack.</summary>
    public required int Price { get; init; }

    /// <summary>
    /// An entry that leaves this out sells packs of 3.
    /// </summary>
    public int AmountToGive { get; init; } = 3;

    public required string LocalizationString { get; init; }

    public required string InfoString { get; init; }

    public int UnlockWorld { get; init; }

    public int UnlockRestaurant { get; init; }

    /// <summary>
    /// Counted from 0, while the texts add 1: a value of 4 is shown as level 5.
    /// </summary>
    public int UnlockLevelInRestaurant { get; init; }

    /// <summary>A single boost always costs a little more than its share of a pack.</summary>
    public int GetIndividualPrice() => Price / AmountToGive / PriceStep * PriceStep + PriceStep;

    public bool IsUnlocked() => Current.Progress.DidUnlockLevel(UnlockWorld, UnlockRestaurant, UnlockLevelInRestaurant);

    public string UnlockRestaurantName() =>
        Localization.GetString(Current.Game.WorldSettings[UnlockWorld].Restaurants[UnlockRestaurant].LocalizationKey);

    public string UnlockText() => Localization.Format("Label.ThisWillUnlock", UnlockLevelInRestaurant + 1, UnlockRestaurantName());

    public void ExplainLock() => PopUpManager.Instance.PromptPopUp(Localization.GetString("Label.KeepPlaying"), UnlockText());
}
