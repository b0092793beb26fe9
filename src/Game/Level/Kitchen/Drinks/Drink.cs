using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Looks;
using SkilletStreet.Game.Level.Kitchen.Plates;
using SkilletStreet.Game.Level.Kitchen.Timers;

namespace SkilletStreet.Game.Level.Kitchen.Drinks;

/// <summary>A glass that refills after every sale. It always holds its drink, and is never thrown away.</summary>
/// <param name="fillsItself">False where a pot or a bottle comes to pour.</param>
public sealed class Drink(PlatesLayout layout, bool fillsItself) : Plate(layout)
{
    public static readonly Broadcast<int> OnRefillDrink = new();

    private readonly KitchenElementLevel empty = new("empty");
    private readonly KitchenElementLevel jet = new("jet");
    private readonly BoostMarker instantCook = new("instant", 48);
    private int index;

    /// <summary>Full, and ready to be served.</summary>
    public bool Enable { get; private set; }
    public RefillTimer RefillTimer { get; } = new();
    public override bool CanServe => Enable;

    public bool IsBeingPoured
    {
        get => jet.Active;
        set => jet.Active = value;
    }

    private float RefillTime => PlateData.PlateTool.GetUpgradeableTime();

    public override void InitPlate(PlateDataSO dish, int position)
    {
        index = position;
        base.InitPlate(dish, position);
        Elements.Add(dish.Ingredients[0]);
        Picture.Show(Elements);
        Picture.Layer(0).FillMode = FillMode.BottomToTop;
        empty.InitElementLevel(dish.Ingredients[0]);
        if (Layout.Jet is not null)
            jet.InitElementLevel(dish.Ingredients[0]);
        // Over the saucer, under the drink.
        Picture.Add(new Node().Holding(empty, jet.On(Layout.Jet ?? Spot.Origin).Hidden())).SiblingIndex = 1;
        if (Node.IsShown)
            StartRefillTimer();
    }

    /// <summary>A glass is cleared by being full again.</summary>
    public override void ClearPlate() => (Enable, empty.Active, Picture.Layer(0).FillAmount) = (true, false, 1);

    public override void OnPointerDown()
    {
        if (BlockElement || !Enable)
            return;
        KitchenElementClicked();
        SellPlate();
    }

    protected override void SellPlate()
    {
        if (Host.TrySell(this))
            StartRefillTimer();
    }

    protected override Node Build()
    {
        var root = base.Build().Holding(RefillTimer.Node.On(Layout.Gauge), instantCook.On(Layout.Gauge));
        root.Attach(new TimerEndAnimation(RefillTimer, () => RefillTime, Body));
        return fillsItself ? root.With(new TimerBoolAnimation(RefillTimer, jet)) : root;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(RefillTimer.OnTimerFinish, OnRefilled);
    }

    protected override void Update()
    {
        base.Update();
        // Stops short of the rim, so that a glass that cannot be served yet never looks full.
        if (empty.Active && PlateData is not null)
            Picture.Layer(0).FillAmount = 0.06f + 0.58f * RefillTimer.Lerp;
    }

    private void StartRefillTimer()
    {
        (Enable, empty.Active, Picture.Layer(0).FillAmount) = (false, true, 0);
        OnRefillDrink.Raise(index);
        RefillTimer.InitTimer(RefillTime);
        Host.Play(KitchenSound.DrinkFilling);
        instantCook.Show(false);
    }

    private void OnRefilled()
    {
        instantCook.Show(Host.InstantCook);
        Host.Play(KitchenSound.DrinkReady);
        ClearPlate();
    }
}
