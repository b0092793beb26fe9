/*
 * Runs a shift as two routines that share the queue, the clock and the lose reason. GameFlow plays
 * the lesson or the opening delay, then lets customers in as places fall free. Without a time
 * limit it also waits for the room to empty, offers a continue and ends the level. On a timed
 * level it stops after the arrivals, and LevelTime counts down, clears the room, makes the offer
 * and ends the level. Both finish through CheckEndGame, which books only the first ending.
 */
using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.Level.Orders;

namespace SkilletStreet.Game.Level;

// Who comes in when, and the clock.
public partial class GameManager
{
    private const int TimedLevelCustomers = 99;
    private const int TickingSeconds = 5;
    private const float PauseBeforeEnd = 0.25f;

    private List<Customer> customerQueue = [];
    /// <summary>
    /// Customers let in since OpenQueue. It is also the index of the next one in
    /// GameMenu.RestaurantCustomers, and its parity picks the door.
    /// </summary>
    private int queueCount;
    private int queueLength;

    /// <summary>The customers in the room; the most impatient first as of the last arrival, sale or cake.</summary>
    public IReadOnlyList<Customer> CustomerQueue => customerQueue;

    /// <summary>How many customers have not left yet, those still to come included.</summary>
    public int CustomersInQueue { get; private set; }

    /// <summary>Seconds left on a timed level.</summary>
    public float CurrentTime { get; private set; }

    /// <summary>
    /// Checked again while LetCustomersIn waits, so time added to a closed level opens the door
    /// again.
    /// </summary>
    private bool IsOpen => !CurrentLevel.IsTimed || CurrentTime > gameController.GameSettings.CloseRestaurantTime;

    /// <summary>The first free counter place, or -1.</summary>
    public int EmptyQueuePosition() =>
        Array.FindIndex(customerHolder, 0, CurrentLevel.MaxConcurrentCustomers, static place => place.Children.Count == 0);

    /// <summary>
    /// Sends each place out by its own side: place 0 at x -262 gives turn 1, the left door, and
    /// place 3 at x 614 gives turn 4, the right one.
    /// </summary>
    public static Vector2 DespawnPoint(int place) => SpawnPoint(place + 1);

    // Customers take turns coming in from the right and the left.
    private static Vector2 SpawnPoint(int turn) => new(turn % 2 == 0 ? SideDoorX : -SideDoorX, CounterLine);

    private bool CanLetCustomerIn() => queueCount < queueLength && EmptyQueuePosition() != -1;

    /// <summary>
    /// Call only when CanLetCustomerIn holds, since a full counter gives place -1. Adding the node
    /// to the holder is what marks the place as taken.
    /// </summary>
    private Customer EnableCustomer()
    {
        var place = EmptyQueuePosition();
        var node = customerHolder[place].Add(Dice.Pick(customerInstances.Children));
        // The door is turned into the holder's coordinates: from x 1120 to the place at -262 it is
        // 1382. This must read queueCount before InitCustomer's argument raises it.
        node.Position = SpawnPoint(queueCount) - customerHolder[place].Position;
        node.Active = true;

        var customer = node.Get<Customer>()!;
        customer.InitCustomer(GameMenu.RestaurantCustomers[queueCount++], place);
        customerQueue.Add(customer);
        SortQueue();
        return customer;
    }

    /// <summary>
    /// Moving the node back frees the counter place and lets EnableCustomer pick this customer
    /// again.
    /// </summary>
    private void OnCustomerExit(Customer customer)
    {
        customerQueue.Remove(customer);
        customerInstances.Add(customer.Node.Hidden());
    }

    private void SortQueue() => customerQueue = [.. customerQueue.OrderBy(customer => customer.CustomerPercentage)];

    /// <summary>
    /// Also refills the queue after a continue. AddCustomerLevel clears the lose reason only
    /// afterwards, so the new menu is still given it.
    /// </summary>
    private void OpenQueue(int customers)
    {
        (queueCount, queueLength, CustomersInQueue) = (0, customers, customers);
        GameMenu = new GameMenu(CurrentLevel, customers, levelPlates, Lesson, gameController.LoseReason);
    }

