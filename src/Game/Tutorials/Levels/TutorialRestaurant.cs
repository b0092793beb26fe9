using SkilletStreet.Game.Level;
using SkilletStreet.Game.Level.Kitchen.Stocks;
using SkilletStreet.Game.LevelUi;
using SkilletStreet.Game.Tutorials.Overlay;

namespace SkilletStreet.Game.Tutorials.Levels;

/// <summary>The chef inside a level, for lessons and mishaps. Each call shows it; the level waits until it has hidden itself.</summary>
public sealed partial class TutorialRestaurant() : TutorialLayer(catchesPresses: false)
{
    /// <summary>Customers hold their patience from this until <see cref="OnTutorialFinish"/>.</summary>
    public static readonly Broadcast OnTutorialStart = new();
    public static readonly Broadcast OnTutorialFinish = new();

    private const int SettlingFrames = 3;

    private readonly Subscriptions awaited = new();

    /// <summary>The scripted start is over: customers may come by themselves.</summary>
    public bool StartLevel { get; private set; }

    public bool IsShown => Node.Active;

    private static GameManager Level => GameManager.Instance;

    private static GameInterface Interface => GameInterface.Instance;

    protected override bool HoldsCloseButtons => IsShown;

    // An offer cannot be turned down while it is being explained; any other window still closes.
    protected override bool Holds(Button closer) =>
        closer.IsWithin(Interface.ExtraChancePanel.Node) || closer.IsWithin(Interface.SecondChancePanel.Node);

    protected override Node Build() => base.Build().Hidden();

    protected override void OnDisable()
    {
        base.OnDisable();
        awaited.Dispose();
    }

    protected override void Update()
    {
        if (Stage.Input.WentDown && !Takes(Stage.Input.HitTest(Stage.Input.Pointer)))
            PointAgain();
    }

    private static IEnumerator<Wait> Settle()
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.EndOfFrame;
    }

    // Stocks pay no heed to a blocked kitchen, and one emptied too early would leave a later step nothing to tap.
    private static void ShutStocks(bool shut, Node? except = null)
    {
        foreach (var stock in Level.Zones.OfType<CumulativePlateZone>().SelectMany(zone => zone.CumulativePlates))
            stock.Node.IgnoresPointer = shut && stock.Node != except;
    }

    private void TakeOver()
    {
        Node.Active = true;
        Interface.BlockGameInterface();
        Level.BlockKitchenElements();
    }

    private IEnumerator<Wait> AnyPress()
    {
        Chef.AsksForTap = true;
        yield return Wait.Until(() => Stage.Input.WentDown);
        yield return Wait.EndOfFrame;
    }

    private void Finish()
    {
        (StartLevel, tutorialSteps) = (true, []);
        ShutStocks(false);
        Level.UnblockKitchenElements();
        Interface.UnblockGameInterface();
        OnTutorialFinish.Raise();
        Withdraw();
        Node.Active = false;
    }
}
