/*
 * Maps a season to the scene, colour and ribbon of its window and to the emblem and colour of its
 * side button. CHRISTMAS has no case of its own: it takes the default, as does NONE.
 */
namespace SkilletStreet.Game.Shop.Seasons;

/// <summary>How a season dresses its window and its side button.</summary>
internal sealed record SeasonLook(string Scene, string Emblem, Color Color, RibbonColor Ribbon)
{
    public static SeasonLook Of(SEASONAL_BUNDLES season) => season switch
    {
        SEASONAL_BUNDLES.HALLOWEEN => new("shop/scenes/halloween", "shop/seasons/pumpkin", Palette.Events, RibbonColor.Purple),
        SEASONAL_BUNDLES.THANKSGIVING => new("shop/scenes/harvest", "shop/seasons/pie", Color.Hex(0xe07b2a), RibbonColor.Red),
        SEASONAL_BUNDLES.BLACK_FRIDAY_CYBER_MONDAY => new("shop/scenes/sale", "shop/seasons/bags", Color.Hex(0x4d5490), RibbonColor.Blue),
        _ => new("shop/scenes/christmas", "shop/seasons/presents", Color.Hex(0x2fa866), RibbonColor.Red),
    };
}
