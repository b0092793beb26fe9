using SkilletStreet.Game.Tutorials.Overlay;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Tutorials;

/// <summary>What a player does in place of what the hand asks, and what must hold for them to find their way back.</summary>
internal static class Stray
{
    private static readonly WindowSize[] Shapes = [new(1024, 768), new(2520, 1080), new(1280, 720)];

    /// <summary>How far a tapping glove may swing past what it covers at rest.</summary>
    private const float GloveSway = 20;

    /// <summary>The corners of the glove's square that it leaves empty.</summary>
    private const float GloveBlank = 24;

    extension(HeadlessGame game)
    {
        public TutorialLayer Guide => game.Use().Runtime.Root.Below<TutorialLayer>()
            .First(layer => layer.IsLive && (layer.Hand.IsLive || layer.Chef.IsLive));

        public IEnumerable<string> ToursBegun() =>
            from line in game.Log.Lines where line.StartsWith("Tutorial ", StringComparison.Ordinal) select line.Split(' ')[1];

        /// <summary>Presses all over the window, but for what the hand points at and the machine it stands in, which serves it.</summary>
        public void PressEverywhereElse()
        {
            var (guide, window) = (game.Guide, game.Runtime.Viewport.Area.Grown(-50));
            var asked = (guide.HighlightElement.SecondTarget ?? guide.HighlightElement.FirstTarget)!.Value.Grown(120);
            for (var y = window.Min.Y; y <= window.Max.Y; y += 122)
            {
                for (var x = window.Min.X; x <= window.Max.X; x += 130)
                {
                    var (point, pointed) = (new Vector2(x, y), guide.Hand.Target);
                    var holder = pointed is not null && game.Runtime.Input.HitTest(point) is { Name: null, Parent: { } machine }
                        && pointed.IsWithin(machine);
                    if (!asked.Contains(point) && !holder)
                        game.Tap(point);
                }
            }
        }

        /// <summary>
        /// In windows of every shape and in every language, the rings, the hand and the chef are in the window; the light and the hand
        /// are on the target, the hand hides none of its words, and the chef is in the way of none of them.
        /// </summary>
        public void AssertWayIsClear()
        {
            var settings = game.Player.Settings;
            var spoken = settings.Language;
            foreach (var language in game.Controller.GameSettings.SupportedLanguanges)
            {
                settings.Language = language;
                Localization.Localize();
                foreach (var shape in Shapes)
                {
                    game.Resize(shape);
                    game.Wait(0.6);
                    AssertClearIn($"a {shape} window in {language}");
                }
            }
            settings.Language = spoken;
            Localization.Localize();
            game.Wait(0.1);

            void AssertClearIn(string where)
            {
                var (guide, window) = (game.Guide, game.Runtime.Viewport.Area);
                var spotlight = guide.HighlightElement;
                foreach (var ring in spotlight.Rings)
                    Assert.True(window.Contains(ring), $"A ring leaves {where}");
                if (guide.Hand.PointsAt is { } tip)
                    Assert.True(window.Contains(tip) && (spotlight.SecondTarget ?? spotlight.FirstTarget)?.Contains(tip) != false);
                if (guide.Hand.Covers is { } glove)
                {
                    Assert.True(window.Grown(GloveSway).Contains(glove), $"The hand leaves {where}");
                    foreach (var words in Words(guide.Hand.Target))
                        Assert.False(glove.Grown(-GloveBlank).Overlaps(words.InkBounds), $"The hand hides '{words.Text}' in {where}");
                }
                if (!guide.Chef.IsLive)
                    return;
                Assert.True(window.Grown(1).Contains(guide.Chef.Area), $"'{guide.Chef.Text}' leaves {where}");
                foreach (var needed in (Area?[])[spotlight.FirstTarget, spotlight.SecondTarget, guide.Hand.Covers])
                    Assert.False(needed?.Overlaps(guide.Chef.Area) == true, $"'{guide.Chef.Text}' is in the way in {where}");
                foreach (var described in guide.Chef.About.Where(node => node.IsShown))
                    Assert.False(described.WorldBounds.Overlaps(guide.Chef.Area), $"'{guide.Chef.Text}' hides {described} in {where}");
                foreach (var heading in game.HeadingsBeneath(guide))
                    Assert.False(heading.WorldBounds.Overlaps(guide.Chef.Area), $"'{guide.Chef.Text}' hides the window's {heading.GetType().Name} in {where}");
            }
        }

        /// <summary>The titles and tabs of the topmost window beneath a tutorial, the restaurant window's side tabs among them.</summary>
        private IEnumerable<Node> HeadingsBeneath(TutorialLayer guide)
        {
            var drawn = game.ShownNodes();
            var beneath = drawn[..drawn.IndexOf(guide.Chef.Node.Parent!)];
            return beneath[(beneath.FindLastIndex(node => node is IWindow) + 1)..]
                .Where(node => node is Game.Widgets.Ribbon or Game.Widgets.Tabs or Game.WorldMap.RestaurantWindow.SideTab);
        }
    }

    private static IEnumerable<Label> Words(Node? target) =>
        target?.Below<Label>().Where(label => label.IsShown && label.Text.Trim() != "") ?? [];
}
