/*
 * Tests the level list in the restaurant window: which buttons it shows, which one it selects, and
 * what its gates, keys, cards and explanations do. Each test starts TwinTowns, enters a Career
 * that places the player at a level with some stars, opens the window and taps controls by name.
 * List, Record and ButtonsShown look up the live state on each use. Levels are indexed from zero,
 * while the names of buttons count from one, so Level8 is index 7. Opening the window fills the
 * list over several frames, and OpeningLevelsPanel tells when that has ended.
 */
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Level;
using SkilletStreet.Game.WorldMap.RestaurantWindow;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.WorldMap;

public sealed class LevelListTests : IDisposable
{
    /// <summary>The seventh level keeps its key on the second star, so the gate after it is one key short.</summary>
    private static readonly Career OneKeyShort = new(0, 0, 6) { Stars = 1 };

    private readonly HeadlessGame game = TwinTowns.Start();

    /// <summary>
    /// Goes through the map afresh on each call, so it does not hold on to a window from before a
    /// scene change or a restart.
    /// </summary>
    private RestaurantLevelsDetails List => game.Map.WorldInterface.RestaurantPanel.RestaurantLevelsDetails;
    private RestaurantData Record => game.Player.CurrentRestaurantData;
    private int ButtonsShown => List.LevelSelectors.Count(button => button.Node.IsShown);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABeginnerPlaysTheFirstLevelForOneLife()
    {
        game.OpenRestaurantWindow(new Career());
        var lives = game.Player.EnergyData.CurrentEnergy;
        // A beginner sees seven levels and the gate after them, with the first level selected.
        Assert.Equal((8, 0), (ButtonsShown, List.CurrentIndex));
        Assert.False(game.CanTap("Level2"));

        game.Tap("LevelsPage/Play");
        // Asks to play a second time while the first request is under way. Only one life may be
        // spent on the two.
        List.PlaySelectedLevel();
        game.UntilUncovered();

        Assert.Equal(("Restaurant1", lives - 1), (game.Scene, game.Player.EnergyData.CurrentEnergy));
        // The very step object from the settings has to be in play, not merely one with equal
        // values.
        Assert.Same(game.Controller.CurrentRestaurant.Levels[0].LevelDifficulty[0], game.Controller.CurrentLevel);
    }

    [Fact]
    public void AWinLeadsBackToTheWindowWithTheNextLevelSelected()
    {
        game.OpenRestaurantWindow(new Career(0, 0, 1) { StarsBefore = 1 });
        game.Tap("LevelsPage/Play");
        game.UntilUncovered().Wait(5);
        // Forces the win, as this test is about the way back and not about the cooking.
        GameManager.Instance.OnDebugGameWin();
        game.Tap("WinPanel/Claim");

        // The button can be there before the list has finished filling, so both conditions are
        // needed before the selection is read.
        game.Until(() => game.CanTap("LevelsPage/Play") && !RestaurantLevelsDetails.OpeningLevelsPanel);

        Assert.Equal(2, List.CurrentIndex);
        Assert.Contains("2/7", game.Texts);
    }

    [Fact]
    public void WithNoLivesTheWindowGivesWayToTheOffer()
    {
        game.OpenRestaurantWindow(new Career { Arrange = player => player.EnergyData.SetCurrentEnergy(0, callEvent: false) });
        string? source = null;
        // The offer itself is not opened here; the subscriber only notes which source asked for
        // it.
        game.Map.WorldInterface.CurrencyPanel.OnRefillWanted.Subscribe(asked => source = asked);

        game.Tap("LevelsPage/Play");
        game.Wait(1);

        // The tap must not start the level: the scene is still the map, and the window has closed
        // to make room.
        Assert.Equal(("Jugar", "World1", false), (source, game.Scene, game.RestaurantIsOpen));
    }

