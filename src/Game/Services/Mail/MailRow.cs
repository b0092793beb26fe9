/*
 * Lays out a card with a picture, a headline above a note, and a button; callers keep the labels
 * they pass in and can change their text later.
 */
namespace SkilletStreet.Game.Services.Mail;

/// <summary>The look that the lines of the mail list share.</summary>
internal static class MailRow
{
    public const float Width = 752;

    public static Node Build(string icon, Label headline, Node note, TextButton button) =>
        Card(
            Picture($"ui/services/{icon}", 84).Dock(Edge.Left, 16),
            Column(gap: 0, headline.Fit(440).Aligned(Edge.Left), note).Aligned(Edge.Left).Dock(Edge.Left, 114),
            button.Tall(76).Dock(Edge.Right, 16, 3)).Padded(0, 0).Sized(Width, 116);
}
