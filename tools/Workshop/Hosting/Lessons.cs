using SkilletStreet.Game.LevelUi;
using SkilletStreet.Game.Tutorials.Overlay;

namespace SkilletStreet.Workshop.Hosting;

/// <summary>Goes through tutorials as a beginner does: by the hand and the chef, and nothing else.</summary>
public static class Lessons
{
    public static IEnumerable<(StepAddress Address, TutorialLevelSO Lesson)> Shipped =>
        from restaurant in GameContent.Load(Hosting.Shipped.Assets).Restaurants
        from level in restaurant.Levels.Index()
        from step in level.Item.LevelDifficulty.Index()
        where step.Item.Tutorial is not null
        let world = restaurant.WorldSettings.WorldIndex
        select (new StepAddress(world + 1, restaurant.RestaurantIndex + 1, level.Index + 1, step.Index + 1), step.Item.Tutorial!);

    extension(HeadlessGame game)
    {
        /// <summary>Where a tutorial asks for a press: under its hand, or on a chef who wants a tap anywhere.</summary>
        public Vector2? AskedPress() => Asking(game)?.Point;

        /// <summary>The same, unless something drawn over the tutorial, such as a prompt, would take that press.</summary>
        public Vector2? OpenAskedPress()
        {
            if (Asking(game) is not var (layer, point))
                return null;
            if (game.Runtime.Input.HitTest(point) is not { } hit || hit.IsWithin(layer.Node))
                return point;
            var drawn = game.ShownNodes();
            return drawn.IndexOf(hit) < drawn.IndexOf(layer.Node) ? point : null;
        }

        public HeadlessGame UntilAsked()
        {
            game.Until(() => game.AskedPress() is { } point && !Stage.Input.IsLocked && game.Takes(point), what: "a tutorial to ask for a press");
            return game;
        }

        /// <summary>Waits to be asked for a press, and makes it.</summary>
        public HeadlessGame Obey()
        {
            game.Tap(game.UntilAsked().AskedPress()!.Value);
            return game;
        }

        public HeadlessGame OpenLesson(StepAddress at) =>
            game.OpenLevel(new Career(at.World - 1, at.Restaurant - 1, at.Level - 1) { Stars = at.Step - 1 });

        /// <summary>Plays the level's lesson to its end, or until that step is on screen.</summary>
        public HeadlessGame FollowLesson(int untilStep = int.MaxValue)
        {
            var tutorial = GameInterface.Instance.TutorialRestaurant;
            var deadline = Time.RealNow + 120;
            while (tutorial.IsShown && !(tutorial.CurrentStep >= untilStep && (tutorial.Chef.IsLive || tutorial.Hand.IsLive)))
            {
                if (Time.RealNow > deadline)
                    throw new PlayException($"The lesson is stuck at step {tutorial.CurrentStep + 1}. On screen:\n{game.Dump()}");
                if (game.AskedPress() is { } point)
                    game.Tap(point);
                game.Step();
            }
            return game;
        }
    }

    private static (TutorialLayer Layer, Vector2 Point)? Asking(HeadlessGame game)
    {
        game.Use();
        foreach (var layer in Stage.FindAll<TutorialLayer>().Where(layer => layer.IsLive))
        {
            if ((layer.Hand.PointsAt ?? (layer.Chef is { IsLive: true, AsksForTap: true } chef ? chef.Area.Centre : null)) is { } point)
                return (layer, point);
        }
        return null;
    }
}
