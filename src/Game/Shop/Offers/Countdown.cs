namespace SkilletStreet.Game.Shop.Offers;

/// <summary>The time that an offer has left, told each second of real time, because offers also show over a paused level.</summary>
internal static class Countdown
{
    /// <summary>Ends when the time is up, leaving the last text standing.</summary>
    public static IEnumerator<Wait> Tick(Func<TimeSpan> remaining, Action<string> show, Action? timeUp = null)
    {
        while (remaining() is { Ticks: >= 0 } left)
        {
            show(GameUtils.TimeSpanToString(left));
            yield return Wait.RealSeconds(1);
        }

        timeUp?.Invoke();
    }

    /// <summary>Keeps a label reading "Ends in 3 h : 20 m".</summary>
    public static IEnumerator<Wait> Tick(Func<TimeSpan> remaining, Label label) =>
        Tick(remaining, left => label.Text = Localization.Format("Label.TimeRemaining", left));
}
