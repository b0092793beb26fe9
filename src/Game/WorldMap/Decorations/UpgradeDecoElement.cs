namespace SkilletStreet.Game.WorldMap.Decorations;

/// <summary>The button of one variant.</summary>
public sealed class UpgradeDecoElement : Button
{
    private readonly Box card;
    private readonly Picture icon;
    private readonly Picture tick;

    public UpgradeDecoElement(Action onClick) : base(onClick) => this.Holding(
        Card(Picture(null).Sized(190, 160).As(out icon)).As(out card),
        Icon("check", 64).Dock(Edge.TopRight, -12, -12).As(out tick));

    public bool Picked
    {
        set => (tick.Active, card.OutlineColor, card.OutlineWidth) = (value, value ? Palette.Go : Palette.Frame, value ? 9 : 4);
    }

    /// <summary>Hides when there is no such variant.</summary>
    public void InitUpgradeDecoElement(string? sprite) => (icon.Sprite, Active, Picked) = (sprite, sprite is not null, false);
}
