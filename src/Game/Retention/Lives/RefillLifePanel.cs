/*
 * Runs the refill window: it opens on the currency bar's request, refreshes the countdown while
 * shown, and closes after a refill, an ask or a regeneration of lives. Both buttons end in Finish,
 * which logs the outcome and sets block before closing. OnDisable then decides whether the
 * one-life video offer follows.
 */
using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Services.Social;

namespace SkilletStreet.Game.Retention.Lives;

/// <summary>Counts down to the next life and sells the missing ones. It opens whenever its currency bar asks for more.</summary>
public sealed partial class RefillLifePanel : View
{
    public const int GemsPerLife = 20;

    public static readonly Broadcast<Vector2> OnFillHats = new();

    private const float DialSeconds = 5;

    private readonly WindowCloser closer = new();
    private readonly SocialPanelController? socialPanel;
    private string source = "";
    private bool block;
    /// <summary>
    /// What Draw last showed. Null forces a redraw, which OpenPanel relies on.
    /// </summary>
    private (int Seconds, int Lives)? drawn;

    /// <param name="bar">The screen's currency bar.</param>
    /// <param name="socialPanel">Null on a screen where friends cannot be asked.</param>
    public RefillLifePanel(CurrencyUI bar, SocialPanelController? socialPanel = null)
    {
        this.socialPanel = socialPanel;
        // Bound to the panel's lifetime, not to its being shown, because a hidden panel must still
        // hear the request to open.
        ListenUntilDestroyed(bar.OnRefillWanted, OpenPanel);
        ListenUntilDestroyed(bar.OnLivesRegenerated, closer.CloseWindow);
    }

    /// <summary>The follow-up offer. It goes in the layout next to this panel.</summary>
    public RefillLifeVideoPanel VideoPanel { get; } = new();

    private static GameController Game => GameController.Instance;
    private static PlayerEnergyData Energy => Game.PlayerData.EnergyData;
    /// <summary>
    /// Priced by what is missing: with 5 hearts at most and 2 left, (5 - 2) * 20 = 60 gems.
    /// </summary>
    private static int Cost => (Game.GameSettings.MaxHearts - Energy.CurrentEnergy) * GemsPerLife;

    public void OpenPanel(string from)
    {
        (source, block, drawn) = (from, false, null);
        VideoPanel.Node.Active = false;
        Node.Active = true;
        Update();
    }

    public void OnRefillButton()
    {
        // If the gems cannot be taken, the panel stays open and nothing is refilled. Cost is read
        // before ResetHeart, which changes the lives it is worked out from.
        if (!Game.PlayerData.Inventory.RemoveGems(Cost, BUY_SOURCE.FillHearts))
            return;
        Game.ResetHeart(callEvent: false);
        OnFillHats.Raise(Node.WorldPosition);
        Finish("FillHearts");
    }

    public void OnAskLife()
    {
        socialPanel?.OpenAskPanel();
        Finish("Ask");
    }

    protected override void Update()
    {
        // One turn of the dial takes five real seconds. It is decoration and does not follow the
        // countdown.
        fillLife.Amount = (fillLife.Amount + Time.RealDelta / DialSeconds) % 1;
        var now = (Seconds: Math.Max(0, (int)Energy.GetNextLifeSpan().TotalSeconds), Lives: Energy.CurrentEnergy);
        // Update runs often but the texts change about once a second, so equal values are skipped.
        // Nothing is redrawn during the closing animation either.
        if (now == drawn || closer.IsClosing)
            return;
        drawn = now;
        Draw(now.Seconds, now.Lives);
    }

    protected override void OnDisable()
    {
        if (Stage.Scenes.IsUnloading)
            return;
        // The video offer follows a plain close with no lives left. After a refill or an ask,
        // block keeps it away.
        if (!block && Energy.CurrentEnergy == 0 && VideoPanel.IsAvailable)
            VideoPanel.Open(source);
        else
            FirebaseManager.Instance.LogShowOutOfLives(source, "Close");
    }

    private void Finish(string output)
    {
        block = true;
        FirebaseManager.Instance.LogShowOutOfLives(source, output);
        closer.CloseWindow();
    }
}
