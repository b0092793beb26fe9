/*
 * Builds the overlay's node tree: four groups of buttons around the edge, the windows over them,
 * and above those the currency bar, the tutorials and the flying rewards. Build makes the bars
 * first and then gathers the windows and flights that the other parts of the class supply. Much of
 * the class's state is filled in on the way, as buttons and markers are assigned inside the bar
 * methods, so nothing may use them before Build has run. An animator slides the bars off the
 * screen while a window is open.
 */
using SkilletStreet.Game.Events;
using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Game.Services.Mail;
using SkilletStreet.Game.Services.Settings;
using SkilletStreet.Game.Services.Social;
using SkilletStreet.Game.WorldMap.Cakes;
using SkilletStreet.Game.WorldMap.Decorations;
using SkilletStreet.Game.WorldMap.Gates;
using SkilletStreet.Game.WorldMap.RestaurantWindow;
using SkilletStreet.Game.WorldMap.Story;
using SkilletStreet.Game.WorldMap.Tasks;

namespace SkilletStreet.Game.WorldMap.Overlay;

// A feature joins the overlay with a line in Windows() and, if it has a button, a line in one of the bars.
public sealed partial class WorldInterface
{
    private const float Margin = 28;
    /// <summary>
    /// The caption plate hangs 22 below its button, so 16 of this gap stays free. Five buttons of
    /// 120 with four gaps take 5 * 120 + 4 * 38 = 752.
    /// </summary>
    private const float SideGap = 38;

    private readonly InsufficientKeysPanel insufficientKeysPanel = new();
    /// <summary>
    /// The name is also the prefix of its texts: ComingSoon.Title and ComingSoon.Description.
    /// </summary>
    private readonly NoticePanel comingSoonPanel = new("ComingSoon", "worldmap/icons/cone", RibbonColor.Blue);
    private readonly DialogPanel dialogManager = new();
    private readonly SettingsController settings = new();
    private Animator safeArea = null!;
    /// <summary>
    /// Both markers are assigned by BottomBar(), through As, and start hidden.
    /// </summary>
    private Badge tasksMarker = null!;
    private Badge travelMarker = null!;

    public CurrencyUI CurrencyPanel { get; } = new();
    public RestaurantPanelController RestaurantPanel { get; } = new();
    public PieceOfCakeUpgradePanel CakePanel { get; } = new();

    public NewRestaurantPanel NewRestaurantPanel { get; } = new();
    public RestaurantCompletedPanel CompleteRestaurantPanel { get; } = new();
    public TaskPanel TaskPanel { get; } = new();
    public UpdateDecoPanel UpdateDecoPanel { get; } = new();
    public SocialPanelController SocialPanel { get; } = new();
    public CrossPromoPanel CrossPromoPanel { get; } = new();
    public Button ShopBtn { get; private set; } = null!;
    public Button TasksButton { get; private set; } = null!;
    public Button TravelButton { get; private set; } = null!;
    public Button FindKeysButton { get; private set; } = null!;
    public Button PlayButton { get; private set; } = null!;

    protected override Node Build()
    {
        // The bars have to exist before the rest: Slide moves these four nodes, and Flights() aims
        // at GameEventButton, which LeftBar() assigns.
        var left = LeftBar().Dock(Edge.TopLeft, Margin + 8, 140);
        var right = RightBar().Dock(Edge.TopRight, Margin + 8, 160);
        var corner = CornerBar().Dock(Edge.TopRight, Margin, 20);
        var bottom = BottomBar();
        // Update sets "Hidden" from HasOpenWindow: true plays Hide, which takes the bars out, and
        // false plays Return, which brings them back.
        safeArea = new Animator(Slide("Shown", 0, 0), Slide("Hide", 0, 1), Slide("Return", 1, 0)) { RealTime = true }
            .OnBool("Hidden", "Hide", "Return");
        // In a layer of its own, the bar stays under the tutorials when a window asks for it in front.
        var bar = Screen(CurrencyPanel);
        // The order is the stacking order. NewRestaurantPanel lies under the buttons, the windows
        // cover them, and the flights come last so that the icons pass over everything else here.
        return Screen([NewRestaurantPanel, left, right, corner, bottom, .. Windows(), bar, Tutorial, PiggyBankController, .. Flights()])
            .With(safeArea).With(new QuitPrompt());

        // Moves the four groups outward together, left, right, up and down, where 0 is in place
        // and 1 is 220 away. Halfway from 0 to 1, away is 110, so the left bar sways by -110 and
        // the right bar by 110.
        Clip Slide(string name, float from, float to) => new Clip(name, 0.25f).Track(t =>
        {
            var away = 220 * float.Lerp(from, to, t);
            (left.Sway, right.Sway, corner.Sway, bottom.Sway) = (new(-away, 0), new(away, 0), new(0, away), new(0, -away));
        }, Ease.InOut);
    }

