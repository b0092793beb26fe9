/*
 * Requests up to ten title news items from the platform mailbox, keeps the latest non-empty
 * answer, and raises the signal only after storing it, so listeners already read the new list.
 */
using SkilletStreet.Platform.Backend;
using SkilletStreet.Platform.Calls;

namespace SkilletStreet.Game.Services.Mail;

public sealed class PlayFabTitleNews
{
    private const int MostItems = 10;

    public Signal OnTitleNewsRetrieved { get; } = new();

    /// <summary>Newest first. An empty answer leaves it as it is.</summary>
    public IReadOnlyList<NewsItem> TitleNews { get; private set; } = [];

    public int Calls { get; private set; }

    public void GetTitleNews() => App.Platform.Mailbox.GetNews(MostItems, OnGetTitleNews, OnGetTitleError);

    private static void OnGetTitleError(ServiceError error) => Log.Warning($"Title news couldn't be received: {error.Message}");

    private void OnGetTitleNews(IReadOnlyList<NewsItem> news)
    {
        // Counts answers, empty ones included; a failed request goes to the error handler and
        // leaves the count alone.
        Calls++;
        if (news.Count == 0)
            return;
        TitleNews = news;
        OnTitleNewsRetrieved.Raise();
    }
}
