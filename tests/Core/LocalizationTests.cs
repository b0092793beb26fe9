/*
 * Checks the text tables from both ends: made-up CSV files in a temporary folder show how rows,
 * fallbacks and language changes behave, and the shipped tables are searched for wording that must
 * not occur. Localization is static, so the tests that call Initialize first start a HeadlessGame
 * on their own assets and dispose of it afterwards.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SkilletStreet.Workshop.Checking;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Core;

public sealed class LocalizationTests
{
    /// <summary>
    /// Doubled quotes inside a quoted cell stand for one, and a quote inside an unquoted cell is
    /// plain text. A cell whose quote never closes is dropped, so a,"b yields only a.
    /// </summary>
    [Theory]
    [InlineData("a,\"b,c\",d", "a|b,c|d")]
    [InlineData("\"\"", "")]
    [InlineData("a,\"b", "a")]
    [InlineData("\",a\",b\"", ",a|b\"")]
    [InlineData("\"say \"\"hi\"\"\",x", "say \"\"hi\"\"|x")]
    public void A_row_splits_at_commas_outside_quotes(string line, string cells) => Assert.Equal(cells, string.Join('|', new CsvRow(line)));

    [Fact]
    public void An_empty_text_falls_back_an_absent_one_shows_and_labels_follow_the_language()
    {
        var folder = Directory.CreateTempSubdirectory();
        // Each row holds one case: Hi comes twice and its first row wins, Empty has a blank
        // Spanish cell and shows the English text, and Absent has no Spanish cell at all. The \n
        // is two characters in the file and becomes a line break when shown.
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("text").FullName, "all.csv"),
            "Key,English,Spanish\nHi,Hi\\n{0},Hola\\n{0}\nHi,Later,Luego\nEmpty,Shared,\nAbsent,Only");
        using var game = new HeadlessGame(new GameSetup { StartsGame = false, Assets = new AssetFolder(folder.FullName) });
        // No column is called Dutch, so the label starts in English. The lambda reads this
        // variable anew, which lets the test switch language below.
        var language = "Dutch";
        Localization.Initialize("English", () => language);
        // With the files gone, the lookups below can only use what Initialize has loaded.
        folder.Delete(recursive: true);
        var label = game.Show(Text().Localize("Hi", "Rosa").Hidden());
        Assert.Equal("Hi\nRosa", label.Text);

        language = "Spanish";
        Localization.Localize();
        Assert.Equal(("Hola\nRosa", "Shared", "Key not found (Absent)"),
            (label.Text, Localization.GetString("Empty"), Localization.GetString("Absent")));
    }

    [Fact]
    public void TheShopOnTheMapAndTheKitchenShopGoByTwoNamesInEveryLanguage()
    {
        foreach (var (language, texts) in LocalizationData.ReadAll(Shipped.Assets))
            Assert.True(texts["Map.Shop"] != texts["Window.Shop"], $"Both shops are called '{texts["Map.Shop"]}' in {language}");
    }

    // Russian speaks to the player as a friend, as the other languages do, in the tables and in the services' own letters alike.
    [Fact]
    public void RussianNeverAddressesThePlayerFormally()
    {
        var russian = LocalizationData.ReadAll(Shipped.Assets)["Russian"];
        var texts = russian.Keys.Select(key => (Where: key, Text: russian[key]!)).Concat(
            from file in Directory.EnumerateFiles(Path.Combine(Shipped.Assets.Root, "services"), "*.json", SearchOption.AllDirectories)
            from text in RussianIn(JsonNode.Parse(File.ReadAllText(file)))
            select (Where: Path.GetFileName(file), Text: text));
        // The lookarounds demand whole words, so выбор does not count as вы, while ваш matches
        // with any ending.
        var formal = new Regex(@"(?<!\p{L})(вы|вас|вам|вами|ваш\p{L}*)(?!\p{L})", RegexOptions.IgnoreCase);
        Assert.Empty(texts.Where(entry => formal.IsMatch(entry.Text)).Select(entry => $"{entry.Where}: {entry.Text}"));
    }

    /// <summary>
    /// Walks objects and lists to any depth and yields the text under each Russian key; other
    /// scalars and null yield nothing.
    /// </summary>
    private static IEnumerable<string> RussianIn(JsonNode? node) => node switch
    {
        JsonObject fields => fields.SelectMany(field =>
            field is { Key: "Russian", Value: JsonValue text } ? [text.GetValue<string>()] : RussianIn(field.Value)),
        JsonArray items => items.SelectMany(RussianIn),
        _ => [],
    };

    [Fact]
    public void A_table_that_lacks_a_language_of_the_others_is_refused_at_the_start_and_by_check()
    {
        var folder = Directory.CreateTempSubdirectory();
        var text = folder.CreateSubdirectory("text").FullName;
        File.WriteAllText(Path.Combine(text, "a.csv"), "Key,English,Spanish\nHi,Hi,Hola");
        File.WriteAllText(Path.Combine(text, "b.csv"), "Key,English\nBye,Bye");
        // This table agrees with a.csv, so b.csv must be the one fault found.
        File.WriteAllText(Path.Combine(text, "c.csv"), "Key,English,Spanish\nYes,Yes,Si");
        var assets = new AssetFolder(folder.FullName);
        using var game = new HeadlessGame(new GameSetup { StartsGame = false, Assets = assets });
        var refused = Assert.Throws<AssetException>(() => Localization.Initialize("English", () => "Spanish"));
        var review = new ContentReview(new GameContent([], new CustomersSO([])), assets);
        TextCheck.Run(review);
        folder.Delete(recursive: true);

        const string fault = "text/b.csv: the languages English differ from those of assets/text/a.csv, English,Spanish";
        Assert.Equal("assets/" + fault, refused.Message);
        Assert.Equal([fault], review.Faults.Select(found => $"{found}"));
    }
}
