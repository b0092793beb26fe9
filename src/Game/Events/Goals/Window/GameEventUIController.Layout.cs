/*
 * Builds the three panels of the event window and the two reward bubbles that open beside a prize.
 * The nodes made here are kept in fields, mostly empty of text and pictures, and the other methods
 * of the class fill them each time a panel is shown. BuildWindow therefore has to run before
 * OpenThis. Buttons and prizes call back into GoPlay, ClaimReward, ClaimStreakReward and the
 * bubble methods, while the reward animation reads the prizes that ShowPrizes has collected.
 */
using SkilletStreet.Game.Events.Panels;

namespace SkilletStreet.Game.Events.Goals.Window;

public sealed partial class GameEventUIController
{
    /// <summary>
    /// Markers and sparkles are placed from the middle of the bar, so its ends lie at -430 and 430.
    /// </summary>
    private const float BarWidth = 860;

    // Beside a prize rather than above it: above lie the words of the window.
    private readonly RewardBubble rightOfPrize = new(Edge.Left, mostInRow: 6), leftOfPrize = new(Edge.Right, mostInRow: 6);
    private readonly Node markers = Group();
    private readonly Node prizeImages = Group();
    private readonly Particles stars = Sparks(36).Scaled(1.6f);
    private Popup defaultModePanel = null!, rewardsModePanel = null!, streakCheckpointModePanel = null!;
    private Picture eventImg = null!, prizeBox = null!, reward1 = null!, reward2 = null!;
    private Label eventDesc = null!, eventDescPlus = null!, currentText = null!, streakDesc = null!;
    private Meter fillBar = null!;
    private Button playButton = null!;
    private Particles rewardParticles = null!;
    private Animator rewardsAnimator = null!;
    /// <summary>
    /// Empty until ShowPrizes fills it, and replaced for each reward, so that ScalePrizes moves
    /// only the cells now on show.
    /// </summary>
    private RewardCell[] prizes = [];

    /// <summary>
    /// Everything starts hidden, and OpenThis picks the panel to open.
    /// </summary>
    protected override Node BuildWindow() => Screen(
        Panel("Progress", DefaultLayout()).As(out defaultModePanel),
        Panel("Checkpoint", StreakCheckpointLayout()).As(out streakCheckpointModePanel),
        Panel("Reward", RewardsLayout()).As(out rewardsModePanel),
        rightOfPrize, leftOfPrize).Hidden();

    private static Popup Panel(string name, Popup popup) =>
        popup.Ribboned(RibbonColor.Purple).Named(name).Hidden().Set(panel => panel.Window.Y = -64);

    /// <summary>
    /// Indexes above 2 share the third picture: 0 gives reward-1, 2 and 4 both give reward-3.
    /// </summary>
    private static string RewardImage(int index) => $"events/goals/reward-{Math.Min(index, 2) + 1}";

    /// <summary>
    /// Looks the event up at every tick, so the countdown follows a changed end time. Each caller
    /// gets a view of its own.
    /// </summary>
    private static Countdown TimeLeft() => new(() => Event.EndTime - Game.GetTime());

    /// <summary>
    /// The null texts and picture are set by UpdateDefaultUI. The sparkles follow the tip of the
    /// fill in every frame: at a value of 0.75 they stand at (0.75 - 0.5) * 860 = 215.
    /// </summary>
    private Popup DefaultLayout() => Popup("Event.TitlePLATE", CloseThis,
        Row(gap: 30,
            Group(Rays(380).Tinted(Palette.Coins), Picture(null).Bobbing(4).As(out eventImg)).Sized(340, 250),
            Column(gap: 14,
                Paragraph(null, 640, 38).As(out eventDesc),
                SmallPrint("Event.StreakHint", 28).Wrap(640).As(out eventDescPlus),
                TimeLeft())),
        Well(Meter(Palette.Attention, BarWidth, 48).At(-6, -66).As(out fillBar).Holding(
            rewardParticles = new Particles(new("ui/icons/sparkle") { Rate = 24, Life = (0.3f, 0.6f), Speed = (60, 200) })
                .EveryFrame(() => rewardParticles.X = (fillBar.Value - 0.5f) * BarWidth),
            markers,
            new Box(Palette.Attention, 60).Solid().Raised(5).Sized(112, 88).Dock(Edge.Left, -70)
                .Holding(Figure("", 44).Fit(96).As(out currentText)))).Sized(1070, 250),
        playButton = GoButton("Label.Play", GoPlay, 400).WithIcon("ui/icons/play").Named("Play"));

