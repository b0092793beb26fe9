/*
 * Builds a level and starts it, in steps that depend on each other. OnCreate makes the interface,
 * then the menu, the customers, the order icons and the queue; OnEnable connects the handlers to
 * the broadcasts of customers, plates, cookers and panels; OnStart locks the boosts, fills the
 * zones, stages a lesson if there is one and starts the coroutines that run the shift. The static
 * broadcasts let other views follow the level without holding a reference to it. Subclasses change
 * the menu, the zones or the lesson by overriding the virtual methods.
 */
using SkilletStreet.Game.DevTools;
using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.Level.Kitchen.Cookers;
using SkilletStreet.Game.Level.Kitchen.Plates;
using SkilletStreet.Game.Level.Orders;
using SkilletStreet.Game.Level.PowerUps;
using SkilletStreet.Game.LevelUi;
using SkilletStreet.Game.LevelUi.Pausing;
using SkilletStreet.Game.Tutorials.Levels;

namespace SkilletStreet.Game.Level;

/// <summary>Runs one shift in a restaurant. This file sets it up; the others hold the customers' flow, the score and the end.</summary>
public partial class GameManager(RestaurantSO restaurant) : View
{
    /// <summary>Raised while the plate still holds what was sold.</summary>
    public static readonly Broadcast<Plate> OnPlateSell = new();
    public static readonly Broadcast OnProductBurn = new();
    public static readonly Broadcast OnGameStart = new();
    public static readonly Broadcast OnGameWin = new();

    /// <summary>Also raised when the player leaves.</summary>
    public static readonly Broadcast OnGameLose = new();
    public static readonly Broadcast OnGameFinish = new();

    /// <summary>With the boost that was used up, and whether the level was won.</summary>
    public static readonly Broadcast<POWERUPS, bool> OnPowerUpUsed = new();
    public static readonly Broadcast OnNoBurnActivated = new();

    private readonly GameController gameController = GameController.Instance;
    /// <summary>
    /// One list of possible plates for each zone, in the order of Restaurant.Zones, as
    /// GenerateLevelMenu adds them.
    /// </summary>
    private readonly List<List<CustomerPlate>> levelPlates = [];
    private GameInterface gameInterface = null!;
    private OrderIconPool icons = null!;

    public static GameManager Instance => Stage.Single<GameManager>();

    /// <summary>Null outside a level.</summary>
    public static GameManager? Current => Stage.Find<GameManager>();

    public RestaurantSO Restaurant { get; } = restaurant;
    /// <summary>
    /// Read once at construction, so a later change of the controller's level does not reach a
    /// running shift.
    /// </summary>
    public LevelDifficultySO CurrentLevel { get; } = GameController.Instance.CurrentLevel;

    /// <summary>The step's lesson. A farm level has none, whatever its step says.</summary>
    public TutorialLevelSO? Lesson => gameController.IsFarmLevel ? null : CurrentLevel.Tutorial;

    protected GameMenu GameMenu { get; private set; } = null!;

    private TutorialRestaurant Tutorial => gameInterface.TutorialRestaurant;

    /// <summary>A free order icon of that dish, shown; null when no zone serves it.</summary>
    public CustomerMenuPlate? GetCustomerMenuPlate(PlateType plateType) => icons.Take(plateType);

    public void ReturnCustomerPrefab(Node icon) => icons.Return(icon);

    protected override void OnCreate()
    {
        // Must exist before InitLevel, because GenerateCustomers hands it to every customer.
        gameInterface = canvas.Spawn(new GameInterface());
        gameInterface.Node.Fill();
        // The attempt is counted before play starts, so a shift that the player leaves halfway
        // still counts. Event levels stay out of the progress.
        if (CurrentLevel.EventLevel is null)
            gameController.PlayerData.Progress.AddAttemptToCurrentLevel();
        InitLevel();
    }

