/*
 * Shows an icon with a number, set at once by SetPanel or counted up or down by UpdateQuantity.
 */
namespace SkilletStreet.Game.Retention.Rewards;

/// <summary>One kind of reward and how much of it.</summary>
public sealed class RewardElement(float size = 190) : View
{
    private const float CountSeconds = 1 / 3f;

    private readonly RewardCell cell = RewardCell(size: size);
    private Node minutes = null!;

    public int CurrentQuantity { get; private set; }

    public void SetPanel(string sprite, int quantity)
    {
        // A count still running would go on writing its own numbers over the new one.
        StopRoutines();
        cell.Icon.Sprite = sprite;
        cell.Amount.SetNumber(CurrentQuantity = quantity);
        // The sprite alone decides whether the amount is labelled as minutes.
        minutes.Active = sprite == RewardSprites.InfiniteLives;
    }

    /// <summary>Counts to the new amount. A hidden cell keeps the old one.</summary>
    public void UpdateQuantity(int newQuantity) => Run(Count(newQuantity));

    protected override Node Build() => cell.Outlined(Palette.Frame).Raised(6).Holding(
        new Box(Palette.Events, 20).Solid().Padded(12, 2).Dock(Edge.BottomRight, -8, -12).Hidden().As(out minutes)
            .Holding(Heading("Label.Minutes", 24)));

    private IEnumerator<Wait> Count(int to)
    {
        var from = CurrentQuantity;
        yield return Tween.Scaled(CountSeconds, t => cell.Amount.SetNumber(from + (long)MathF.Round((to - from) * t)));
        // Stored only when the count ends, so until then CurrentQuantity gives the old amount.
        CurrentQuantity = to;
    }
}
