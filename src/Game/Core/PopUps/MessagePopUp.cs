using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.Core.PopUps;

internal sealed record BufferedPopUpArgs(string Title, string Desc, Action? OnAccept, Action? OnCancel);

internal sealed class MessagePopUp : SharedPopUp
{
    private const int CharsPerLine = 30;
    private const int HeightPerAdditionalLine = 25;
    private const float ShortHeight = 600;
    private const float TallestOnScreen = 900;
    private const float AroundTheText = 280;
    private const float PortraitRoom = 224;
    private const float TextWidth = 840;

    private BufferedPopUpArgs? message;
    private Node portrait = null!;
    private Label desc = null!;

    public void Show(BufferedPopUpArgs newMessage)
    {
        message = newMessage;
        (Window.Title.Text, desc.Text) = (message.Title, message.Desc);
        var height = HeightFor(message.Desc);
        portrait.Active = height > ShortHeight;
        desc.Size = new Vector2(TextWidth, height - AroundTheText - (portrait.Active ? PortraitRoom : 0));
        AudioManager.Instance.PlayOpenSfx();
        Window.Open();
    }

    protected override Node Build() =>
        Popup(null, onClose: () => Answer(message?.OnCancel),
            Picture(Cast.Icon(Cast.Chef), 200).Rocking(3, 3).As(out portrait),
            Paragraph(null, TextWidth, size: 46).As(out desc),
            GoButton("Label.Accept", () => Answer(message?.OnAccept), width: 380).Named("Accept"))
        .Ribboned(RibbonColor.Red).Hidden();

    private static float HeightFor(string text) => text.Length < 3 * CharsPerLine
        ? ShortHeight
        : Math.Min(750 + text.Length / CharsPerLine * HeightPerAdditionalLine, TallestOnScreen);
}
