/*
 * Builds the button for one place in the level list and draws it either as a level or as a plate
 * with a lid and a key count. DrawLevel and DrawPlate both begin with DrawLook, which resets the
 * shared parts, and then set what differs. SetAsPlate and UpdateLevel call them, and UpdateLevel
 * runs LiftLid last when a gate has just opened. The same nodes are reused for both looks, so a
 * new part needs a reset in DrawLook as well.
 */
namespace SkilletStreet.Game.WorldMap.RestaurantWindow;

public sealed partial class LevelSelector
{
    public static readonly Vector2 Cell = new(170, 210);

    // The stars sit on the plate's rim, and a key still to be won hangs just below the star that wins it.
    private static readonly Vector2[] StarPlaces = [new(-52, -38), new(0, -38), new(52, -38)];
    private static readonly Vector2 UnderStar = new(0, -56);
    private const float KeyGlowSize = 72;

    /// <summary>
    /// Index is the difficulty step, matching StarPlaces, so PutOnStar can place a mark by step
    /// number.
    /// </summary>
    private readonly Picture[] stars = [.. StarPlaces.Select(place => Icon("star", 52).At(place))];
    private static readonly Vector2 UnderKeysBox = new(0, -88);
    private Picture plate = null!, lid = null!, farmIcon = null!, starReplayIcon = null!, gameEventIcon = null!, tutorialHand = null!;
    private Node face = null!, selection = null!, starProgress = null!, keysBox = null!;
    private Label numberText = null!, neededKeysText = null!;
    private Button infoButton = null!;
    private Particles particles = null!;
    private Animator animator = null!;

    public Button Button { get; private set; } = null!;

    /// <summary>The key that hangs below the star that wins it.</summary>
    public Node KeyGlow { get; private set; } = null!;

    /// <summary>Covers the key and the star that wins it, for pointing at both.</summary>
    public Node KeyAndStar { get; } = new Node { IgnoresPointer = true }.Sized(72, 128).Named("KeyAndStar");

    protected override Node Build()
    {
        face = Group(
            Picture("worldmap/window/selection", 196).At(0, 24).Spinning(-14).Hidden().As(out selection),
            Picture(null, 154).At(0, 22).As(out plate),
            Figure($"{childNumber + 1}", 58).At(0, 30).As(out numberText),
            Group(stars).As(out starProgress),
            KeyGlow = Group(Glow(KeyGlowSize), Icon("key", 52).Rocking(8, 1.6f)).Named("Key"),
            KeyAndStar,
            Icon("retry", 40).Named("Replay").As(out starReplayIcon),
            Icon("coin", 54).At(-58, 78).Bobbing(3).Named("Farm").As(out farmIcon),
            Picture(null, 150).At(0, 40).As(out lid),
            new Box(Palette.Ink, 26).Outlined(Palette.Paper, 3).Sized(160, 48).At(0, -42).Named("Keys").As(out keysBox).Holding(
                Icon("key", 52).Dock(Edge.Left, -6),
                Figure("", 30).Fit(112).At(18, 0).As(out neededKeysText)),
            Picture("worldmap/window/event", 60).At(-60, 76).Rocking().Named("Event").Hidden().As(out gameEventIcon),
            Icon("hand", 84).At(56, 10).Bobbing(7, 0.8f).Named("Hand").As(out tutorialHand));
        // Stays hidden until IsSelected turns it on, which happens only for a selected button that
        // has info to show.
        infoButton = IconButton("info", Palette.Secondary, () => OnOpenPreLevelPanel.Raise(childNumber), 48)
            .At(62, 80).Named("Info").Hidden().Set(info => info.Reach = 12);
        Button = Tappable(SelectLevel, face, infoButton, Sparks().As(out particles)).Sized(Cell.X, Cell.Y).Named($"Level{childNumber + 1}");
        // The page that listens to a tap plays the sound itself: "tab" for a selection, "key" for
        // a gate being opened.
        Button.Silent = true;
        // The end of LevelCreation sets fullyExpanded, which keeps OnEnable from playing it again.
        // The length of Unlock is raised to the page, which waits for half of it before it opens
        // the gate, so a change of 0.8 also moves that moment.
        animator = Button.Attach(new Animator(
            new Clip("Idle").Scale(face, 1, 1),
            new Clip("LevelCreation", 0.25f).Scale(face, 0, 1, Ease.OutBack).AtEnd(OnAnimationEnd),
            new Clip("Unlock", 0.8f).Scale(face, 1, 1).During(0, 0.4f).Rotate(lid, Curve.Through(0, 9, -9, 9, -9, 0))));
        return Button;
    }

