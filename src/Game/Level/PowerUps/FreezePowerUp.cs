using SkilletStreet.Game.LevelUi.Boosts;

namespace SkilletStreet.Game.Level.PowerUps;

/// <summary>Refills and holds the patience of everyone at the counter.</summary>
public sealed class FreezePowerUp() : PowerUpButton("Freeze", "ui/icons/boost-freeze", Palette.Secondary)
{
    public static readonly Broadcast OnFreezePowerUp = new();

    /// <summary>Every press, whether or not it froze anyone.</summary>
    public static readonly Broadcast OnFreezeTouch = new();

    protected override int Owned => Player.Inventory.GetPowerup(POWERUPS.FREEZE);

    protected override bool IsUnlocked => POWERUPS.FREEZE.Details().IsUnlocked();

    /// <summary>A lesson's freeze, on the house.</summary>
    public void TutorialPowerUp() => Freeze();

    protected override void Press() => EnableFreeze();

    private void EnableFreeze()
    {
        if (GameManager.Instance.AreCustomerReady() && Owned > 0)
        {
            Player.Inventory.RemovePowerup(POWERUPS.FREEZE, 1);
            Freeze();
        }

        OnFreezeTouch.Raise();
    }

    private static void Freeze()
    {
        GameManager.Instance.CustomerPrefabInstances.Spawn(new CustomerFreeze());
        GameManager.Instance.PauseCustomers();
        OnFreezePowerUp.Raise();
    }
}
