/*
 * Lays out one challenge as a card with a picture, a description above a meter, and a trophy with
 * a tick at its corner. Build keeps the parts that change in fields, and Show fills them, so the
 * row must be built before Show is called.
 */
namespace SkilletStreet.Game.WorldMap.Tasks.Challenges;

public sealed partial class ChallengeRow
{
    /// <summary>
    /// The card's colour until the challenge is complete; Show then switches it to Done.
    /// </summary>
    private static readonly Color Pending = Color.Hex(0xfffaf0);
    private static readonly Color Done = Color.Hex(0xeaf7d8);

    private Box card = null!;
    private Picture picture = null!;
    private Label description = null!;
    private Meter meter = null!;
    private Picture trophy = null!;
    private Node tick = null!;

    protected override Node Build() => Card(Row(gap: 24,
            new Box(Palette.Well, 20).Sized(150, 124).Holding(Picture(null).Sized(112).As(out picture)),
            Column(gap: 12,
                Text(null, 36).Fit(480).Aligned(Edge.Left).As(out description),
                Meter(Palette.Coins, 480, 48).As(out meter)),
            Group(
                Icon("trophy", 104).As(out trophy),
                new Box(Palette.Go, 24).Solid().Sized(48).Holding(Icon("check", 36)).Dock(Edge.BottomRight, -6, -6).Named("Done").As(out tick))
                .Sized(120)))
        .Padded(16, 10).As(out card);
}
