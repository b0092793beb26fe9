namespace SkilletStreet.Game.Level.Kitchen.Timers;

/// <summary>A gauge that fills over some seconds of game time. It is hidden while it has nothing to count.</summary>
public abstract class Timer : KitchenPart
{
    protected const float LeaveSeconds = 0.15f;

    private Routine? count;
    private float time;

    public Signal OnTimerStart { get; } = new();
    public Signal OnTimerFinish { get; } = new();

    /// <summary>It was called off before its time.</summary>
    public Signal OnTimerDisable { get; } = new();

    /// <summary>Progress, from 0 to 1.</summary>
    public float Lerp
    {
        get;
        protected set => field = TimeFilled.Amount = Math.Min(1, value);
    }

    protected Node Face { get; } = new();
    protected Pie TimeFilled { get; } = new(Color.White);
    protected abstract Color FillColor { get; }

    public void InitTimer(float seconds)
    {
        time = seconds;
        Node.Active = true;
        Restart();
    }

    public void StopTimer() => count?.Stop();

    public virtual void AnimOut()
    {
        StopTimer();
        count = Run(TimerOut());
    }

    protected abstract IEnumerator<Wait> TimeCount();

    protected override Node Build() =>
        new Node().Hidden().Holding(Face.Holding(new Picture("kitchen/gauge"), TimeFilled.Sized(50).At(0, 1), BuildSign().At(0, 1)));

    /// <summary>What stands in the middle of the gauge.</summary>
    protected virtual Node BuildSign() => new Picture("kitchen/gauge-cook");

    // Counting and leaving share one handle, so that a gauge on its way out can never hide the next count.
    protected void Restart()
    {
        StopTimer();
        (Lerp, TimeFilled.Color) = (0, FillColor);
        count = Run(TimeCount());
    }

    protected void Advance() => Lerp += Time.Delta / time;

    /// <summary>Fills the gauge, unless the instant-cook boost is, or comes to be, in force.</summary>
    protected IEnumerator<Wait> FillUnlessInstant()
    {
        Face.Active = false;
        if (!Host.InstantCook)
            Face.PopIn();
        while (Lerp < 1 && !Host.InstantCook)
        {
            yield return Wait.Frame;
            Advance();
        }
        Lerp = 1;
    }

    protected Wait Leave()
    {
        Face.PopOut(LeaveSeconds);
        return Wait.Seconds(LeaveSeconds);
    }

    private IEnumerator<Wait> TimerOut()
    {
        yield return Leave();
        OnTimerDisable.Raise();
        Node.Active = false;
    }
}
