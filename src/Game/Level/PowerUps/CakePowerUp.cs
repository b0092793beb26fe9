using SkilletStreet.Game.WorldMap.Cakes;

namespace SkilletStreet.Game.Level.PowerUps;

/// <summary>Sends a slice of cake to the most impatient customer.</summary>
public sealed class CakePowerUp() : PowerUpButton("Cake", "ui/icons/cake", Color.Hex(0xff7fa8))
{
    public static readonly Broadcast OnCakePowerUp = new();

    /// <summary>Every press, whether or not it gave a cake.</summary>
    public static readonly Broadcast OnCakeTouch = new();

    private const float LockAfterLesson = 2;

    private double lockedUntil;

    protected override int Owned => Player.Inventory.Cakes;

    protected override bool IsUnlocked => CakeGiveaway.IsUnlocked;

    /// <summary>A lesson's cake, on the house.</summary>
    public void TutorialPowerUp()
    {
        lockedUntil = Time.Now + LockAfterLesson;
        GiveCake();
    }

    protected override void Press()
    {
        // A press that helps nobody is only heard by a lesson waiting for it.
        if (GameManager.Instance.AreCustomerReady() && Owned > 0 && Time.Now > lockedUntil && GiveCake())
            Player.Inventory.RemoveCake();
        OnCakeTouch.Raise();
    }

    private bool GiveCake()
    {
        if (GameManager.Instance.CustomerCake() is not { } target)
            return false;
        GameManager.Instance.CustomerPrefabInstances.Spawn(new CustomerCake()).InitCustomerCake(Node.WorldPosition, target);
        OnCakePowerUp.Raise();
        return true;
    }
}
