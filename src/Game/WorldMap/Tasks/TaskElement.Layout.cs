/*
 * Lays out a task row and the clips that move it. UpdateTask plays the idle clip to slide the row
 * in, and TriggerAnimation sets off "Enable", which ticks the task off and ends in
 * OnFinishAnimation, the signal TaskPanel waits for.
 */
namespace SkilletStreet.Game.WorldMap.Tasks;

public sealed partial class TaskElement
{
    private const string Idle = "Idle State";
    private static readonly Color Unaffordable = Color.Hex(0xc9a273);

    private Picture icon = null!;
    private Label description = null!;
    private TextButton redeemButton = null!;
    private Animator animator = null!;

    public Button RedeemButton => redeemButton;

    protected override Node Build()
    {
        // Button, tick and sparks share one group, as the tick grows where the button shrinks.
        // Admits is a callback, so CanRedeem is read when it is asked, not when the row is built.
        var card = Card(Row(gap: 24,
            new Box(Palette.Well, 20).Sized(150, 124).Holding(Picture(null).Sized(136, 112).As(out icon)),
            Text(null, 38).Wrap(470, 110).Aligned(Edge.Left).As(out description),
            Group(
                PriceButton("key", OnRedeemTask, 210).Tall(96).Named("Redeem").As(out redeemButton)
                    .Set(button => button.Admits = _ => taskPanel.CanRedeem),
                new Box(Palette.Go, 50).Solid().Sized(100).Holding(Icon("check", 74)).As(out var tick),
                Sparks().As(out var sparks)))).Padded(16, 10);
        // Rows are reused, and "Enable" leaves the button at scale 0 and the tick at 1, so the
        // idle clip also puts both back for the next task.
        animator = new Animator(
            new Clip(Idle, 0.2f).Alpha(card, 0, 1).Slide(card, new(-60, 0), default, Ease.Out).Scale(redeemButton, 1, 1).Scale(tick, 0, 0),
            new Clip("Enable", 1).At(0.2f, Celebrate).AtEnd(OnFinishAnimation)
                .During(0, 0.2f).Scale(redeemButton, 1, 0, Ease.InBack)
                .During(0.2f, 0.45f).Scale(tick, 0, 1, Ease.OutBack)
                .During(0.8f, 1).Alpha(card, 1, 0).Slide(card, default, new(60, 0), Ease.In));
        return Group(card).With(animator);

        void Celebrate()
        {
            sparks.Play();
            AudioManager.Instance.PlayUiClip("star");
        }
    }
}
