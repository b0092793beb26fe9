using SkilletStreet.Game.WorldMap;

namespace SkilletStreet.Game.Events.Panels;

/// <summary>How an event's map works, told on the first visit.</summary>
public sealed class ExplainEventPanel(EventTheme theme, string textKey, Action onAccept) : MapWindow(mustBeAnswered: true)
{
    public void Open() => Show();

    /// <summary>A view of the event's map, in a frame.</summary>
    public static Node Poster(EventTheme theme) =>
        Group(Picture(theme.Sprite("poster")), new Box(Color.Clear, 16).Outlined(Palette.Frame, 12).Fill(-6));

    protected override Node BuildWindow() =>
        Popup(theme.TitleKey, onClose: null,
            Poster(theme),
            Paragraph(textKey, 900, 34),
            GoButton("Label.Accept", Accept).Named("Accept").As(out var ok))
        .Ribboned(theme.Ribbon).LeftBy(ok).Set(popup => popup.Window.Y = -76);

    private void Accept()
    {
        Close();
        onAccept();
    }
}
