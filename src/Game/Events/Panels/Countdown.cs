namespace SkilletStreet.Game.Events.Panels;

/// <summary>The time that an event has left. Once that has run out it keeps its last figure.</summary>
public sealed class Countdown(Func<TimeSpan> remaining) : View
{
    private readonly Pill pill = Pill("ui/icons/clock", 310);

    protected override Node Build() => pill;

    protected override void OnEnable() => Run(Tick());

    private IEnumerator<Wait> Tick()
    {
        while (remaining() is { Ticks: >= 0 } left)
        {
            pill.Label.Text = GameUtils.TimeSpanToString(left);
            yield return Wait.Seconds(1);
        }
    }
}
