using SkilletStreet.Game.LevelUi;

namespace SkilletStreet.Game.Level.Customers;

/// <summary>A coin, like or dish that flies from a customer to the goal in the top bar.</summary>
public sealed class CustomerObjectiveElement : View
{
    public static readonly Broadcast CustomerObjectiveElementFinish = new();

    private const float PinnedScale = 0.6f;

    private Picture image = null!;
    private bool pinned;
    private bool offered;

    /// <summary>Taken from the pool. A like stays with its customer for the whole level.</summary>
    public bool OnUse { get; set; }

    private static LevelDifficultySO Level => GameController.Instance.CurrentLevel;

    /// <summary>Shows the like that a customer has to give.</summary>
    public void PinTo(Node spot)
    {
        StopRoutines();
        spot.Add(Node.At(Vector2.Zero).Scaled(PinnedScale).Hidden());
        (pinned, offered) = (true, false);
    }

    /// <summary>Shows or withdraws a pinned like.</summary>
    public void Offer(bool earned)
    {
        if (earned && !offered)
            Node.PopIn();
        else if (offered && !earned)
            Node.PopOut();
        offered = earned;
    }

    public void InitMovement() => FlyFrom(Node.WorldPosition);

    public void FlyFrom(Vector2 start)
    {
        GameInterface.Instance.CustomerPrefabs.Add(Node.Hidden().Scaled(1));
        Node.Active = true;
        Run(Movement(start, GameInterface.Instance.TopBar.ObjetiveIcon.WorldPosition));
    }

    protected override Node Build() => new Picture().Sized(92).As(out image);

    protected override void OnCreate() => image.Sprite = Level switch
    {
        { Coins: not 0 } => GameController.Instance.CurrentWorldAssetBundle.WorldGenericCoin,
        { Likes: not 0 } => "ui/icons/like",
        _ => "ui/icons/dish",
    };

    private IEnumerator<Wait> Movement(Vector2 start, Vector2 target)
    {
        yield return Tween.Scaled(Flight.SecondsBetween(start, target), t => Node.WorldPosition = Flight.At(t, start, target));
        AudioManager.Instance.PlayUiClip(Level switch { { Likes: not 0 } => "like", { Dishes: not 0 } => "clink", _ => "coin" });
        CustomerObjectiveElementFinish.Raise();
        OnUse = pinned;
        Node.Active = false;
    }
}
