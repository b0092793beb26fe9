using SkilletStreet.Game.Level;

namespace SkilletStreet.Game.LevelUi.Boosts;

/// <summary>The pause menu's toggle. What it arms takes effect when the menu closes, and cannot be taken back after that.</summary>
public sealed class BoostPauseButton(POWERUPS boost, Vector2 bubbleSide) : BoostToggle(boost)
{
    public static readonly Broadcast<POWERUPS> OnInsufficientPowerUps = new();

    protected override float BubbleSeconds => 3;

    protected override Vector2 BubbleSide => bubbleSide;

    public override void UseBoost()
    {
        if (Boost.IsInUse())
            return;
        if (Boost.Owned() > 0)
            SwitchValue();
        else if (IsBoostUnlocked())
            OnInsufficientPowerUps.Raise(Boost);
        else
            ShowUnlockLevel(Localization.GetString("Label.ThisWillUnlockSoon"));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!Stage.Scenes.IsUnloading)
            GameManager.Current?.BlockPowerUps();
    }
}
