/*
 * Plays the advert as a function of time: it has no clock of its own, and SandboxVideo calls
 * Rewind once and then Seek on each frame with the seconds elapsed. Seek keeps that time and the
 * one before it in now and previous. Progress turns now into a 0 to 1 share of each movement, so
 * poses are worked out afresh each time, while Cue compares both times to fire sounds, the cheer
 * and the confetti once in a run.
 */
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.Shop.Sandbox;

/// <summary>The house advert: a skillet tosses pancakes onto a plate, the syrup lands, and the chef cheers under the slogan.</summary>
internal sealed class PancakeAdvert : View
{
    public const float Length = 5;

    private const int Pancakes = 5;
    private const float FirstToss = 0.3f;
    /// <summary>
    /// The fifth toss starts at 0.3 + 4 * 0.45 = 2.1 and lands at 2.7, just as the topping begins
    /// its 0.4 second fall to reach the stack at Topped. Changing one of these times means checking
    /// the others.
    /// </summary>
    private const float TossEvery = 0.45f;
    private const float TossSeconds = 0.6f;
    private const float Topped = 3.1f;
    private const float Finale = 3.3f;

    private static readonly Vector2 InPan = new(-520, -110);
    private static readonly Vector2 OnPlate = new(0, -246);
    private static readonly Vector2 Layer = new(0, 38);

    private readonly Picture[] pancakes = [.. Enumerable.Range(0, Pancakes).Select(_ => Picture("shop/sandbox/pancake"))];
    private readonly Character chef = new(Cast.Chef, realTime: true);
    private Node skillet = null!, topping = null!, slogan = null!, rays = null!;
    private Particles confetti = null!;
    private float previous;
    private float now;

    public void Rewind()
    {
        // The finale leaves the chef cheering, so a second showing has to set him waving again.
        // Everything else takes its pose from the next Seek.
        now = 0;
        chef.Play(Clips.Wave, loop: true);
    }

    public void Seek(float seconds)
    {
        (previous, now) = (now, seconds);
        var flick = 0f;
        for (var i = 0; i < Pancakes; i++)
        {
            // Each pancake lands one Layer above the last: for i = 4 the height is -246 + 4 * 38 =
            // -94.
            var start = FirstToss + i * TossEvery;
            Toss(pancakes[i], start, OnPlate + i * Layer);
            // Each flick lasts 0.3 seconds and they start 0.45 apart, so no two overlap and the
            // sum is the skillet's one current flick.
            flick += Ease.Arch(Progress(start - 0.08f, 0.3f));
        }

        (skillet.Rotation, skillet.Sway) = (14 * flick, new Vector2(0, 20 * flick));
        topping.Sway = new Vector2(0, 700 * (1 - Ease.In(Progress(Topped - 0.4f, 0.4f))));
        slogan.Squash = new Vector2(Ease.OutBack(Progress(Finale, 0.35f)));
        rays.Alpha = Progress(Topped, 0.4f);
        Cue(Topped, "topping");
        if (!Cue(Finale, "fanfare"))
            return;
        chef.Play(Clips.SuperHappy, loop: true);
        confetti.Play();
    }

    protected override Node Build() => Group(
    [
        Picture("shop/sandbox/set"),
        Rays(1100).At(0, -110).As(out rays),
        chef.Node.At(450, -215).Scaled(1.15f),
        Picture("shop/sandbox/counter").Dock(Edge.Bottom),
        Picture("shop/sandbox/skillet").At(InPan + new Vector2(-70, -22)).As(out skillet),
        Picture("shop/sandbox/plate").At(OnPlate - Layer * 0.7f),
        .. pancakes,
        Picture("shop/sandbox/topping").At(OnPlate + (Pancakes - 1) * Layer).As(out topping),
        Ribbon("Sandbox.Slogan", 960).At(-200, 290).As(out slogan),
        Confetti().At(0, -100).As(out confetti),
    ]).Sized(1480, 820).Clipped();

    private void Toss(Picture pancake, float start, Vector2 landing)
    {
        var flight = Progress(start, TossSeconds);
        var wobble = 0.18f * Ease.Arch(Progress(start + TossSeconds, 0.2f));
        pancake.Position = Vector2.Lerp(InPan, landing, flight) + new Vector2(0, 420 * Ease.Arch(flight));
        pancake.Rotation = -360 * Ease.InOut(flight);
        // Three scales multiplied: growth in the pan that ends 0.05 seconds before the toss, 0.8
        // to 1 during the flight, and a wobble after landing that widens as much as it flattens.
        pancake.Squash = new Vector2(1 + wobble, 1 - wobble) * Ease.Out(Progress(start - 0.25f, 0.2f)) * float.Lerp(0.8f, 1, flight);
        Cue(start, "whoosh");
        Cue(start + TossSeconds, "place");
    }

    /// <summary>
    /// The clamp holds a movement at its first pose before its start and at its last pose after its
    /// end.
    /// </summary>
    private float Progress(float start, float seconds) => Math.Clamp((now - start) / seconds, 0, 1);

    private bool Cue(float at, string sound)
    {
        // True for the one step that crosses the moment: from 3.09 to 3.11 a cue at 3.1 is due. A
        // paused clip seeks the same time again, which leaves nothing between the two and repeats
        // no sound.
        var due = previous < at && at <= now;
        if (due)
            AudioManager.Instance.PlayUiClip(sound);
        return due;
    }
}
