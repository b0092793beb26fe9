namespace SkilletStreet.Game.Core.PopUps;

/// <summary>A popup that is answered once.</summary>
internal abstract class SharedPopUp : View
{
    public bool IsClosing => Window.IsClosing;

    protected Popup Window => (Popup)Node;

    public void Close()
    {
        if (IsLive && !IsClosing)
            AudioManager.Instance.PlayCloseSfx();
        Window.Close();
    }

    // Closing comes first, so that a popup which the action asks for is not closed along with this one.
    protected void Answer(Action? action)
    {
        if (!IsLive || IsClosing)
            return;
        Close();
        action?.Invoke();
    }
}
