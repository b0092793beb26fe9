/*
 * Sets up the scene that event maps share and leaves their own content to subclasses. Build draws
 * the map from the layout file into a sideways scroll view. OnStart then creates the overlay,
 * calls SetUp and starts the music, and Arrive calls ThingsOnSceneHide once the scene change is
 * over. In every frame the map is fitted to the window again.
 */
using SkilletStreet.Game.WorldMap.Overlay;
using SkilletStreet.Game.WorldMap.Scenery;

namespace SkilletStreet.Game.Events.Maps;

/// <summary>What the event maps share: a picture that scrolls sideways, the overlay, the tune and the moment of arrival.</summary>
public abstract class EventMapController(EventTheme theme, WORLD_INTERFACE_MODE mode) : View
{
    private Node canvas = null!;

    public EventTheme Theme => theme;
    /// <summary>
    /// Null until OnStart spawns it. SetUp runs after its Init, so subclasses can add their windows
    /// there.
    /// </summary>
    public WorldInterface WorldInterface { get; private set; } = null!;
    public ScrollView MapScroll { get; private set; } = null!;

    protected static GameController Game => GameController.Instance;
    protected EventMapLayout Layout { get; } = Stage.Assets.Read<EventMapLayout>(theme.MapFile);
    protected MapView Map { get; private set; } = null!;

    public abstract void FindPlayableLevel();

    /// <summary>Puts the event's pieces on the map and its windows in the overlay, behind the loading cover.</summary>
    protected abstract void SetUp();

    /// <summary>Decides what the player meets first, once the cover has gone.</summary>
    protected abstract void ThingsOnSceneHide();

    protected override Node Build()
    {
        Map = Layout.Draw();
        canvas = Group(Map).Sized(Layout.Size.X, Layout.Size.Y);
        MapScroll = new ScrollView(canvas, vertical: false).Fill().Named("Map");
        // The weather lies beside the scroll view, not inside it, so it stays over the window
        // while the map moves.
        return Layout.Weather is { } sprite ? Screen(MapScroll, Weather(sprite)) : Screen(MapScroll);
    }

    protected override void OnEnable() => Listen(WorldInterface.OnFindPlayableLevel, FindPlayableLevel);

    protected override void OnStart()
    {
        Time.Scale = 1;
        CoverWindow();
        WorldInterface = Node.Spawn(new WorldInterface());
        WorldInterface.Init(mode);
        SetUp();
        AudioManager.Instance.PlayMusic(Layout.Music);
        Run(Arrive());
    }

    /// <summary>
    /// Repeated in each frame, so the map still covers the window after a change of size.
    /// </summary>
    protected override void LateUpdate() => CoverWindow();

    protected static void GoHome() => SceneLoader.Instance.LoadSceneWorld(Game.PlayerData.Progress.CurrentWorldIndex);

    private static Particles Weather(string sprite) => new Particles(new(sprite)
    {
        Rate = 9,
        Life = (4, 7),
        Spread = new Vector2(2700, 1500),
        Direction = (235, 275),
        Speed = (40, 90),
        Size = (14, 32),
        Spin = (-70, 70),
        Scale = new((0, 0), (0.15f, 1)),
    }).Playing();

    private void CoverWindow()
    {
        var needed = Stage.Viewport.Size / Layout.Size;
        // The larger ratio covers both directions, and the map never shrinks below its own size. A
        // 2400 by 1080 map in a 1920 by 1200 window needs 0.8 and 1.11, so it is scaled by 1.11.
        Map.Scale = new Vector2(Math.Max(1, Math.Max(needed.X, needed.Y)));
        // The scroll view holds the canvas, which has to grow with the map or its edges could not
        // be reached.
        canvas.Size = Layout.Size * Map.Scale;
    }

    private IEnumerator<Wait> Arrive()
    {
        yield return Wait.Until(() => !SceneLoader.Instance.IsChangingScene);
        ThingsOnSceneHide();
    }
}
