/*
 * Builds the level screen's tree and holds the panels that the rest of the class works with. Build
 * makes the panels that need other members, then lays everything out from back to front: the play
 * display, the windows, the currency bar, the front layer, the win panel's flights and the
 * tutorial. The layers and panels marked null! are set only in Build, so nothing may use them
 * earlier. GlobalReward, Shop and ReducedShop are made on first use and share one another.
 */
using SkilletStreet.Game.Level.PowerUps;
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Game.LevelUi.Hud;
using SkilletStreet.Game.LevelUi.Offers;
using SkilletStreet.Game.LevelUi.Pausing;
using SkilletStreet.Game.LevelUi.Results;
using SkilletStreet.Game.Retention.Lives;
using SkilletStreet.Game.Retention.Rewards;
using SkilletStreet.Game.Shop.Offers;
using SkilletStreet.Game.Shop.Window;
using SkilletStreet.Game.Tutorials.Levels;

namespace SkilletStreet.Game.LevelUi;

public sealed partial class GameInterface
{
    private readonly CakePowerUp cake = new();
    private readonly FreezePowerUp freeze = new();
    private readonly LosePanel losePanel = new();
    private readonly RetryPanel retryPanel = new();
    private readonly BuyBoostPanel buyBoostPanel = new();
    private PausePanel pausePanel = null!;
    private WinPanel winPanel = null!;
    private Node hud = null!, currencyLayer = null!, frontLayer = null!;

    public GameTopBar TopBar { get; } = new();

    public CurrencyUI CurrencyUI { get; } = new() { HasStoreButtons = false };

    /// <summary>
    /// Made on first reading and then kept, because an initializer cannot use another instance
    /// member. Shop and ReducedShop do the same, so all three work with this one reward view and
    /// this one bar.
    /// </summary>
    public GlobalReward GlobalReward => field ??= new(CurrencyUI);

    public ShopUIController Shop => field ??= new(GlobalReward);

    public ReducedShop ReducedShop => field ??= new(Shop, GlobalReward);

    public ExtraChancePanel ExtraChancePanel { get; } = new();

    public SecondChancePanel SecondChancePanel { get; } = new();

    public TutorialRestaurant TutorialRestaurant { get; } = new();

    /// <summary>Where objective tokens fly, above the top bar.</summary>
    public Node CustomerPrefabs { get; } = Screen();

    public Button PauseButton { get; private set; } = null!;

    public Button CakeButton => cake.Button;

    public Button FreezeButton => freeze.Button;

    protected override Node Build()
    {
        PauseButton = IconButton("pause", Palette.Attention, PauseGame, 92).Named("Pause").Dock(Edge.TopRight, 22, 12);
        // Takes the same buyBoostPanel that is placed in the tree below, so it must not be given
        // one of its own.
        pausePanel = new PausePanel(buyBoostPanel);
        winPanel = new WinPanel(CurrencyUI);
        // With nothing open, going back pauses, as P does.
        return Ground(() => Time.Scale == 1 ? PauseButton : null,
            Screen(
                TopBar,
                PauseButton,
                Column(22, cake, freeze).Dock(Edge.Left, 12, 170),
                CustomerPrefabs,
                new SoftTutorial(TutorialRestaurant)).As(out hud),
            pausePanel,
            ExtraChancePanel,
            SecondChancePanel,
            winPanel,
            losePanel,
            retryPanel,
            buyBoostPanel,
            Shop,
            new RefillLifePanel(CurrencyUI).As(out var refill),
            refill.VideoPanel,
            ReducedShop,
            GlobalReward,
            Screen(CurrencyUI).Hidden().As(out currencyLayer),
            Screen().As(out frontLayer),
            winPanel.Flights,
            TutorialRestaurant);
    }
}
