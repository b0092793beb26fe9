namespace SkilletStreet.Game.WorldMap.Overlay;

/// <summary>A picture, a few words and one button. Its texts are the keys <c>.Title</c> and <c>.Description</c> of its name.</summary>
public sealed class NoticePanel(string name, string picture, RibbonColor color) : MapWindow
{
    private Action? onAccept;

    public void Open(Action? accepted = null)
    {
        onAccept = accepted;
        Show();
    }

    protected override Node BuildWindow() =>
        Popup($"{name}.Title", onClose: null,
            Group(Rays(380), Picture(picture, 220).Bobbing()),
            Paragraph($"{name}.Description", 760),
            GoButton("Label.Accept", Accept).Named("Accept").As(out var ok)).Ribboned(color).LeftBy(ok).Named(name);

    private void Accept()
    {
        Close();
        onAccept?.Invoke();
    }
}
