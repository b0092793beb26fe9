/*
 * Reviews the story tables of all languages. Check reports each offered language that has no
 * story, asks for the texts of the characters' names, and then goes through every row of every
 * language for empty text or characters the font lacks. Each language but the first is also handed
 * to Compare, which holds its dialogs, rows, speakers and poses against the first language's.
 */
namespace SkilletStreet.Game.WorldMap.Story;

/// <summary>
/// Every language tells the same stories, row for row: the map places its figures by the speakers, so only the words may differ.
/// </summary>
public sealed class StoryRules : IContentRule
{
    public void Check(ContentReview review)
    {
        var story = new DialogCSV(review.Assets, CharactersSO.Story);
        var settings = review.Assets.Read<SettingsFile>(SettingsFile.Shipped).Game;
        var told = story.Languages.ToHashSet();
        // The settings' languages are turned into strings here, since told holds the story's
        // languages as strings.
        var missing = settings.SupportedLanguanges.Select(language => $"{language}").Where(language => !told.Contains(language));
        foreach (var language in missing)
            review.In(DialogCSV.FileOf(language)).Fault("the story is not written in this language; every language the game offers needs it");
        review.In(DialogCSV.FileOf(DialogCSV.FirstLanguage)).Uses(AssetKind.Text, CharactersSO.Story.Characters.Select(who => who.NameKey));
        var first = story.Table(DialogCSV.FirstLanguage);
        foreach (var language in story.Languages)
        {
            var file = review.In(DialogCSV.FileOf(language));
            foreach (var (index, dialog) in story.Table(language).Index())
            {
                // Dialogs are counted from 0 and rows from 1 in the reports, so the first sentence
                // of all is "dialog 0 row 1".
                foreach (var (row, said) in dialog.DialogSteps.Index())
                    file.At($"dialog {index} row {row + 1}").Require(said.Text.Trim() != "" && said.Text.All(Font.Has),
                        "its text is empty or has a character that the font lacks");
            }

            if (language != DialogCSV.FirstLanguage)
                Compare(file, first, story.Table(language));
        }
    }

    private static void Compare(ContentPlace file, IReadOnlyList<Dialog> first, IReadOnlyList<Dialog> other)
    {
        // Zip pairs dialogs by position. With one dialog missing in the middle, all later ones
        // would meet the wrong partner, so a differing count is reported once and ends the
        // comparison.
        if (!file.Require(other.Count == first.Count, $"it tells {other.Count} dialogs, {DialogCSV.FileOf(DialogCSV.FirstLanguage)} {first.Count}"))
            return;
        foreach (var (index, (mine, theirs)) in other.Zip(first).Index())
        {
            var place = file.At($"dialog {index}");
            // Rows are paired by position too, so a dialog with a differing row count is not
            // compared further, while the next dialogs still are.
            if (!place.Require(mine.DialogSteps.Count == theirs.DialogSteps.Count,
                    $"it has {mine.DialogSteps.Count} rows where the first language has {theirs.DialogSteps.Count}"))
                continue;
            foreach (var (row, (said, meant)) in mine.DialogSteps.Zip(theirs.DialogSteps).Index())
            {
                place.At($"dialog {index} row {row + 1}").Require(
                    (said.CharacterIndex, said.Pose) == (meant.CharacterIndex, meant.Pose),
                    "its speaker and pose differ from the first language's");
            }
        }
    }
}