    /// <summary>
    /// The number of stars won is also the index of the next step: with one star the second step is
    /// played, with two the third. Only that third step holds the last key.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TheLastLevelIsPlayedAtItsNextStepAndOnlyOneHoldsTheLastKey(int stars, bool lastKey)
    {
        game.OpenRestaurantWindow(new Career(0, 0, 14) { Stars = stars });
        game.Tap("LevelsPage/Play");

        Assert.Same(game.Controller.CurrentRestaurant.Levels[14].LevelDifficulty[stars], game.Controller.CurrentLevel);
        Assert.Equal(lastKey, game.Controller.PlayingForLastKey);
    }

    [Fact]
    public void OfTheCompletedLevelsOnlyTheFarmLevelCanBePlayed()
    {
        game.OpenRestaurantWindow(new Career(0, 0, 14) { Stars = 3 });
        var farm = Record.GetFarmLevel();
        Assert.Equal(farm.Level, List.CurrentIndex);

        // The neighbour after the farm level, wrapping from the fifteenth to the first, so it is a
        // completed level other than the farm level itself.
        game.Tap(List.LevelSelectors[(farm.Level + 1) % 15].Button);
        Assert.False(game.Sees("LevelsPage/Play"));
        game.Tap(List.LevelSelectors[farm.Level].Button);
        game.Tap("LevelsPage/Play");

        // The farm level is played at the difficulty the record names, not at the step that
        // follows its stars.
        Assert.Same(game.Controller.CurrentRestaurant.Levels[farm.Level].LevelDifficulty[farm.Difficulty], game.Controller.CurrentLevel);
        Assert.Equal((true, false), (game.Controller.IsFarmLevel, game.Controller.PlayingForLastKey));
    }

    [Fact]
    public void ACompletedLevelIsSelectedOnlyIfThePlayerWasLastThere()
    {
        game.OpenRestaurantWindow(new Career(0, 0, 4));
        Assert.Equal(4, List.CurrentIndex);

        // Selecting the second level makes it the place where the player was last. Going back to
        // the list then has to keep it, though the player's newest level is the fifth.
        game.Tap("Level2");
        game.Tap("RestaurantWindow/Levels");

        Assert.Equal(1, List.CurrentIndex);
    }

    /// <summary>It leads there with the level's key swelling, down and away from the star that wins it.</summary>
    [Fact]
    public void AGateShortOfKeysLeadsToTheLevelThatHoldsOne()
    {
        game.OpenRestaurantWindow(OneKeyShort);
        game.Tap("Level8");
        // Six of the seven keys are in, as the seventh level has won only its first star.
        Assert.Contains("6/7", game.Texts);

        game.Tap("Gate/Unlock");

        // The selection moves to the level with the missing key, and the last unlocked level stays
        // where it was: the gate has not opened.
        Assert.Equal((6, 6), (List.CurrentIndex, Record.GetLastLevelIndex()));
        Assert.True(game.CanTap("LevelsPage/Play"));
        var drawn = List.LevelSelectors[6].Node.Below<Picture>().Where(picture => picture.IsShown).ToArray();
        // Single also checks that this button draws exactly one key.
        var key = drawn.Single(picture => picture.Sprite == "ui/icons/key");
        var stars = drawn.Where(picture => picture.Sprite is "ui/icons/star" or "ui/icons/star-empty").ToArray();
        var widest = 0f;
        // Twenty frames follow the key while it swells. The overlap is tested on each of them,
        // because a key that is clear of the stars at rest could still touch one at its widest.
        for (var frame = 0; frame < 20; frame++, game.Step())
        {
            widest = Math.Max(widest, key.WorldBounds.Size.X);
            Assert.All(stars, star => Assert.False(star.WorldBounds.Overlaps(key.WorldBounds), $"the key, {key.WorldBounds.Size.X} wide"));
        }

        // The widest bounds against the key's own size: at least 1.3 times, so the swelling was
        // really seen, and at most double.
        Assert.InRange(widest / key.Size.X, 1.3f, 2);
    }

