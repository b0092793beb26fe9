using SkilletStreet.Game.Level;
using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.LevelUi;
using SkilletStreet.Workshop.Cooking;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Playing;

/// <summary>Plays the level on screen. It reads only what a player can see, and acts only by taps.</summary>
public sealed class LevelBot(Hand hand, GameManager level)
{
    private const double LongestShift = 600;
    private const float PleasedAbove = 0.5f;
    private const float Relaxed = 0.75f;

    private readonly LevelDifficultySO step = level.CurrentLevel;

    private Cook Cook => field ??= new Cook(hand, level.Zones, new HouseRules(hand.Pace, step.NoBurn, step.NoGarbage));

    /// <summary>Plays until the level is won or stands still, lost.</summary>
    public ShiftResult Play()
    {
        var (won, start) = (false, Time.Now);
        var deadline = Time.RealNow + LongestShift;
        using var winning = GameManager.OnGameWin.Subscribe(() => won = true);
        while (!won && (GameController.Instance.LoseReason == LoseReason.None || Time.Scale > 0))
        {
            if (Time.RealNow > deadline)
                throw new PlayException($"{step.Name} has not ended after {LongestShift} s. On screen:\n{hand.Game.Dump()}");
            if (!(GameInterface.Instance.TutorialRestaurant.IsShown ? hand.Obey() : Serve()))
                hand.Rest();
        }
        var (score, goal) = step switch
        {
            { Dishes: > 0 } => (level.CurrentDishes, step.Dishes),
            { Likes: > 0 } => (level.CurrentLikes, step.Likes),
            _ => (level.CurrentCoins, step.Coins),
        };
        return new ShiftResult(GameController.Instance.LoseReason, score, goal, level.CurrentCoins, Time.Now - start);
    }

    private bool Serve()
    {
        var waiting = level.CustomerQueue.Where(customer => customer.CustomerReady).ToList();
        var saveUpSales = step is { Coins: > 0, IsTimed: false } && waiting.All(customer => customer.CustomerPercentage > Relaxed);
        return Cook.Work(waiting.SelectMany(OrdersOf), saveUpSales);
    }

    private IEnumerable<Order> OrdersOf(Customer customer)
    {
        var lines = customer.CustomerMenuPlates.Where(icon => icon.Customer is null).ToList();
        var patience = customer.CustomerPercentage;
        var left = level.Lesson is { BlockCustomers: true } ? float.MaxValue : patience * step.CustomersWaitTime;

        // A like is lost half way, and after that the customer can wait for those who still have one to give,
        // unless nobody may leave.
        var onceDispleased = step.CustomersCantGo ? -PleasedAbove / 2 : PleasedAbove;
        var shift = step.Likes == 0 ? 0 : patience > PleasedAbove ? -PleasedAbove : onceDispleased;
        var urgency = (patience + shift) * step.CustomersWaitTime;
        return lines.Select(icon => new Order(icon.PlateType, icon.PlateIngredients, left, urgency));
    }
}

public static class LevelBots
{
    /// <summary>Lets the bot play the level that is on screen or loading, up to its win panel or its continue offer.</summary>
    public static ShiftResult Autoplay(this HeadlessGame game, float pace = Hand.Quick)
    {
        game.Until(() => GameManager.Current is not null && !SceneLoader.Instance.IsChangingScene, what: "a level");
        return new LevelBot(new Hand(game, pace), GameManager.Instance).Play();
    }
}
