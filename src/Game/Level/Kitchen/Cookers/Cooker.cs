/*
 * Runs the cycle of one slot. InitCooker comes first, since it sets the zone and tool that the
 * rest relies on. StartCookTimer fills an empty slot, OnCooktimerFinished marks the food cooked
 * and may start the overcook timer, and OnOvercooktimerFinished marks it burnt. The flags add up
 * along the way, so burnt food has Enable, Cooked and Overcooked all set, until ClearCooker resets
 * them together.
 */
using SkilletStreet.Game.Level.Kitchen.Layouts;

namespace SkilletStreet.Game.Level.Kitchen.Cookers;

/// <summary>One cooking slot: empty, cooking, cooked and, if left too long, burnt.</summary>
public partial class Cooker(CookersLayout layout) : KitchenElement
{
    private const int InstantCookFrames = 3;

    public static readonly Broadcast OnFinishCooker = new();
    public static readonly Broadcast<Cooker> OnBurnCooker = new();
    public static readonly Broadcast<Vector2> OnGarbageCooker = new();
    public static readonly Broadcast OnClickCooker = new();

    private Zone cookerZone = null!;

    /// <summary>In use: cooking, cooked or burnt.</summary>
    public bool Enable { get; private set; }
    public bool Cooked { get; private set; }
    public bool Overcooked { get; private set; }
    public ToolSO CookerUpgradable { get; private set; } = null!;
    public IngredientSO? CurrentIngredient { get; private set; }
    public bool AutoRealease => layout.AutoRelease;

    protected CookersLayout Layout => layout;
    /// <summary>
    /// An empty list of overcook times means that the tool's food cannot burn.
    /// </summary>
    protected virtual bool CanBurn => CookerUpgradable.OvercookTimeAmount is not [];
    protected virtual bool AnnouncesFinish => true;
    protected virtual bool GreetsAsNewTool => true;

    public virtual void InitCooker(Zone zone, ToolSO tool, PlateDataSO dish)
    {
        (cookerZone, CookerUpgradable) = (zone, tool);
        ShowTool(tool, dish);
        if (GreetsAsNewTool && tool.IsNewTool())
            Greet();
        ClearCooker();
    }

    /// <summary>
    /// False when the layout demands a free plate and there is none. It does not report a slot
    /// already in use, which StartCookTimer ignores, so pick a free one first, as CookerZone does.
    /// </summary>
    public bool EnableCooker(IngredientSO ingredient, Vector2? from = null)
    {
        if (layout.NeedFreePlate && cookerZone.IsPlateFree() == 0)
            return false;
        StartCookTimer(ingredient, from);
        return true;
    }

    public override void OnPointerDown()
    {
        if (BlockElement)
            return;
        KitchenElementClicked();
        if (AutoRealease)
            return;
        AddIngredientToPlate();
        OnClickCooker.Raise();
        // Enable is read after the attempt to move the food, so the touch sound is left out when
        // the tap emptied the slot.
        if (Enable)
            Host.Play(KitchenSound.Touch);
    }

    public void GarbageCooker()
    {
        // The slot is emptied before the broadcast, so listeners find it free.
        ClearCooker();
        OnGarbageCooker.Raise(Node.WorldPosition);
    }

    public virtual void ClearCooker()
    {
        (Enable, Cooked, Overcooked, CurrentIngredient) = (false, false, false, null);
        OvercookTimer.AnimOut();
        ShowState();
    }

    /// <summary>
    /// Food that is still cooking counts as well; only burnt food is ruled out.
    /// </summary>
    public virtual Cooker? GetCooker(IOrderLine order) =>
        !Overcooked && order.PlateIngredients.Contains(CurrentIngredient) ? this : null;

    protected override bool IsMeantBy(UpgradableSO item, RestaurantStepType step) => item == CookerUpgradable;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(CookTimer.OnTimerFinish, OnCooktimerFinished);
        Listen(OvercookTimer.OnTimerFinish, OnOvercooktimerFinished);
        Listen(OvercookTimer.OnTimerDisable, ShowNoBurn);
        Listen(Host.SecondChanceUsed, OnUseSecondChance);
    }

    protected void StartCookTimer(IngredientSO? ingredient, Vector2? from = null)
    {
        if (Enable)
            return;
        (Enable, CurrentIngredient) = (true, ingredient);
        // ShowStart reads the flags, so they are set just before it.
        ShowStart(from);
        if (Host.InstantCook)
            Run(InstantWait());
        else
            CookTimer.InitTimer(CookerUpgradable.GetUpgradeableTime());
        PlayFryingSfx();
    }

    protected virtual void OnCooktimerFinished()
    {
        Cooked = true;
        PlayCookedSfx();
        ShowCooked();
        // With the no-burn boost the overcook timer is not started, and the food stays cooked
        // until it is taken.
        if (CanBurn && !Host.NoBurn)
            OvercookTimer.InitTimer(CookerUpgradable.GetUpgradeableOvercookTime());
        if (AutoRealease)
        {
            AddIngredientToPlate();
            // Clears the slot whether or not the plate took the food, so an auto-release cooker is
            // free again at once.
            ClearCooker();
        }
        if (AnnouncesFinish)
            OnFinishCooker.Raise();
    }

    protected virtual void OnOvercooktimerFinished()
    {
        Overcooked = true;
        ShowState();
        Body.Shake();
        Host.Play(KitchenSound.Burnt);
        OnBurnCooker.Raise(this);
    }

    protected virtual void PlayFryingSfx() => Host.Play(KitchenSound.Frying);

    protected virtual void PlayCookedSfx() => Host.Play(KitchenSound.Cooked);

    /// <summary>
    /// Burnt food goes only on a double tap. Cooked food leaves the slot only if the zone accepts
    /// it; otherwise it stays and the body shakes.
    /// </summary>
    private void AddIngredientToPlate()
    {
        if (Overcooked)
        {
            if (IsDoubleTap())
                GarbageCooker();
        }
        else if (Cooked && CurrentIngredient is not null)
        {
            if (cookerZone.AddIngredientToPlate(CurrentIngredient, Node.WorldPosition))
                ClearCooker();
            else
                Body.Shake(8);
        }
    }

    /// <summary>
    /// Ends in the same handler as the cook timer, but three frame ends later, so the start, with
    /// its frying sound, is over before the food counts as cooked.
    /// </summary>
    private IEnumerator<Wait> InstantWait()
    {
        for (var frame = 0; frame < InstantCookFrames; frame++)
            yield return Wait.EndOfFrame;
        OnCooktimerFinished();
    }

    private void OnUseSecondChance()
    {
        if (Overcooked)
            ClearCooker();
    }
}
