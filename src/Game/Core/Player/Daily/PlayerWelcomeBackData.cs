namespace SkilletStreet.Game.Core.Player.Daily;

/// <summary>How long the player was away before this run.</summary>
public sealed class PlayerWelcomeBackData
{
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
        UpdateState();
    }

    public Signal<bool> OnDataChanged { get; } = new();

    public DateTime LastReceived { get; private set; }
    public STATE State { get; private set; }
    public double DaysWithoutPlay { get; private set; }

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

    public double GetDaysSinceReceived() => (game.GetTime() - LastReceived).TotalDays;

    public void UpdateLastReceived() => UpdateLastReceived(game.GetTime());

    public void UpdateLastReceived(DateTime date)
    {
        LastReceived = date;
        OnDataChanged.Raise(true);
    }

    public SerializablePlayerWelcomeBackData Serialize() => new(new SerializableDateTime(LastReceived));
}
