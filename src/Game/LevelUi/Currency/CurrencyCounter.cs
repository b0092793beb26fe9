namespace SkilletStreet.Game.LevelUi.Currency;

/// <summary>Keeps a pill counting towards a balance.</summary>
internal sealed class CurrencyCounter(Pill pill, Func<int> balance)
{
    private const float CountSeconds = 1;
    private const int Beats = 5;

    private int last;

    public Pill Pill => pill;

    /// <summary>The next change leaves the figure as it is, for a flight of icons to bring it up to date.</summary>
    public bool SkipsNext { get; set; }

    /// <summary>Paid already, but still to fly in: the figure leaves it out.</summary>
    public int Withheld { get; set; }

    private int Shown => balance() - Withheld;

    public void Snap()
    {
        pill.Label.StopRoutines();
        pill.Label.SetNumber(last = Shown);
        pill.Icon.Scale = Vector2.One;
    }

    public void OnChanged()
    {
        if (SkipsNext)
        {
            SkipsNext = false;
            return;
        }
        var target = Shown;
        if (target == last)
            return;
        if (target > last)
            pill.Icon.Animate(CountSeconds, t => pill.Icon.Scale = new Vector2(1 + 0.2f * Ease.Arch(t * Beats % 1)));
        pill.Label.Count(last, target, CountSeconds);
        last = target;
    }
}
