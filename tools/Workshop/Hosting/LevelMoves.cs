using SkilletStreet.Game.Level;
using SkilletStreet.Game.LevelUi;
using SkilletStreet.Game.LevelUi.Results;

namespace SkilletStreet.Workshop.Hosting;

/// <summary>Ways through a <see cref="Situation"/>.</summary>
public static class LevelMoves
{
    extension(HeadlessGame game)
    {
        /// <summary>Sells a plain pancake as soon as somebody is waiting for one.</summary>
        public HeadlessGame SellPancake()
        {
            var level = GameManager.Instance;
            var plate = level.Zones[0].Plates[0];
            game.Until(() => level.CustomerQueue.Any(
                customer => customer.CustomerReady && customer.CustomerMenuPlates.Any(order => order.Customer is null)));
            var wanted = level.CustomerQueue.Where(customer => customer.CustomerReady)
                .SelectMany(customer => customer.CustomerMenuPlates).First(order => order.Customer is null);
            foreach (var ingredient in wanted.PlateIngredients)
                plate.AddIngredient(ingredient);
            game.Tap(plate.Node);
            return game;
        }

        /// <summary>Lets the level run out, past any explanation of a broken restriction, until its offer has opened.</summary>
        public HeadlessGame UntilOffer()
        {
            var screen = GameInterface.Instance;
            while (!screen.ExtraChancePanel.IsLive && !screen.SecondChancePanel.IsLive)
            {
                game.Until(() => Time.Scale == 0, seconds: 120);
                game.Wait(1.1);
                if (!screen.ExtraChancePanel.IsLive && !screen.SecondChancePanel.IsLive)
                    game.Tap(Vector2.Zero);
                game.Step(2);
            }
            game.Wait(0.5);
            return game;
        }

        /// <summary>Turns the offer down, and any warning after it.</summary>
        public HeadlessGame Lose()
        {
            game.UntilOffer().Tap("Close");
            if (game.Sees("GiveUp"))
                game.Tap("GiveUp");
            game.UntilSeen(nameof(LosePanel));
            game.Wait(0.5);
            return game;
        }

        /// <summary>Taps these controls in turn, giving each panel time to open.</summary>
        public HeadlessGame Taps(params string[] names)
        {
            foreach (var name in names)
            {
                game.Tap(name);
                game.Wait(0.4);
            }
            return game;
        }
    }
}
