/*
 * Lays out one fixed picture in two forms: as lists of names, texts and pixel positions for direct
 * drawing, and as a tree of nodes for the game's own renderer. Build takes its positions from the
 * same lists and converts pixels to units through the stage's viewport, so a change to the lists
 * moves both forms.
 */
namespace SkilletStreet.Workshop.Benchmarks;

/// <summary>What the reference frame holds, in pixels: a backdrop, 300 sprites, 40 outlined labels, and a panel on a dim layer.</summary>
internal static class ReferencePicture
{
    public const string BackdropSprite = "restaurants/1-1-pancakes/room/room";
    public const float SpriteSide = 96;
    public const float FontSize = 28;

    public static readonly Vector2 Panel = new(540, 440);

    public static (string Sprite, Vector2 At)[] Sprites(AssetFolder assets)
    {
        var icons = assets.Sprites.InSheet("ui/icons").ToArray();
        // The grid has 25 columns and 12 rows: sprite 26 stands in column 1, row 1, at (108, 114).
        // Icons repeat when the sheet holds fewer than 300, and it must hold at least one.
        return [.. Enumerable.Range(0, 300).Select(i => (icons[i % icons.Length].Name, new Vector2(60 + i % 25 * 48, 60 + i / 25 * 54)))];
    }

    public static (string Text, Vector2 At)[] Labels =>
        [.. Enumerable.Range(0, 40).Select(i => ($"Order {i * 37}", new Vector2(90 + i % 8 * 157, 80 + i / 8 * 140)))];

    /// <summary>The same picture as nodes.</summary>
    public static Node Build()
    {
        var view = Stage.Viewport;
        return Screen([
            Backdrop(BackdropSprite),
            .. Sprites(Stage.Assets).Select(each => Picture(each.Sprite, SpriteSide / view.Scale).At(view.ToUnits(each.At))),
            .. Labels.Select(each => Figure(each.Text, FontSize / view.Scale).At(view.ToUnits(each.At))),
            new Box(Palette.Dim).Fill(),
            new Box(Palette.Paper, 48).Sized(Panel.X / view.Scale, Panel.Y / view.Scale)]);
    }
}
