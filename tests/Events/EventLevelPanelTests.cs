/*
 * Opens each explanation on the truck's level panel in turn, in two languages, and measures its
 * speech bubble against the text inside.
 */
using SkilletStreet.Game.Widgets;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Events;

public sealed class EventLevelPanelTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Each_explanation_bubble_grows_a_line_for_every_17_characters_and_its_text_stays_inside(string language)
    {
        using var game = new HeadlessGame(new GameSetup { Language = language });
        game.OpenEventMap(EVENT_TYPE.FOODTRUCK, passed: 7).UntilSeen("FoodTruckLevelPanel/Play");
        var explained = game.ShownNodes().Where(node => node.Name?.StartsWith("Explain", StringComparison.Ordinal) == true)
            .Select(node => node.Name!).Distinct().ToArray();
        Assert.NotEmpty(explained);

        var widths = new HashSet<float>();
        foreach (var name in explained)
        {
            game.Tap(name);
            var bubble = game.Find("Explanation")!.Below<SpeechBubble>().Single();
            var text = bubble.Below<Label>().Single();
            // The division is between integers: a text of 40 characters gives 40 / 17 = 2 extra
            // lines and a height of 2 * 25 + 100 = 150, one of 16 stays at 100.
            Assert.Equal(text.Text.Length / 17 * 25 + 100, bubble.Size.Y);
            Assert.False(text.Overflows, $"{name}: {text.Text}");
            widths.Add(bubble.Size.X);
            game.Tap("Explanation");
        }
        // A set of one entry means that the bubbles grow in height alone.
        Assert.Single(widths);
    }
}
