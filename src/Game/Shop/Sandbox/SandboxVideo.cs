/*
 * Plays the advert full screen with a countdown and tells the sandbox screen how it ended.
 * SandboxScreens calls Show on each update with whether a video is wanted, and only a change
 * starts Play or FadeOut. Play reports a full watch and the close button a forfeited one, but
 * neither hides the view: that happens when Show is next told that no video is open.
 */
using SkilletStreet.Platform.Commerce;

namespace SkilletStreet.Game.Shop.Sandbox;

/// <summary>The sandbox network's player: the clip, its countdown, and a way out that forfeits the reward.</summary>
internal sealed class SandboxVideo(ISandboxScreen screen) : View
{
    private const float FadeSeconds = 0.2f;

    private readonly PancakeAdvert advert = new();
    private bool open;
    private Pie dial = null!;
    private Label secondsLeft = null!;

    public void Show(bool wanted)
    {
        if (open == wanted)
            return;
        open = wanted;
        Node.Active = true;
        // A fade still running from the last video would end by switching off the node that has
        // just been opened.
        StopRoutines();
        Run(open ? Play() : FadeOut());
    }

    protected override Node Build() => Blocker().Holding(
        new Box(Color.Hex(0x1a1024)).Fill(),
        new Touchable().Named("Clip").At(0, -10).Holding(advert).Set(clip => clip.Clicked.Subscribe(screen.ClickVideo)),
        Row(gap: 14, Icon("video", 60), Heading("Sandbox.Video", 36).AtMost(1100)).Dock(Edge.TopLeft, 40, 34),
        Row(gap: 24,
            new Box(Color.White.Faded(0.2f), 44).Sized(88).Holding(
                new Pie(Palette.Coins).Sized(88).As(out dial),
                new Box(Palette.Ink, 34).Sized(68),
                Figure("", 42).Named("SecondsLeft").As(out secondsLeft)),
            CloseButton(() => screen.CloseVideo(watched: false))).Dock(Edge.TopRight, 36, 20),
        Heading("Sandbox.WatchToEnd", 34).Fit(1500).Dock(Edge.Bottom, 0, 30));

    private IEnumerator<Wait> Play()
    {
        advert.Rewind();
        // Runs on real time, and a pause adds 0, so the clip and its countdown hold where they
        // are.
        for (var seconds = 0f; seconds < PancakeAdvert.Length; seconds += screen.IsPaused ? 0 : Time.RealDelta)
        {
            advert.Seek(seconds);
            Node.Alpha = Math.Min(1, seconds / FadeSeconds);
            dial.Amount = 1 - seconds / PancakeAdvert.Length;
            // Rounded up, so 4.2 seconds left reads 5, and the loop ends before a 0 could show.
            secondsLeft.SetNumber((int)MathF.Ceiling(PancakeAdvert.Length - seconds));
            yield return Wait.Frame;
        }

        screen.CloseVideo(watched: true);
    }

    private IEnumerator<Wait> FadeOut()
    {
        yield return Tween.Real(FadeSeconds, t => Node.Alpha = 1 - t);
        Node.Active = false;
    }
}
