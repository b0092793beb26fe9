using SkilletStreet.Game.Level.Kitchen.Cookers;

namespace SkilletStreet.Game.Tutorials.Levels;

/// <summary>The chef's explanations inside a level. Each call shows it; the level waits until it has hidden itself again.</summary>
public sealed class TutorialRestaurant : View
{
    public static readonly Broadcast OnTutorialStart = new();
    public static readonly Broadcast OnTutorialFinish = new();

    /// <summary>The scripted start is over: customers may come by themselves.</summary>
    public bool StartLevel { get; private set; }

    /// <summary>Asks for one more customer. The level clears it on letting them in.</summary>
    public bool AddCustomer { get; set; }

    public bool IsShown => Node.Active;

    public void InitTutorial(TutorialRestaurantStepSO[] steps) => Finish();

    public void FirstTimeBurn(Cooker cooker) => Finish();

    public void FirstTimeGarbage(Vector2 position) => Finish();

    public void FirstTimeLose() => Finish();

    public void LoseGame(Cooker cooker) => Finish();

    public void LoseGame(Vector2 position) => Finish();

    protected override Node Build() => Screen().Hidden();

    private void Finish()
    {
        StartLevel = true;
        OnTutorialFinish.Raise();
    }
}
