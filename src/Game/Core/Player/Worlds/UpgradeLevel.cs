namespace SkilletStreet.Game.Core.Player.Worlds;

/// <summary>Brings a saved upgrade level into what its item has, since the kitchen reads its tables at that level.</summary>
internal static class UpgradeLevel
{
    /// <summary>-1, "not available", is kept; a level past the top is read as the top.</summary>
    public static int Fit(int level, UpgradableSO item)
    {
        var fitted = Math.Clamp(level, -1, item.MaxIngredientLevel);
        if (fitted != level)
            Log.Warning($"The saved level {level} of {item.Name} is out of its range, and is read as {fitted}.");
        return fitted;
    }
}
