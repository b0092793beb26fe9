/*
 * Keeps the shift's coins, dishes, likes and combo coins, and judges them against the level's
 * goals. SellPlate is called with a finished plate and pays through EarnAmount, while the On...
 * handlers add to the totals as customers and combos report. IsGameWin only reads these totals, so
 * it can be asked at any moment; a goal of 0 counts as met.
 */
using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.Level.Kitchen.Plates;
using SkilletStreet.Game.Level.Orders;

namespace SkilletStreet.Game.Level;

public partial class GameManager
{
    private int currentComboCounter;

    public int CurrentCoins { get; set; }
    public int CurrentDishes { get; private set; }
    public int CurrentLikes { get; private set; }
    public int CurrentComboCoins { get; private set; }

    private int CoinMultiplier => gameController.EnableMultiplieCost ? 2 : 1;

    /// <summary>Offers the plate to the most impatient customer first. Returns the order it meets, or null when nobody wants it.</summary>
    public CustomerMenuPlate? SellPlate(Plate plate)
    {
        SortQueue();
        foreach (var customer in customerQueue)
        {
            if (!customer.CustomerReady || customer.CheckPlate(plate) is not { CustomerPlate: { } line } order)
                continue;

            // The bill takes the change in coins, not the price, so it includes the boost and
            // whatever listeners add before the order is returned. A price of 10 with the boost on
            // bills at least 20.
            var before = CurrentCoins;
            EarnAmount(line.PlatePrice);
            OnPlateSell.Raise(plate);
            order.SetComboPlate(currentComboCounter);
            customer.Bill += CurrentCoins - before;
            return order;
        }

        return null;
    }

    /// <summary>
    /// The test for coins above 0 keeps a level from being won with empty hands, even if its goals
    /// are all 0.
    /// </summary>
    public bool IsGameWin() =>
        (CurrentLevel.IsTimed ? CurrentTime < 1 : CustomersInQueue <= 0)
        && CurrentCoins > 0
        && CurrentCoins >= CurrentLevel.Coins
        && CurrentDishes >= CurrentLevel.Dishes
        && CurrentLikes >= CurrentLevel.Likes
        && CurrentComboCoins >= CurrentLevel.Combos
        && gameController.LoseReason == LoseReason.None;

    /// <summary>What a like pays in this level, boost included.</summary>
    public int LikeCoins => CurrentLevel.Likes == 0 ? 0 : Restaurant.LikeAmount * CoinMultiplier;

    /// <summary>
    /// The level's goals choose the pay: the plate's price if there is a coin goal, else the flat
    /// DishAmount if there is a dish goal, else nothing. With the boost, a price of 10 earns 20 on
    /// a coin level.
    /// </summary>
    private void EarnAmount(int price)
    {
        CurrentCoins += CoinMultiplier * (CurrentLevel.Coins != 0 ? price : CurrentLevel.Dishes != 0 ? Restaurant.DishAmount : 0);
        gameInterface.CoinsText(CurrentCoins);
    }

    private void OnCustomerDished(CustomerMenuPlate order) => gameInterface.DishText(++CurrentDishes);

    private void OnCustomerLike()
    {
        CurrentCoins += LikeCoins;
        gameInterface.LikeText(++CurrentLikes);
    }

    private void OnCombo(int combo, int comboCoins)
    {
        // Combo coins count twice, as takings and towards the combo goal, and the boost is not
        // applied here.
        CurrentCoins += comboCoins;
        CurrentComboCoins += comboCoins;
        currentComboCounter = combo;
        gameInterface.CoinsText(CurrentCoins);
    }

    private void OnCustomerGone(Customer customer)
    {
        // The count drops first, so IsGameWin already sees this customer as gone when the walk-out
        // is judged.
        gameInterface.QueueText(--CustomersInQueue);
        if (CurrentLevel.CustomersCantGo && !customer.CustomerServed)
            Run(CustomerWalkedOut(customer.Node.WorldPosition));
    }
}
