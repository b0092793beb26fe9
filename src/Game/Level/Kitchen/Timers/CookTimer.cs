namespace SkilletStreet.Game.Level.Kitchen.Timers;

public sealed class CookTimer : Timer
{
    protected override Color FillColor => Color.Hex(0x5cc534);

    protected override IEnumerator<Wait> TimeCount()
    {
        OnTimerStart.Raise();
        yield return Wait.For(FillUnlessInstant());
        // Without a boost the burn gauge takes this one's place, so it need not be seen to leave.
        if (Face.Active && (Host.NoBurn || Host.InstantCook))
            yield return Leave();
        yield return Wait.EndOfFrame;
        OnTimerFinish.Raise();
        Node.Active = false;
    }
}
