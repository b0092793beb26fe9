/*
 * Keeps a run of sales going while each follows the last in time. OnPlateSell raises the step and
 * refills the gauge, and Update drains it and ends the run at zero. Both share comboCounter, where
 * 0 means that no run is on and Update has nothing to do. OnCombo is raised for every sale, with 0
 * coins for a step that pays nothing.
 */
using SkilletStreet.Game.Level.Kitchen.Plates;

namespace SkilletStreet.Game.Level.PowerUps;

/// <summary>Counts sales that follow one another quickly, and pays a bonus for the longer runs.</summary>
public sealed class ComboPanel : View
{
    /// <summary>With the step, from 1 to 5, and the coins it pays.</summary>
    public static readonly Broadcast<int, int> OnCombo = new();

    private const float Idle = 0.55f;

    private readonly ComboSettings settings = ComboSettings.Load(Stage.Assets);
    private readonly Gauge timer = new(Palette.Ink.Darker(0.4f)) { Color = Palette.Coins };
    private Label title = null!;
    private Label comboText = null!;
    private int comboCounter;
    private float sinceSale;

    public ComboPanel() => ResetComboTime();

    /// <summary>How soon the next sale must follow, in seconds.</summary>
    public float TimeBetweenProducts { get; set; }

    /// <summary>
    /// Undoes any change made through the setter. The constructor calls it too, so Update has a
    /// configured time to divide by.
    /// </summary>
    public void ResetComboTime() => TimeBetweenProducts = settings.TimeBetweenProducts;

    protected override Node Build() => new Box(Palette.Ink.Faded(0.88f), 38).Sized(300, 76).Holding(
        Text("Level.Combo", 32).Colored(Palette.Coins).Fit(170).At(-38, 11).Faded(Idle).As(out title),
        timer.Sized(170, 16).At(-38, -20),
        Figure(size: 54).At(96, 0).As(out comboText));

    protected override void OnEnable() => Listen(GameManager.OnPlateSell, OnPlateSell);

    protected override void Update()
    {
        if (comboCounter == 0)
            return;
        sinceSale += Time.Delta;
        // With a window of 4 seconds, the gauge stands at 0.75 one second after a sale, and the
        // run ends at 4.
        timer.Value = 1 - sinceSale / TimeBetweenProducts;
        if (timer.Value <= 0)
            (comboCounter, comboText.Text, title.Alpha) = (0, "", Idle);
    }

    private void OnPlateSell(Plate plate)
    {
        // Steps go from 1 to 5 and then start over: 0 becomes 1, 4 becomes 5, and 5 becomes 1
        // again.
        comboCounter = comboCounter % ComboSettings.Steps + 1;
        (sinceSale, timer.Value, title.Alpha, comboText.Text) = (0, 1, 1, $"×{comboCounter}");
        comboText.Pop(0.2f + 0.1f * comboCounter);
        AudioManager.Instance.PlaySfxClip($"combo-{comboCounter}");
        OnCombo.Raise(comboCounter, settings.CoinsFor(comboCounter));
    }
}
