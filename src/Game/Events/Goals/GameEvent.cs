namespace SkilletStreet.Game.Events.Goals;

public enum GAME_EVENT
{
    NONE = -1,
    PLATE,
    DRINK,
    CUSTOMERS,
    STREAK,
}

/// <summary>A goal with three rising targets, counted on ordinary levels until its end time. Each target has a reward.</summary>
public sealed partial class GameEvent
{
    private const int UnlockingLevel = 7;

    private readonly GameController game;

    /// <summary>A record that is missing or incomplete gives an event of type <see cref="GAME_EVENT.NONE"/>.</summary>
    public GameEvent(GameController game, SerializableGameEvent? record = null)
    {
        this.game = game;
        if (record is null || record.Type == GAME_EVENT.NONE)
            return;
        if (!Enum.IsDefined(record.Type) || !record.NothingIsNull())
        {
            Saved.Mend($"The saved game event of type {record.Type} is not whole, and none is running.");
            return;
        }

        Type = record.Type;
        EndTime = record.EndTime.ToDateTime();
        TargetPoints = [.. record.TargetPoints];
        Rewards = [.. record.Rewards.Select(reward => new GameEventReward(reward))];
        GivenReward = [.. record.GivenReward];
        Current = Owned.Read(record.Current, "points of the game event", LastTarget);
        IsNew = record.IsNew;
    }

    public Signal<bool> OnGiveReward { get; } = new();

    public GAME_EVENT Type { get; private set; } = GAME_EVENT.NONE;
    public DateTime EndTime { get; private set; }
    public int[] TargetPoints { get; private set; } = [];
    public GameEventReward[] Rewards { get; private set; } = [];
    public bool[] GivenReward { get; private set; } = [];
    public int Current { get; set; }

    /// <summary>Its window has not been opened yet.</summary>
    public bool IsNew { get; set; }

    private int LastTarget => TargetPoints.LastOrDefault();
    private PlayerProgressData Progress => game.PlayerData.Progress;

    public bool IsUnlocked() => Type != GAME_EVENT.NONE && Progress.DidUnlockLevel(0, 0, UnlockingLevel);

    /// <summary>A streak pays a single reward, so any claim ends it.</summary>
    public bool IsEventCompleted() =>
        Type == GAME_EVENT.NONE || (Type == GAME_EVENT.STREAK ? AnyGivenReward() : GivenReward[^1]) || EndTime < game.GetTime();

    public GameEventLevel GetGameEventLevel() => Progress.GetLevelForEvent(this);

    public bool IsInStreakCheckpoint() => Type == GAME_EVENT.STREAK && TargetPoints.Contains(Current);

    public bool IsInLastCheckpoint() => Type != GAME_EVENT.NONE && Current == LastTarget;

    public bool AnyGivenReward() => GivenReward.Contains(true);

    /// <summary>The reward to claim now, or -1: the highest one reached for a streak, the lowest for any other goal.</summary>
    public int GetNextAvailableReward()
    {
        var claimable = Enumerable.Range(0, Rewards.Length).Where(i => Current >= TargetPoints[i] && !GivenReward[i]);
        return Type == GAME_EVENT.STREAK ? claimable.LastOrDefault(-1) : claimable.FirstOrDefault(-1);
    }

    public void GiveReward(int index)
    {
        Rewards[index].ConsumeReward();
        GivenReward[index] = true;
        OnGiveReward.Raise(true);
    }

    public bool SameTypeAndEndDate(GameEvent other) => Type == other.Type && EndTime.Date == other.EndTime.Date;

    public void UpdateTargetAndReward(GameEvent other)
    {
        TargetPoints = other.TargetPoints;
        Rewards = other.Rewards;
        GivenReward = Saved.Fitted(GivenReward, Rewards.Length);
        Current = Math.Min(Current, LastTarget);
    }

    /// <summary>Becomes the other event while staying the same object, so that listeners stay attached.</summary>
    public void Copy(GameEvent other)
    {
        UnsuscribeToEvents();
        Type = other.Type;
        EndTime = other.EndTime;
        TargetPoints = other.TargetPoints;
        Rewards = other.Rewards;
        GivenReward = [.. other.GivenReward];
        Current = other.Current;
        Count = other.Count;
        JustLost = other.JustLost;
        IsNew = other.IsNew;
    }

    public SerializableGameEvent Serialize() => Type == GAME_EVENT.NONE ? new() { Type = Type, EndTime = new() } : new()
    {
        Type = Type,
        EndTime = new(EndTime),
        TargetPoints = [.. TargetPoints],
        Rewards = [.. Rewards.Select(reward => reward.Serialize())],
        GivenReward = [.. GivenReward],
        Current = Current,
        IsNew = IsNew,
    };
}
