namespace SkilletStreet.Game.Shop.Offers;

/// <summary>The time that an offer has left, told each second of real time unless asked for game time, because offers also show
/// over a paused level.</summary>
internal static class Countdown
{
    /// <summary>Ends when the time is up, leaving the last text standing.</summary>
    public static IEnumerator<Wait> Tick(Func<TimeSpan> remaining, Action<string> show, Action? timeUp = null, bool scaled = false)
    {
        while (remaining() is { Ticks: >= 0 } left)
        {
            show(GameUtils.TimeSpanToString(left));
            yield return scaled ? Wait.Seconds(1) : Wait.RealSeconds(1);
        }

        timeUp?.Invoke();
    }

    /// <summary>Keeps a label reading "Ends in 3 h : 20 m".</summary>
    public static IEnumerator<Wait> Tick(Func<TimeSpan> remaining, Label label, bool scaled = false) =>
        Tick(remaining, left => label.Text = Localization.Format("Label.TimeRemaining", left), scaled: scaled);
}
