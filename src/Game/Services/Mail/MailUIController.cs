/*
 * Shows the waiting messages and the news as rows that open in one shared envelope. Message rows
 * exist from the start, one per slot, and hide themselves when their slot is empty; news rows are
 * spawned as items arrive. Enabling the list draws what is already known, then asks the backend,
 * and each answer leads back to Refresh.
 */
using SkilletStreet.Game.Services.Backend;

namespace SkilletStreet.Game.Services.Mail;

/// <summary>The mail list: reward messages first, then the news. Showing it asks the backend for both again.</summary>
public sealed class MailUIController : View
{
    private readonly PlayFabMessageController messages = PlayFabController.Instance.Messages;
    private readonly PlayFabTitleNews news = PlayFabController.Instance.TitleNews;
    private readonly Dictionary<string, PlayFabTitleNewsUI> instantiatedNews = [];
    private readonly PlayFabMessageUI[] messageRows;
    private readonly MailEnvelope envelope;
    private Node rows = null!;
    private Node emptyNote = null!;

    public MailUIController(MailEnvelope envelope)
    {
        this.envelope = envelope;
        var slots = Enumerable.Range(0, PlayFabMessageController.Slots);
        messageRows = [.. slots.Select(slot => new PlayFabMessageUI(messages, slot, envelope))];
    }

    public bool ShouldShowInWindowFlux() => messages.HasMessage;

    /// <summary>
    /// Slot order decides, so a recovery message opens before a gift. Nothing opens when no row is
    /// active.
    /// </summary>
    public void OpenFirstActivePlayFabMessage() => Array.Find(messageRows, row => row.Node.Active)?.Accept();

    protected override Node Build() =>
        Screen(
            Scroll(0, 0, Column(gap: 14, messageRows.Select(row => row.Node)).Padded(4, 10).As(out rows)).Fill(6),
            MailPanelController.EmptyNote("Mail.Empty").As(out emptyNote));

    protected override void OnEnable()
    {
        // Listening starts before the requests go out, so even an immediate answer is heard.
        Listen(messages.OnDataRetrieved, Refresh);
        Listen(news.OnTitleNewsRetrieved, Refresh);
        Refresh();
        messages.GetMessage();
        news.GetTitleNews();
    }

    private void Refresh()
    {
        foreach (var row in messageRows)
            row.UpdateThis();
        foreach (var item in news.TitleNews)
        {
            // Rows are keyed by news id, so an item seen before updates its row instead of getting
            // a second one.
            if (!instantiatedNews.TryGetValue(item.NewsId, out var row))
                instantiatedNews[item.NewsId] = row = rows.Spawn(new PlayFabTitleNewsUI(item, envelope));
            row.UpdateThis(item);
        }

        emptyNote.Active = !messages.HasMessage && instantiatedNews.Count == 0;
    }
}
