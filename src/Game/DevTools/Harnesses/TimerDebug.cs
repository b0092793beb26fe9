/*
 * Keeps four separate counters that the buttons step by one, and builds a TimeSpan from them each
 * frame for the large label. Nothing is carried between the counters themselves.
 */
using static SkilletStreet.Game.DevTools.DevKit;

namespace SkilletStreet.Game.DevTools.Harnesses;

/// <summary>Shows how a countdown reads. The units have no bounds: 90 minutes carry over, and negative ones subtract.</summary>
internal sealed class TimerDebug : View
{
    /// <summary>
    /// The label starts from 0 days, 1 hour, 30 minutes and 0 seconds.
    /// </summary>
    private int day;
    private int hours = 1;
    private int minutes = 30;
    private int seconds;

    protected override Node Build() => Page(Column(gap: 60,
        Words(size: 110).Live(() => GameUtils.TimeSpanToString(new TimeSpan(day, hours, minutes, seconds))),
        Grid(2, Gap,
            Unit("Days", () => day, SubtractDay, AddDay),
            Unit("Hours", () => hours, SubtractHours, AddHours),
            Unit("Minutes", () => minutes, SubtractMinutes, AddMinutes),
            Unit("Seconds", () => seconds, SubtractSeconds, AddSeconds))));

    /// <summary>
    /// The corner shows the raw counter, not its share of the total: with 1 hour and 90 minutes it
    /// still says 90, while the TimeSpan is 2 hours 30. With 1 hour and -30 minutes the span is 30
    /// minutes.
    /// </summary>
    private static Box Unit(string title, Func<int> value, Action subtract, Action add) => Section(title, () => $"{value()}",
        DevButton("-1", subtract, color: Palette.Danger),
        DevButton("+1", add, color: Palette.Go));

    private void AddDay() => day++;

    private void SubtractDay() => day--;

    private void AddHours() => hours++;

    private void SubtractHours() => hours--;

    private void AddMinutes() => minutes++;

    private void SubtractMinutes() => minutes--;

    private void AddSeconds() => seconds++;

    private void SubtractSeconds() => seconds--;
}