    /// <summary>
    /// Draws one target on the bar. A done marker loses its glow and rocking and turns grey, but
    /// the tick depends on the claim alone, so a streak's reached target can be done without a
    /// tick.
    /// </summary>
    private Node Marker(int index, bool done)
    {
        var image = Picture(RewardImage(index), 140).Set(picture => picture.Grey = done);
        // The group stands at its share of the last target. With targets 10, 20 and 40 the first
        // is at 860 * (0.25 - 0.5) = -215 and the last at 430. The cast to float keeps the share
        // from being cut to 0 by integer division.
        return Group(
            Glow(230).At(0, 104).Hidden(done),
            Tappable(() => ShowRewards(index, image, last: index == Event.TargetPoints.Length - 1), done ? image : image.Rocking(3)).Named($"Reward{index}").At(0, 104),
            Picture("levelui/panels/tick", 56).At(44, 66).Hidden(!Event.GivenReward[index]),
            new Box(done ? Palette.Go : Palette.Events, 30).Solid().Sized(92, 58)
                .Holding(Figure(Numbers.Whole(Event.TargetPoints[index]), 34).Fit(80)))
            .At(BarWidth * ((float)Event.TargetPoints[index] / Event.TargetPoints[^1] - 0.5f), 0);
    }

    private Popup StreakCheckpointLayout() => Popup("Event.StreakCheckpoint", CloseThis,
        Paragraph(null, 900).As(out streakDesc),
        Row(gap: 24,
            Choice("Event.StreakNow", current: true, out reward1, AttentionButton("Label.Claim", ClaimStreakReward).Named("Claim")),
            Picture("events/goals/streak", 150).Pulsing(),
            Choice("Event.StreakNext", current: false, out reward2, GoButton("Event.PlayOn", GoPlay).Named("Play"))),
        TimeLeft());

    private Box Choice(string key, bool current, out Picture image, Node button) => Card(Column(gap: 12,
        SmallPrint(key, 32).AtMost(330),
        Group(Rays(290).Tinted(Palette.Coins), Tappable(() => ShowStreakReward(current), image = Picture(null, 210).Bobbing(4))
            .Named(current ? "RewardReached" : "RewardNext")),
        button)).Padded(28, 24);

    /// <summary>
    /// The popup gets no close action, because the claim is what closes it and lets a waiting bar
    /// presentation go on.
    /// </summary>
    private Popup RewardsLayout()
    {
        rewardsAnimator = new Animator(
            new Clip("Open", 0.9f).During(0.2f, 0.9f).Track(t => ScalePrizes(t, Ease.OutBack)),
            new Clip("Close", 0.5f).Track(t => ScalePrizes(t, share => 1 - Ease.InBack(share))));
        return Popup("Event.Reward", onClose: null,
            Group(Rays(460).Tinted(Palette.Coins), Picture(null, 260).Bobbing(6).As(out prizeBox), Twinkles(480, 240)).Sized(720, 270),
            Group(prizeImages.With(rewardsAnimator), stars),
            GoButton("Label.Claim", ClaimReward, 380).Named("Claim")).Behind(Rays(1500));
    }

    /// <summary>One after another, each in its share of the time.</summary>
    private void ScalePrizes(float t, Easing scale)
    {
        // Each prize takes two of count + 1 equal slices and starts one slice after the one
        // before. With three prizes the first grows while t runs from 0 to 0.5, the second from
        // 0.25 to 0.75 and the third from 0.5 to 1, so the last ends exactly with the clip.
        var count = rewardsAnimator.GetFloat("Prizes");
        for (var i = 0; i < prizes.Length; i++)
            prizes[i].Scale = new Vector2(scale(Math.Clamp((t * (count + 1) - i) / 2, 0, 1)));
    }
}
