using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.WorldMap;

internal static class GoalMoves
{
    extension(HeadlessGame game)
    {
        /// <summary>Gives the player a game event of this kind that runs for some days more.</summary>
        public GameEvent RunGoals(GAME_EVENT type, int[] targets, int days = 1)
        {
            var end = new SerializableDateTime(game.Controller.GetTime().AddDays(days));
            var goals = game.Player.GameEvent;
            goals.Copy(new GameEvent(game.Controller, new() { Type = type, EndTime = end, TargetPoints = targets }));
            return goals;
        }
    }
}
