/*
 * Holds the shared colours in one place, so that changing one recolours every widget that names
 * it.
 */
namespace SkilletStreet.Game.Widgets;

/// <summary>The interface's colours, by role.</summary>
public static class Palette
{
    /// <summary>
    /// Serves as text and outline colour and also as the dark ground of meters and pills, so a
    /// lighter value would affect both.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x4a2617);
    public static readonly Color SmallPrint = Color.Hex(0x9a6238);
    public static readonly Color Paper = Color.Hex(0xfff3dc);
    public static readonly Color Well = Color.Hex(0xf0d9b0);
    public static readonly Color Frame = Color.Hex(0xd98a45);
    public static readonly Color Danger = Color.Hex(0xee4a3b);
    public static readonly Color Go = Color.Hex(0x5cc534);
    public static readonly Color Secondary = Color.Hex(0x4aa3e8);
    public static readonly Color Attention = Color.Hex(0xff9a2e);
    public static readonly Color Events = Color.Hex(0x8a6be0);
    public static readonly Color Coins = Color.Hex(0xffc21f);
    public static readonly Color Gems = Color.Hex(0x35c4f5);
    /// <summary>
    /// Already see-through; a popup fades it further as it opens and closes.
    /// </summary>
    public static readonly Color Dim = Color.Hex(0x24102e).Faded(0.72f);
    public static readonly Color Shadow = Color.Hex(0x3a1a10).Faded(0.2f);
}
