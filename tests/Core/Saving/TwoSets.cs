using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Core.Saving;

internal static class TwoSets
{
    /// <summary>Saves 5 gems and then 6, so that the current set holds 6 and the previous one 5, and kills the game.</summary>
    public static void SaveTwoSetsAndDie(this HeadlessGame game)
    {
        foreach (var saved in (int[])[5, 6])
        {
            game.Player.Inventory.SetGems(saved);
            game.Controller.DataManager.Flush();
        }

        game.Kill();
    }
}
