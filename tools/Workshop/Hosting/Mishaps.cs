using SkilletStreet.Game.Level;

namespace SkilletStreet.Workshop.Hosting;

/// <summary>Makes things go wrong in the pancake house.</summary>
public static class Mishaps
{
    /// <summary>A shift with time to spare.</summary>
    public static StepRecord Long { get; } = Situation.Timed with { Time = 90, Patience = 60 };

    extension(HeadlessGame game)
    {
        /// <summary>Opens a level for a player to whom no mishap has been explained yet.</summary>
        public HeadlessGame Unexplained(StepRecord tuning, Action<GameController>? prepare = null) =>
            new Situation { Tuning = tuning, Career = new(Level: 13) { TutorialsSeen = false }, Prepare = prepare }.Open(game);

        public HeadlessGame FirstBurn(StepRecord? tuning = null)
        {
            game.Unexplained(tuning ?? Long).Tap("pancake");
            game.Until(() => GameManager.Instance.IsTeachingBurn);
            return game;
        }

        /// <summary>Throws away whatever the first plate can be heaped with.</summary>
        public HeadlessGame BinADish()
        {
            var plate = GameManager.Instance.Zones[0].Plates[0];
            foreach (var ingredient in plate.PlateData.Ingredients)
                plate.AddIngredient(ingredient);
            game.Tap(plate.Node);
            game.Tap(plate.Node);
            return game;
        }
    }
}
