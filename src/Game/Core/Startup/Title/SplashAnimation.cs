namespace SkilletStreet.Game.Core.Startup.Title;

/// <summary>The logo, and two cooks who drink to it behind their stall.</summary>
internal sealed class SplashAnimation : View
{
    private static readonly ParticleStyle Glints = new("title/logo/glint")
    {
        Rate = 2.5f,
        Spread = new Vector2(720, 240),
        Speed = (0, 10),
        Size = (36, 70),
    };

    private static readonly ParticleStyle Sparks = new("title/logo/glint") { Speed = (180, 420), Direction = (20, 160), Gravity = 500 };

    private readonly TitleCook girl = new("girl", 0.3f);
    private readonly TitleCook boy = new("boy", 0.75f);
    private Node logo = null!;
    private Node stall = null!;
    private Particles sparks = null!;

    public void StartChinChin() => Run(ChinChin());

    protected override Node Build() => new Node().Fill().Holding(
        new Node().At(0, 280).As(out logo).Holding(
            new Picture("title/logo/logo").Scaled(0.86f).Bobbing(7, 3.4f),
            new Particles(Glints).At(0, 40).Playing()),
        new Node().At(0, -330).As(out stall).Holding(
            girl.Node.At(-335, 0).Scaled(0.92f),
            boy.Node.At(335, 0).Scaled(0.92f).Mirrored(),
            new Picture("title/street/counter").At(0, -186),
            new Picture("loading/cover/burger").Sized(130).At(-440, 52),
            new Picture("loading/cover/noodles").Sized(150).At(440, 58),
            new Particles(Sparks).At(0, 270).As(out sparks)));

    protected override void OnEnable()
    {
        logo.PopIn(0.5f);
        stall.Animate(0.4f, t => stall.Sway = new Vector2(0, -900 * (1 - t)), Ease.Out);
        StartChinChin();
    }

    private IEnumerator<Wait> ChinChin()
    {
        Play(TitleCook.Toast);
        yield return Wait.RealSeconds(TitleCook.ClinkTime);
        sparks.Emit(16);
        AudioManager.Instance.PlayUiClip("clink");
        yield return Wait.RealSeconds(girl.Animator.Length - TitleCook.ClinkTime);
        Play(TitleCook.Idle);
    }

    private void Play(string clip)
    {
        girl.Animator.Play(clip);
        boy.Animator.Play(clip);
    }
}
