/*
 * Handles a customer's order, from its icons to the last plate delivered. CreateMenu makes one
 * icon for each line, CheckPlate claims an icon for a plate that is sold, and RemovePlate settles
 * it when the plate lands. The lines and icons are matched by position, so both lists must change
 * together. The visit code waits on platesOnTheirWay before it ends.
 */
using SkilletStreet.Game.Level.Kitchen.Plates;
using SkilletStreet.Game.Level.Orders;
using SkilletStreet.Game.LevelUi.Hud;

namespace SkilletStreet.Game.Level.Customers;

public sealed partial class Customer
{
    private const int FirstPraisedCombo = 3;

    private readonly List<CustomerMenuPlate> customerMenuPlates = [];
    /// <summary>
    /// Raised by CheckPlate and lowered near the end of AnimMenu. Every claim needs its landing, or
    /// the customer would wait for ever.
    /// </summary>
    private int platesOnTheirWay;

    /// <summary>One icon for each line that has not been delivered, in the order's order.</summary>
    public IReadOnlyList<CustomerMenuPlate> CustomerMenuPlates => customerMenuPlates;

    /// <summary>Claims the first line that the plate meets and no other plate is flying to.</summary>
    public CustomerMenuPlate? CheckPlate(Plate plate)
    {
        foreach (var (line, icon) in customerMenu.CustomerPlates.Zip(customerMenuPlates))
        {
            // An icon with a Customer is already claimed, so a second equal plate goes on to the
            // next matching line.
            if (icon.Customer is not null || !line.ComparePlate(plate.PlateData.PlateType, plate.PlateElements))
                continue;
            icon.Claim(this, line);
            platesOnTheirWay++;
            return icon;
        }

        return null;
    }

    /// <summary>The plate sold to this icon has landed.</summary>
    public void RemovePlate(CustomerMenuPlate icon) => Run(AnimMenu(icon));

    private void CreateMenu()
    {
        foreach (var line in customerMenu.CustomerPlates)
        {
            var icon = gameManager.GetCustomerMenuPlate(line.PlateType)!;
            icon.EnablePlate(line.PlateIngredients);
            MenuHolder.Add(icon.Node);
            customerMenuPlates.Add(icon);
        }
    }

    private IEnumerator<Wait> AnimMenu(CustomerMenuPlate icon)
    {
        // By position: an order may hold the very same line twice.
        customerMenu.CustomerPlates.RemoveAt(customerMenuPlates.IndexOf(icon));
        // Removed after its index has been used for the line. The icon is now out of
        // DisableCustomer's reach, so this routine has to return it to the pool itself.
        customerMenuPlates.Remove(icon);
        // Stored now, because another plate may land during the waits below. With two in flight,
        // both routines would later read a count of 0 and both would finish the visit.
        var last = customerMenuPlates.Count == 0;
        if (last)
        {
            CustomerReady = false;
            CustomerTimer.StopTimer();
        }
        else if (!customerExit)
        {
            // A percentage of the full wait, not of what is left: a wait of 20 at 25 percent adds
            // 5.
            CustomerTimer.AddTime(CurrentLevel.CustomersWaitTime * CurrentLevel.IncreaseTimePercent / 100);
            CustomerDeliver();
        }

        icon.PlayDelivered();
        OnCustomerDish.Raise(icon);
        // A hidden icon also ends the wait, which might otherwise never finish.
        yield return Wait.Until(() => icon.EnableCheck || !icon.Node.IsShown);
        yield return Wait.For(TickOff(icon));

        if (CurrentLevel.Dishes != 0)
            gameInterface.GetCustomerObjetive()?.FlyFrom(icon.Node.WorldPosition);
        gameManager.ReturnCustomerPrefab(icon.Node);
        yield return Wait.EndOfFrame;

        // Lowered for every plate, not just the last, since the visit's loops wait for 0.
        platesOnTheirWay--;
        if (!last)
            yield break;
        CustomerServed = true;
        // Does nothing if the customer is already leaving, but the served event below is still
        // raised.
        FinishCustomer();
        OnCustomerServed.Raise(CustomerID, Node.WorldPosition);
    }

    private IEnumerator<Wait> TickOff(CustomerMenuPlate icon)
    {
        AudioManager.Instance.PlaySfxClip("sale");
        var check = ShowMark(gameInterface.GetCustomerCheck(), icon);
        if (icon.ComboPlateIndex < FirstPraisedCombo)
        {
            yield return Wait.Seconds(check);
            yield break;
        }

        yield return Wait.Seconds(check / 2);
        // Combo index 3 uses text 0. A check of 0.8 s and a text of 1 s wait 0.4 + 0.5 = 0.9 s in
        // all.
        yield return Wait.Seconds(ShowMark(gameInterface.ComboTextsInstances[icon.ComboPlateIndex - FirstPraisedCombo], icon) / 2);
    }

    /// <summary>Returns how long the mark plays.</summary>
    private static float ShowMark(Node? mark, CustomerMenuPlate icon)
    {
        if (mark is null)
            return 0;
        // Switched off and on so that a mark still showing from an earlier plate is enabled
        // afresh.
        mark.Active = false;
        mark.Active = true;
        mark.WorldPosition = icon.Node.WorldPosition;
        return mark.Get<PopMark>()!.Length;
    }
}
