using SkilletStreet.Game.Level;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Events;

internal static class EventMoves
{
    extension(HeadlessGame game)
    {
        public int Gems => game.Player.Inventory.Gems;

        public int Lives => game.Player.EnergyData.CurrentEnergy;

        /// <summary>Taps a control that leads to another scene, and waits for that scene.</summary>
        public HeadlessGame LeaveBy(string control)
        {
            game.Tap(control);
            return game.UntilUncovered();
        }

        public HeadlessGame WinAtOnce()
        {
            game.Wait(3);
            GameManager.Instance.OnDebugGameWin();
            return game.LeaveBy("WinPanel/Claim");
        }

        /// <summary>Ends the process with no chance to save, and starts it again as far as the loaded player.</summary>
        public HeadlessGame Crash()
        {
            game.Wait(0.5);
            game.Kill();
            game.Restart();
            return game.ToTitle();
        }
    }
}
