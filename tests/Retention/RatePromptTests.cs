/*
 * Checks that each answer to the rate prompt reports the closing once, opens no link but a fitting
 * one and keeps the prompt away a day later.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.Retention.Rating;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Retention;

public sealed class RatePromptTests : MapTest
{
    [Theory]
    [InlineData("Close", "^$")]
    [InlineData("Rate", "^(https://.*)?$")]
    [InlineData("Feedback", @"^mailto:support@skilletstreet\.example\?subject=[^+ ]*Skillet%20Street[^+ ]*$")]
    public void Any_answer_lets_the_chain_go_on_without_a_change_of_focus_and_is_the_last(string answer, string link)
    {
        Game.OpenQuietMap(new Career(Level: 3) { Arrange = player => player.RateData.DateToNow() }).ComeBackAfter(TimeSpan.FromHours(1));
        var answers = 0;
        using var listening = RatePanel.OnRateClosed.Subscribe(() => answers++);

        Game.Taps($"RatePanel/{answer}").SitThroughChain();

        Assert.Equal(1, answers);
        // Joining the opened links lets one pattern cover the case of none: Close must leave an
        // empty string, Rate may, and Feedback needs a mail link with its spaces written as %20.
        Assert.Matches(link, string.Concat(App.Platform.Links.Opened));
        Assert.False(Game.ComeBackAfter(TimeSpan.FromDays(1)).Overlay.RatePanel.IsLive);
    }
}
