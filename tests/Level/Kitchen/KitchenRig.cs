/*
 * Builds a playable kitchen of a single zone for the tests and acts as its host. The constructor
 * works in a fixed order: it parses the layout, makes a restaurant to match, sets progress and
 * upgrades, lets the caller rearrange them, and then creates the view and initialises the zone.
 * Tests press buttons and pieces through the headless game, and the zone answers through the host
 * members, so Orders, Events and Sounds show what came of it.
 */
using SkilletStreet.Game.Level.Kitchen;
using SkilletStreet.Game.Level.Kitchen.Cookers;
using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Plates;
using SkilletStreet.Game.Level.Kitchen.Stocks;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Level.Kitchen;

/// <summary>One zone with no level around it. Tool quantities are 1, 2, 2; food cooks in 2 s and burns 4 s later.</summary>
internal sealed class KitchenRig : IKitchenHost, IDisposable
{
    /// <summary>
    /// These waits overshoot the two stages a little: 2 s of cooking plus 0.3, and 4 s of burning
    /// plus 0.1. Together they make 6.4 s against the 6 s until food burns, so they must change
    /// along with the tool times in RestaurantOf.
    /// </summary>
    public const double Cooks = 2.3;
    public const double Burns = 4.1;

    /// <param name="zone">The zone's layout, when not the usual one of its dish.</param>
    public KitchenRig(PlateType type, int upgrades = 1, Action<RestaurantSO>? arrange = null, string? zone = null)
    {
        Layout = LayoutOf(zone ?? SpecialKitchens.Zones[type]);
        Restaurant = RestaurantOf(type, Layout);
        Restaurant.Progress = new TrialKitchen(currentLevelIndex: 2);
        Restaurant.GetAllItems().ForEach(item => item.SetUpgradableLevel(upgrades));
        // Runs after the default progress and upgrades but before the view exists, so a test can
        // override either and the zone is built from its values.
        arrange?.Invoke(Restaurant);
        var kitchen = new KitchenView(Layout, Restaurant, this);
        Game.Show(kitchen.Node);
        Zone = kitchen.Zones[0];
        Zone.InitZone(Restaurant.Zones[0]);
        // Subscribing after InitZone keeps anything raised during the set-up out of Events.
        Plate.OnPlateToGarbage.Subscribe(_ => Events.Add("plate binned"));
        Cooker.OnGarbageCooker.Subscribe(_ => Events.Add("cooker binned"));
        Cooker.OnBurnCooker.Subscribe(_ => Events.Add("burnt"));
        Cooker.OnFinishCooker.Subscribe(() => Events.Add("cooked"));
    }

    public HeadlessGame Game { get; } = HeadlessGame.Empty();
    public KitchenLayout Layout { get; }
    public RestaurantSO Restaurant { get; }
    public Zone Zone { get; }
    public PlateDataSO Dish => Restaurant.Zones[0].Plate;
    /// <summary>
    /// Found again at each read as the first plate shown at that moment; it throws when none is
    /// shown.
    /// </summary>
    public Plate Plate => Zone.ShownPlates.First();
    public Cooker Cooker => Zone.CookerZones[0].Cookers[0];
    /// <summary>
    /// Empty for a zone that is not a CumulativePlateZone, so indexing it there throws.
    /// </summary>
    public IReadOnlyList<CumulativePlate> Stocks => (Zone as CumulativePlateZone)?.CumulativePlates ?? [];
    public List<CustomerPlate> Orders { get; } = [];
    public List<string> Events { get; } = [];
    public List<KitchenSound> Sounds { get; } = [];

    public bool InstantCook { get; set; }
    public bool NoBurn { get; set; }
    public bool CantBurn { get; set; }
    public float GarbageClickTime => 0.3f;
    public float BlockGarbagePlateTime => 0.5f;
    public Signal SceneShown { get; } = new();
    public Signal SecondChanceUsed { get; } = new();
    public Signal<Plate> PlateSold { get; } = new();

    /// <summary>
    /// The text holds the members of one zone object without its outer braces, which are added here
    /// with the bin.
    /// </summary>
    public static KitchenLayout LayoutOf(string zone) =>
        ContentFile.Parse<KitchenLayout>($$"""{ "bin": [860, -440], "zones": [{ {{zone}} }] }""", "test");

    /// <summary>
    /// Makes one tool per cooker row of the layout, tool0 for the first, so tools and rows match by
    /// position. Items unlock at level 2.
    /// </summary>
    public static RestaurantSO RestaurantOf(PlateType type, KitchenLayout layout)
    {
        var ingredients = Enumerable.Range(0, Cookbook.IngredientCount(type))
            .Select(i => new IngredientSO { Name = $"food{i}", UnlockLevel = 2, TipsAmount = [1, 2, 3], LevelUpCosts = [1, 1] });
        var dish = Cookbook.Create(type, Tool("tray"), [.. ingredients], cantGarbage: type is PlateType.JapanSmoothie);
        var zone = new ZoneDataSO(dish, [.. layout.Zones[0].Cookers.Select((_, row) => Tool($"tool{row}"))]);
        // The name lends it a room; its items have no sprites.
        var restaurant = new RestaurantSO { Name = "1-1-pancakes", Zones = [zone] };
        // Built for the effect of its construction alone, as the result is dropped.
        _ = new GameContent([new WorldSettingsSO { Restaurants = [restaurant] }], new CustomersSO([4]));
        return restaurant;

        static ToolSO Tool(string name) => new()
        {
            Name = name,
            UnlockLevel = 2,
            QuantityAmount = [1, 2, 2],
            TimeAmount = [2, 2, 2],
            OvercookTimeAmount = [4, 4, 4],
            LevelUpCosts = [1, 1],
        };
    }

    public static int[] Positions(Plate plate) => [.. plate.PlateElements.Select(element => element.UpgradableIndex)];

    public CustomerPlate Line(params int[] positions) => new(Dish.PlateType, [.. positions.Select(position => Dish.Ingredients[position])]);

    public void Order(params int[] positions) => Orders.Add(Line(positions));

    /// <summary>
    /// No time is asked for between taps, so naming the same piece twice makes a double tap.
    /// </summary>
    public void Tap(params Component[] pieces)
    {
        foreach (var piece in pieces)
            Game.Tap(piece.Node, seconds: 0);
    }

    public void TapButtons(params int[] positions)
    {
        foreach (var position in positions)
            Game.Tap($"food{position}", seconds: 0);
    }

    /// <summary>Starts an ingredient, waits until it is done and taps its cooker.</summary>
    public void Cook(int position = 0)
    {
        TapButtons(position);
        Game.Wait(Cooks);
        // With several cooker rows the position picks the row, otherwise the food is in row 0.
        // Food that finds no room stays on the cooker.
        Tap(Zone.CookerZones[Zone.CookerZones.Count > 1 ? position : 0].Cookers[0]);
    }

    public bool TrySell(Plate plate)
    {
        if (Orders.Find(order => order.ComparePlate(plate.PlateData.PlateType, plate.PlateElements)) is not { } line)
            return false;
        // The order goes before the signal is raised, so a listener to PlateSold no longer finds
        // it in Orders.
        Orders.Remove(line);
        PlateSold.Raise(plate);
        return true;
    }

    public void Play(KitchenSound sound) => Sounds.Add(sound);

    public void Dispose() => Game.Dispose();
}
