namespace SkilletStreet.Game.Core.Player.Worlds;

/// <summary>Brings a saved upgrade level into what its item has, since the kitchen reads its tables at that level.</summary>
internal static class UpgradeLevel
{
    /// <summary>Lists only ever grow with level 0, so a level below it, or past the top, is damage.</summary>
    public static int Fit(int level, UpgradableSO item)
    {
        var fitted = Math.Clamp(level, 0, item.MaxIngredientLevel);
        if (fitted != level)
            Saved.Mend($"The saved level {level} of {item.Name} is out of its range, and is read as {fitted}.");
        return fitted;
    }
}
