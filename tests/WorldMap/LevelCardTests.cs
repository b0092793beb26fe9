/*
 * Checks the layout of the card that the level list shows for a selected level. The test opens the
 * first restaurant at a given point of a career, selects each playable level in turn and measures
 * the bounds of what its card draws. StepOfGridKey reads from the level's button which star its
 * key belongs to, and the card has to agree. AskForEverything gives the steps their full load of
 * goals and rules, so that the card is as crowded as it can get.
 */
using SkilletStreet.Game.WorldMap.RestaurantWindow;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.WorldMap;

public sealed class LevelCardTests
{
    private const string Key = "ui/icons/key";

    /// <summary>
    /// Every playable level of the first restaurant, its key on the first, second or third star or none, with every goal and
    /// rule at once or not, in a short and a long language: the card's key lies beside the star the grid hangs it from, and
    /// nothing crowds the stars, the boosts or the card's edge.
    /// </summary>
    [Theory]
    [InlineData(11, 0, false, "en")]
    [InlineData(11, 0, true, "de")]
    [InlineData(14, 1, true, "en")]
    [InlineData(14, 1, false, "de")]
    public void ACardHangsItsKeyBesideTheStarThatWinsItAndCrowdsNothing(int level, int stars, bool strict, string language)
    {
        using var game = new HeadlessGame(new GameSetup { Language = language });
        game.OpenQuietMap(new Career(0, 0, level) { Stars = stars, StarsBefore = 1 }).Map.OpenRestaurant(0);
        game.Until(() => !RestaurantLevelsDetails.OpeningLevelsPanel);
        // Has to come before a level is selected in the loop, since the card is filled from these
        // steps.
        if (strict)
            AskForEverything(game.Controller.CurrentRestaurant);

        var list = game.Map.WorldInterface.RestaurantPanel.RestaurantLevelsDetails;
        var keySteps = new HashSet<int>();
        foreach (var button in list.LevelSelectors.Where(button => button.Node.IsShown && !button.IsPlate && button.Button.Interactable))
        {
            button.SelectLevel();
            // One frame, so the card is filled and laid out before it is measured.
            game.Step();
            var card = list.Card.Node;
            var face = card.Below<Node>().First(node => node.Name == "Incomplete");
            // Levels whose card hides this face have no key check. Skipping too many would still
            // show, because the steps gathered below are compared at the end.
            if (!face.IsShown)
                continue;
            var what = $"level {button.ChildNumber + 1}";
            var drawn = face.Below<Node>().Where(node => node is SkilletStreet.Engine.Ui.Picture or Label && node.IsShown).ToArray();
            var starsDrawn = drawn.OfType<Picture>().Where(picture => picture.Sprite is "ui/icons/star" or "ui/icons/star-empty").ToArray();
            var keys = drawn.OfType<Picture>().Where(picture => picture.Sprite == Key).ToArray();
            Assert.Equal(3, starsDrawn.Length);

            var step = StepOfGridKey(button);
            // A step of -1 means that the button shows no key, and then the card must show none
            // either.
            Assert.True(keys.Length == (step >= 0 ? 1 : 0), $"{keys.Length} keys on the card of {what}");
            foreach (var key in keys)
            {
                keySteps.Add(step);
                var keyArea = key.WorldBounds;
                Assert.False(starsDrawn.Any(star => star.WorldBounds.Overlaps(keyArea)), $"the key of {what} lies on a star");
                // Overlap is ruled out above, so distance decides which star the key belongs to,
                // counted from zero like the steps.
                var nearest = starsDrawn.Index().MinBy(star => Vector2.Distance(star.Item.WorldPosition, key.WorldPosition)).Index;
                Assert.True(nearest == step, $"the key of {what} lies by star {nearest + 1}, its grid's by star {step + 1}");
            }

            // Each bounds once: asking for them lays the window out again.
            var boosts = new[] { list.Card.MultiplierBoost.Node, list.Card.InstantBoost.Node, list.Card.BurnBoost.Node, list.Card.PlayButton };
            var boostAreas = boosts.Select(boost => boost.WorldBounds).ToArray();
            var cardArea = card.WorldBounds;
            // The stars, the key and the first visible label form the head of the card. They may
            // touch each other here, but nothing below them.
            Node[] topParts = [.. starsDrawn, .. keys, face.Below<Label>().First(label => label.IsShown)];
            var top = topParts.Select(part => (part, area: part.WorldBounds)).ToArray();
            // What lies inside a boost or the Play button is left out, because it would overlap
            // its own container and fail the check below.
            var rest = drawn.Except(topParts).Where(node => !boosts.Any(node.IsWithin)).Select(part => (part, area: part.WorldBounds)).ToArray();
            foreach (var (part, area) in top.Concat(rest))
            {
                Assert.True(cardArea.Contains(area), $"{part} of {what} leaves the card");
                Assert.False(boostAreas.Any(area.Overlaps), $"{part} of {what} lies on a boost or Play");
            }

            foreach (var (part, area) in top)
                Assert.False(rest.Any(other => other.area.Overlaps(area)), $"{part} of {what} lies on what is below it");
        }

        // Proves that the loop really met the keys it is about: on the second and third star for
        // level 14 with one star won, on the first and second for level 11 with none.
        Assert.Equal(level == 14 ? [1, 2] : (int[])[0, 1], keySteps.Order());
    }

    private static int StepOfGridKey(LevelSelector button)
    {
        // No glow means no key left to win on this level.
        if (!button.KeyGlow.IsShown)
            return -1;
        // Stars that are not shown are counted too, so the index equals the step even if none has
        // been won.
        var stars = button.Node.Below<Picture>().Where(picture => picture.Sprite is "ui/icons/star" or "ui/icons/star-empty").ToArray();
        // Only the horizontal distance counts, as the key hangs lower than the star it belongs to.
        return stars.Index().MinBy(star => Math.Abs(star.Item.WorldPosition.X - button.KeyGlow.WorldPosition.X)).Index;
    }

    private static void AskForEverything(RestaurantSO restaurant)
    {
        // The steps are shared objects, so writing to them changes the restaurant of the running
        // game. The tuple sets a time, coins and likes together with the three rules.
        foreach (var step in restaurant.Levels.SelectMany(level => level.LevelDifficulty))
            (step.Time, step.Coins, step.Likes, step.CustomersCantGo, step.NoBurn, step.NoGarbage) = (90, 1250, 12, true, true, true);
    }
}
