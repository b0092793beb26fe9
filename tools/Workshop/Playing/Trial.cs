using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Playing;

/// <summary>One play of one step by the bot, in a game of its own.</summary>
public sealed record Trial(StepAddress Address)
{
    private static readonly StepAddress Opening = new(1, 1, 1, 1);

    public float Pace { get; init; } = Hand.Quick;

    public GameSetup Setup { get; init; } = new();

    /// <summary>The upgrade level of each of the restaurant's items.</summary>
    public int[] Kitchen { get; init; } = [];

    /// <summary>An event's level, played instead by someone who has come as far as the address.</summary>
    public EventStep? Event { get; init; }

    /// <summary>The last word on the step, before its scene is built.</summary>
    public Action<GameController>? Prepare { get; init; }

    /// <summary>Every step of a restaurant, each with the kitchen that a player can afford by then.</summary>
    public static IEnumerable<Trial> Of(RestaurantSO restaurant) =>
        from level in Enumerable.Range(0, restaurant.Levels.Length)
        from step in Enumerable.Range(0, LevelSO.Steps)
        select new Trial(StepAddress.Of(restaurant, level, step)) { Kitchen = Savings.Before(restaurant, level, step) };

    public static IEnumerable<Trial> Of(EVENT_TYPE type) =>
        EventStep.LevelsOf(type, Shipped.Content).Select((_, index) => new Trial(Opening) { Event = new EventStep(type, index) });

    public override string ToString() => $"{Event ?? (object)Address}";

    public ShiftResult Play()
    {
        using var game = Start();
        return game.Autoplay(Pace);
    }

    public HeadlessGame Start()
    {
        var game = new HeadlessGame(Setup);
        game.StartLevel(Address, controller =>
        {
            foreach (var (item, level) in controller.CurrentRestaurant.GetAllItems().Zip(Kitchen))
                item.SetUpgradableLevel(level);
            Event?.MakeCurrent(controller);
            Prepare?.Invoke(controller);
        });
        return game;
    }
}
