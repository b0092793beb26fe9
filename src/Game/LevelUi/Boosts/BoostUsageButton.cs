/*
 * Gives the toggle its behaviour before a level and a badge for recommended boosts. A tap explains
 * the lock, flips the boost or asks for a purchase, tested in that order. The base class calls
 * UpdateBoostButton on enabling, which is how the override here disarms the boost each time the
 * tile appears.
 */
namespace SkilletStreet.Game.LevelUi.Boosts;

/// <summary>The toggle shown before a level. Every showing starts disarmed.</summary>
public sealed class BoostUsageButton(POWERUPS boost) : BoostToggle(boost)
{
    public static readonly Broadcast<POWERUPS> OnInsufficientPowerUps = new();

    private readonly Picture recommendedBoost = Icon("like", 64).Dock(Edge.TopLeft, -18, -20).Rocking(10, 1.2f).Hidden();

    protected override float BubbleSeconds => 2.5f;

    private static bool IsOnWorldMap => Stage.Scenes.CurrentName == SceneNames.World(Current.Progress.CurrentWorldIndex);

    public override void UseBoost()
    {
        if (!IsBoostUnlocked())
            ShowUnlockLevel(IsOnWorldMap ? Boost.Details().UnlockText() : Localization.GetString("Label.ThisWillUnlockSoon"));
        else if (Boost.Owned() > 0)
            SwitchValue();
        else
            OnInsufficientPowerUps.Raise(Boost);
    }

    public override void UpdateBoostButton()
    {
        // Must come before the base call, which draws the tick and count from the flag. A locked
        // boost's flag is left as it is.
        if (IsBoostUnlocked())
            Boost.SetArmed(false);
        base.UpdateBoostButton();
    }

    public void SetRecommendedBoost(bool recommended) => recommendedBoost.Active = recommended && IsBoostUnlocked();

    /// <summary>Marks the boost if it would help with that step and the player has one.</summary>
    public void RecommendFor(LevelDifficultySO step) => SetRecommendedBoost(Boost.Suits(step) && Boost.Owned() > 0);

    protected override Node Build() => base.Build().Holding(recommendedBoost);

    protected override void OnEnable()
    {
        base.OnEnable();
        // UpdateBoostState only redraws. UpdateBoostButton here would disarm the boost that has
        // just been selected.
        Listen(SelectPowerUp.OnSelectPowerUp, UpdateBoostState);
    }
}
