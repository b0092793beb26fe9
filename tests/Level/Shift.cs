using SkilletStreet.Game.Level;
using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.LevelUi;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Level;

/// <summary>A level in the pancake house with the tuning a test gives it. Every order is a plain pancake, one unless asked.</summary>
internal sealed class Shift : IDisposable
{
    public const float Patience = 20;

    public Shift(StepRecord tuning, Action<GameController>? prepare = null)
    {
        Level = Game.StartLevel(new StepAddress(1, 1, 1, 1), controller =>
        {
            var step = controller.CurrentLevel;
            Assert.True(step.ApplyRemoteLevel(tuning.Build(KitchenVariant.Plain, "test", "step").AsRemoteLevel()));
            step.Tutorial = null;
            foreach (var boost in (POWERUPS[])[POWERUPS.TIME, POWERUPS.CUSTOMERS, POWERUPS.SECOND_CHANCE])
                Inventory.AddPowerup(boost, 1);
            prepare?.Invoke(controller);
        });
        GameManager.OnGameWin.Subscribe(() => Endings.Add("win"));
        GameManager.OnGameLose.Subscribe(() => Endings.Add("lose"));
    }

    /// <summary>No goal, time or customers yet.</summary>
    public static StepRecord Plain { get; } = new() { MaxPlates = [3, 0], Patience = Patience, Gap = 1, Delay = 0.5f, Speed = 1500 };

    public HeadlessGame Game { get; } = new();
    public GameManager Level { get; }
    public List<string> Endings { get; } = [];
    public int Price => Level.Restaurant.Zones[0].Plate.Ingredients[0].TipsAmount[0];

    public static LoseReason Reason => GameController.Instance.LoseReason;
    public static PlayerInventoryData Inventory => GameController.Instance.PlayerData.Inventory;

    public void Dispose() => Game.Dispose();

    /// <summary>Waits for that many at the counter, and gives them the most impatient first.</summary>
    public Customer[] Ready(int count = 1)
    {
        Game.Until(() => Level.CustomerQueue.Count(customer => customer.CustomerReady) >= count);
        return [.. Level.CustomerQueue.Where(customer => customer.CustomerReady).OrderBy(customer => customer.CustomerPercentage)];
    }

    /// <summary>Taps a finished pancake, and says whether anybody took it.</summary>
    public bool Serve()
    {
        var plate = Level.Zones[0].Plates[0];
        plate.AddIngredient(plate.PlateData.Ingredients[0]);
        Game.Tap(plate.Node);
        return plate.IsPlateFree();
    }

    /// <summary>Plays on, past any explanation, until the level stands still for that reason.</summary>
    public void UntilOffer(LoseReason reason)
    {
        Game.Until(() => Reason == reason && Time.Scale == 0, seconds: 120);
        while (GameInterface.Instance.TutorialRestaurant.IsShown)
        {
            Game.Wait(1.1);
            Game.Tap(Vector2.Zero);
            Game.Step(2);
        }

        Game.Wait(1);
        Assert.Empty(Endings);
    }

    /// <summary>Takes the open offer, with a boost from the stock.</summary>
    public void Continue()
    {
        Game.Tap("Use");
        Game.Until(() => Time.Scale == 1);
    }

    public void UntilEnd(string ending)
    {
        Game.Until(() => Endings.Count > 0, seconds: 120);
        Game.Wait(1);
        Assert.Equal([ending], Endings);
    }
}
