/*
 * Shows a title and text beside the chef in a window sized to the text, and passes the callback
 * that fits the player's choice to Answer. Build makes the nodes and the three buttons; Show then
 * stores the message, fits the scene, picks the buttons and opens the window. The handlers read
 * the stored message when clicked, so the same nodes serve each later message.
 */
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.Core.PopUps;

internal sealed record BufferedPopUpArgs(string Title, string Desc, Action? OnAccept, Action? OnCancel)
{
    /// <summary>For a choice that destroys: the labels of the answer that does it and of the way back, which stands beside it.</summary>
    public (string Destroy, string Back)? Destroying { get; init; }
}

/// <summary>A message from the chef. The longer it is, the taller the window, and the more of her it shows.</summary>
internal sealed class MessagePopUp : SharedPopUp
{
    private const int CharsPerLine = 30;
    private const int HeightPerAdditionalLine = 25;
    private const float ShortHeight = 600;
    private const float TallestOnScreen = 900;
    private const float AroundTheScene = 280;
    private const float AroundTheText = 96;
    private const float SceneWidth = 1040;
    private const float TextWidth = 590;
    private const float ChefHeight = 480;

    private readonly Character chef = new(Cast.Chef, realTime: true);
    private BufferedPopUpArgs? message;
    private Node scene = null!;
    private Label desc = null!;
    private TextButton accept = null!, destroy = null!, back = null!;

    public void Show(BufferedPopUpArgs newMessage)
    {
        message = newMessage;
        (Window.Title.Text, desc.Text) = (message.Title, message.Desc);
        FitScene(HeightFor(message.Desc) - AroundTheScene);
        ShowAnswers(message.Destroying);
        AudioManager.Instance.PlayOpenSfx();
        Window.Open();
        chef.Play(Clips.Idle);
    }

    /// <summary>
    /// Closing the window counts as cancel, and Accept and Destroy both lead to OnAccept. The back
    /// and destroy buttons get no text here, because ShowAnswers sets it for each message that
    /// needs them.
    /// </summary>
    protected override Node Build() =>
        Popup(null, onClose: () => Answer(message?.OnCancel),
            Well(chef, SpeechBubble(Edge.Left, Paragraph(null, TextWidth).As(out desc)).At(170, 0)).Clipped().As(out scene),
            Row(gap: 32,
                GoButton("Label.Accept", () => Answer(message?.OnAccept), width: 380).Named("Accept").As(out accept),
                SecondaryButton(null, () => Answer(message?.OnCancel), width: 380).Named("Back").As(out back),
                DangerButton(null, () => Answer(message?.OnAccept), width: 380).Named("Destroy").As(out destroy)))
        .Ribboned(RibbonColor.Red).Hidden();

    private void ShowAnswers((string Destroy, string Back)? destroying)
    {
        (accept.Active, back.Active, destroy.Active) = (destroying is null, destroying is not null, destroying is not null);
        // The pattern fails on null and otherwise unpacks the two label keys. A plain message
        // shows Accept alone.
        if (destroying is not var (destroyKey, backKey))
            return;
        destroy.Label.Localize(destroyKey);
        back.Label.Localize(backKey);
    }

    /// <summary>
    /// Under 90 characters the window is 600 high. At 90 it is 750 + 3 * 25 = 825, and from 180 on
    /// it stays at 900.
    /// </summary>
    private static float HeightFor(string text) => text.Length < 3 * CharsPerLine
        ? ShortHeight
        : Math.Min(750 + text.Length / CharsPerLine * HeightPerAdditionalLine, TallestOnScreen);

    private void FitScene(float height)
    {
        // A short message gives exactly 600 - 280 = 320, which is not above the limit, so only
        // longer ones get the larger chef and text.
        var isTall = height > ShortHeight - AroundTheScene;
        var scale = isTall ? 1.05f : 0.73f;
        scene.Size = new Vector2(SceneWidth, height);
        (desc.Size, desc.FontSize) = (new Vector2(TextWidth, height - AroundTheText), isTall ? 48 : 42);
        chef.Node.Scaled(scale).At(-350, height / 2 - ChefHeight * scale);
    }
}
