namespace SkilletStreet.Game.Core.Player.Daily;

/// <summary>How long the player was away before this run, and the gifts of an absence that are still to be paid.</summary>
public sealed class PlayerWelcomeBackData
{
    /// <summary>The two gifts of an absence. Stored as their numbers, so they are permanent.</summary>
    [Flags]
    public enum WelcomeGifts
    {
        None = 0,
        First = 1,
        Second = 2,
    }

    /// <summary>From <see cref="MORE_THAN_3"/> on, a gift is due.</summary>
    public enum STATE
    {
        NOT_FROM_INTERNET,
        LESS_THAN_3,
        RECEIVED_LESS_THAN_30_DAYS,
        MORE_THAN_3,
        MORE_THAN_7,
        MORE_THAN_14,
        MORE_THAN_30,
    }

    private readonly NewPlayerData player;
    private readonly GameController game;

    public PlayerWelcomeBackData(NewPlayerData player, GameController game, SerializablePlayerWelcomeBackData? record = null)
    {
        this.player = player;
        this.game = game;
        LastReceived = record?.LastReceived?.ToDateTime() ?? DateTime.MinValue;
        Owed = (WelcomeGifts)Owned.Read(record?.Owed ?? 0, "welcome-back gifts owed", (int)(WelcomeGifts.First | WelcomeGifts.Second));
        OwedDays = Owned.Read(record?.OwedDays ?? 0, "days away of the gifts owed");
        UpdateState();
        OweGiftsOfAbsence();
    }

    public Signal<bool> OnDataChanged { get; } = new();

    public DateTime LastReceived { get; private set; }
    public STATE State { get; private set; }
    public double DaysWithoutPlay { get; private set; }

    /// <summary>
    /// Gifts found due and not yet paid. The absence is measured only as the tree is built, and the next change of scene stamps
    /// today as played, so a gift that is not held here would be lost to a quit before it is paid.
    /// </summary>
    public WelcomeGifts Owed { get; private set; }

    public int OwedDays { get; private set; }

    public bool IsGiftOwed => Owed != WelcomeGifts.None;

    public void UpdateState()
    {
        State = GetState();
        OnDataChanged.Raise(true);
    }

    public STATE GetState()
    {
        // Both ends of the absence must be network time, or winding the device's clock would earn gifts.
        if (!game.IsTimeFromInternet() || !player.LastPlayedDateFromInternet)
            return STATE.NOT_FROM_INTERNET;

        DaysWithoutPlay = (game.GetTime() - player.LastPlayedDate).TotalDays;
        return DaysWithoutPlay switch
        {
            > 30 => STATE.MORE_THAN_30,
            > 14 => STATE.MORE_THAN_14,
            > 7 => STATE.MORE_THAN_7,
            <= 3 => STATE.LESS_THAN_3,
            _ when GetDaysSinceReceived() > game.GameSettings.WelcomeBackDaysCooldown => STATE.MORE_THAN_3,
            _ => STATE.RECEIVED_LESS_THAN_30_DAYS,
        };
    }

    /// <summary>Pays off a gift. It is called in the frame that credits it, so that both are in one save or neither is.</summary>
    public void Paid(WelcomeGifts gift)
    {
        Owed &= ~gift;
        if (Owed == WelcomeGifts.None)
            OwedDays = 0;
        UpdateLastReceived();
    }

    public double GetDaysSinceReceived() => (game.GetTime() - LastReceived).TotalDays;

    public void UpdateLastReceived() => UpdateLastReceived(game.GetTime());

    public void UpdateLastReceived(DateTime date)
    {
        LastReceived = date;
        OnDataChanged.Raise(true);
    }

    public SerializablePlayerWelcomeBackData Serialize() =>
        new(new SerializableDateTime(LastReceived)) { Owed = (int)Owed, OwedDays = OwedDays };

    private void OweGiftsOfAbsence()
    {
        if (State < STATE.MORE_THAN_3)
            return;
        Owed |= State >= STATE.MORE_THAN_7 ? WelcomeGifts.First | WelcomeGifts.Second : WelcomeGifts.First;
        OwedDays = (int)DaysWithoutPlay;
    }
}
