/*
 * Edits a string from the input events handed to Take while showing it through a label. Pressing
 * the field claims the input focus, and typing or Backspace changes Text and raises Changed;
 * assigning Text directly raises nothing. Redraw checks each frame whether the label needs new
 * text.
 */
namespace SkilletStreet.Engine.Ui;

/// <summary>One line of typed text. A press gives it the keyboard; Enter, Escape or a press elsewhere takes it away.</summary>
public sealed class TextField : Touchable
{
    private readonly Label label;
    /// <summary>
    /// Starts with a null text, which differs from any real one, so the first Redraw writes the
    /// label.
    /// </summary>
    private (string?, bool) drawn;

    public TextField(Label label)
    {
        this.label = label;
        this.EveryFrame(Redraw);
    }

    public string Text { get; set; } = "";

    public int MaxLength { get; set; } = 24;

    public Signal<string> Changed { get; } = new();

    public Signal<string> Submitted { get; } = new();

    protected internal override void OnPress() => Stage.Input.Focus = this;

    internal void Take(InputEvent input)
    {
        // Input that would pass MaxLength is refused whole, not cut short.
        if (input.Kind == InputKind.Text && Text.Length + input.Text.Length <= MaxLength)
            Changed.Raise(Text += input.Text);
        else if (input is { Kind: InputKind.Key, Key: Key.Backspace } && Text != "")
            Changed.Raise(Text = Text[..^1]);
        else if (input is { Kind: InputKind.Key, Key: Key.Enter or Key.Escape })
            Stage.Input.Focus = null;
        // Focus is already released here, so a listener can claim it again.
        if (input is { Kind: InputKind.Key, Key: Key.Enter })
            Submitted.Raise(Text);
    }

    private void Redraw()
    {
        var caret = Stage.Input.Focus == this && Time.RealNow % 1 < 0.6;
        if (drawn == (Text, caret))
            return;
        drawn = (Text, caret);
        label.Text = caret ? Text + "|" : Text;
    }
}
