namespace SkilletStreet.Game.Level.Kitchen.Timers;

/// <summary>Shows a node, such as a jet of juice, while a timer runs.</summary>
internal sealed class TimerBoolAnimation(Timer timer, Node shown) : Component
{
    protected override void OnEnable()
    {
        Listen(timer.OnTimerStart, () => shown.Active = true);
        Listen(timer.OnTimerFinish, () => shown.Active = false);
    }
}

/// <summary>Swells a node so that the motion ends as the timer does.</summary>
internal sealed class TimerEndAnimation(Timer timer, Func<float> seconds, Node swelling) : Component
{
    private const float ClipSeconds = 0.25f;

    protected override void OnEnable()
    {
        Listen(timer.OnTimerStart, () => Run(EndAnimation()));
        Listen(timer.OnTimerFinish, StopRoutines);
    }

    private IEnumerator<Wait> EndAnimation()
    {
        yield return Wait.Seconds(seconds() - ClipSeconds);
        swelling.Pop(0.15f);
    }
}

/// <summary>Rocks its node while a timer runs.</summary>
internal sealed class EnableCookerAnimation(Timer timer, float degrees, float pace) : Component
{
    protected override void Update() => Node.Rotation = timer.Node.IsShown ? degrees * (float)Math.Sin(Time.Now * pace) : 0;
}