    protected override void OnEnable()
    {
        Listen(Customer.OnCustomerDish, OnCustomerDished);
        Listen(Customer.OnCustomerGo, OnCustomerGone);
        Listen(Customer.OnCustomerExit, OnCustomerExit);
        Listen(Customer.OnCustomerLike, OnCustomerLike);
        Listen(ComboPanel.OnCombo, OnCombo);
        Listen(LeavePanel.OnQuitGamePlay, OnQuitGame);
        // Both broadcasts report thrown food, but they need separate handlers: only a thrown plate
        // can open the garbage lesson.
        Listen(Plate.OnPlateToGarbage, OnGarbagePlate);
        Listen(Cooker.OnGarbageCooker, OnGarbage);
        Listen(Cooker.OnBurnCooker, OnBurnCooker);
        if (gameController.IsTestingBuild)
        {
            Listen(DebugPanel.OnGameWin, OnDebugGameWin);
            Listen(DebugPanel.OnGameLose, OnDebugGameLose);
        }
    }

    protected override void OnStart()
    {
        AudioManager.Instance.PlayMusic(Restaurant.Music);
        // This may raise OnNoBurnActivated, so its listeners hear of the boost before the zones
        // have been given their content.
        BlockPowerUps();
        InitZones();
        // Comes after InitZones, as the lesson puts plates into zones that must already be filled,
        // and before GameFlow, so its customers are in place when the flow starts.
        if (Lesson is { } lesson)
            InitTutorial(lesson);
        Run(GameFlow());
        if (CurrentLevel.IsTimed)
            Run(LevelTime());
    }

    /// <summary>
    /// The restaurant is handed in from outside and can outlive this view, so an event left on it
    /// would reach the next shift.
    /// </summary>
    protected override void OnDestroy() => Restaurant.RunningEvent = null;

    protected virtual void InitLevelData()
    {
    }

    protected virtual void GenerateLevelMenu()
    {
        foreach (var zone in Restaurant.Zones)
        {
            zone.Plate.InitPlateData();
            levelPlates.Add(zone.Plate.RandomizePossiblePlates());
        }
    }

    protected virtual void InitZones()
    {
        // Pairs by position and stops at the shorter list, so the order of the zones on both sides
        // must agree.
        foreach (var (zone, content) in Zones.Zip(Restaurant.Zones))
            zone.InitZone(content);
    }

    protected virtual void InitTutorial(TutorialLevelSO lesson)
    {
        const float LowTimerLoss = 0.75f;

        Tutorial.InitTutorial(lesson.TutorialSteps);
        if (lesson.EasyCombo)
            Stage.Single<ComboPanel>().TimeBetweenProducts = float.MaxValue;
        // CanLetCustomerIn ends the loop early, so a lesson that asks for more customers than can
        // enter gets fewer.
        for (var index = 0; index < lesson.InstanceCustomers && CanLetCustomerIn(); index++)
        {
            var customer = EnableCustomer();
            customer.InstantSpawn(index);
            // The factor is what remains, not what is lost: a wait time of 40 passes 30 to the
            // customer.
            if (lesson.LowTimer)
                customer.SetCustomerTime(CurrentLevel.CustomersWaitTime * LowTimerLoss);
        }

        foreach (var zone in Zones)
            zone.GenerateTutorialPlates(lesson.TutorialPlates);
    }

    /// <summary>
    /// Resets what outlives a level before building the new one: BreakRestriction leaves the time
    /// scale at 0, and a lose reason left over would keep IsGameWin false. The queue opens last,
    /// when the customers and the icons for their orders exist.
    /// </summary>
    private void InitLevel()
    {
        Time.Scale = 1;
        gameController.LoseReason = LoseReason.None;
        CurrentTime = CurrentLevel.Time;
        InitLevelData();
        GenerateLevelMenu();
        GenerateCustomers();
        GenerateMenuPlates();
        OpenQueue(CurrentLevel.IsTimed ? TimedLevelCustomers : CurrentLevel.NumberCustomers);
    }

    private void GenerateCustomers()
    {
        foreach (var template in gameController.AllowedCustomers)
            customerInstances.Add(new Customer(template, this, gameInterface).Node.Hidden());
    }

    private void GenerateMenuPlates() => icons = new OrderIconPool(CustomerPrefabInstances, Restaurant.Zones, DrawOrder);
}
