/*
 * Runs the bakery window: claiming cakes, paying to skip the wait, watching a video and upgrading
 * the batch. Each way of getting cakes first checks for room, then adds them through Give, which
 * also starts the flying cakes. The broadcasts tell listeners such as the giveaway's card to
 * redraw, so they are raised after the player's data has changed. UpdatePanel redraws what depends
 * on the level, while KeepTime refreshes the claim button every second.
 */
using SkilletStreet.Game.Shop.Ads;
using static SkilletStreet.Game.WorldMap.Cakes.CakeGiveaway;

namespace SkilletStreet.Game.WorldMap.Cakes;

/// <summary>The bakery window: cakes for nothing every few hours, sooner for gems, one for a video, and bigger batches to buy.</summary>
public sealed partial class PieceOfCakeUpgradePanel : View
{
    public static readonly Broadcast OnUpgradedPieceOfCake = new();

    /// <summary>After a free claim.</summary>
    public static readonly Broadcast OnGivePieceOfCake = new();

    /// <summary>After cakes got for gems or for a video.</summary>
    public static readonly Broadcast OnGetNow = new();

    private readonly WindowCloser closer = new();

    private static string Placement => GameController.Instance.GameSettings.AdsPlacement.OnePieceOfCake;

    public void OpenThis() => window.Open();

    public void CloseThis() => closer.CloseWindow();

    public void Claim()
    {
        // Comes before any payment, so a player with no room for cakes is not charged gems.
        if (RefuseWhenFull())
            return;
        if (CanClaim)
        {
            // The wait restarts only if at least one cake was added, so a claim that gives nothing
            // is not used up.
            if (Give(CakesPerClaim))
                RestartWait(OnGivePieceOfCake);
        }
        else if (Player.Inventory.RemoveGems(GetNowCost, BUY_SOURCE.ResetCocktailGiveaway))
        {
            Give(CakesPerClaim);
            RestartWait(OnGetNow);
        }

        // Shows the new wait at once instead of at KeepTime's next tick, up to a second later.
        UpdateClaimButton();
    }

    public void UpgradePieceOfCake()
    {
        // At the top level there is no next price, and GetPrice would index past the end of its
        // array.
        if (!Settings.CanUpgrade(CakesLevel))
            return;
        if (!Player.Inventory.RemoveGems(Settings.GetPrice(CakesLevel), BUY_SOURCE.IncreaseCockTailGiveaway))
            return;
        // The level rises only after the gems are taken, and before the broadcast, because
        // listeners read the new batch size from it.
        Player.CakesData.UpgradeCake();
        OnUpgradedPieceOfCake.Raise();
        AudioManager.Instance.PlayUiClip("upgrade");
        UpdatePanel();
        UpdatePanelFeedback();
    }

    public void PieceOfCakeForVideo()
    {
        // Room is checked before the video starts, so nobody watches one for a cake that cannot be
        // added.
        if (!RefuseWhenFull())
            AdsManager.Instance.ShowRewarded(GiveVideoCake, null, Placement);
    }

    protected override void OnEnable()
    {
        UpdatePanel();
        // UpdatePanel leaves the claim button alone; KeepTime draws it before its first wait.
        Run(KeepTime());
    }

    /// <summary>
    /// Removes cakes caught in mid-flight when the window closes.
    /// </summary>
    protected override void OnDisable() => flights.DestroyChildren();

    private static bool RefuseWhenFull()
    {
        var full = Player.Inventory.Cakes >= Settings.MaxCakes;
        if (full)
            PopUpManager.Instance.PromptPopUp(Localization.GetString("Boost.MiniCake"), Localization.GetString("PieceOfCake.Full"));
        return full;
    }

    private static void RestartWait(Broadcast announcement)
    {
        // The time is saved before the announcement, since the card's countdown works out the time
        // left from it.
        Player.CakesData.SetLastTime(GameController.Instance.GetTime());
        announcement.Raise();
    }

    private void GiveVideoCake()
    {
        // A video cake does not restart the wait, so the next free claim stays due at the same
        // time.
        Give(1);
        OnGetNow.Raise();
        UpdatePanel();
    }

    /// <summary>Answers whether there was room for any.</summary>
    private bool Give(int cakes)
    {
        // The number really added, which may be lower than the number asked for near the limit,
        // decides how many cakes fly.
        var added = Player.Inventory.AddCakes(cakes, Settings.MaxCakes);
        if (added == 0)
            return false;
        AudioManager.Instance.PlayUiClip("cake");
        youHave.Reread();
        for (var i = 0; i < added; i++)
            Run(DoFeedback(i, added));
        return true;
    }

    private IEnumerator<Wait> KeepTime()
    {
        while (true)
        {
            UpdateClaimButton();
            yield return Wait.Seconds(1);
        }
    }

    private void UpdateClaimButton()
    {
        var free = CanClaim;
        ClaimButton.Color = free ? Palette.Go : Palette.Attention;
        ClaimButton.Label.Localize(free ? "Label.Claim" : "PieceOfCake.Now");
        claimCost.Active = !free;
        // A free claim needs no price or countdown, so both are skipped; GetNowCost is meant for a
        // wait still running.
        if (free)
        {
            status.Localize("PieceOfCake.Ready");
            return;
        }

        claimCost.Label.SetNumber(GetNowCost);
        status.Localize("PieceOfCake.Next", GameUtils.TimeSpanToString(TimeLeft));
    }

    private void UpdatePanel()
    {
        var upgradable = Settings.CanUpgrade(CakesLevel);
        (upgradePanel.Active, fullyUpgradePanel.Active) = (upgradable, !upgradable);
        youHave.Bind(OwnedText);
        batch.Text = $"x{CakesPerClaim}";
        videoRewardButton.Active = AdsManager.Instance.IsRewardedPlacementAvailable(Placement);
        DrawTrack();
        // The rest reads the next level's price. With three prices, level 3 is the top and has
        // none.
        if (!upgradable)
            return;
        (currentLevel.Text, nextLevel.Text) = ($"Lv{CakesLevel}", $"Lv{CakesLevel + 1}");
        (firstAmount.Text, secondAmount.Text) = ($"x{CakesPerClaim}", $"x{Settings.GetCocktailsAmount(CakesLevel + 1)}");
        upgradeButton.Label.SetNumber(Settings.GetPrice(CakesLevel));
    }
}
