/*
 * Runs the content review from the command line and prints its faults with a summary. Review
 * gathers everything in one ContentReview: the content's own rules first, then the texts, the
 * sprite sheets and finally each name that the content refers to. Run turns that review into
 * output and an exit result, and reports failure if there is any fault or the assets cannot be
 * read.
 */
using System.CommandLine;
using SkilletStreet.Engine.Audio;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Checking;

public sealed class CheckCommand : Command
{
    public CheckCommand() : base("check", "Validate the content and the art, audio and texts it names") => SetAction(_ => Run());

    /// <summary>What the game checks when it starts, and also all that is too slow to load there.</summary>
    /// <exception cref="ContentException">The content cannot even be read.</exception>
    public static ContentReview Review(AssetFolder assets, SoundBank sounds)
    {
        // Nothing below reads this game, but it is held until the review is done. It is set up on
        // the same assets and starts no play.
        using var game = new HeadlessGame(new GameSetup { StartsGame = false, Assets = assets });
        var review = new ContentReview(GameContent.Load(assets), assets).Run();
        // The text check adds its faults to the same review, and the keys it returns are needed
        // for the references below.
        var texts = TextCheck.Run(review);
        foreach (var sheet in assets.Sprites.SheetNames)
            CheckSheet(review, sheet);
        // A name used twice in the same place is reported once; used in two places, it is reported
        // at each.
        foreach (var (kind, name, place) in review.References.Distinct())
        {
            // A reference that is neither sprite nor sound is looked up as a text key.
            var exists = kind switch
            {
                AssetKind.Sprite => assets.Sprites.Exists(name),
                AssetKind.Sound => sounds.Contains(name),
                _ => texts.Contains(name),
            };
            place.Require(exists, $"there is no {kind.ToString().ToLowerInvariant()} \"{name}\"");
        }

        return review;
    }

    private static void CheckSheet(ContentReview review, string sheet) =>
        review.In($"art/{sheet}.svg").Require(review.Assets.Sprites.InSheet(sheet).Any(), "the sheet holds no sprite");

    private static int Run()
    {
        try
        {
            var review = Review(Shipped.Assets, Shipped.Sounds);
            review.Faults.ForEach(Console.Error.WriteLine);
            var restaurants = review.Content.Restaurants.ToList();
            // A level counts one step for each entry of its difficulty: levels with 3 and 5
            // entries make 8 steps.
            var steps = restaurants.SelectMany(restaurant => restaurant.Levels).Sum(level => level.LevelDifficulty.Length);
            return Report.Summary(
                $"{review.Content.Worlds.Length} worlds, {restaurants.Count} restaurants, "
                + $"{restaurants.Sum(restaurant => restaurant.Zones.Length)} dishes, {steps} steps: {review.Faults.Count} faults",
                failed: review.Faults.Count > 0);
        }
        catch (Exception error) when (error is ContentException or AssetException)
        {
            // Only unreadable content or assets end here, with a summary in place of a stack
            // trace; other exceptions pass on.
            Console.Error.WriteLine(error.Message);
            return Report.Summary("The assets cannot be read.", failed: true);
        }
    }
}
