using SkilletStreet.Game.LevelUi.Boosts;
using static SkilletStreet.Game.WorldMap.Cakes.CakeGiveaway;

namespace SkilletStreet.Game.WorldMap.Cakes;

/// <summary>The giveaway's card among the shop's boosts: where it unlocks, or how long until the next free cakes.</summary>
public sealed partial class PieceOfCakeUI(PieceOfCakeUpgradePanel panel) : View
{
    private const float InfoSeconds = 3;

    private Routine? countdown;

    // Decided once a map: a level is won in its own scene, and the map is built again after it.
    private bool unlockedAtCreation;

    /// <summary>Opens the card whatever the player's progress, for the tutorial that introduces it.</summary>
    public bool ForceUnlock
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                CheckState();
        }
    }

    private bool Unlocked => ForceUnlock || unlockedAtCreation;

    /// <summary>Whether free cakes are waiting, for the marks on the map's buttons.</summary>
    public static bool IsAvailable() => IsUnlocked && CanClaim;

    public void OpenPieceOfCakePanel()
    {
        if (Unlocked)
            panel.OpenThis();
        else
            ExplainLock();
    }

    protected override void OnCreate() => unlockedAtCreation = IsUnlocked;

    protected override void OnEnable()
    {
        Listen(PieceOfCakeUpgradePanel.OnUpgradedPieceOfCake, CheckState);
        Listen(PieceOfCakeUpgradePanel.OnGivePieceOfCake, CheckState);
        Listen(PieceOfCakeUpgradePanel.OnGetNow, CheckState);
        Listen(BoostPurchaseButton.OnShowInfoPanel, HideInfo);
        HideInfo();
        CheckState();
    }

    private void CheckState()
    {
        countdown?.Stop();
        Draw(Unlocked);
        if (Unlocked)
            countdown = Run(Countdown());
    }

    private IEnumerator<Wait> Countdown()
    {
        while (!CanClaim)
        {
            claimButton.Color = Palette.Attention;
            claimButton.Label.Text = GameUtils.TimeSpanToString(TimeLeft);
            yield return Wait.Seconds(1);
        }

        claimButton.Color = Palette.Go;
        claimButton.Label.Localize("Label.Claim");
    }

    private void HideInfo() => infoPanel.Active = false;

    private void ShowInfoPanel()
    {
        var wasShown = infoPanel.Active;
        BoostPurchaseButton.OnShowInfoPanel.Raise();
        if (wasShown)
            return;
        infoPanel.PopIn();
        infoPanel.Run(HideShowInfoPanel());
    }

    private IEnumerator<Wait> HideShowInfoPanel()
    {
        yield return Wait.Seconds(InfoSeconds);
        infoPanel.PopOut();
    }
}
