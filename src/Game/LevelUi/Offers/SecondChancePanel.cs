/*
 * Offers to revive a level lost to a broken restriction. UpdatePanelState matches title and
 * picture to the lose reason and settles whether a boost or gems will pay. UseExtraChance takes
 * that payment and starts Revive, which tells the kitchen to reset, waits a few frames, clears the
 * lose reason and finishes.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Game.LevelUi.Boosts;

namespace SkilletStreet.Game.LevelUi.Offers;

/// <summary>A revival after a broken restriction, for a boost or for gems.</summary>
public sealed partial class SecondChancePanel : ContinueOffer
{
    /// <summary>An owned boost was used; not raised for gems.</summary>
    public static readonly Broadcast OnExtraChanceUse = new();

    /// <summary>The kitchen clears what is burnt, and every burn timer and customer's patience starts over.</summary>
    public static readonly Broadcast OnUseSecondChance = new();

    private const int SettlingFrames = 3;

    private bool usePowerUp;

    protected override POWERUPS Boost => POWERUPS.SECOND_CHANCE;

    protected override void UpdatePanelState()
    {
        (var title, mishap.Sprite) = Current.Game.LoseReason switch
        {
            LoseReason.CustomerCantGo => ("LoseGame.CustomerCantGo", "levelui/panels/walkout"),
            LoseReason.Garbage => ("LoseGame.Garbage", "levelui/panels/binned"),
            _ => ("LoseGame.NoBurn", "levelui/panels/burnt"),
        };
        Title.Localize(title);
        // Also true with no boost owned while FirstLoseSecondChance is false. It is stored so that
        // a tap pays in the way the button last showed.
        usePowerUp = Boost.Owned() > 0 || !Current.Player.FirstLoseSecondChance;
        useButton.Label.Localize(usePowerUp ? "Button.Accept" : "Label.Buy");
        cost.Icon.Sprite = usePowerUp ? Boost.Sprite() : "ui/icons/gem";
        cost.Label.SetNumber(usePowerUp ? Boost.Owned() : Boost.Details().GetIndividualPrice());
        ShowBalance(!usePowerUp);
    }

    private void UseExtraChance()
    {
        // Either payment sets IsAccepted, so a tap during the frames that Revive waits cannot pay
        // or revive twice.
        if (IsAccepted)
            return;
        if (usePowerUp)
        {
            TakeBoost();
            OnExtraChanceUse.Raise();
        }
        else if (!PayInGems())
        {
            return;
        }
        Run(Revive());
    }

    private IEnumerator<Wait> Revive()
    {
        AudioManager.Instance.PlayUiClip("boost");
        OnUseSecondChance.Raise();
        // Listeners get three frames to act on the broadcast while the lose reason is still set.
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.Frame;
        // Must be cleared before Finish, or the level would still count as lost.
        Current.Game.LoseReason = LoseReason.None;
        GameManager.Instance.ExtraChance++;
        Finish();
    }
}
