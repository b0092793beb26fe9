/*
 * Runs through the `Lesson.` and `Tutorial.` texts in each supported language and fails when the
 * chef's bubble wraps one so that a single word is left on its last line.
 */
using SkilletStreet.Game.Core.Texts;
using SkilletStreet.Game.Tutorials.Overlay;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Tutorials;

public sealed class ChefTests
{
    [Fact]
    public void NothingSheSaysEndsOnALonelyWord()
    {
        using var game = new HeadlessGame();
        var chef = game.Show(Screen()).Spawn(new ChefBubble());
        var said = LocalizationData.ReadAll(Shipped.Assets)[Localization.DefaultLanguage].Keys
            .Where(key => key.StartsWith("Lesson.", StringComparison.Ordinal) || key.StartsWith("Tutorial.", StringComparison.Ordinal));
        foreach (var language in game.Controller.GameSettings.SupportedLanguanges)
        {
            game.Player.Settings.Language = language;
            foreach (var key in said)
            {
                chef.Say(key, Vector2.Zero);
                var lines = chef.Lines.ToList();
                // Text on one line passes whatever its length. "Tap the / pan" fails, while "Tap /
                // the pan" passes.
                Assert.True(lines is [_] || lines[^1].Trim().Contains(' '), $"'{chef.Text}' ends on a lonely word in {language}: {string.Join(" | ", lines)}");
            }
        }
    }
}
