/*
 * Names the entries of MaxPlates for each kitchen, with one subclass of LevelDifficultySO per
 * kitchen. The properties store nothing: each reads its entry by position when it is called. The
 * index is the zone's position, so reordering a kitchen's zones means changing the indexes here
 * too.
 */
namespace SkilletStreet.Game.Content.Levels;

// Each kitchen's names for its order limits. They read MaxPlates, so the two can never disagree, not even after remote tuning.

public sealed class DonutsLevelSO : LevelDifficultySO
{
    public int MaxClientDonuts => MaxPlates[0];
    public int MaxClientSmoothies => MaxPlates[1];
}

public sealed class BurgersLevelSO : LevelDifficultySO
{
    public int MaxClientBurgers => MaxPlates[0];
    public int MaxClientChicken => MaxPlates[1];
    public int MaxClientCake => MaxPlates[2];
    /// <summary>
    /// Needs four entries: with three in MaxPlates the names above still work and this one throws
    /// an IndexOutOfRangeException.
    /// </summary>
    public int MaxClientCoke => MaxPlates[3];
}

public sealed class PizzaLevelSO : LevelDifficultySO
{
    public int MaxClientPizza => MaxPlates[0];
    public int MaxClientPasta => MaxPlates[1];
    public int MaxClientTiramisu => MaxPlates[2];
    public int MaxClientCoffee => MaxPlates[3];
}

public sealed class AsiaFusionLevelSO : LevelDifficultySO
{
    public int MaxClientFish => MaxPlates[0];
    public int MaxClientWok => MaxPlates[1];
    /// <summary>
    /// The same name can stand for another position in another kitchen: the drink is entry 2 here
    /// but entry 3 in AliceLevelSO and BentoLevelSO.
    /// </summary>
    public int MaxClientDrink => MaxPlates[2];
}

public sealed class AliceLevelSO : LevelDifficultySO
{
    public int MaxClientBasquet => MaxPlates[0];
    public int MaxClientToast => MaxPlates[1];
    public int MaxClientCake => MaxPlates[2];
    public int MaxClientDrink => MaxPlates[3];
}

public sealed class SushiLevelSO : LevelDifficultySO
{
    public int MaxClientSushi => MaxPlates[0];
    public int MaxClientRamen => MaxPlates[1];
    public int MaxClientTea => MaxPlates[2];
}

public sealed class BentoLevelSO : LevelDifficultySO
{
    public int MaxClientBento => MaxPlates[0];
    public int MaxClientIceCream => MaxPlates[1];
    public int MaxClientDorayaki => MaxPlates[2];
    public int MaxClientDrink => MaxPlates[3];
}

public sealed class SashimiLevelSO : LevelDifficultySO
{
    public int MaxClientSashimi => MaxPlates[0];
    public int MaxClientTonkatsu => MaxPlates[1];
    public int MaxClientTempura => MaxPlates[2];
    public int MaxClientSake => MaxPlates[3];
}
