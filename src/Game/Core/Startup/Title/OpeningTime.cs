using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.Core.Startup.Title;

/// <summary>What the player watches during the login, in place of a spinner: the stall gets ready and its first guests arrive.</summary>
internal sealed class OpeningTime(float expectedSeconds) : View
{
    private const int Chores = 4;
    private const float ExpectedShare = 0.92f;
    private const float BarWidth = 640;
    private const float WalkSpeed = 300;
    private const float OffScreen = 140;

    // The back row comes first, to be drawn behind.
    private static readonly Guest[] Guests =
    [
        new(Customer: 2, Spot: new(-690, -270), Scale: 0.68f, Arrives: 0.3f),
        new(Customer: 3, Spot: new(690, -270), Scale: 0.68f, Arrives: 0.42f),
        new(Customer: 1, Spot: new(-840, -340), Scale: 0.78f, Arrives: 0.62f),
        new(Customer: 0, Spot: new(840, -340), Scale: 0.78f, Arrives: 0.78f),
    ];

    private Node board = null!;
    private Label chore = null!;
    private Meter bar = null!;
    private Node egg = null!;

    /// <summary>Where the board with the bar stands while it is shown, at its full size even while it pops in.</summary>
    public Area? Board => board.IsShown ? Area.Around(board.WorldPosition, board.Size) : null;

    public void Finish()
    {
        StopRoutines();
        var from = bar.Value;
        Node.Animate(0.2f, t => ShowProgress(float.Lerp(from, 1, t)));
    }

    protected override Node Build() => Screen(
        Group(Guests.Select(guest => new Visitor(guest, guest.Arrives * expectedSeconds).Node)),
        Card(Column(gap: 8,
            Text(size: 40).Fit(BarWidth).As(out chore),
            Meter(Palette.Coins, BarWidth, 44).As(out bar).Holding(
                Picture("loading/cover/spinner-egg", 76).Rocking(14, 0.8f).As(out egg))))
        .Padded(48, 20).At(0, -436).As(out board)).Hidden();

    protected override void OnEnable()
    {
        SceneLoader.Instance.ShowsSpinner = false;
        board.PopIn();
        Run(FillBar());
        Run(DoChores());
    }

    protected override void OnDisable() => Stage.Find<SceneLoader>()?.ShowsSpinner = true;

    private void ShowProgress(float value) => (bar.Value, egg.X) = (value, (value - 0.5f) * (BarWidth - 40));

    // A slow service can stretch the wait, so the bar keeps a little room to creep into.
    private IEnumerator<Wait> FillBar()
    {
        yield return Tween.Real(expectedSeconds, t => ShowProgress(t * ExpectedShare));
        yield return Tween.Real(2 * Reply.Patience, t => ShowProgress(float.Lerp(ExpectedShare, 1, t)), Ease.Out);
    }

    private IEnumerator<Wait> DoChores()
    {
        for (var number = 1; number <= Chores; number++)
        {
            chore.Localize($"Title.Opening{number}").Pop(0.08f);
            yield return Wait.RealSeconds(expectedSeconds / Chores);
        }
    }

    /// <summary>Where a customer comes to stand, and at what share of the wait.</summary>
    private sealed record Guest(int Customer, Vector2 Spot, float Scale, float Arrives);

    private sealed class Visitor(Guest guest, float arrivalSeconds) : View
    {
        private readonly Character character =
            new(Cast.Customer(guest.Customer), Clips.Walk, realTime: true) { Mirrored = guest.Spot.X > 0 };

        protected override Node Build() => Group(character).At(guest.Spot).Scaled(guest.Scale);

        protected override void OnEnable() => Run(WalkIn());

        private IEnumerator<Wait> WalkIn()
        {
            var (side, spot) = (MathF.Sign(guest.Spot.X), Math.Abs(guest.Spot.X));
            var start = Math.Max(Stage.Viewport.Size.X / 2 + OffScreen, spot + WalkSpeed * arrivalSeconds);
            character.Play(Clips.Walk);
            yield return Tween.Real((start - spot) / WalkSpeed, t => Node.X = side * float.Lerp(start, spot, t));
            character.PlayThen(Clips.Happy, Clips.Idle);
        }
    }
}