    private IEnumerator<Wait> GameFlow()
    {
        OnGameStart.Raise();
        yield return Lesson is null ? Wait.Seconds(CurrentLevel.LevelStartTime) : Wait.For(FollowLesson());
        AudioManager.Instance.PlaySfxClip("go");
        do
        {
            yield return Wait.For(LetCustomersIn());
            if (CurrentLevel.IsTimed)
                yield break;

            yield return Wait.Until(() => customerQueue.Count == 0 && gameController.LoseReason == LoseReason.None);
            // An accepted offer calls OpenQueue, which sets queueCount back to 0, and the loop
            // goes round. A declined one leaves it equal to queueLength, and the level ends.
            if (!IsGameWin())
                yield return Wait.For(OfferContinue(LoseReason.Customers));
        }
        while (queueCount < queueLength);

        yield return Wait.Seconds(PauseBeforeEnd);
        CheckEndGame();
    }

    private IEnumerator<Wait> FollowLesson()
    {
        do
        {
            // A request made while the counter is full stays set until a place is free. Customers
            // let in here count towards the queue, so LetCustomersIn carries on after them.
            if (Tutorial.AddCustomer && CanLetCustomerIn())
            {
                Tutorial.AddCustomer = false;
                EnableCustomer();
            }

            yield return Wait.Frame;
        }
        while (!Tutorial.StartLevel);
    }

    private IEnumerator<Wait> LetCustomersIn()
    {
        while (queueCount < queueLength)
        {
            yield return Wait.Until(() => IsOpen && CanLetCustomerIn());
            // Must come before EnableCustomer raises queueCount: with five customers the banner
            // shows at 4, as the last one enters.
            closeBanner.Node.Active = !CurrentLevel.IsTimed && queueCount == queueLength - 1;
            EnableCustomer();
            if (queueCount < queueLength)
                yield return Wait.Seconds(CurrentLevel.QueueTime == 0 ? 1 : CurrentLevel.QueueTime);
        }
    }

    private IEnumerator<Wait> LevelTime()
    {
        while (CurrentTime > 0)
        {
            yield return Wait.For(CountDown());
            yield return Wait.For(SendEveryoneHome());
            // Asked only once the room is empty, so that plates landing late still count.
            if (IsGameWin())
                break;

            yield return Wait.For(OfferContinue(LoseReason.Time));
            // Still 0 if no time was added, which also ends the loop.
            if (CurrentTime > 0)
            {
                gameInterface.UnblockGameInterface();
                UnblockKitchenElements();
            }
        }

        yield return Wait.Seconds(PauseBeforeEnd);
        CheckEndGame();
    }

    private IEnumerator<Wait> CountDown()
    {
        // A restriction broken in the very last frame is settled before the time is up.
        for (var shown = -1; CurrentTime > 0 || gameController.LoseReason != LoseReason.None;)
        {
            var seconds = (int)MathF.Ceiling(CurrentTime);
            if (seconds != shown)
                ShowTime(shown = seconds);
            yield return Wait.Frame;
            // The clock stands still while a lesson is shown.
            if (!Tutorial.IsShown)
                CurrentTime = Math.Max(0, CurrentTime - Time.Delta);
        }

        // The loop usually ends before it can show 0.
        gameInterface.UpdateTimer(0);
        AudioManager.Instance.PlaySfxClip("time-up");
    }

    private void ShowTime(int seconds)
    {
        gameInterface.UpdateTimer(seconds);
        if (seconds is > 0 and <= TickingSeconds)
            AudioManager.Instance.PlaySfxClip("tick");
    }

    private IEnumerator<Wait> SendEveryoneHome()
    {
        // With a reason set, or the level won, those sent away break no restriction.
        if (!IsGameWin())
            gameController.LoseReason = LoseReason.Time;
        foreach (var customer in customerQueue)
            customer.FinishCustomer();
        gameInterface.BlockGameInterface();
        BlockKitchenElements();

        // Plates that are still in the air may yet meet the goal.
        yield return Wait.Until(() => customerQueue.Count == 0);
        gameController.LoseReason = LoseReason.None;
    }
}
