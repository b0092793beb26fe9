using SkilletStreet.Game.Level.Kitchen.Cookers;
using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen.Plates;

/// <summary>An oven that bakes a whole plate. Its taps are its twin plate's, so blocking one blocks both.</summary>
public sealed class PlateCooker(CookersLayout layout, CookablePlate twin) : OvenCooker(layout)
{
    public CookablePlate CookablePlate => twin;

    protected override void PlayCookedSfx() => Host.Play(KitchenSound.Cooked);
    protected override IEnumerable<Node> OverFood => [twin.Node.On(Layout.Food).Set(node => node.IgnoresPointer = true)];

    public override void InitCooker(Zone zone, ToolSO tool, PlateDataSO dish)
    {
        twin.InitPlate(dish, 0);
        twin.Node.Name = null;
        base.InitCooker(zone, tool, dish);
    }

    public void AddPlate(CookablePlate plate)
    {
        twin.StartCookingPlate(plate, this);
        StartCookTimer(null);
    }

    // A burnt dish is the cooker's to throw away: the lesson about burning waits for exactly that.
    public override void OnPointerDown()
    {
        if (Overcooked)
            base.OnPointerDown();
        else if (!BlockElement)
            twin.OnPointerDown();
    }

    /// <summary>The twin plate has been emptied, by a sale or a throw.</summary>
    public void ClearFromCooker() => base.ClearCooker();

    public override void ClearCooker()
    {
        if (twin.IsPlateFree())
            ClearFromCooker();
        else
            twin.ClearPlate();
    }

    public override Cooker? GetCooker(IOrderLine order) => twin.GetCooker(order) ? this : null;

    protected override void OnCooktimerFinished()
    {
        twin.FinishCookingPlate();
        base.OnCooktimerFinished();
    }

    protected override void OnOvercooktimerFinished()
    {
        twin.FinishOvercookedPlate();
        base.OnOvercooktimerFinished();
    }
}
