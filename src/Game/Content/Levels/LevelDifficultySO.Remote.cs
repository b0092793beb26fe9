/*
 * Moves a step's tuning to and from the record that carries it. ApplyRemoteLevel first asks
 * FindFault, which tries the record on a scratch step, and only then writes to this one, so a
 * refusal leaves the step as it was. CopyTuning serves both the trial and the real write, which
 * keeps what is checked the same as what is applied.
 */
namespace SkilletStreet.Game.Content.Levels;

public partial class LevelDifficultySO
{
    /// <summary>Overwrites the tuning. A record that would make the step unplayable is logged and changes nothing.</summary>
    public bool ApplyRemoteLevel(RemoteLevel remote)
    {
        if (FindFault(remote) is { } fault)
        {
            Log.Warning($"Skipped the remote tuning of {Name}: {fault}");
            return false;
        }

        CopyTuning(remote);
        // FindFault has already checked this part, so its result is not needed here. A record
        // without an event part leaves the step's own event settings alone.
        if (remote.EventLevel is not null)
            EventLevel?.ApplyRemoteConfig(remote.EventLevel);
        return true;
    }

    /// <summary>
    /// Restaurant, Level and Difficulty are not filled in and stay 0, so a caller that wants
    /// ApplyTo to find this step must set them.
    /// </summary>
    public RemoteLevel AsRemoteLevel() => new()
    {
        TicketLevel = TicketLevel,
        LevelStartTime = LevelStartTime,
        NumberCustomers = NumberCustomers,
        MaxConcurrentCustomers = MaxConcurrentCustomers,
        CustomersMovementSpeed = CustomersMovementSpeed,
        CustomersWaitTime = CustomersWaitTime,
        IncreaseTimePercent = IncreaseTimePercent,
        QueueTime = QueueTime,
        Time = Time,
        Coins = Coins,
        Dishes = Dishes,
        Likes = Likes,
        Combos = Combos,
        CustomersCantGo = CustomersCantGo,
        NoBurn = NoBurn,
        NoGarbage = NoGarbage,
        LevelCoins = LevelCoins,
        LevelDish = LevelDish,
        OnePlate = OnePlate,
        TwoPlate = TwoPlate,
        ThreePlate = ThreePlate,
        MaxPlates = MaxPlates,
        EventLevel = EventLevel?.Serialize(),
    };

    /// <summary>Why a record cannot be applied, or null when it can.</summary>
    public string? FindFault(RemoteLevel remote)
    {
        var restaurant = EventLevel?.Restaurant ?? Level?.Restaurant;
        if (EventLevel is not null && remote.EventLevel is { } part)
        {
            // This replaces the restaurant with the one the record names, so the checks below
            // judge the kitchen the step would move to.
            if (EventLevel.FindFault(part, out restaurant) is { } fault)
                return fault;
            if (!restaurant!.Variant.Accepts(this))
                return $"{restaurant.Name} needs steps of its own kind";
        }

        var trial = new LevelDifficultySO();
        trial.CopyTuning(remote);
        // With no restaurant known, the step's current MaxPlates length stands in for the zone
        // count. The lesson is checked too: with 3 InstanceCustomers, a record allowing 2 at once
        // is refused.
        return StepLimits.Faults(trial, restaurant?.Zones.Length ?? MaxPlates.Length)
            .Concat(Tutorial?.Faults(trial) ?? [])
            .FirstOrDefault();
    }

    private void CopyTuning(RemoteLevel remote)
    {
        TicketLevel = remote.TicketLevel;
        LevelStartTime = remote.LevelStartTime;
        NumberCustomers = remote.NumberCustomers;
        MaxConcurrentCustomers = remote.MaxConcurrentCustomers;
        CustomersMovementSpeed = remote.CustomersMovementSpeed;
        CustomersWaitTime = remote.CustomersWaitTime;
        IncreaseTimePercent = remote.IncreaseTimePercent;
        QueueTime = remote.QueueTime;
        Time = remote.Time;
        Coins = remote.Coins;
        Dishes = remote.Dishes;
        Likes = remote.Likes;
        Combos = remote.Combos;
        CustomersCantGo = remote.CustomersCantGo;
        NoBurn = remote.NoBurn;
        NoGarbage = remote.NoGarbage;
        LevelCoins = remote.LevelCoins;
        LevelDish = remote.LevelDish;
        OnePlate = remote.OnePlate;
        TwoPlate = remote.TwoPlate;
        ThreePlate = remote.ThreePlate;
        // The array is shared with the record, not copied; a missing one becomes empty.
        MaxPlates = remote.MaxPlates ?? [];
    }
}
