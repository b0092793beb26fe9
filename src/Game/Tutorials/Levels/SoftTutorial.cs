/*
 * Works out each frame whether the player has been idle long enough, and if so aims the hand at
 * the next tap that moves an order along. Two signals drive the clock: the first customer starts
 * it and each tap on a kitchen element restarts it. The target is worked out afresh from the
 * queue, plates and cookers, so the hint follows the kitchen as it changes.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.Level.Kitchen;
using SkilletStreet.Game.Level.Kitchen.Cookers;
using SkilletStreet.Game.Level.Kitchen.Plates;
using SkilletStreet.Game.Level.Orders;
using SkilletStreet.Game.Tutorials.Overlay;

namespace SkilletStreet.Game.Tutorials.Levels;

/// <summary>Points at the next useful thing to tap when the player has left the kitchen alone for a while.</summary>
public sealed class SoftTutorial(TutorialRestaurant tutorial) : View
{
    private const float WaitTime = 5;

    private bool firstCustomer;
    private double lastTimeClick;

    public TutorialHand Hand { get; } = new();

    protected override Node Build() => Screen(Hand);

    protected override void OnEnable()
    {
        Listen(Customer.OnCustomerInit, CustomerInit);
        Listen(KitchenElement.OnKitchenElementClicked, KitchenElementClicked);
    }

    protected override void Update()
    {
        // With a last tap at 12 the hand stays away until 17. It also hides while the scripted
        // lesson is shown or the time scale is 0, so the two never point at once.
        if (!firstCustomer || Time.Now < lastTimeClick + WaitTime || tutorial.IsShown || Time.Scale == 0)
            Hand.Hide();
        else
            EnableSoftTutorial();
    }

    /// <summary>
    /// Works back from the finished dish: a complete plate is the tap itself, then a cooker that
    /// can supply the missing ingredient, then the ingredient to start cooking. Null means that
    /// this order offers no tap now.
    /// </summary>
    private static Node? NextTap(CustomerMenuPlate line)
    {
        var level = GameManager.Instance;
        if (level.GetPlate(line) is not { } plate)
            return null;
        if (FirstMissing(line, plate) is not { } missing)
            return plate.Node;
        if (level.GetCooker(line) is { } cooker && (cooker.CurrentIngredient == missing || cooker is PlateCooker))
            return cooker.Node;
        return level.CanCook(line) ? level.GetIngredient(missing) : null;
    }

    /// <summary>
    /// Follows the order's own sequence: if it lists A, B, C and the plate holds A and C, the
    /// answer is B. Null means the plate is complete.
    /// </summary>
    private static IngredientSO? FirstMissing(CustomerMenuPlate line, Plate plate)
    {
        foreach (var ingredient in line.PlateIngredients)
        {
            if (!plate.PlateElements.Contains(ingredient))
                return ingredient;
        }
        return null;
    }

    private void CustomerInit(Customer customer)
    {
        // Later customers must not restart the clock, or a steady stream of them would keep the
        // hint away.
        if (!firstCustomer)
            (firstCustomer, lastTimeClick) = (true, Time.Now);
    }

    private void KitchenElementClicked()
    {
        lastTimeClick = Time.Now;
        Hand.Hide();
    }

    private void EnableSoftTutorial()
    {
        var target = GameManager.Instance.CustomerQueue.FirstAnswer(
            static customer => customer.CustomerReady ? customer.CustomerMenuPlates.FirstAnswer(NextTap) : null);

        Hand.SetTarget(target);
        // A cooker still at work is the right place but not yet a useful tap, so the hand waits
        // for it. PopIn runs only on a hidden hand, since this method is called every frame.
        if (target is null || target.Get<Cooker>() is { Cooked: false })
            Hand.Hide();
        else if (!Hand.Node.Active)
            Hand.Node.PopIn();
    }
}
