using SkilletStreet.Game.Level.Orders;
using SkilletStreet.Game.LevelUi;
using SkilletStreet.Game.Tutorials.Levels;
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.Level.Customers;

/// <summary>A guest: walks in, waits for an order, and leaves happy or angry. Customers are pooled, so one has many visits.</summary>
public sealed partial class Customer(CustomerTemplate template, GameManager gameManager, GameInterface gameInterface) : View
{
    /// <summary>The customer stands at the counter and shows the order.</summary>
    public static readonly Broadcast<Customer> OnCustomerInit = new();

    /// <summary>The customer starts to walk out, served or not.</summary>
    public static readonly Broadcast<Customer> OnCustomerGo = new();
    public static readonly Broadcast<Customer> OnCustomerExit = new();
    public static readonly Broadcast<CustomerMenuPlate> OnCustomerDish = new();

    /// <summary>The whole order has been delivered; with the customer's id and position.</summary>
    public static readonly Broadcast<int, Vector2> OnCustomerServed = new();
    public static readonly Broadcast OnCustomerLike = new();

    private const float PleasedAbove = 0.5f;
    private const float AngryBelow = 0.25f;

    private CustomerMenu customerMenu = new();
    private CustomerObjectiveElement? like;
    private Routine? visit;
    private int customerQueuePosition;
    private bool customerExit;

    public int CustomerID { get; } = template.CustomerID;

    /// <summary>At the counter, with something left to order.</summary>
    public bool CustomerReady { get; private set; }
    public bool CustomerServed { get; private set; }

    /// <summary>Patience, from 1 down to 0.</summary>
    public float CustomerPercentage => CustomerTimer.GetTimerPercent();

    /// <summary>What this visit has earned so far.</summary>
    public int Bill { get; set; }

    private LevelDifficultySO CurrentLevel => gameManager.CurrentLevel;

    public void InitCustomer(CustomerMenu menu, int place)
    {
        (customerMenu, customerQueuePosition, Bill) = (menu, place, 0);
        if (CurrentLevel.Likes != 0)
        {
            like ??= gameInterface.GetCustomerObjetive();
            like?.PinTo(bubble.LikeSpot);
        }

        CreateMenu();
        visit = Run(CustomerGoIn());
    }

    /// <summary>Skips the walk in, for a lesson's first customers.</summary>
    public void InstantSpawn(int index)
    {
        visit?.Stop();
        (Node.Position, Node.Alpha, character.Mirrored) = (Vector2.Zero, 1, index % 2 == 0);
        visit = Run(CustomerWait());
    }

    /// <summary>Sends the customer away, wherever the visit stands.</summary>
    public void FinishCustomer()
    {
        if (customerExit)
            return;
        (CustomerReady, customerExit) = (false, true);
        visit?.Stop();
        Run(ExitCustomer());
    }

    /// <summary>Takes that many seconds off the patience.</summary>
    public void SetCustomerTime(float seconds) => CustomerTimer.RemoveTime(seconds);

    public void PauseCustomer() => CustomerTimer.PauseTimer();

    public void ResumeCustomer() => CustomerTimer.ResumeTimer();

    protected override void OnEnable()
    {
        Listen(TutorialRestaurant.OnTutorialStart, PauseCustomer);
        Listen(TutorialRestaurant.OnTutorialFinish, ResumeCustomer);
    }

    private IEnumerator<Wait> CustomerGoIn()
    {
        CustomerWalk();
        yield return Wait.For(WalkTo(Vector2.Zero));
        character.Mirrored = false;
        yield return Wait.For(CustomerWait());
    }

    private IEnumerator<Wait> CustomerWait()
    {
        CustomerReady = true;
        bubble.Open(gameManager.MenuParent, Node.Parent!.Position);
        AudioManager.Instance.PlaySfxClip("order");
        CustomerTimer.InitTimer(CurrentLevel.CustomersWaitTime);
        if (gameInterface.TutorialRestaurant.IsShown)
            PauseCustomer();
        OnCustomerInit.Raise(this);

        while (CustomerPercentage > 0 || gameManager.Lesson is { BlockCustomers: true })
        {
            like?.Offer(CustomerPercentage >= PleasedAbove);
            if (CustomerPercentage >= PleasedAbove)
                CustomerIdle();
            else if (CustomerPercentage < AngryBelow)
                CustomerAngry();
            yield return Wait.Frame;
        }

        // A plate that is paid for and on its way keeps the customer, who takes no more; its landing may yet serve them.
        CustomerReady = false;
        while (platesOnTheirWay > 0)
            yield return Wait.Frame;
        FinishCustomer();
    }

    private IEnumerator<Wait> ExitCustomer()
    {
        CustomerTimer.StopTimer();
        yield return Wait.For(customerMenu.CustomerPlates.Count > 0 ? StormOff() : PayAndThank());
        OnCustomerGo.Raise(this);
        yield return Wait.For(WalkTo(GameManager.DespawnPoint(customerQueuePosition) - Node.Parent!.Position));

        // What was sold still counts, so the visit cannot end under it.
        while (platesOnTheirWay > 0)
            yield return Wait.Frame;
        DisableCustomer();
        OnCustomerExit.Raise(this);
    }

    private IEnumerator<Wait> StormOff()
    {
        yield return Wait.Seconds(0.1f);
        bubble.Close();
        CustomerWalkAngry();
    }

    private IEnumerator<Wait> PayAndThank()
    {
        const float BubbleLingers = 0.5f;

        if (CurrentLevel.Likes != 0 && CustomerPercentage > PleasedAbove)
        {
            Bill += gameManager.LikeCoins;
            like?.InitMovement();
            OnCustomerLike.Raise();
        }

        gameInterface.CustomerCoinsInstances[customerQueuePosition].Show(Bill);
        AudioManager.Instance.PlaySfxClip("tip");
        bubble.Thank();
        CustomerHappy();
        yield return Wait.Seconds(BubbleLingers);
        bubble.Close();
        yield return Wait.Seconds(character.LengthOf(Clips.Happy) - BubbleLingers);
        CustomerWalk();
    }

    private void DisableCustomer()
    {
        (customerExit, CustomerServed, character.Mirrored) = (false, false, false);
        Node.Add(bubble.Node.Hidden());
        foreach (var icon in customerMenuPlates)
            gameManager.ReturnCustomerPrefab(icon.Node);
        customerMenuPlates.Clear();
    }
}
