using SkilletStreet.Game.Tutorials.Overlay;
using SkilletStreet.Game.WorldMap;
using SkilletStreet.Game.WorldMap.Overlay;
using SkilletStreet.Game.WorldMap.RestaurantWindow;
using SkilletStreet.Game.WorldMap.Tasks;

namespace SkilletStreet.Game.Tutorials.Map;

/// <summary>The world map's tutorials. While one is due or running, the map opens nothing by itself.</summary>
public sealed partial class TutorialManager(WorldInterface map) : GuidedTour
{
    private const float NudgeSeconds = 2;

    private static readonly Vector2 DownPos = new(-300, -340);
    private static readonly Vector2 UpPos = new(-300, 300);

    private WorldMenuController wmc = null!;

    private enum CHEF_POS { DOWN, MIDDLE, UP }

    private static GameController Game => GameController.Instance;

    private static PlayerProgressData Progress => Game.PlayerData.Progress;

    private RestaurantLevelsDetails Levels => map.RestaurantPanel.RestaurantLevelsDetails;

    /// <summary>Only a world's own map calls this; the event maps have no tutorials.</summary>
    public void Init(WorldMenuController controller)
    {
        wmc = controller;
        ListenUntilDestroyed(TaskPanel.OnCompleteRestaurantTask, OnCompleteRestaurantTask);
        CheckTutorial();
    }

    protected override Node Build() => Screen(welcomeToWorldPanel = WelcomeWindow(), base.Build());

    protected override void EndTutorial()
    {
        Log.Info("End World Tutorial");
        WindowCloser.InterruptAutoOpen = false;
        base.EndTutorial();
    }

    /// <param name="about">What the words describe, besides the button they point at.</param>
    private void UpdateTutorialText(string key, CHEF_POS pos, string? format = null, params Node[] about) => Chef.Say(
        () => format is null ? Localization.GetString(key) : Localization.Format(key, Localization.GetString(format)),
        pos switch { CHEF_POS.DOWN => DownPos, CHEF_POS.UP => UpPos, _ => DownPos with { Y = 0 } }, about: about);

    private IEnumerator<Wait> OpenRestaurant(int restaurant)
    {
        HoldOn();
        while (RestaurantLevelsDetails.OpeningLevelsPanel)
            yield return Wait.Frame;

        // Left over from a lost level, it would open the window on its upgrades, and the levels would never come.
        Game.OpenRestaurantShop = false;
        wmc.OpenRestaurant(restaurant);
        yield return Wait.For(Next(RestaurantLevelsDetails.OnInstantiateLevels));
    }

    /// <summary>Leaves the player free in a window until they close it, with a hint at how if they linger.</summary>
    private IEnumerator<Wait> UntilClosed(Node window)
    {
        Withdraw();
        var close = window.Below<Button>().First(button => button is { Name: "Close", IsShown: true });
        for (var since = Time.RealNow; window.IsShown;)
        {
            if (Stage.Input.WentDown || Stage.Input.HitTest(close.WorldBounds.Centre) != close)
                since = Time.RealNow;
            if (Time.RealNow < since + NudgeSeconds)
                Hand.Hide();
            else if (!Hand.Node.Active)
                Nudge(close);
            yield return Wait.Frame;
        }
        Hand.Hide();
    }

    private void Nudge(Button close) => Hand.PointFromInside(close);
}
