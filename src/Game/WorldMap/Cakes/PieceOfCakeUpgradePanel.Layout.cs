/*
 * Builds the bakery window and animates what changes in it. Build puts the claim side next to the
 * upgrade side and stores the parts that the other half of the class updates. Track creates the
 * stars that DrawTrack later fills according to the player's level. DoFeedback runs once for each
 * cake added and flies it from the stand to the owned count, using a separate layer for the flying
 * icons.
 */
using static SkilletStreet.Game.WorldMap.Cakes.CakeGiveaway;

namespace SkilletStreet.Game.WorldMap.Cakes;

public sealed partial class PieceOfCakeUpgradePanel
{
    private const float TrackWidth = 440;
    private const float ScatterRadius = 220;
    private const float FlightSeconds = 0.3f;

    /// <summary>
    /// Holds the flying cakes apart from the window's content, so that OnDisable can clear them all
    /// at once.
    /// </summary>
    private readonly Node flights = Screen();
    private Popup window = null!;
    private Node stand = null!, upgradePanel = null!, fullyUpgradePanel = null!, progressBubble = null!;
    private Label youHave = null!, status = null!, batch = null!, progressLevel = null!;
    private Label currentLevel = null!, nextLevel = null!, firstAmount = null!, secondAmount = null!;
    private TextButton upgradeButton = null!, videoRewardButton = null!;
    /// <summary>
    /// One star for each level, level zero included. Filled by Track, and DrawTrack takes the
    /// highest level from its length.
    /// </summary>
    private Picture[] marks = [];
    private Meter fillBar = null!;
    private Pill claimCost = null!;

    public TextButton ClaimButton { get; private set; } = null!;

    protected override Node Build() =>
        Popup("Boost.MiniCake", CloseThis, Row(gap: 36, Bakery(), Upgrades())).Named("CakePanel")
            .Holding(flights).With(closer).Hidden().As(out window);

    private static Box Batch(out Label level, out Label amount) =>
        Card(Column(gap: 0, SmallPrint().As(out level), Icon("cake", 96), Figure("", 48).As(out amount))).Sized(180, 224);

    /// <summary>
    /// The cakes start their flight at the stand and end it at youHave, so both are kept in fields.
    /// </summary>
    private Flow Bakery() => Column(gap: 16,
        Group(Rays(440).Tinted(Palette.Coins), Picture("worldmap/window/cake-stand").Bobbing(4), Figure("", 64).At(180, 70).As(out batch))
            .Sized(500, 290).As(out stand),
        Column(gap: 0, Text(null, 34).Fit(500).As(out status), Text(null, 30).Fit(500).As(out youHave)),
        ClaimButton = GoButton(null, Claim, 420).Named("Claim").Spends()
            .Holding(Pill("ui/icons/gem", 140).Scaled(0.85f).Dock(Edge.TopRight, -46, -28).As(out claimCost)),
        VideoButton("PieceOfCake.Video", PieceOfCakeForVideo, 420).Tall(84).Named("Video").As(out videoRewardButton));

    /// <summary>
    /// The upgrade controls and the trophy share the column; UpdatePanel shows just one of the two.
    /// </summary>
    private Box Upgrades() => Well(Column(gap: 20,
        Text("PieceOfCake.Upgrade", 38).Fit(500),
        Track(),
        Column(gap: 26,
            Row(gap: 16,
                Batch(out currentLevel, out firstAmount),
                Picture("worldmap/window/next", 64),
                Batch(out nextLevel, out secondAmount)),
            PriceButton("gem", UpgradePieceOfCake, 340).Named("Upgrade").Spends().As(out upgradeButton)).As(out upgradePanel),
        Column(gap: 16, Icon("trophy", 210), Paragraph("PieceOfCake.Top", 480, 34)).As(out fullyUpgradePanel))).Sized(560, 620);

    private Node Track()
    {
        var upgrades = Settings.GetNumberOfUpgrades();
        // Spreads the stars evenly about the centre: four upgrades give five stars at -220, -110,
        // 0, 110 and 220. The tuning must hold at least one upgrade, as the position is divided by
        // their number.
        marks = [.. Enumerable.Range(0, upgrades + 1).Select(i => Icon("star", 52).At(TrackWidth * ((float)i / upgrades - 0.5f), -34))];
        progressBubble = new Box(Palette.Danger, 20).Solid().Sized(88, 44).At(0, 24).Holding(Figure("", 28).As(out progressLevel));
        return Group([Meter(Palette.Go, TrackWidth, 30).At(0, -34).As(out fillBar), .. marks, progressBubble]).Sized(TrackWidth, 110);
    }

    private void DrawTrack()
    {
        // A saved level above the last star is drawn as the last one, which keeps the index into
        // marks in range.
        var level = Math.Min(CakesLevel, marks.Length - 1);
        foreach (var (index, mark) in marks.Index())
            mark.Sprite = index <= level ? "ui/icons/star" : "ui/icons/star-empty";
        // Level 1 of four upgrades fills a quarter, which ends the bar exactly at the second star.
        fillBar.Value = (float)level / (marks.Length - 1);
        progressBubble.X = marks[level].X;
        progressLevel.Text = $"Lv{level}";
    }

    private void UpdatePanelFeedback()
    {
        // Pops just the parts whose figures an upgrade changes, so UpdatePanel has to write the
        // new figures first.
        foreach (var changed in (Node[])[firstAmount, secondAmount, batch, progressBubble])
            changed.Pop(0.5f);
    }

    // The cakes fan out round the stand, so that each can be seen, before they drop into the count.
    private IEnumerator<Wait> DoFeedback(int index, int count)
    {
        // A random delay of up to 0.2 seconds keeps the cakes from moving as one block.
        yield return Wait.Seconds(Dice.Cosmetic.Between(0, 0.2f));
        // Shares a full turn among the cakes. The second of four gets a quarter turn, so cos is 0
        // and sin is 1, and it lands 132 above the stand: 220 flattened by 0.6.
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / count);
        var (from, cake) = (stand.WorldPosition, flights.Add(Icon("cake", 120).Named("FlyingCake")));
        var scattered = from + new Vector2(cos, sin * 0.6f) * ScatterRadius;
        // Time serves as the scale too, so the cake grows from nothing as it leaves the stand.
        yield return Tween.Scaled(FlightSeconds, t => Move(from, scattered, t, t), Ease.OutBack);
        yield return Wait.Seconds(0.35f);
        // The target is read on each step, so the cake still meets the count if the label moves.
        // The scale shrinks to nothing on arrival.
        yield return Tween.Scaled(FlightSeconds, t => Move(scattered, youHave.WorldPosition, t, 1 - t), Ease.In);
        cake.Destroy();
        youHave.Pop();

        void Move(Vector2 start, Vector2 end, float t, float scale) =>
            (cake.WorldPosition, cake.Scale) = (Vector2.Lerp(start, end, t), new Vector2(scale));
    }
}
