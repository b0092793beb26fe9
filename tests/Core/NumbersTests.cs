/*
 * Checks how numbers, prices and dates are written, first by calling Numbers with a language name,
 * then by reading the texts of a running game. The first test needs no game. The second starts in
 * German, visits the map and the mail panel, then changes the player's language and opens the map
 * again.
 */
using System.Text.RegularExpressions;
using SkilletStreet.Game.Events.Panels;
using SkilletStreet.Game.Services.Social;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Core;

public sealed class NumbersTests
{
    private const string NoBreak = "\u00a0";

    [Theory]
    [InlineData("English", "1,100", "-12,345,678", "$1.99", "$1,250.00", "3/4/2025", "12/29/2026")]
    [InlineData("Spanish", "1.100", "-12.345.678", "1,99 $", "1.250,00 $", "04/03/2025", "29/12/2026")]
    [InlineData("French", "1 100", "-12 345 678", "1,99 $", "1 250,00 $", "04/03/2025", "29/12/2026")]
    [InlineData("German", "1.100", "-12.345.678", "1,99 $", "1.250,00 $", "04.03.2025", "29.12.2026")]
    [InlineData("Portuguese", "1.100", "-12.345.678", "$ 1,99", "$ 1.250,00", "04/03/2025", "29/12/2026")]
    [InlineData("Russian", "1 100", "-12 345 678", "1,99 $", "1 250,00 $", "04.03.2025", "29.12.2026")]
    public void Each_language_writes_numbers_prices_and_dates_its_own_way(
        string language, string thousand, string millions, string price, string dearPrice, string march, string december)
    {
        // The time 23:59 shows that a late hour does not push the date into the next day.
        string[] written =
        [
            Numbers.Whole(1100, language), Numbers.Whole(-12_345_678, language), Numbers.Price(1.99m, "USD", language),
            Numbers.Price(1250m, "USD", language), Numbers.Date(new DateTime(2025, 3, 4, 23, 59, 0), language),
            Numbers.Date(new DateTime(2026, 12, 29), language),
        ];

        // Spaces between digits never break, so a number never splits over two lines.
        Assert.Equal([thousand, millions, price, dearPrice, march, december], written.Select(Spaced));
        Assert.DoesNotContain(written, text => text.Contains(' '));
        // Grouping starts at four digits, so 999 and 0 look the same in each language.
        Assert.Equal(("999", "0"), (Numbers.Whole(999, language), Numbers.Whole(0, language)));
        // Figure keeps a fraction that is there, 1100.5, but adds none to 1100 or 90.
        Assert.Equal((thousand, "90", thousand + (language == "English" ? ".5" : ",5")),
            (Spaced(Numbers.Figure(1100, language)), Numbers.Figure(90, language), Spaced(Numbers.Figure(1100.5, language))));
    }

    /// <summary>
    /// Lets the expected texts use plain spaces. Only U+00A0 is replaced, so a separator of another
    /// kind, such as a narrow no-break space, fails the comparison.
    /// </summary>
    private static string Spaced(string text) => text.Replace(NoBreak, " ");

    [Fact]
    public void What_the_player_sees_follows_their_language_and_not_the_machine()
    {
        using var game = new HeadlessGame(new GameSetup { Language = "de" }).OpenQuietMap(new Career(0, 0, 3) { Coins = 1100, HasMail = true });
        Assert.Contains("1.100", game.Texts);
        Assert.Contains("12.500", Localization.Format("Achievement.Coins.Desc", 12_500));
        // The zero amount gets no cell, so three amounts give two texts.
        Assert.Equal(["1.500", "2.000"], RewardCells.Of([1500, 0, 2000], 150).Select(cell => cell.Amount.Text));

        game.OpenEmpty(build: () => Screen(new SocialPanelController()));
        Stage.Single<SocialPanelController>().OpenMailPanel();
        game.Wait(0.5);
        // The mail's date is not fixed here; the pattern asks only for the German form, two
        // digits, a dot, two digits, a dot and the year.
        Assert.Contains(game.Texts, text => Regex.IsMatch(text, @"^\d\d\.\d\d\.20\d\d$"));

        game.Player.Settings.Language = SystemLanguage.English;
        game.OpenQuietMap();
        Assert.Contains("1,100", game.Texts);
        Assert.DoesNotContain("1.100", game.Texts);
    }
}
