using SkilletStreet.Game.Content.Checks;

namespace SkilletStreet.Game.Core.Settings;

/// <summary>Shipped numbers that the game would survive, but that a player would notice.</summary>
public sealed class SettingsRules : IContentRule
{
    // A mixer group at this level or lower cannot be heard.
    private const float Silence = -40;

    public void Check(ContentReview review)
    {
        var settings = review.Assets.Read<SettingsFile>(SettingsFile.Shipped).Game;
        var file = review.In(SettingsFile.Shipped, "game");

        if (file.At("loadingTips").Require(settings.LoadingTips >= 2, "the loading cover needs two tips or more to rotate them"))
            file.At("loadingTips").Uses(AssetKind.Text, Enumerable.Range(1, settings.LoadingTips).Select(tip => $"Loading.Tip{tip}"));

        string[] notifications =
        [
            settings.LivesNotificationID, settings.CakesNotificationID, settings.DailyRewardNotificationID,
            settings.WelcomeBack3ID, settings.WelcomeBack7ID, settings.WelcomeBack14ID, settings.WelcomeBack30ID,
        ];
        file.Require(
            notifications.Where(id => id.Length > 0).Distinct().Count() == notifications.Length,
            "the seven notification identifiers must be different and not empty, or one kind would replace another");

        // A language without its column would be offered, and then read in the default one. The tables share their columns.
        if (review.Assets.List("text", "*.csv").FirstOrDefault(table => table.Count('/') == 1) is { } table)
        {
            using var lines = new StringReader(review.Assets.ReadText(table));
            var columns = new CsvRow(lines.ReadLine() ?? "");
            var missing = settings.SupportedLanguanges.Select(language => $"{language}").Except(columns).ToList();
            file.At("supportedLanguanges").Require(missing is [], $"the texts have no column for {string.Join(", ", missing)}");
        }

        file.At("muteAudio").Require(
            settings.MuteAudio <= Silence, $"muteAudio is a level in decibels, {Silence} or lower, so that muted is silent");
    }
}
