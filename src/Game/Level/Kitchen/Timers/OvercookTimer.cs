namespace SkilletStreet.Game.Level.Kitchen.Timers;

/// <summary>Counts from cooked to burnt, and turns into a throbbing flame for the last quarter.</summary>
public sealed class OvercookTimer : Timer
{
    private const float WarnsFrom = 0.75f;
    private static readonly Color Red = Color.Hex(0xee2f24);

    private readonly Picture timerYellow = new("kitchen/gauge-ready");
    private readonly Picture timerRed = new("kitchen/gauge-flame");
    private bool counting;

    public bool IsWarning => counting && Lerp >= WarnsFrom;

    protected override Color FillColor => Color.Hex(0xffc21f);

    public override void AnimOut()
    {
        counting = false;
        base.AnimOut();
    }

    protected override Node BuildSign() => new Node().Holding(timerYellow, timerRed);

    protected override void OnEnable() => Listen(Host.SecondChanceUsed, OnUseSecondChance);

    protected override IEnumerator<Wait> TimeCount()
    {
        if (Host.NoBurn)
        {
            Node.Active = false;
            yield break;
        }
        counting = Face.Active = true;
        Face.Pop();
        while (Lerp < 1 && !Host.NoBurn)
        {
            TimeFilled.Color = Color.Lerp(FillColor, Red, Lerp / WarnsFrom);
            (timerYellow.Active, timerRed.Active) = (!IsWarning, IsWarning);
            Face.Scale = new Vector2(IsWarning ? 1.12f + 0.1f * (float)Math.Sin(Time.Now * 16) : 1);
            yield return Wait.Frame;
            Advance();
        }
        counting = false;
        var leaving = Leave();
        if (Host.NoBurn)
            OnTimerDisable.Raise();
        else if (!Host.CantBurn)
            OnTimerFinish.Raise();
        yield return leaving;
        Node.Active = false;
    }

    // A gauge that is only leaving has no food under it any more; restarting that one would burn an empty cooker.
    private void OnUseSecondChance()
    {
        if (counting)
            Restart();
    }
}
