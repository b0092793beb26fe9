namespace SkilletStreet.Game.Core.Player;

/// <summary>From when the player may be asked to rate the game.</summary>
public sealed class PlayerRateData
{
    private const int DaysUntilNextAsk = 14;
    private static readonly DateTime Never = DateTime.MaxValue;

    private readonly GameController game;
    private DateTime date;

    public PlayerRateData(PlayerWelcomeBackData welcomeBack, GameController game, SerializablePlayerRateData? record = null)
    {
        this.game = game;
        date = record?.Date?.ToDateTime() ?? Never;
        UpdateShouldShow(welcomeBack);
    }

    public Signal<bool> OnDateChanged { get; } = new();

    public bool ShouldShow { get; private set; }

    /// <summary>A player who returns after a long absence is greeted, not asked for a favour.</summary>
    public void UpdateShouldShow(PlayerWelcomeBackData welcomeBack) =>
        ShouldShow = !welcomeBack.IsGiftOwed && game.GetTime() > date;

    public void ShownInFlux() => ShouldShow = false;

    public void UpdateDate() => SetDate(game.GetTime().AddDays(DaysUntilNextAsk));

    public void DateToNow() => SetDate(game.GetTime());

    public void Rated() => SetDate(Never);

    public SerializablePlayerRateData Serialize() => new(new SerializableDateTime(date));

    private void SetDate(DateTime newDate)
    {
        date = newDate;
        OnDateChanged.Raise(false);
    }
}
