/*
 * Follows the story's dialogs from their CSV text to the speech bubble: how rows are parsed, how
 * taps move through sentences, which dialog and language are shown, and whether translations
 * match. The parsing tests need only a string, the playback tests open a quiet map and tap Story1,
 * and the last one reviews files written to a temporary folder. No state is shared between tests;
 * each creates its game or folder and disposes of it.
 */
using SkilletStreet.Game.Services.Settings;
using SkilletStreet.Tests.Core;
using SkilletStreet.Game.WorldMap.Story;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.WorldMap;

public sealed class StoryTests
{
    [Fact]
    public void MarkerRowsSplitTheTable()
    {
        // The text mixes both kinds of line ending, has a comma inside quotes, a row of nothing
        // but commas that must be skipped, and a last marker with no rows after it.
        const string Text = "Dialog header\nMilo,Happy,\"Hello, there\"\r\nRosa,Sad,Oh\n,,\nDialog 2\nAugie,Idle,Hm\nDialog 3";
        var table = new DialogCSV(Text, CharactersSO.Story);

        var dialogs = table.Table(DialogCSV.FirstLanguage);
        Assert.Equal([new(1, Pose.Happy, "Hello, there"), new(0, Pose.Sad, "Oh")], dialogs[0].DialogSteps);
        // The characters come back in order of their number, although Milo, who is 1, speaks
        // before Rosa, who is 0.
        Assert.Equal([0, 1], dialogs[0].GetDialogCharacters());
        // The closing marker still makes a dialog, an empty one.
        Assert.Equal([2, 1, 0], dialogs.Select(dialog => dialog.DialogSteps.Count));
    }

