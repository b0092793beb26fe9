/*
 * Shows one boost as a locked or usable tile and flips its armed flag. Subclasses decide in
 * UseBoost what a tap means and call SwitchValue or ShowUnlockLevel for it. The flag is kept
 * outside the tile, so code that changes it elsewhere must have UpdateBoostState called to redraw.
 * A static broadcast makes a newly opened bubble close those of the other enabled tiles.
 */
namespace SkilletStreet.Game.LevelUi.Boosts;

/// <summary>Arms a boost for a level. Nothing is spent here: the level takes the boost when it ends.</summary>
public abstract partial class BoostToggle(POWERUPS boost) : View
{
    private static readonly Broadcast<BoostToggle> OnBubbleOpen = new();

    private Routine? closeBubble;

    public POWERUPS Boost => boost;

    protected abstract float BubbleSeconds { get; }

    public abstract void UseBoost();

    public bool IsBoostUnlocked() => boost.Details().IsUnlocked();

    public virtual void UpdateBoostButton()
    {
        SetUsable(IsBoostUnlocked());
        UpdateBoostState();
    }

    public void UpdateBoostState()
    {
        usableState.Sprite = boost.IsArmed() ? "levelui/panels/boost-armed" : "levelui/panels/boost-idle";
        tick.Active = boost.IsArmed();
        UpdateCount();
    }

    protected override void OnEnable()
    {
        UpdateBoostButton();
        Listen(OnBubbleOpen, CloseBubble);
        Listen(Current.Inventory.OnPowerUpsChanged, _ => UpdateCount());
    }

    /// <summary>
    /// Hides the bubble at once, without the closing clip, so it is not still open at the next
    /// showing.
    /// </summary>
    protected override void OnDisable() => DeactivateBubble();

    protected void SwitchValue()
    {
        boost.SetArmed(!boost.IsArmed());
        UpdateBoostState();
        icon.Wobble();
        AudioManager.Instance.PlayUiClip(boost.IsArmed() ? "boost" : "toggle");
    }

    protected void ShowUnlockLevel(string text)
    {
        // A second tap closes the bubble, and so no second timer is started over the first.
        if (unlockBubble.Active)
        {
            CloseUnlockBubble();
            return;
        }
        unlockBubbleText.Text = text;
        unlockBubble.Active = true;
        lockedBoost.Shake();
        OnBubbleOpen.Raise(this);
        closeBubble = Run(CloseLater());
    }

    private void SetUsable(bool usable) => (usableBoost.Active, lockedBoost.Active) = (usable, !usable);

    private void UpdateCount()
    {
        // An armed boost is shown as already taken: 3 owned and armed reads 2. Max keeps 0 owned
        // and armed from reading -1.
        amountLeft.SetNumber(Math.Max(0, boost.Owned() - (boost.IsArmed() ? 1 : 0)));
        // Goes by the real count, so the last boost, once armed, reads 0 without offering more.
        buyMore.Active = boost.Owned() == 0;
    }

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.RealSeconds(BubbleSeconds);
        CloseUnlockBubble();
    }

    private void CloseBubble(BoostToggle source)
    {
        if (source != this && unlockBubble.Active)
            CloseUnlockBubble();
    }

    private void CloseUnlockBubble()
    {
        // A timer left running after a tap closed the bubble would also close one opened again
        // before it ran out.
        closeBubble?.Stop();
        bubbleAnimator.SetBool("Close", true);
    }

    private void DeactivateBubble() => unlockBubble.Active = false;
}
