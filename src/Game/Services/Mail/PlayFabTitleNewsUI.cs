/*
 * Shows one news item as a mail row, whose labels are filled by UpdateThis rather than by Build.
 */
using SkilletStreet.Platform.Backend;

namespace SkilletStreet.Game.Services.Mail;

/// <summary>The line of the mail list for one news item.</summary>
public sealed class PlayFabTitleNewsUI(NewsItem item, MailEnvelope envelope) : View
{
    private NewsItem news = item;
    private Label messageText = null!;
    private Label date = null!;

    /// <summary>
    /// Needs a built row, because Build assigns both labels. The Read button takes the field when
    /// tapped, so it opens the item set here.
    /// </summary>
    public void UpdateThis(NewsItem latest)
    {
        news = latest;
        (messageText.Text, date.Text) = (news.Title, Numbers.Date(news.Timestamp));
    }

    protected override Node Build() =>
        MailRow.Build("news", Text(size: 32).As(out messageText), SmallPrint(size: 24).As(out date),
            SecondaryButton("Mail.Read", () => envelope.OpenEnvelope(news), 170).Named("Read")).Named(news.NewsId);
}