    [Theory]
    [InlineData("Nobody,Idle,Hi", "Nobody")]
    [InlineData("Rosa,7,Hi", "'7'")]
    [InlineData("Rosa,Idle", "a text")]
    public void ALineThatCannotBePlayedIsReportedWithItsRow(string line, string problem)
    {
        // The header is row 1, so the faulty line is reported as row 2. The 7 is there because
        // .NET can parse a number as an enum value, while a pose must be given by name.
        var error = Assert.Throws<ContentException>(() => new DialogCSV($"header\n{line}", CharactersSO.Story));

        Assert.Contains("row 2", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void OneTapCompletesASentenceAndTheNextMovesOn()
    {
        using var game = new HeadlessGame().OpenQuietMap();
        var steps = game.Controller.Dialogs.GetDialog(0).DialogSteps;
        game.Tap("Story1");
        // The label holds the whole sentence from the start and only VisibleCharacters grows, so
        // it can be found by its full text.
        var label = game.ShownNodes().OfType<Label>().Single(label => label.Text == steps[0].Text);
        // This tap comes while the dialog is only just opening and must not count: 0.2 seconds
        // later no more than 6 characters may show.
        game.Tap(game.Find("DialogPanel/Next")!.WorldBounds.Centre);
        game.Wait(0.2);
        Assert.InRange(label.VisibleCharacters, 1, 6);

        // Half a second leaves the sentence unfinished, so the first tap fills it in and the
        // second goes on to the next step or, after the last one, closes the panel.
        foreach (var step in steps)
        {
            game.Wait(0.5);
            game.Tap("DialogPanel/Next");
            game.Wait(0.1);
            Assert.Equal((step.Text, true), (label.Text, label.VisibleCharacters >= step.Text.Length));
            game.Tap("DialogPanel/Next");
        }

        game.Until(() => !game.Sees("DialogPanel"), seconds: 1);
        game.Tap("Story1");
        game.Tap("Skip");
        game.Until(() => !game.Sees("DialogPanel"), seconds: 1);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void SunnyStackIsSpokenOfAsBoardedUpOnlyUntilItIsRepainted(int tasksDone, bool boardedUp)
    {
        using var game = new HeadlessGame().OpenQuietMap(new Career(0, 0, 7) { TasksDone = tasksDone });
        // With one task done the first decoration is still in state 0 and dialog 0 is told; with
        // two it has moved on and dialog 13 takes over.
        Assert.Equal(!boardedUp, game.Map.Restaurants[0].DecoElements[0].Deco.GetCurrentState() > 0);
        game.Tap("Story1");

        var steps = game.Controller.Dialogs.GetDialog(boardedUp ? 0 : 13).DialogSteps;
        Assert.Contains(steps[0].Text, game.Texts);
        Assert.Equal(boardedUp, steps.Any(step => step.Text.Contains("boarded", StringComparison.Ordinal)));
        Assert.Equal(3, game.ShownNodes().Count(node => node.Get<MapCharacter>() is not null));
    }

    [Fact]
    public void TheStoryIsToldInThePlayersLanguageAndFollowsAChange()
    {
        using var game = new HeadlessGame(new GameSetup { Language = "de" }).OpenQuietMap();
        var story = game.Controller.Dialogs;
        var (german, english) = (story.GetDialog(0, "German").DialogSteps, story.GetDialog(0, "English").DialogSteps);
        game.Tap("Story1");
        game.Wait(6);
        Assert.Contains(german[0].Text, game.Texts);
        Assert.Contains("Rosa", game.Texts);

        // The setting changes before the event is raised, so a listener that reads it back already
        // finds Russian.
        game.Player.Settings.Language = SystemLanguage.Russian;
        SettingsController.OnLanguageChanged.Raise(SystemLanguage.Russian);
        // No time passes after the event, so the open bubble has to switch at once, speaker's name
        // included.
        Assert.Contains(story.GetDialog(0, "Russian").DialogSteps[0].Text, game.Texts);
        Assert.Contains("Роза", game.Texts);
        Assert.DoesNotContain(german[0].Text, game.Texts);

        game.Tap("DialogPanel/Next");
        game.Wait(6);
        Assert.Contains(story.GetDialog(0, "Russian").DialogSteps[1].Text, game.Texts);
        Assert.Contains("Оги", game.Texts);
        // Guards the test itself: if the German text were only the English one, finding it above
        // would prove little.
        Assert.NotEqual(german[1].Text, english[1].Text);
    }

    [Fact]
    public void EverySentenceOfEveryLanguageFitsItsBubble()
    {
        using var game = new HeadlessGame().OpenQuietMap();
        var story = game.Controller.Dialogs;
        game.Tap("Story1");
        // The label of the running game is borrowed so that sentences are measured with its real
        // font size and box.
        var label = game.ShownNodes().OfType<Label>().Single(label => label.Text == story.GetDialog(0).DialogSteps[0].Text);

        // Without this count, a story that loaded no languages would pass, as there would be
        // nothing to overflow.
        Assert.Equal(6, story.Languages.Count);
        var crowded = from language in story.Languages
                      from dialog in story.Table(language)
                      from step in dialog.DialogSteps
                      where Overflows(label, step.Text)
                      select $"{language}: {step.Text}";
        Assert.Empty(crowded.ToList());
    }

    // The bubble would shrink a long sentence to fit, and that story would read in smaller print than the next.
    private static bool Overflows(Label label, string text) =>
        new Label { FontSize = label.FontSize, Text = text }.Wrap(label.Size.X).TextSize.Y > label.Size.Y;

    /// <summary>
    /// A bar stands for a line break. The second value is how the fault must go on after the German
    /// file's name, and null means that the translation is accepted.
    /// </summary>
    [Theory]
    [InlineData("Rosa,Happy,Hallo|Dialog 2|Augie,Idle,Hm", null)]
    [InlineData("Rosa,Happy,Hallo", ": it tells 1 dialogs")]
    [InlineData("Rosa,Happy,Hallo|Milo,Idle,Hm|Dialog 2|Augie,Idle,Hm", ", dialog 0: it has 2 rows")]
    [InlineData("Milo,Happy,Hallo|Dialog 2|Augie,Idle,Hm", ", dialog 0 row 1: its speaker and pose")]
    [InlineData("Rosa,Happy,Hallo|Dialog 2|Augie,Sad,Hm", ", dialog 1 row 1: its speaker and pose")]
    [InlineData("Rosa,Happy, |Dialog 2|Augie,Idle,Hm", ", dialog 0 row 1: its text is empty")]
    [InlineData("Rosa,Happy,\u2603|Dialog 2|Augie,Idle,Hm", ", dialog 0 row 1: its text is empty or has a character that the font lacks")]
    public void EveryLanguageTellsTheSameStoriesRowForRow(string german, string? fault)
    {
        using var folder = new TempFolder();
        // The settings are copied unchanged; of the languages, only English and German get a file.
        Write(folder, "content/settings.json", Shipped.Assets.ReadText("content/settings.json"));
        Write(folder, DialogCSV.FileOf("English"), "Rosa,Happy,Hello|Dialog 2|Augie,Idle,Hm");
        Write(folder, DialogCSV.FileOf("German"), german);
        var review = new ContentReview(GameContent.Load(Shipped.Assets), new AssetFolder(folder.Root));

        new StoryRules().Check(review);

        var faults = review.Faults.Select(found => $"{found}").ToList();
        // Spanish has no file, so this fault turns up in each case; such faults are filtered out
        // below to leave those about the German rows.
        Assert.Contains($"{DialogCSV.FileOf("Spanish")}: the story is not written in this language; every language the game offers needs it", faults);
        var others = faults.Where(found => !found.Contains("not written", StringComparison.Ordinal)).ToList();
        if (fault is null)
            Assert.Empty(others);
        else
            Assert.StartsWith(DialogCSV.FileOf("German") + fault, Assert.Single(others));
    }

    /// <summary>
    /// Adds the header and turns bars into line breaks for CSV files only; other text is written as
    /// it is. The directory is made first because WriteAllText does not create it.
    /// </summary>
    private static void Write(TempFolder folder, string file, string rows)
    {
        var path = Path.Combine(folder.Root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, file.EndsWith(".csv", StringComparison.Ordinal) ? "Name,Pose,Text\n" + rows.Replace('|', '\n') : rows);
    }
}
