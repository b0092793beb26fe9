using SkilletStreet.Game.Level.Customers;

namespace SkilletStreet.Game.Level;

public partial class GameManager
{
    private const float WorthAPowerUp = 0.9f;

    private IEnumerable<Customer> ReadyCustomers => customerQueue.Where(customer => customer.CustomerReady);

    private IEnumerable<Customer> LosingPatience => ReadyCustomers.Where(customer => !customer.CustomerTimer.TimerPaused);

    /// <summary>Whether a cake or a freeze would do anybody any good.</summary>
    public bool AreCustomerReady() => LosingPatience.Any(customer => customer.CustomerPercentage <= WorthAPowerUp);

    /// <summary>Chooses who gets a cake, and holds their patience until it lands.</summary>
    public Customer? CustomerCake()
    {
        var target = Tutorial.IsShown ? customerQueue.FirstOrDefault() : LosingPatience.MinBy(customer => customer.CustomerPercentage);
        if (target is null)
            return null;

        target.CustomerTimer.PauseTimer();
        customerQueue.Remove(target);
        customerQueue.Add(target);
        SortQueue();
        Cocktails++;
        return target;
    }

    public void PauseCustomers()
    {
        foreach (var customer in ReadyCustomers)
            customer.CustomerTimer.PauseTimer();
    }

    public void FreezeCustomers()
    {
        foreach (var customer in ReadyCustomers)
        {
            customer.CustomerTimer.FreezeTimer();
            customer.CustomerTimer.EnableHeartParticles();
        }

        Freeze++;
    }

    /// <summary>Puts the armed boosts into effect: from now on they cannot be taken back.</summary>
    public void BlockPowerUps()
    {
        if (ended)
            return;
        gameController.BlockMultiplieCost |= gameController.EnableMultiplieCost;
        gameController.BlockNoBurn |= gameController.EnableNoBurn;
        gameController.BlockInstantCook |= gameController.EnableInstantCook;
        if (gameController.EnableNoBurn)
            OnNoBurnActivated.Raise();
    }

    // They stay marked as in use until the result has been booked, since its report names them.
    private void WastePowerUps()
    {
        Waste(POWERUPS.MULTIPLY_COINS, gameController.BlockMultiplieCost);
        Waste(POWERUPS.INSTANT_COOK, gameController.BlockInstantCook);
        Waste(POWERUPS.NO_BURN, gameController.BlockNoBurn);
    }

    private void Waste(POWERUPS boost, bool inEffect)
    {
        if (!inEffect)
            return;
        gameController.PlayerData.Inventory.RemovePowerup(boost, 1);
        OnPowerUpUsed.Raise(boost, IsGameWin());
    }
}
