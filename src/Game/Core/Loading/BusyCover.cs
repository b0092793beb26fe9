namespace SkilletStreet.Game.Core.Loading;

/// <summary>Blocks the pointer at once but fades in late, so that a quick answer does not make the screen flash.</summary>
internal sealed class BusyCover : View
{
    public Node Look { get; } = new Box(Palette.Dim.Faded(0.7f)).Fill().Holding(
        Picture("loading/cover/spinner").Spinning(-330),
        Picture("loading/cover/spinner-egg").Rocking(14, 1));

    protected override Node Build()
    {
        var fadeIn = new Clip("Open", 0.4f).During(0.15f, 0.4f).Alpha(Look, 0, 1);
        return Blocker().Holding(Look).With(new Animator(fadeIn) { RealTime = true });
    }
}
