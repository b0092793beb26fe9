namespace SkilletStreet.Game.WorldMap.Overlay;

/// <summary>The way to an event's map while the event runs, and on that map the way back.</summary>
public sealed class EventButton : SideButton
{
    public EventButton(string sprite, Action onClick) : base(sprite, Palette.Events, onClick) => Active = false;

    public void ShowUntil(DateTime endDate)
    {
        Active = true;
        Run(Countdown(endDate));
    }

    public void ShowBack()
    {
        Active = true;
        Icon.Sprite = "ui/icons/home";
        Caption = Localization.GetString("Map.Back");
    }

    private IEnumerator<Wait> Countdown(DateTime endDate)
    {
        while (endDate - GameController.Instance.GetTimeWithLocalZoneOffset() is { Ticks: >= 0 } remaining)
        {
            Caption = GameUtils.TimeSpanToString(remaining);
            yield return Wait.Seconds(1);
        }

        this.PopOut();
    }
}
