/*
 * Builds one day's card of the login calendar and paints it for its state. Build creates the nodes
 * once and keeps those that change in fields; Redraw then shows, hides and colours them whenever
 * SetRewardState gives a new state. The claim animation is driven by Jump, which reads the day
 * that PlayAnimation hands to the animator.
 */
namespace SkilletStreet.Game.Retention.Calendar;

public sealed partial class LoginRewardButton
{
    private static readonly Color Faded = Color.Hex(0xb8a58c);
    private static readonly Color Sunlit = Color.Hex(0xffe58a);
    private static readonly Color Page = Color.Hex(0xfffaf0);
    /// <summary>
    /// The button is 250 + 32 = 282 high and the marker 52, so the marker overlaps the card by 20
    /// and hangs 32 below it.
    /// </summary>
    private const float MarkerBelowCard = 32;

    private readonly Label dayText = Heading(null, 32).Fit(166);
    private readonly Label amountText = Figure("", 38).Fit(170);
    private readonly Picture icon = Picture(null, 112);
    /// <summary>
    /// Shares its place and sprite with the icon. Redraw shows this faint one once the day is
    /// claimed, and the icon until then.
    /// </summary>
    private readonly Picture alreadyClaimed = Picture(null, 112).Faded(0.45f);
    private readonly Particles sparks = Sparks(22);
    private Box page = null!, header = null!;
    private Node prize = null!, claimAnim = null!, claimButton = null!, tick = null!, padlock = null!;
    private Button myButton = null!;
    private Animator animator = null!;

    protected override Node Build()
    {
        // The claim marker hangs below the card, so the button reaches down to take it in: a press on either claims.
        var card = Group(
            new Box(Page, 26).Outlined(Palette.Frame).Raised(6).Fill().As(out page),
            new Box(Faded, 22).Solid().Sized(190, 62).Dock(Edge.Top).As(out header).Holding(dayText.At(0, -2), Ring(-58), Ring(58)),
            Group(Rays(186), Glow(180), Twinkles(160, 140)).At(0, 0).As(out claimAnim),
            Group(alreadyClaimed, icon, sparks).At(0, 2).As(out prize),
            amountText.At(0, -72),
            new Box(Palette.Go, 40).Solid().Sized(76).Holding(Icon("check", 56)).At(0, 0).As(out tick),
            Icon("lock", 56).At(58, 34).As(out padlock)).Sized(190, 250).Dock(Edge.Top);
        // The whole area is the one button. The claim marker inside it is only a picture and takes
        // no press of its own.
        myButton = Tappable(null,
            card,
            new Box(Palette.Go, 22).Solid().Glossy().Sized(170, 52).Dock(Edge.Bottom).Pulsing().As(out claimButton)
                .Holding(Heading("Label.Claim", 30).Fit(150))).Sized(190, 250 + MarkerBelowCard);
        animator = new Animator(
            new Clip("Still").Track(Jump),
            new Clip("Claim", 1.2f).Track(Jump).Rotate(prize, Curve.Through(0, 14, -14, 10, -6, 0)))
        { RealTime = true };
        // Stays off until SetButtonAction gives it something to do.
        myButton.Interactable = false;
        // Paints the starting Locked state. It uses the nodes set above, so it has to come after
        // them.
        Redraw();
        return myButton.With(animator);

        static Node Ring(float x) => new Box(Color.Hex(0xdfe6ee), 8).Solid().Sized(14, 26).Dock(Edge.Top, x, -15);
    }

    private void Jump(float t)
    {
        // The factor grows by 8 a day, from 30 on the first day to 30 + 8 * 6 = 78 on the seventh.
        // The jump uses Sway because Redraw sets Y for the resting place.
        prize.Sway = new Vector2(0, (30 + 8 * animator.GetFloat("Day")) * Ease.Arch(t));
        prize.Scale = new Vector2(1 + 0.5f * Ease.Arch(t));
    }

    private void Redraw()
    {
        var (claimed, claimable) = (State == LoginDayState.Claimed, State == LoginDayState.Claimable);
        claimButton.Active = claimAnim.Active = claimable;
        alreadyClaimed.Active = tick.Active = claimed;
        // Today's prize and amount stand a little higher, so that the claim marker below has room.
        (prize.Y, amountText.Y) = claimable ? (8, -66) : (2, -72);
        padlock.Active = State == LoginDayState.Locked;
        (icon.Active, icon.Grey) = (!claimed, !claimable);
        page.Color = claimable ? Sunlit : claimed ? Palette.Well : Page;
        // Of the days still to come, the last one (index 6) gets a colour of its own. Locked days
        // fall through to the faded one.
        header.Color = State switch
        {
            LoginDayState.Claimable => Palette.Danger,
            LoginDayState.Claimed => Palette.Go,
            LoginDayState.Later => day == PlayerDailyRewardData.DaysInCycle - 1 ? Palette.Events : Palette.Secondary,
            _ => Faded,
        };
    }
}