    /// <summary>
    /// The gate's own button and the unlock button on its card have to do the same thing.
    /// </summary>
    [Theory]
    [InlineData("Level8")]
    [InlineData("Gate/Unlock")]
    public void AGateWithItsKeysOpensForGoodAndTheListGrowsToTheNext(string control)
    {
        // The second star brings the seventh key, so the gate can be paid for.
        game.OpenRestaurantWindow(OneKeyShort with { Stars = 2 });
        game.Tap(control);
        game.Until(() => game.CanTap("LevelsPage/Play") && !RestaurantLevelsDetails.OpeningLevelsPanel);
        // The list grows from eight buttons to fifteen and selects the level that was the gate.
        Assert.Equal((15, 7), (ButtonsShown, List.CurrentIndex));

        // The opened gate has to be in the saved data within this second, because the game is
        // killed right after it and then started again.
        game.Wait(1);
        game.Kill();
        game.Restart();
        Assert.Equal(7, game.Enter().Player.CurrentRestaurantData.GetLastLevelIndex());
    }

    [Fact]
    public void AKeyJustWonIsCountedWhenItLands()
    {
        // Three levels are done, so the record already holds three keys. The flags set next make
        // the window treat the third level's key as one that has just been won.
        game.OpenQuietMap(new Career(0, 0, 3) { StarsBefore = 1 });
        (game.Controller.JustWonKey, game.Controller.KeyLevelIndex) = (true, 2);
        game.Map.OpenRestaurant(0);

        // The count first leaves out the key that is still on its way, and input is locked until
        // it has landed.
        game.Until(() => game.Texts.Contains("2/7"));
        Assert.True(Stage.Input.IsLocked);
        game.Until(() => !RestaurantLevelsDetails.OpeningLevelsPanel);

        Assert.Contains("3/7", game.Texts);
        // The flag has to be cleared as well, or the next opening would show the same key landing
        // again.
        Assert.Equal((3, false, false), (List.CurrentIndex, game.Controller.JustWonKey, Stage.Input.IsLocked));
    }

    [Fact]
    public void AKeyLandingOnALevelRatherThanAPlateSparklesThere()
    {
        game.OpenQuietMap(new Career(0, 0, TwinTowns.LastLevel) { StarsBefore = 1 });
        (game.Controller.JustWonKey, game.Controller.KeyLevelIndex) = (true, TwinTowns.LastLevel);
        game.Map.OpenRestaurant(0);
        var last = List.LevelSelectors[TwinTowns.LastLevel];

        // Stops on the first spark or when the opening is over. If no spark comes, the assertion
        // below fails instead of the wait running out.
        game.Until(() => last.Node.Below<Particles>().Any(sparks => sparks.Count > 0) || !RestaurantLevelsDetails.OpeningLevelsPanel);

        // Confirms the setting: the key's target is a level, and no button follows it that could
        // be a plate.
        Assert.False(last.IsPlate || List.LevelSelectors[TwinTowns.LastLevel + 1].Node.IsShown);
        Assert.Contains(last.Node.Below<Particles>(), sparks => sparks.Count > 0);
    }

    /// <summary>
    /// The player holds seven keys. With spare at 0 the gate asks for exactly seven and the hand
    /// shows; with 1 it asks for six, so the keys more than reach it and the hand stays away. The
    /// last case adds a key just won, which the plate has to show.
    /// </summary>
    [Theory]
    [InlineData(0, 7, true, false)]
    [InlineData(1, 7, false, false)]
    [InlineData(0, 8, true, true)]
    public void TheHandPointsAtAGateThatTheKeysJustReachAndAPlateShowsTheKeyJustWon(int spare, int levelPlayed, bool hand, bool key)
    {
        game.OpenQuietMap(OneKeyShort with { Stars = 2 });
        // Changes the gate's price before the window opens, so the list is filled with it.
        game.Controller.CurrentRestaurant.Levels[7].UnlockKeys -= spare;
        game.Player.Progress.CurrentLevelIndex = levelPlayed;
        game.Controller.JustWonKey = key;
        game.Map.OpenRestaurant(0);
        var gate = List.LevelSelectors[7];

        game.Until(() => gate.Node.IsShown && gate.IsPlate);

        Assert.Equal((hand, key), (game.Sees("Level8/Hand"), gate.KeyGlow.IsShown));
    }

