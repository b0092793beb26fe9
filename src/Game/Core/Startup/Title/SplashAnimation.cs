/*
 * Shows the logo with glints over a stall where two characters toast, and turns one character's
 * animation event into sparks and a sound. OnEnable brings in the logo and stall and listens to
 * the girl, StartChinChin sets both characters toasting, and Clink answers the event. Both start
 * the same clip in the same call and run on real time, so the girl's event stands for the pair.
 */
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.Core.Startup.Title;

/// <summary>The logo, and two friends who drink to it behind their stall.</summary>
internal sealed class SplashAnimation : View
{
    private static readonly ParticleStyle Glints = new("title/logo/glint")
    {
        Rate = 2.5f,
        Spread = new Vector2(720, 240),
        Speed = (0, 10),
        Size = (36, 70),
    };

    /// <summary>
    /// Unlike the glints, these are not set playing in Build: they appear in bursts of 16 when
    /// Clink emits them.
    /// </summary>
    private static readonly ParticleStyle Sparks = new("title/logo/glint") { Speed = (180, 420), Direction = (20, 160), Gravity = 500 };

    private readonly Character girl = new(Cast.Chef, Clips.ToastIdle, realTime: true);
    private readonly Character boy = new(Cast.Waiter, Clips.ToastIdle, realTime: true);
    private Node logo = null!;
    private Node stall = null!;
    private Particles sparks = null!;

    public void StartChinChin()
    {
        girl.PlayThen(Clips.Toast, Clips.ToastIdle);
        boy.PlayThen(Clips.Toast, Clips.ToastIdle);
    }

    protected override Node Build() => Screen(
        new Node().At(0, 296).As(out logo).Holding(
            Picture("title/logo/logo").Scaled(0.8f).Bobbing(7, 3.4f),
            new Particles(Glints).At(0, 40).Playing()),
        new Node().At(0, -360).As(out stall).Holding(
            girl.Node.At(-250, 0),
            boy.Node.At(250, 0).Mirrored(),
            Picture("title/street/counter").At(0, -166),
            Picture("loading/cover/burger").Sized(130).At(-440, 72),
            Picture("loading/cover/noodles").Sized(150).At(440, 78),
            new Particles(Sparks).At(0, 270).As(out sparks)));

    protected override void OnEnable()
    {
        logo.PopIn(0.5f);
        // The offset shrinks to nothing as t reaches 1: a t of 0.5 leaves the stall 450 below its
        // resting place.
        stall.Animate(0.4f, t => stall.Sway = new Vector2(0, -900 * (1 - t)), Ease.Out);
        Listen(girl.OnEvent, Clink);
    }

    protected override void OnStart() => StartChinChin();

    private void Clink(string moment)
    {
        if (moment != Clips.ClinkEvent)
            return;
        sparks.Emit(16);
        AudioManager.Instance.PlayUiClip("clink");
    }
}
