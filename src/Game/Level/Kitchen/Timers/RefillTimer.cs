/*
 * Times a refill, raising OnTimerFinish one frame after the gauge is full, while it is still
 * shrinking away, so listeners need not wait for the animation.
 */
namespace SkilletStreet.Game.Level.Kitchen.Timers;

public sealed class RefillTimer : Timer
{
    protected override Color FillColor => Color.Hex(0x4aa3e8);

    protected override IEnumerator<Wait> TimeCount()
    {
        OnTimerStart.Raise();
        yield return Wait.For(FillUnlessInstant());
        var leaving = Leave();
        yield return Wait.Frame;
        OnTimerFinish.Raise();
        if (!Host.InstantCook)
            yield return leaving;
        Node.Active = false;
    }
}