    [Fact]
    public void HidingTheWindowDuringTheFillLeavesNothingLocked()
    {
        game.OpenQuietMap(new Career(0, 0, 12));
        game.Map.OpenRestaurant(0);
        // Three frames in, the list is still being filled, which is when input is locked and the
        // flag is up.
        game.Step(3);
        WindowCloser.OnStoreWindowOpen.Raise();
        game.Until(() => !game.RestaurantIsOpen);

        // The interrupted fill must release both; otherwise the map would stay deaf to taps.
        Assert.False(Stage.Input.IsLocked || RestaurantLevelsDetails.OpeningLevelsPanel);
        game.Tap("FindLevel");
        // A second opening has to run to its end and show the whole list, with the player's level
        // selected.
        game.Until(() => game.CanTap("LevelsPage/Play") && ButtonsShown == 15 && List.CurrentIndex == 12);
    }

    [Fact]
    public void AButtonThatWasALockedLevelAnswersAsAGate()
    {
        game.OpenRestaurantWindow(new Career());
        // The window has been filled once, so the second button has already served as a locked
        // level when its level turns into a gate.
        game.Tap("RestaurantWindow/Close");
        game.Controller.CurrentRestaurant.Levels[1].PlateLevel = true;
        game.Map.OpenRestaurant(0);

        game.Tap("Level2");

        // The list ends at the first closed gate, so only the first level and the new gate remain.
        Assert.Equal(2, ButtonsShown);
        Assert.True(game.Sees("Gate/Unlock"));
    }

    [Fact]
    public void TheRestaurantsPlateFollowsTheLastLevelOnceNoKeyIsLeftToSpend()
    {
        game.OpenRestaurantWindow(new Career(0, 0, 14));
        Assert.Equal(15, ButtonsShown);
        // Spends the keys that are available on one task. Before that, the list showed fifteen
        // buttons and no plate for the restaurant.
        Record.CompleteTask(0, 0, Record.CurrentAvailableKeys);
        game.Tap("RestaurantWindow/Levels");
        game.Tap("Level16");
        // The last level's key has not been won, so fourteen of fifteen are counted.
        Assert.Contains("14/15", game.Texts);

        // Filling again with the plate remembered must not take it for a level.
        game.Tap("RestaurantWindow/Levels");
        game.Tap("Level16");
        game.Tap("Level16/Info");
        game.Tap("Accept");
        // Accepting closes the window and leads to the tasks on the map.
        game.Until(() => game.Sees("TaskPanel") && !game.RestaurantIsOpen);
    }

    [Fact]
    public void ATimedLevelShowsAndExplainsItsTimeInPlaceOfItsCustomers()
    {
        game.OpenRestaurantWindow(new Career { Stars = 1 });
        // With one star won the next step has index 1, and that is the step the card describes.
        // The tap on Level1 below fills the card again with the changed values.
        var step = game.Controller.CurrentRestaurant.Levels[0].LevelDifficulty[1];
        (step.Time, step.NumberCustomers, step.NoBurn, step.NoGarbage) = (90.5f, 12, true, false);
        game.Tap("Level1");
        // The step has both a time and a number of customers; the time wins, and the customers are
        // not shown. The rule about the bin is off, so it has no control either.
        Assert.False(game.Sees("ExplainNumberCustomers") || game.Sees("ExplainBin"));
        Assert.Contains("90.5", game.Texts);

        game.Tap("ExplainTime");
        Assert.Contains(Localization.Format("Objective.Time", "90.5"), game.Texts);
        game.Tap("Explanation");
        game.Tap("ExplainBurn");
        Assert.True(game.Reads("Objective.Burn"));

        // Tapping the level only puts the explanation away; the panel with the details opens
        // through the info button.
        game.Tap("Level1");
        Assert.False(game.Sees("Explanation") || game.Sees("PreLevelPanel"));
        game.Tap("Level1/Info");
        Assert.True(game.Sees("PreLevelPanel"));
    }

