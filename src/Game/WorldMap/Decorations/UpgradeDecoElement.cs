/*
 * Shows one variant's picture as a card with a tick in its corner. The button holds no choice of
 * its own: UpdateDecoPanel keeps the picked index and sets Picked on each button after a tap.
 */
namespace SkilletStreet.Game.WorldMap.Decorations;

/// <summary>The button of one variant.</summary>
public sealed class UpgradeDecoElement : Button
{
    private readonly Box card;
    private readonly Picture icon;
    private readonly Box tick;

    public UpgradeDecoElement(Action onClick) : base(onClick) => this.Holding(
        Card(Picture(null).Sized(190, 160).As(out icon)).As(out card),
        new Box(Palette.Go, 30).Solid().Sized(58).Holding(Icon("check", 42)).Dock(Edge.TopRight, -12, -12).As(out tick));

    public bool Picked
    {
        // The tick and the thick outline change together, so exactly one look means picked.
        set => (tick.Active, card.OutlineColor, card.OutlineWidth) = (value, value ? Palette.Go : Palette.Frame, value ? 9 : 4);
    }

    /// <summary>Hides when there is no such variant.</summary>
    public void InitUpgradeDecoElement(string? sprite) => (icon.Sprite, Active, Picked) = (sprite, sprite is not null, false);
}
