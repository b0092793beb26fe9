using SkilletStreet.Game.WorldMap.Overlay;

namespace SkilletStreet.Game.Shop.Offers;

/// <summary>A side button of the map that wears a discount. It starts hidden.</summary>
internal sealed class OfferButton : SideButton
{
    public OfferButton(string sprite, Color color, Action onClick) : base(sprite, color, onClick)
    {
        Icon.Sized(112).Rocking(4, 1.6f);
        this.Hidden().Holding(
            new Box(Palette.Danger, 18).Solid().Sized(0, 38).Padded(10, 0).Dock(Edge.TopLeft, -22, -12).Rotated(10)
                .Holding(Discount = Figure("", 26).AtMost(120)));
    }

    public Label Discount { get; }
}