    /// <summary>
    /// The first restaurant's keys lie on each of the three steps, on locked, new and part-won levels. Only the stars won show.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 7)]
    [InlineData(6, 1, 1, 0, 1)]
    [InlineData(14, 0, 0, 0, 15)]
    [InlineData(14, 1, 1, 0, 6)]
    [InlineData(14, 1, 1, 3, 6)]
    [InlineData(14, 2, 2, 0, 1)]
    [InlineData(14, 3, 3, 0, 0)]
    public void AKeyStillToWinHangsClearOfEveryStar(int level, int stars, int starsBefore, int tasksDone, int keys)
    {
        // With nothing won, level 0 shows seven keys and level 14 fifteen. Three tasks done leave
        // the count at six, so spending keys must not change which ones are still to win.
        game.OpenRestaurantWindow(new Career(0, 0, level) { Stars = stars, StarsBefore = starsBefore, TasksDone = tasksDone });
        game.Until(() => !RestaurantLevelsDetails.OpeningLevelsPanel);
        game.Wait(1);

        // Gates are left out: they have no stars, and the keys on them are not ones to win.
        var shown = List.LevelSelectors.Where(button => button.Node.IsShown && !button.IsPlate).ToArray();
        var keysSeen = 0;
        foreach (var button in shown)
        {
            var drawn = button.Node.Below<Picture>().Where(picture => picture.IsShown).ToArray();
            var starAreas = drawn.Where(picture => picture.Sprite is "ui/icons/star" or "ui/icons/star-empty")
                .Select(star => star.WorldBounds).ToArray();
            // A level draws only as many stars as it has won, so one with none has no star for its
            // key to touch, and the count of keys below still covers it.
            Assert.Equal(Record.Levels[button.ChildNumber].Stars, starAreas.Length);
            foreach (var key in drawn.Where(picture => picture.Sprite == "ui/icons/key"))
            {
                keysSeen++;
                Assert.All(starAreas, star => Assert.False(star.Overlaps(key.WorldBounds), $"the key of level {button.ChildNumber + 1}"));
            }
        }

        // The overlap check passes when no key is drawn at all, so the number of keys has to be
        // right as well.
        Assert.Equal(keys, keysSeen);
    }

    /// <summary>
    /// The first level serves one dish, the fourth two.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 2)]
    public void TheLevelsCardShowsItsOwnDishesUnderTheRestaurantsSign(int level, int dishes)
    {
        game.OpenRestaurantWindow(new Career(0, 0, level));
        game.Tap($"Level{level + 1}/Info");

        var icons = game.Controller.CurrentRestaurant.FoodIcons;
        // Other pictures on the panel are ignored; only those that use one of the restaurant's
        // food icons count as dishes.
        var shown = game.Find("PreLevelPanel")!.Below<Picture>().Where(picture => picture.IsShown && icons.Contains(picture.Sprite));
        // Compares the order too: the dishes have to be the first icons of the restaurant's list,
        // each shown once.
        Assert.Equal(icons.Take(dishes), shown.Select(picture => picture.Sprite));
        Assert.Equal([Localization.GetString(game.Controller.CurrentRestaurant.LocalizationKey)], game.TextsOf("PreLevelPanel/Restaurant"));
    }

    [Fact]
    public void OpeningForAStreakSelectsAndMarksTheLevelItCountsOn()
    {
        game.OpenQuietMap(new Career(0, 0, 9));
        // The targets are far from reached, so the streak is still running and has a level to
        // count on.
        var streak = game.RunGoals(GAME_EVENT.STREAK, [3, 5, 10]);

        game.Map.OpenRestaurantForGameEvent(streak.GetGameEventLevel());
        game.Until(() => !RestaurantLevelsDetails.OpeningLevelsPanel);

        Assert.Equal(9, List.CurrentIndex);
        // Index 9 is the button named Level10. The one before it must carry no mark, so the mark
        // belongs to a single level rather than to those already won.
        Assert.True(game.Sees("Level10/Event") && !game.Sees("Level9/Event"));
    }
}
