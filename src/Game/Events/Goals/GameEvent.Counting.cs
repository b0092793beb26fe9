using SkilletStreet.Game.Level;
using SkilletStreet.Game.Level.Customers;

namespace SkilletStreet.Game.Events.Goals;

public sealed partial class GameEvent
{
    private readonly Subscriptions feeds = new();

    /// <summary>The points of the level being played, or just won. They count only with the win.</summary>
    public int Count { get; private set; }

    /// <summary>A streak was broken, and no level has been won since.</summary>
    public bool JustLost { get; private set; }

    public bool Subscribed { get; private set; }

    /// <summary>The progress before the last level's points.</summary>
    public int DiffBetweenCurrentAndCount() => Math.Max(0, Current - Count);

    public void ResetCount() => Count = 0;

    /// <summary>Decides whether the level that is about to start counts. The decision also covers its retries.</summary>
    public void CheckSubscribe(bool eventLevel)
    {
        UnsuscribeToEvents();
        ResetCount();
        if (eventLevel && Type == GAME_EVENT.STREAK)
            return;
        if (GetGameEventLevel().Includes(Progress.CurrentWorldIndex, Progress.CurrentRestaurantIndex, Progress.CurrentLevelIndex))
            SuscribeToEvents();
    }

    public void UnsuscribeToEvents()
    {
        feeds.Dispose();
        Subscribed = false;
    }

    private void SuscribeToEvents()
    {
        Subscribed = true;
        bool streak = Type == GAME_EVENT.STREAK;
        feeds.Add(GameManager.OnGameWin, streak ? OnStreakGameWin : OnGameWin);
        feeds.Add(GameManager.OnGameLose, streak ? OnStreakGameLose : ResetCount);
        feeds.Add(Customer.OnCustomerServed, (_, _) => AddToCount(GAME_EVENT.CUSTOMERS));
        feeds.Add(GameManager.OnPlateSell,
            plate => AddToCount(plate.PlateData is DrinkPlateDataSO ? GAME_EVENT.DRINK : GAME_EVENT.PLATE));
    }

    private void AddToCount(GAME_EVENT kind)
    {
        if (kind == Type && Current + Count < LastTarget)
            Count++;
    }

    private void OnGameWin() => Current = Math.Min(Current + Count, LastTarget);

    private void OnStreakGameWin()
    {
        JustLost = false;
        Count = 1;
        OnGameWin();
    }

    private void OnStreakGameLose()
    {
        JustLost |= Current > 0;
        Count = 0;
        Current = 0;
    }
}