    /// <summary>Each starts hidden. Later ones cover earlier ones.</summary>
    private IEnumerable<Node> Windows() =>
    [
        RestaurantPanel,
        .. EventWindows(),
        LostStreakPanel,
        CompleteRestaurantPanel,
        TaskPanel,
        UpdateDecoPanel,
        dialogManager,
        insufficientKeysPanel,
        comingSoonPanel,
        .. RetentionWindows(),
        .. OfferWindows(),
        CakePanel,
        RefillLifePanel,
        RefillLifePanel.VideoPanel,
        settings,
        SocialPanel,
        CrossPromoPanel,
        DailyQuestController,
        ReducedShop,
        achievementBanner,
        GlobalReward,
    ];

    // Each side has room for five buttons.
    private Flow LeftBar() => Column(SideGap,
    [
        GameEventButton = new SideButton(EventIcons[0], Palette.Paper, OnGameEventButton).Named("GameEvent"),
        FoodTruckButton = new EventButton(EventTheme.Truck.Sprite("icon"), OnFoodTruckButton).Named("FoodTruck"),
        FoodFestivalButton = new EventButton("worldmap/icons/festival", OnFoodFestivalButton).Named("FoodFestival"),
        SeasonalEventButton = new EventButton(EventTheme.Seasonal.Sprite("icon"), OnHalloweenButton).Named("Seasonal"),
    ]);

    /// <summary>
    /// The festival's reward bar shares this column and stays hidden until SetUpEventButtons turns
    /// it on in FOOD_FESTIVAL mode.
    /// </summary>
    private Flow RightBar() => Column(SideGap,
    [
        PiggyBankController.PiggyBankButton,
        .. OfferButtons(),
        FoodFestivalRewardBar.Node.Hidden(),
    ]);

    private Flow CornerBar() => Row(gap: 20,
    [
        new MailButton(SocialPanel),
        IconButton("gear", Palette.Secondary, settings.Open).Named("SettingsButton"),
    ]);

    /// <summary>
    /// FindKeys and Play do no work here: they raise static broadcasts for others to answer. Init
    /// hides Tasks, Travel and FindKeys away from world maps, while Shop, Achievements and Play
    /// stay.
    /// </summary>
    private Node BottomBar() => Screen(
        Row(gap: 22,
            ShopBtn = AttentionButton("Map.Shop", OpenPackStore, 290).WithIcon("worldmap/icons/shop").Named("Shop").Holding(availableIcon),
            TasksButton = SecondaryButton("Map.Tasks", OnOpenTaskPanel, 310).WithIcon("worldmap/icons/tasks").Named("Tasks")
                .Holding(Badge().Hidden().As(out tasksMarker)),
            TravelButton = new SideButton("worldmap/icons/travel", Palette.Paper, OpenWorldSelector).Sized(112, 104).Named("Travel")
                .Holding(Badge().Hidden().As(out travelMarker)))
            .Dock(Edge.BottomLeft, Margin, Margin + 6),
        Row(gap: 22,
            AchievementsButton,
            FindKeysButton = new SideButton("worldmap/icons/find", Palette.Paper, OnFindKeysInWorld.Raise).Sized(112, 104)
                .Named("FindKeys"),
            PlayButton = GoButton("Map.Play", OnFindPlayableLevel.Raise, 360).Tall(132).WithIcon("ui/icons/play").Named("FindLevel"))
            .Dock(Edge.BottomRight, Margin, Margin + 6));
}
