namespace SkilletStreet.Game.Core.Player.Wallet;

/// <summary>The wallet: gems, boosts and cakes, and the way to the coins of the world the player is in.</summary>
public sealed class PlayerInventoryData
{
    public const int PowerupKinds = (int)POWERUPS.SECOND_CHANCE + 1;

    private readonly PlayerProgressData progress;
    private readonly GameSettingsSO settings;
    private readonly int[] powerups = new int[PowerupKinds];

    public PlayerInventoryData(PlayerProgressData progress, GameSettingsSO settings, SerializablePlayerInventoryData? record = null)
    {
        this.progress = progress;
        this.settings = settings;
        if (record is { Powerups: not null })
        {
            Gems = Owned.Read(record.Gems, "gems");
            powerups = Owned.Read(Saved.Fitted(record.Powerups, PowerupKinds), "boost stocks");
            Cakes = Owned.Read(record.Cakes, "cakes");
        }
        else
        {
            powerups[(int)POWERUPS.TIME] = 3;
            powerups[(int)POWERUPS.CUSTOMERS] = 3;
            powerups[(int)POWERUPS.SECOND_CHANCE] = 1;
        }
    }

    public Signal<bool> OnGemsChanged { get; } = new();
    public Signal<int> OnGemsChangedAmount { get; } = new();
    public Signal<bool> OnPowerUpsChanged { get; } = new();
    public Signal<bool> OnCakesChanged { get; } = new();
    public Signal<bool> OnCoinsChanged { get; } = new();
    public Signal<BUY_SOURCE> OnInsufficientGems { get; } = new();
    public Signal OnInsufficientCoins { get; } = new();

    public int Gems { get; private set; }
    public int Cakes { get; private set; }
    public int Coins => CurrentWorldData.Coins;
    public WorldData CurrentWorldData => progress.CurrentWorldData;

    public void SetGems(int amount)
    {
        Gems = Owned.Fit(amount);
        OnGemsChanged.Raise(true);
    }

    /// <summary>Answers what was added, which is less than asked when the purse is near full.</summary>
    public int AddGems(int amount) => ChangeGems(amount);

    /// <summary>Answers whether there were enough. When short, a checked payment takes nothing and an unchecked one all there is.</summary>
    public bool RemoveGems(int amount, BUY_SOURCE buySource, bool checkInsufficient = true)
    {
        bool enough = Gems >= amount;
        if (!enough && checkInsufficient)
        {
            OnInsufficientGems.Raise(buySource);
            return false;
        }

        ChangeGems(-(long)Owned.Given(amount));
        return enough;
    }

    public int GetPowerup(POWERUPS powerup) => GetPowerup((int)powerup);

    public int GetPowerup(int index) => index < powerups.Length ? powerups[index] : 0;

    public void AddPowerup(POWERUPS powerup, int amount)
    {
        if (amount > 0)
            AddPowerup((int)powerup, amount);
    }

    public void AddPowerup(int index, int amount) => ChangePowerup(index, amount);

    public void RemovePowerup(POWERUPS powerup, int amount) => RemovePowerup((int)powerup, amount);

    public void RemovePowerup(int index, int amount) => ChangePowerup(index, -(long)Owned.Given(amount));

    public void AddCakes(int amount) => ChangeCakes(amount);

    /// <summary>Adds as many as fit under the limit, and answers how many that was.</summary>
    public int AddCakes(int amount, int limit)
    {
        int added = (int)Math.Max(0, Math.Min(amount, (long)limit - Cakes));
        if (added > 0)
            AddCakes(added);
        return added;
    }

    public bool RemoveCake()
    {
        if (Cakes == 0)
            return false;
        ChangeCakes(-1);
        return true;
    }

    /// <summary>Answers what was added, which is less than asked when the world's coins are near full.</summary>
    public int AddCoins(int amount)
    {
        int added = CurrentWorldData.AddCoins(amount);
        OnCoinsChanged.Raise(true);
        return added;
    }

    /// <summary>Sets the current world's coins, and tells the bars and the save as any other change does.</summary>
    public void SetCoins(int amount)
    {
        CurrentWorldData.SetCoins(amount);
        OnCoinsChanged.Raise(true);
    }

    public void RemoveCoins(int amount)
    {
        CurrentWorldData.RemoveCoins(amount);
        OnCoinsChanged.Raise(true);
    }

    /// <summary>Pays a price in coins, if allowed making up what is missing with gems. A failed payment takes nothing.</summary>
    public CoinTransaction RemoveCoins(int amount, BUY_SOURCE buySource, bool wantToPayWithGems)
    {
        var payment = RemoveCoinsTransaction(amount);
        if (!payment.Success && wantToPayWithGems)
            payment = PayWithGemsTransaction(amount, Coins);

        if (!payment.Success && wantToPayWithGems)
            OnInsufficientGems.Raise(buySource);
        else if (!payment.Success)
            OnInsufficientCoins.Raise();

        if (payment.CoinSpent > 0)
            RemoveCoins(payment.CoinSpent);
        if (payment.GemSpent > 0)
            RemoveGems(payment.GemSpent, buySource);
        return payment;
    }

    public CoinTransaction RemoveCoinsTransaction(int amount) => CurrentWorldData.RemoveCoinsTransaction(amount);

    /// <summary>A quote for paying with every coin of the world and the rest in gems.</summary>
    public CoinTransaction PayWithGemsTransaction(int amount, int coinsInWorld)
    {
        long gemsNeeded = GemsToMakeUp(amount, coinsInWorld);
        return Gems >= gemsNeeded ? new(true, coinsInWorld, (int)gemsNeeded) : CoinTransaction.Failure;
    }

    /// <summary>
    /// The gems that make up what the coins lack of a price; 0 when they are enough. In double precision, as single precision would
    /// charge a few gems too few for a price of many millions.
    /// </summary>
    public long GemsToMakeUp(int price, int coinsInWorld) =>
        (long)Math.Max(0, Math.Ceiling(((long)price - coinsInWorld) / (double)settings.GemToCoin));

    public SerializablePlayerInventoryData Serialize() => new() { Gems = Gems, Powerups = [.. powerups], Cakes = Cakes };

    // The amount event tells what the purse really moved by, so that no listener counts gems that did not fit.
    private int ChangeGems(long change)
    {
        int before = Gems;
        SetGems(Owned.Add(Gems, change));
        OnGemsChangedAmount.Raise(Gems - before);
        return Gems - before;
    }

    private void ChangePowerup(int index, long change)
    {
        powerups[index] = Owned.Add(powerups[index], change);
        OnPowerUpsChanged.Raise(true);
    }

    private void ChangeCakes(long change)
    {
        Cakes = Owned.Add(Cakes, change);
        OnCakesChanged.Raise(true);
    }
}
