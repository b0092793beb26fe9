/*
 * Stacks a glow, a picture and a figure on a square tile, all scaled from one size.
 */
namespace SkilletStreet.Game.Widgets;

/// <summary>A prize and how much of it.</summary>
public sealed class RewardCell : Box
{
    public RewardCell(string? sprite, string amount, float size) : base(Palette.Well, size * 0.16f) =>
        this.Sized(size).Holding(
            Glow(size * 0.95f).At(0, size * 0.08f),
            Icon = Picture(sprite, size * 0.66f).At(0, size * 0.09f),
            Amount = Figure(amount, Math.Max(26, MathF.Round(size * 0.24f))).Fit(size - 12).At(0, size * -0.31f));

    public Picture Icon { get; }

    public Label Amount { get; }

    /// <summary>
    /// Also brings a hidden cell back, so a caller can reuse cells without setting Active itself.
    /// </summary>
    public void Show(string sprite, string amount) => (Icon.Sprite, Amount.Text, Active) = (sprite, amount, true);
}
