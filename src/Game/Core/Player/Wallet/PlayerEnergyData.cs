namespace SkilletStreet.Game.Core.Player.Wallet;

/// <summary>The player's lives, their refill clock, and the window of infinite lives.</summary>
public sealed class PlayerEnergyData
{
    private readonly GameController game;
    private DateTime infiniteEnergyTimeLimit;
    private DateTime dailyEnergyDate;

    public PlayerEnergyData(GameController game, SerializablePlayerEnergyData? record = null)
    {
        this.game = game;
        CurrentEnergy = MaxHearts;
        if (record is not { EnergyTime: { } nextLife, InfiniteEnergyTimeLimit: { } infiniteEnd, DailyEnergyDate: { } dailyLife })
            return;

        CurrentEnergy = Math.Clamp(record.CurrentEnergy, 0, MaxHearts);
        EnergyTime = nextLife.ToDateTime();
        infiniteEnergyTimeLimit = infiniteEnd.ToDateTime();
        dailyEnergyDate = dailyLife.ToDateTime();
    }

    public Signal<bool> OnEnergyChanged { get; } = new();

    public int CurrentEnergy { get; private set; }

    /// <summary>When the next life is due.</summary>
    public DateTime EnergyTime { get; set; }

    private int MaxHearts => game.GameSettings.MaxHearts;
    private TimeSpan RefillPeriod => TimeSpan.FromSeconds(game.GameSettings.HeartRecoveryTime);

    public void SetCurrentEnergy(int energy, bool callEvent)
    {
        bool loss = energy < CurrentEnergy;
        if (loss && CurrentEnergy == MaxHearts)
            EnergyTime = game.GetTime() + RefillPeriod;
        else if (!loss && energy < MaxHearts && GetNextLifeSpan() <= TimeSpan.Zero)
            EnergyTime += RefillPeriod; // From where the last period ended, so that time spent away counts.

        CurrentEnergy = Math.Clamp(loss && HasInfiniteEnergy() ? CurrentEnergy : energy, 0, MaxHearts);
        if (callEvent)
            OnEnergyChanged.Raise(true);
    }

    /// <summary>Answers false, and adds nothing, when the lives are full.</summary>
    public bool AddEnergy(int energy, bool callEvent)
    {
        if (CurrentEnergy >= MaxHearts)
            return false;
        SetCurrentEnergy(Owned.Add(CurrentEnergy, energy), callEvent);
        if (callEvent)
            OnEnergyChanged.Raise(true);
        return true;
    }

    public void AddInfiniteEnergyTime(int minutesToAdd)
    {
        infiniteEnergyTimeLimit = Later(HasInfiniteEnergy() ? infiniteEnergyTimeLimit : game.GetTime(), minutesToAdd);
        CurrentEnergy = MaxHearts;
        OnEnergyChanged.Raise(true);
    }

    public bool HasInfiniteEnergy() => infiniteEnergyTimeLimit > game.GetTime();

    public TimeSpan GetRemainingInfiniteEnergyTime() => infiniteEnergyTimeLimit - game.GetTime();

    public TimeSpan GetNextLifeSpan() => EnergyTime - game.GetTime();

    public DateTime GetFullEnergyDate() => EnergyTime + RefillPeriod * Math.Max(0, MaxHearts - CurrentEnergy - 1);

    public bool IsDailyEnergyAvailable() => dailyEnergyDate < game.GetTime();

    /// <summary>Marks today's free life as taken. The caller grants it.</summary>
    public void ClaimDailyEnergy()
    {
        dailyEnergyDate = GameUtils.GetNextDay(game.GetTime());
        OnEnergyChanged.Raise(true);
    }

    public SerializablePlayerEnergyData Serialize() => new()
    {
        CurrentEnergy = CurrentEnergy,
        EnergyTime = new(EnergyTime),
        InfiniteEnergyTimeLimit = new(infiniteEnergyTimeLimit),
        DailyEnergyDate = new(dailyEnergyDate),
    };

    /// <summary>Gifts of infinite lives may add up past the last date there is, which then stands for forever.</summary>
    private static DateTime Later(DateTime from, int minutes) =>
        new(Math.Clamp(from.Ticks + minutes * TimeSpan.TicksPerMinute, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), from.Kind);
}