    private void DrawLevel(LevelOffer offer)
    {
        var record = offer.Record;
        // Comes first, since it switches off the marks that are turned on below. In the switch the
        // first match wins: a farm level, though completed, falls through to the look of a level
        // with stars, and an unlocked level without stars gets the new plate.
        DrawLook(isPlate: false, tappable: record.IsUnlocked);
        (plate.Sprite, numberText.Outline) = record switch
        {
            { IsCompleted: true } when !offer.IsFarmLevel => ("worldmap/window/plate-done", Palette.Coins.Darker(0.6f)),
            { Stars: > 0 } => ("worldmap/window/plate-open", Palette.Secondary.Darker(0.6f)),
            { IsUnlocked: true } => ("worldmap/window/plate-new", Palette.Go.Darker(0.6f)),
            _ => ("worldmap/window/plate-locked", Color.Hex(0x8d8378)),
        };
        // Only the stars won show; a locked level has none, and a key still to win hangs where its star will come.
        foreach (var (step, star) in stars.Index())
            star.Active = step < record.Stars;
        // A key on step 2 lands at (52, -38) + (0, -56) = (52, -94). KeyAndStar takes half the
        // offset, (52, -66), and so is centred between star and key. The replay mark has no offset
        // and sits on the star itself. Step -1 hides a mark.
        PutOnStar(KeyGlow, offer.KeyStep, UnderStar);
        PutOnStar(KeyAndStar, offer.KeyStep, UnderStar / 2);
        PutOnStar(starReplayIcon, offer.IsFarmLevel ? offer.StepIndex : -1);
        farmIcon.Active = offer.IsFarmLevel;
    }

    private void DrawPlate(string lidSprite)
    {
        DrawLook(isPlate: true, tappable: true);
        (plate.Sprite, lid.Sprite) = ("worldmap/window/plate-gate", $"worldmap/window/{lidSprite}");
        // DrawLevel may have left the key under a star. Whether it shows is decided by SetAsPlate
        // after this call, as DrawLook has just hidden it.
        KeyGlow.Position = UnderKeysBox;
    }

    // Sets every part, as the button may last have shown anything.
    private void DrawLook(bool isPlate, bool tappable)
    {
        // A LiftLid still running would go on moving and fading the lid and at last hide it, even
        // if the button had become a gate again. Stopped halfway it leaves the lid shifted and
        // faint, hence the reset of sway, alpha and rotation at the end.
        StopRoutines();
        Button.Interactable = tappable;
        starProgress.Grey = KeyGlow.Grey = !tappable;
        numberText.Active = starProgress.Active = !isPlate;
        // IsPlate reads keysBox.Active, so this line also settles what the button counts as
        // elsewhere.
        lid.Active = keysBox.Active = isPlate;
        KeyGlow.Active = KeyAndStar.Active = starReplayIcon.Active = farmIcon.Active = tutorialHand.Active = false;
        (lid.Sway, lid.Alpha, lid.Rotation) = (Vector2.Zero, 1, 0);
    }

    /// <summary>
    /// Math.Max keeps the index legal for -1, where the mark is hidden but still gets a position. A
    /// step above 2 would be out of range.
    /// </summary>
    private static void PutOnStar(Node mark, int step, Vector2 offset = default) =>
        (mark.Active, mark.Position) = (step >= 0, StarPlaces[Math.Max(0, step)] + offset);

    private IEnumerator<Wait> LiftLid()
    {
        AudioManager.Instance.PlayUiClip("unlock");
        particles.Play();
        // DrawLevel has just hidden the lid but left its sprite alone, so switching it on shows
        // the gate's old lid over the opened level. It then drifts towards (30, 130) while its
        // alpha falls from 1 to 0.
        lid.Active = true;
        yield return Tween.Real(0.45f, t => (lid.Sway, lid.Alpha) = (new Vector2(30, 130) * Ease.Out(t), 1 - Ease.In(t)));
        lid.Active = false;
    }
}
