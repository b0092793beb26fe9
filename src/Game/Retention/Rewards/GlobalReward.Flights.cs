/*
 * Carries a claimed reward from the popup to where it is counted, then closes the popup.
 * DoFeedback brings the currency bar to the front and starts one Fly routine per visible cell,
 * each a little later than the one before, together with ClosePanel, which waits for them by time
 * alone. Coins and gems scatter as icons, boosts go to their inventory slots and lives to the
 * bar's life icon. At the end ClosePanel puts the bar back, runs the close action and shows the
 * next waiting reward.
 */
using SkilletStreet.Game.LevelUi.Currency;

namespace SkilletStreet.Game.Retention.Rewards;

// From the claim to the close, in real time: the level's popup shows while the game is paused.
public sealed partial class GlobalReward
{
    public const float ToSumDelay = 0.25f;

    private const float FlightSeconds = 0.7f;
    private const float MinScale = 0.45f;
    private const float LingerSeconds = 3.5f;
    private const float CloseSeconds = 0.5f;

    private void DoFeedback()
    {
        // Taken before PutInFront moves the bar, as ClosePanel needs the old parent and index.
        var topBarPlace = (currency.Node.Parent!, currency.Node.SiblingIndex);
        currency.PutInFront();
        gridLayout.Frozen = true;
        var shown = Cells.Where(cell => cell.Node.Active).ToArray();
        foreach (var (turn, cell) in shown.Index())
        {
            SlotOf(cell)?.SetUp(cell.CurrentQuantity, alreadyCredited: !creditedOnClose);
            Run(Fly(cell, turn * ToSumDelay));
        }
        // Three cells leave at 0, 0.25 and 0.5 seconds, and the closing starts at 0.75 + 3.5 =
        // 4.25.
        Run(ClosePanel(shown.Length * ToSumDelay + LingerSeconds, topBarPlace));
    }

    /// <summary>
    /// Null for coins, gems and lives: IndexOf gives -1 for them, which ElementAtOrDefault turns
    /// into null.
    /// </summary>
    private GlobalRewardInventoryPowerup? SlotOf(RewardElement cell) =>
        rewardInventoryPowerup.ElementAtOrDefault(Array.IndexOf(powerups, cell));

    private IEnumerator<Wait> Fly(RewardElement cell, float delay)
    {
        yield return Wait.RealSeconds(delay);
        AudioManager.Instance.PlayUiClip("whoosh");
        if (cell == coins)
            Scatter(cell, coinsFeedback, "coin", currency.OnMoneyChanged);
        else if (cell == gems)
            Scatter(cell, gemsFeedback, "gem", currency.OnHcChanged);
        else if (SlotOf(cell) is { } slot)
        {
            yield return Carry(cell, slot.Node);
            slot.DoFeedback();
        }
        else
        {
            yield return Carry(cell, currency.LivesIcon);
            AudioManager.Instance.PlayUiClip("life");
            currency.UpdateLives();
        }
        cell.Node.Active = false;
    }

    private static void Scatter(RewardElement cell, CurrencyFeedback icons, string cue, Action refreshBar)
    {
        icons.OnFirstArrive.Subscribe(refreshBar);
        icons.OnFirstArrive.Subscribe(() => AudioManager.Instance.PlayUiClip(cue));
        icons.ShowCoinsFrom(cell.Node.WorldPosition);
    }

    private static Wait Carry(RewardElement cell, Node target)
    {
        var start = cell.Node.WorldPosition;
        return Tween.Real(FlightSeconds, t =>
            cell.Node.Scaled(float.Lerp(1, MinScale, t)).WorldPosition = GameUtils.Bezier(t, start, target.WorldPosition));
    }

    private IEnumerator<Wait> ClosePanel(float wait, (Node Parent, int Index) topBarPlace)
    {
        yield return Wait.RealSeconds(wait);
        animator.SetTrigger("Close");
        yield return Wait.RealSeconds(CloseSeconds);

        // Not the bar's own way back: a shop that is still open underneath may be holding it in front.
        topBarPlace.Parent.Add(currency.Node).SiblingIndex = topBarPlace.Index;
        // Cleared before it is invoked, so that an action which opens another reward can set a new
        // close action without losing it here.
        var once = onClosePanel;
        (onClosePanel, Node.Active) = (null, false);
        once?.Invoke();
        ShowNext();
    }
}
