/*
 * Opens a letter in one of two modes and closes it again. Both overloads set the body height, then
 * go through Open, where the claim action decides the mode: without one the date and a close
 * button show, with one the reward grid and a claim button. The button runs the claim, if there is
 * one, then plays the closing clip and hides the letter when it ends.
 */
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Platform.Backend;

namespace SkilletStreet.Game.Services.Mail;

/// <summary>One opened letter: a news item to read, or a message with its rewards to claim.</summary>
public sealed partial class MailEnvelope : View
{
    private const string CloseClip = "CloseEnvelope_animation";

    private Action? claim;

    public void OpenEnvelope(NewsItem news)
    {
        timeStamp.Text = Numbers.Date(news.Timestamp);
        // The body keeps its size between letters, so a news item has to undo the height that an
        // earlier reward message left.
        body.Size = body.Size with { Y = FullMessageHeight };
        Open(news.Title, news.Body, onClaim: null);
    }

    public void OpenEnvelope(SerializablePlayFabMessage message, Action onClaim)
    {
        var game = GameController.Instance;
        (string Sprite, int Amount, string Unit)[] rewards =
        [
            ("ui/icons/gem", message.Gems, ""),
            (game.CurrentWorldAssetBundle.WorldGenericCoin, message.Coins, ""),
            ("ui/icons/life", message.Hearts, ""),
            .. Enum.GetValues<POWERUPS>().Select(boost => (boost.Sprite(), message.AmountOf(boost), "")),
            ("ui/icons/life-infinite", message.InfHearts, "'"),
            ("ui/icons/cake", message.Cakes, ""),
        ];
        foreach (var (cell, reward) in cells.Zip(rewards))
        {
            cell.Show(reward.Sprite, $"{Numbers.Whole(reward.Amount)}{reward.Unit}");
            cell.Active = reward.Amount > 0;
        }

        FitRewards(rewards.Count(reward => reward.Amount > 0));
        var language = game.PlayerData.Settings.Language;
        Open(message.Title(language), message.Body(language), onClaim);
    }

    /// <summary>
    /// Clears the view's own flag as well, so a letter hidden together with its parent does not
    /// come back when the parent is shown again.
    /// </summary>
    protected override void OnDisable() => Node.Active = false;

    private void Open(string heading, string text, Action? onClaim)
    {
        (title.Text, body.Text, claim) = (heading, text, onClaim);
        rewardsPanel.Active = onClaim is not null;
        timeStamp.Active = onClaim is null;
        button.Label.Localize(onClaim is null ? "Mail.Close" : "Mail.Claim");
        // A letter with nothing to claim is closed by its button; one with a gift waits to be claimed.
        cover.WayBack = onClaim is null ? button : null;
        Node.Active = true;
        AudioManager.Instance.PlayUiClip("envelope");
    }

    /// <summary>The text takes the room of the reward rows that stay empty.</summary>
    private void FitRewards(int count)
    {
        // Whole rows only: with 7 rewards (12 - 7) / 6 is 0 and the text keeps 150; with 6 it is
        // 1, giving 150 + 126 = 276.
        var emptyRows = (cells.Length - count) / Columns;
        body.Size = body.Size with { Y = ShortMessageHeight + emptyRows * (CellSize + CellGap) };
    }

    private void OnButton()
    {
        // The claim action stays set while the letter closes, so this check is what keeps a second
        // press from claiming twice.
        if (animator.State == CloseClip)
            return;
        claim?.Invoke();
        Run(CloseEnvelope());
    }

    private IEnumerator<Wait> CloseEnvelope()
    {
        animator.Play(CloseClip);
        yield return Wait.Until(() => !animator.IsPlaying(CloseClip));
        Node.Active = false;
    }
}
