/*
 * Lays out the three faces of the level card and animates the stars on one of them. Build stacks
 * the faces for an incomplete level, a completed one and a gate, hidden alike, and keeps a
 * reference to each so that ShowOnly can pick one. The stars and keys arrays run in parallel,
 * index for index with the difficulty steps. DrawStars fills them from an offer and notes the star
 * at stake, which the star row's frame callback then keeps beating.
 */
using SkilletStreet.Game.LevelUi.Goals;

namespace SkilletStreet.Game.WorldMap.RestaurantWindow;

public sealed partial class LevelCard
{
    private const float ContentWidth = 490;

    private const float StarSize = 60;

    private readonly Picture[] stars = [.. Enumerable.Range(0, LevelSO.Steps).Select(_ => Icon("star", StarSize))];

    // A key still to be won hangs at the lower right of the star that wins it, beside it rather than over it, and clear
    // of the star at stake as it beats.
    private readonly Node[] keys =
        [.. Enumerable.Range(0, LevelSO.Steps).Select(_ => new Node().Sized(46, StarSize).Holding(Icon("key", 40).At(-2, -12)).Named("Key"))];

    private readonly ObjectiveTiles objectives = new();
    private DetailsCard card = null!;
    private Node starRow = null!;
    private Node incompleteLevel = null!, completeLevel = null!, unlockLevel = null!;
    private Label gateText = null!, prize = null!;
    private Picture gateLid = null!;
    private Meter keysMeter = null!;
    private TextButton unlockButton = null!;
    /// <summary>
    /// Set by DrawStars and read on the frame callback, so it must stay a valid index into stars;
    /// until a level is drawn it is 0.
    /// </summary>
    private int starAtStake;

    public TextButton PlayButton { get; private set; } = null!;

    /// <summary>The stars to win and what the level asks for, each as tight as it is drawn.</summary>
    public Node[] Goal => [starRow, objectives.Node];

    protected override Node Build() => card = new DetailsCard(
        Incomplete().Named("Incomplete").Hidden().As(out incompleteLevel),
        Complete().Named("Complete").Hidden().As(out completeLevel),
        Gate().Named("Gate").Hidden().As(out unlockLevel));

    /// <summary>
    /// Zip pairs each star with its own key and SelectMany flattens the pairs, so the row reads
    /// star, key, star, key, and a key stands right after the star that wins it.
    /// </summary>
    private Node Incomplete() => Screen(
        Column(gap: 12,
            Row(gap: 12, Row(gap: 4, stars.Zip(keys).SelectMany(pair => (Node[])[pair.First, pair.Second])).EveryFrame(BeatStarAtStake),
                Text(null, 30).AtMost(240, 72).As(out prize)).Named("Stars").As(out starRow),
            objectives).At(0, 90),
        Row(gap: 28, MultiplierBoost, InstantBoost, BurnBoost).Scaled(0.8f).At(0, -134),
        PlayButton = GoButton("Window.Play", onPlay, 420).WithIcon("ui/icons/play").Dock(Edge.Bottom, 0, 30).Named("Play"));

    private static Node Complete() => Screen(
        Group(Rays(440).Tinted(Palette.Coins), Icon("trophy", 220).Bobbing(5), Twinkles(320, 240)).At(0, 80),
        Row(gap: 8, Icon("star", 92), Icon("star", 112).At(0, -10), Icon("star", 92)).At(0, -96),
        Text("Window.Complete", 42).Fit(ContentWidth).At(0, -204),
        SmallPrint("Window.CompleteHint").Wrap(ContentWidth, 80).At(0, -274));

    private Node Gate() => Screen(
        Group(Picture("worldmap/window/plate-gate", 250), Picture(null, 230).At(0, 28).As(out gateLid)).At(0, 104),
        Text(null, 30).Wrap(ContentWidth, 96).At(0, -74).As(out gateText),
        Meter(Palette.Coins, 380).Holding(Icon("key", 80).Dock(Edge.Left, -36)).At(12, -160).As(out keysMeter),
        GoButton(null, onUnlock, 420).Dock(Edge.Bottom, 0, 30).Named("Unlock").As(out unlockButton));

    private void DrawStars(LevelOffer offer)
    {
        // For a farm level this is the step to replay, otherwise the number of stars won, which is
        // also the index of the next star: with one star won, stars[1] beats.
        starAtStake = offer.StepIndex;
        // The farm level is tested first, as it pays coins whatever its key step. With one star
        // won and the key on step 2 the prize is a star; only with two stars won does it become
        // the key.
        prize.Localize(offer.IsFarmLevel ? "Window.ForCoins" : offer.KeyStep == starAtStake ? "Window.ForKey" : "Window.ForStar");
        foreach (var (step, star) in stars.Index())
        {
            (star.Sprite, star.Scale) = (step < offer.Record.Stars ? "ui/icons/star" : "ui/icons/star-empty", Vector2.One);
            // The scale goes back to one above because the star that was beating last time stopped
            // at whatever size the sine had given it.
            keys[step].Active = step == offer.KeyStep;
        }
    }

    /// <summary>
    /// The sine runs from -1 to 1, so the scale swings between 1.00 and 1.16 and the star never
    /// shrinks below its resting size.
    /// </summary>
    private void BeatStarAtStake() => stars[starAtStake].Scale = new Vector2(1.08f + 0.08f * (float)Math.Sin(Time.RealNow * 5));
}
