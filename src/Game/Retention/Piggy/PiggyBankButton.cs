/*
 * Draws the side bar's piggy bank with a fill meter and a countdown banner. It holds no bank
 * state: PiggyBankController sets the meter and passes the time left to ShowRemaining.
 */
using SkilletStreet.Game.WorldMap.Overlay;

namespace SkilletStreet.Game.Retention.Piggy;

/// <summary>The piggy bank in the side bar, with how full it is and how long it will keep.</summary>
public sealed class PiggyBankButton : SideButton
{
    private static readonly TimeSpan LastHour = TimeSpan.FromHours(1);

    private readonly Box timerBanner;
    private readonly Label timerBannerText;

    public PiggyBankButton(Action onClick) : base("retention/piggy/pig", Palette.Paper, onClick)
    {
        // The clock is wrapped at a full turn before the cast to float, which keeps the sine
        // precise on large times. The wrap shows no jump because the factor 9 inside the sine is a
        // whole number; a fraction would make the pig twitch.
        Icon.Sized(112).At(0, 14).EveryFrame(() => Icon.Rotation = IsUrgent ? 9 * MathF.Sin((float)(Time.RealNow % Math.Tau) * 9) : 0);
        this.Named("PiggyBank").Hidden().Holding(
            FillProgress.Dock(Edge.Bottom, 0, 8),
            new Box(Palette.Ink, 20).Sized(164, 36).Dock(Edge.Bottom, 0, -30).Hidden().As(out timerBanner)
                .Holding(Figure("", 26).Fit(154).As(out timerBannerText)));
    }

    public Meter FillProgress { get; } = Meter(Palette.Go, 104, 24);

    /// <summary>
    /// True from exactly one hour left downwards. A null time compares as false, so no countdown
    /// means no urgency.
    /// </summary>
    public bool IsUrgent { get; private set; }

    /// <summary>Null takes the countdown away.</summary>
    public void ShowRemaining(TimeSpan? remaining)
    {
        (timerBanner.Active, IsUrgent) = (remaining is not null, remaining <= LastHour);
        timerBanner.Color = IsUrgent ? Palette.Danger : Palette.Ink;
        timerBannerText.Text = remaining is { } left ? GameUtils.TimeSpanToString(left) : "";
    }
}
