/*
 * Builds the carousel and turns a scroll offset into the places and sizes of its cards. The cards
 * lie in a row inside worldsParent, so scrolling moves that single node, and ScrollTo then scales
 * each card by its distance from the middle. SwipeArea hands drags to the other half of the class,
 * which scrolls through ScrollTo as well.
 */
using SkilletStreet.Game.Tutorials.Scenes;
using SkilletStreet.Game.WorldMap.Overlay;

namespace SkilletStreet.Game.WorldMap.Travel;

public sealed partial class WorldSelectorController
{
    private const float CardPitch = 660;
    private const float MinScale = 0.62f;
    private const float MaxScale = 1.08f;

    private TutorialSelectWorld tutorial = null!;
    private Node worldsParent = null!;
    private Button previousWorldButton = null!;
    private Button nextWorldButton = null!;

    protected override Node Build()
    {
        // The worlds end at the first missing picture: with pictures 1, 2 and 4 there are two
        // worlds.
        var worlds = Enumerable.Range(0, WorldSelector.ComingSoon)
            .TakeWhile(world => Stage.Assets.Sprites.Exists(WorldSelector.PictureOf(world)));
        // A card's place in this list equals its world index, except for the coming-soon card,
        // which comes last.
        WorldSelectors = [.. worlds.Append(WorldSelector.ComingSoon).Select(world => new WorldSelector(world))];
        return Screen(
            Backdrop("worldmap/cards/backdrop"),
            new WorldSelectorRandomAnim(),
            new SwipeArea(this).Fill().Holding(
                Group(WorldSelectors.Select((card, index) => card.Node.At(index * CardPitch, -60))).As(out worldsParent)),
            Ribbon("Map.WhereTo", 860).Dock(Edge.Top, 0, 16),
            Arrow(OnPreviousWorld).Mirrored().Named("Previous").Dock(Edge.Left, 30, -60).As(out previousWorldButton),
            Arrow(OnNextWorld).Named("Next").Dock(Edge.Right, 30, -60).As(out nextWorldButton),
            new TutorialSelectWorld(this).As(out tutorial)).With(new QuitPrompt());
    }

    private static Button Arrow(Action onClick) => IconButton("arrow", Palette.Attention, onClick, 120);

    /// <summary>
    /// Card 2 lies at x 1320, so its parent has to stand at -1320 to bring it to the middle.
    /// </summary>
    private static float RestingPlace(int card) => -card * CardPitch;

    private void ScrollTo(float x)
    {
        worldsParent.X = x;
        // The card's own X plus the scroll is its distance from the middle. At 0 the scale is
        // 1.08, at a quarter of the canvas width 0.85, and from half the width on it stays at
        // 0.62.
        foreach (var card in WorldSelectors)
            card.Node.Scaled(float.Lerp(MaxScale, MinScale, Math.Min(1, Math.Abs(card.Node.X + x) / (Viewport.Canvas.X / 2))));
    }

    private sealed class SwipeArea(WorldSelectorController carousel) : Touchable
    {
        protected override bool TakesDrag => true;

        protected override void OnDrag(Vector2 delta) => carousel.OnDrag(delta.X);

        protected override void OnDragEnd() => carousel.OnEndDrag();
    }
}
