using System.Diagnostics.CodeAnalysis;

namespace SkilletStreet.Game.Core;

// What one scene leaves for the next. None of it is saved.
public sealed partial class GameController
{
    private int fluxIndex;

    /// <summary>The step being played or about to be. Whoever loads a level sets it, with the restaurant and the customers.</summary>
    public LevelDifficultySO CurrentLevel { get; set; }

    public RestaurantSO CurrentRestaurant { get; set; }

    public WorldSettingsSO CurrentWorld { get; set; }

    public WorldAssetBundleSO CurrentWorldAssetBundle { get; set; }

    public CustomerTemplate[] AllowedCustomers { get; set; }

    /// <summary>The festival's restaurant group that is being played.</summary>
    public int FoodFestivalRestaurant { get; set; }

    public LoseReason LoseReason { get; set; }

    // "Enable" is a boost the player has armed; "Block" is one in effect, which is paid for when the level ends.
    public bool EnableMultiplieCost { get; set; }

    public bool EnableInstantCook { get; set; }

    public bool EnableNoBurn { get; set; }

    public bool BlockMultiplieCost { get; set; }

    public bool BlockInstantCook { get; set; }

    public bool BlockNoBurn { get; set; }

    /// <summary>Set until the map has shown the progress.</summary>
    public bool JustWonGame { get; set; }

    public bool JustWonKey { get; set; }

    public int KeyLevelIndex { get; set; }

    public bool IsFarmLevel { get; set; }

    public bool PlayingForLastKey { get; set; }

    public bool NothingToUpgrade { get; set; }

    /// <summary>The map skips its after-level flow once.</summary>
    public bool ComingFromWorldSelector { get; set; }

    public bool OpenRestaurantShop { get; set; }

    /// <summary>The shop is open in its out-of-currency form.</summary>
    public bool ReducedShop { get; set; }

    /// <summary>What opened the reduced shop.</summary>
    public BUY_SOURCE BuySource { get; set; }

    public bool CrossPromoShown { get; set; }

    /// <summary>The step of rotating windows that the next map visit shows.</summary>
    public int FluxIndex
    {
        get
        {
            Log.Debug($"FluxIndex: {fluxIndex}");
            return fluxIndex;
        }
    }

    public void IncrementFluxIndex(int length) => fluxIndex = (fluxIndex + 1) % length;

    public void SetCurrentLevel(LevelDifficultySO level) => CurrentLevel = level;

    /// <summary>Disarms every boost.</summary>
    public void FinishGame()
    {
        EnableMultiplieCost = EnableInstantCook = EnableNoBurn = false;
        BlockMultiplieCost = BlockInstantCook = BlockNoBurn = false;
    }

    /// <summary>Makes a step the one to be played, with its restaurant, its world and that world's customers.</summary>
    [MemberNotNull(nameof(CurrentWorld), nameof(CurrentWorldAssetBundle), nameof(CurrentRestaurant))]
    [MemberNotNull(nameof(CurrentLevel), nameof(AllowedCustomers))]
    public void SelectLevel(RestaurantSO restaurant, int level = 0, int step = 0)
    {
        CurrentWorld = restaurant.WorldSettings;
        CurrentWorldAssetBundle = CurrentWorld.AssetBundle;
        CurrentRestaurant = restaurant;
        CurrentLevel = restaurant.Levels[level].LevelDifficulty[step];
        AllowedCustomers = Customers.GetCustomers(CurrentWorld.WorldIndex);
    }
}
