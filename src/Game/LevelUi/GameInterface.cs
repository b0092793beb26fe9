using SkilletStreet.Game.Level;
using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.Level.PowerUps;
using SkilletStreet.Game.Tutorials.Levels;

namespace SkilletStreet.Game.LevelUi;

public sealed class GameInterface : View
{
    private readonly CustomerObjectiveElement[] tokens = [.. Enumerable.Range(0, 12).Select(_ => new CustomerObjectiveElement())];

    public static GameInterface Instance => Stage.Single<GameInterface>();

    public TutorialRestaurant TutorialRestaurant { get; } = new();
    public GameTopBar TopBar { get; } = new();
    public Node CustomerPrefabs { get; } = new();
    public Node?[] ComboTextsInstances { get; } = new Node?[3];
    public CustomerTips[] CustomerCoinsInstances { get; } = [new(), new(), new(), new()];

    public CustomerObjectiveElement? GetCustomerObjetive()
    {
        var token = Array.Find(tokens, token => !token.OnUse);
        token?.OnUse = true;
        return token;
    }

    public Node? GetCustomerCheck() => null;
    public void UpdateTimer(int seconds) { }
    public void QueueText(int customers) { }
    public void CoinsText(int coins) { }
    public void DishText(int dishes) { }
    public void LikeText(int likes) { }
    public void EnableExtraChancePanel() { }
    public void BlockGameInterface() { }
    public void UnblockGameInterface() { }
    public void WinLevel() => Time.Scale = 0;
    public void LoseLevel() => Time.Scale = 0;

    protected override Node Build() => Screen(
        TopBar.ObjetiveIcon.At(-300, 484),
        new ComboPanel().Node.At(500, 484),
        new CakePowerUp().Node.At(-890, 300),
        new FreezePowerUp().Node.At(-890, 150),
        CustomerPrefabs,
        TutorialRestaurant);

    protected override void OnCreate()
    {
        foreach (var (table, tips) in GameManager.Instance.TableHolder.Zip(CustomerCoinsInstances))
            table.Add(tips.Node.Hidden());
    }
}

public sealed class GameTopBar
{
    public Node ObjetiveIcon { get; } = new();
}

public sealed class PopMark : Component
{
    public float Length => 0;
}

public static class LeavePanel
{
    public static readonly Broadcast OnQuitGamePlay = new();
}

public static class SecondChancePanel
{
    public static readonly Broadcast OnUseSecondChance = new();
}
