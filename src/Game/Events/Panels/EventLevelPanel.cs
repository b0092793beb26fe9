/*
 * Runs the window in which an event's level is looked over and started. A subclass calls the
 * protected Show, which remembers the level and fills the window; Play then leads to
 * PlaySelectedLevel, which checks the lives, sets the level and its restaurant on the game
 * controller and hands over to the subclass's StartLevel. Show has to come before Play, because
 * currentEventLevel is null until then.
 */
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.LevelUi.Goals;
using SkilletStreet.Game.WorldMap;

namespace SkilletStreet.Game.Events.Panels;

/// <summary>What an event's level asks for and whose kitchen it borrows, with the boosts and Play.</summary>
public abstract class EventLevelPanel(EventTheme theme, string livesSource) : MapWindow
{
    /// <summary>With the source to report for the offer of lives.</summary>
    public static readonly Broadcast<string> OnInsufficientLives = new();

    private readonly BoostUsageButton[] boosts = [.. BoostKinds.Armable.Select(boost => new BoostUsageButton(boost))];
    private readonly ObjectiveTiles objectives = new();
    private Popup window = null!;
    private Picture restaurantImage = null!, levelCircle = null!;
    private Label textCircle = null!, caption = null!;
    private LevelDifficultySO currentEventLevel = null!;

    protected static GameController Game => GameController.Instance;

    public void PlaySelectedLevel()
    {
        // Drops a tap that comes while the scene is changing, so that one start is not booked
        // twice.
        if (SceneLoader.Instance.IsChangingScene)
            return;
        // Lives are checked here but not taken: at 0 the offer is raised, and from 1 upwards the
        // start goes on.
        if (Game.PlayerData.EnergyData.CurrentEnergy <= 0)
        {
            OnInsufficientLives.Raise(livesSource);
            return;
        }

        (Game.CurrentLevel, Game.CurrentRestaurant) = (currentEventLevel, currentEventLevel.EventLevel!.Restaurant);
        Game.PlayerData.GameEvent.CheckSubscribe(eventLevel: true);
        StartLevel(Game.CurrentRestaurant);
    }

    /// <summary>
    /// Checks nothing itself, and relies on PlaySelectedLevel having found at least one life before
    /// StartLevel.
    /// </summary>
    protected static void SpendLife() =>
        Game.PlayerData.EnergyData.SetCurrentEnergy(Game.PlayerData.EnergyData.CurrentEnergy - 1, callEvent: false);

    /// <summary>Books the start in the event's state, chooses the customers and loads the kitchen.</summary>
    protected abstract void StartLevel(RestaurantSO restaurant);

    /// <summary>
    /// Needs the window built already, since BuildWindow assigns the parts filled here. The index
    /// counts from zero, so 0 reads as 1, and the restaurant must have at least one food icon.
    /// </summary>
    protected void Show(int levelIndex, LevelDifficultySO level, string circle, Func<string> title, Func<string> subtitle)
    {
        currentEventLevel = level;
        window.Title.Bind(title);
        caption.Bind(subtitle);
        (textCircle.Text, levelCircle.Sprite) = ($"{levelIndex + 1}", theme.Sprite(circle));
        restaurantImage.Sprite = level.EventLevel!.Restaurant.FoodIcons[0];
        objectives.Show(level);
        Array.ForEach(boosts, boost => boost.RecommendFor(level));
        // The inherited Show opens the window, last, when its contents are in place.
        Show();
    }

    protected override Node BuildWindow() =>
        Popup("Label.Level", Close,
            Row(gap: 40,
                Column(gap: 8,
                    Group(
                        Picture("events/marks/platter"),
                        Picture(null, 210).At(0, 10).Bobbing(4).As(out restaurantImage),
                        Picture(null, 130).At(-120, 116).As(out levelCircle).Holding(Figure("", 46).As(out textCircle))),
                    Text(null, 36).Wrap(340, 96).As(out caption)),
                Column(gap: 14,
                    Group(objectives).Sized(490, 220),
                    SmallPrint("RetryPanel.Boosts").AtMost(490),
                    Row(gap: 24, boosts.Select(boost => boost.Node)).Scaled(0.88f))),
            GoButton("Label.Play", PlaySelectedLevel, 420).WithIcon("ui/icons/play").Named("Play"))
        .Ribboned(theme.Ribbon).As(out window).Set(popup => popup.Window.Y = -60);
}
