/*
 * Checks how a player moves on from a finished restaurant to the next one and from world to world,
 * and that a restaurant's reward is paid only once. The starting game and the careers come from
 * TwinTowns, through the static import. Tests tap through the same windows as a player, mostly by
 * way of ClaimReward, then read the saved progress, the gems and the journal, where a line
 * starting with Finish marks a reward paid. Several of them kill or restart the game on the way,
 * so that only saved state can carry them on.
 */
using SkilletStreet.Game.WorldMap.Tasks;
using SkilletStreet.Game.WorldMap.Travel;
using SkilletStreet.Tests.Services;
using SkilletStreet.Workshop.Hosting;
using static SkilletStreet.Tests.WorldMap.TwinTowns;

namespace SkilletStreet.Tests.WorldMap;

public sealed class ProgressionTests : IDisposable
{
    private readonly HeadlessGame game = Start();

    private PlayerProgressData Progress => game.Player.Progress;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRewardIsPaidOnceAndTheNextRestaurantUnlocks(bool restartsAfterEachAct)
    {
        game.OpenQuietMap(FirstFinished);
        Assert.Contains("15/15", game.Texts);
        Assert.False(game.Sees("Unlock"));

        ClaimReward();
        // The amount is read after the payment, so finding the same number at the end shows that
        // neither a restart nor the unlocking paid again.
        var gems = game.Player.Inventory.Gems;
        Assert.True(gems > 0);
        Pause();

        // After the claim the chef leads to the next restaurant; after a restart, Play does.
        if (restartsAfterEachAct)
        {
            // The claim must be gone from the task window after a restart, or the reward could be
            // taken twice.
            game.Tap("Tasks");
            Assert.False(game.Sees("TaskPanel/Claim"));
            game.Tap("TaskPanel/Close");
            game.Tap("FindLevel");
        }
        game.Tap("Unlock");
        game.Until(() => game.RestaurantIsOpen);
        Pause();

        Assert.Equal((1, gems), (Progress.CurrentRestaurantIndex, game.Player.Inventory.Gems));
        // The total grows from 15 to 30 because the second restaurant now counts as well, with
        // nothing done in it yet.
        Assert.Contains("15/30", game.Texts);
        Assert.Equal(["FinishW2R1"], game.Journal().Where(line => line.StartsWith("Finish")));
        Assert.True(game.Sees("Story2") && !game.Sees("Story3") && !game.Sees("Unlock"));

        // Lets a second pass between two acts. In the restarting run it then kills the game and
        // opens the map again, so the next act depends only on what was saved.
        void Pause()
        {
            game.Wait(1);
            if (!restartsAfterEachAct)
                return;
            game.Kill();
            game.Restart();
            game.OpenQuietMap();
        }
    }

    // Between the task window's Claim and the end of the gift box's flights, however the game ends.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ARewardLeftOnScreenAtQuittingIsOfferedAgainAndPaidOnce(bool killed, bool secondClaimTapped)
    {
        game.OpenQuietMap(FirstFinished);
        var gems = game.Player.Inventory.Gems;
        game.Tap("Tasks");
        game.Tap("TaskPanel/Claim");
        game.UntilSeen("GlobalReward/Claim");
        if (secondClaimTapped)
            game.Tap("GlobalReward/Claim");
        // One second is short enough to stop with the reward still on screen or its flights under
        // way, so nothing may have been paid yet.
        game.Wait(1);
        if (killed)
            game.Kill();
        // Without the kill, the restart stands for an ordinary quit; both ways must bring the
        // offer back.
        game.Restart();
        game.OpenQuietMap();
        Assert.Equal(gems, game.Player.Inventory.Gems);
        Assert.False(game.Sees("Unlock"));

        ClaimReward();

        Assert.True(game.Player.Inventory.Gems > gems && game.Sees("Unlock"));
        Assert.Equal(["FinishW2R1"], game.Journal().Where(line => line.StartsWith("Finish")));
    }

    // The gate's own reward panel: no road of the game opens it, but whoever does gets every step of its claim.
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void TheGatesRewardPanelOpensTheNextWorldWhenTheRestaurantIsTheLast(int totalRestaurants, bool opensNext)
    {
        game.OpenQuietMap(FirstFinished);
        var gems = game.Player.Inventory.Gems;
        // A total of 0 makes the first restaurant count as the last of its world, while 3 leaves
        // others to come.
        game.Map.WorldInterface.CompleteRestaurantPanel.ShowRewardPanel(new() { Gems = 30, InfiniteLivesTime = 60 }, totalRestaurants, game.Map.WorldInterface);
        Assert.Contains("60'", game.Texts);
        // Showing the panel already marks the reward as GIVING; it turns to GIVEN only after the
        // claim.
        Assert.Equal(RestaurantData.RESTAURANT_REWARD.GIVING, Progress.CurrentRestaurantData.FullRestaurantReward);

        game.Tap("RestaurantCompletedPanel/Claim");
        game.Wait(2);

        Assert.Equal((gems + 30, RestaurantData.RESTAURANT_REWARD.GIVEN), (game.Player.Inventory.Gems, Progress.CurrentRestaurantData.FullRestaurantReward));
        Assert.Equal(opensNext, Progress.HasUnlockedWorld(World + 1));
        // The player is pointed to the travel button only when a new world has opened; otherwise
        // no press is asked for.
        Assert.Equal(opensNext ? game.TapPoint(game.Map.WorldInterface.TravelButton) : null, game.AskedPress());
        Assert.Equal(["FinishW2R1"], game.Journal().Where(line => line.StartsWith("Finish")));
        Assert.False(game.Sees("ComingSoon"));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void ClaimingTheLastBuiltLevelsRewardSaysTheRestIsBeingBuilt(int stars, bool tells)
    {
        // The last world and its level count are read from the settings, so the test stays at the
        // end of the game when content is added.
        var lastWorld = game.Controller.GetAvailableWorlds() - 1;
        var levels = game.Controller.WorldSettings[lastWorld].Restaurants[0].Levels.Length;
        game.OpenQuietMap(new Career(lastWorld, 0, levels - 1) { Stars = stars, TasksDone = Tasks });
        var overlay = game.Map.WorldInterface;
        overlay.CompleteRestaurantPanel.ShowRewardPanel(new() { Gems = 30 }, game.Map.RestaurantsSO.Length, overlay);

        game.Tap("RestaurantCompletedPanel/Claim");
        game.Wait(1);
        // The message has to wait: it is absent one second after the claim and due by the second.
        // With 2 stars instead of 3 it must not come at all.
        Assert.False(game.Sees("ComingSoon"));
        game.Wait(1);

        Assert.Equal(tells, game.Sees("ComingSoon"));
    }

    [Fact]
    public void TheNewestRestaurantsRewardIsClaimedWhileAnEarlierOneIsCurrent()
    {
        game.OpenRestaurantWindow(FirstFinished with { Restaurant = 1 });
        // Opening the first restaurant makes it current again while the second stays the newest,
        // so the claim below must pay index 1, journalled as R2.
        game.Map.OpenRestaurant(0);
        game.Wait(1);
        game.Tap("RestaurantWindow/Close");
        Assert.Equal(0, Progress.CurrentRestaurantIndex);

        ClaimReward();

        Assert.Equal(RestaurantData.RESTAURANT_REWARD.GIVEN, Progress.CurrentWorldData.Restaurants[1].FullRestaurantReward);
        Assert.Equal(["FinishW2R2"], game.Journal().Where(line => line.StartsWith("Finish")));
    }

    [Fact]
    public void ARestaurantThatStaysShutDoesNotBecomeCurrent()
    {
        // The tasks are left unfinished, so both later restaurants stay shut and neither tap may
        // change the current index.
        game.OpenQuietMap(FirstFinished with { TasksDone = 3 });
        game.LookAt(2);
        game.Tap("Restaurant3");
        game.LookAt(1);
        game.Tap("Restaurant2");
        Assert.True(game.Reads("CompleteTask.Title"));

        game.Tap("PopUpManager/Accept");
        game.UntilSeen("TaskPanel");

        Assert.Equal(0, Progress.CurrentRestaurantIndex);
        Assert.False(game.RestaurantIsOpen);
    }

    [Fact]
    public void ASparePlotIsABuildingSite()
    {
        game.OpenQuietMap(new Career(World));
        // The camera is centred on the site first, so that the tap finds it on screen.
        game.Map.MapController.Focus = game.Find("BuildingSite")!.Position;

        game.Tap("BuildingSite");

        Assert.True(game.Reads("ComingSoon.Description"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastKeyOpensTheNextWorldWhoseFirstRestaurantIsReadyToPlay(bool justWon)
    {
        // Index 2 with its last level done at 3 stars is the end of the world's third restaurant.
        // Arriving must open the next world whether or not the level was won just now.
        game.Enter(new Career(World, 2, LastLevel) { Stars = 3 }).Controller.JustWonGame = justWon;
        game.Load(SceneNames.World(World)).Wait(3);
        Assert.True(Progress.CurrentWorldData.CompletedWorld && Progress.HasUnlockedWorld(World + 1));
        Assert.False(game.RestaurantIsOpen);

        game.Tap("Travel");
        game.Tap("WorldSelectorController/Next");
        game.Tap("World3");
        game.UntilUncovered().Wait(2);
        // Travelling makes the new world's first restaurant current but leaves its window closed
        // until the building is tapped.
        Assert.Equal((World + 1, 0), (Progress.CurrentWorldIndex, Progress.CurrentRestaurantIndex));
        Assert.False(game.RestaurantIsOpen);

        game.Tap("Restaurant1");
        Assert.True(game.RestaurantIsOpen);
    }

    [Fact]
    public void PlayInAWorldWithNoKeyLeftLeadsToTheNewestWorld()
    {
        game.Enter(new Career(World + 1)).Controller.ComingFromWorldSelector = true;
        // A leftover index of 2 shows that travelling resets it: the newest world has to start at
        // restaurant 0.
        Progress.CurrentRestaurantIndex = 2;
        game.Load(SceneNames.World(World));

        game.Tap("FindLevel");
        game.UntilUncovered();

        Assert.Equal((SceneNames.World(World + 1), 0), (game.Scene, Progress.CurrentRestaurantIndex));
    }

    /// <summary>
    /// The carousel starts at card 1. A swipe of -60 is too short and falls back to it, -900 moves
    /// on to card 2 only, and 200 goes back to card 0.
    /// </summary>
    [Theory]
    [InlineData(-60, 1)]
    [InlineData(-900, 2)]
    [InlineData(200, 0)]
    public void ASwipeMovesTheCarouselByOneCardAtMost(float distance, int card)
    {
        game.OpenScene(SceneNames.WorldSelector, new Career(World)).Wait(1);

        game.Drag(Vector2.Zero, new Vector2(distance, 0));
        game.Wait(1);

        var carousel = Stage.Single<WorldSelectorController>();
        // A position of exactly 0 means that the chosen card has come to rest in the centre.
        Assert.Equal((card, 0), (carousel.SelectedWorld, carousel.WorldSelectors[card].Node.WorldPosition.X));
        Assert.Equal(card > 0, game.Sees("Previous"));
    }

    [Fact]
    public void ACardCountsItsStarsAndALockedOneGoesNowhere()
    {
        game.OpenScene(SceneNames.WorldSelector, new Career(World, 0, 4));
        // 12 is three stars for each of the four levels played.
        Assert.Contains("12 / 135", game.Texts);
        var locked = game.Find("World3")!;
        var (clicks, at) = (0, locked.WorldPosition);
        Button.AnyClicked.Subscribe(_ => clicks++);

        game.Tap("World3");
        game.Wait(0.3);

        Assert.False(SceneLoader.Instance.IsChangingScene);
        // No click may be counted, and the card may neither move nor turn.
        Assert.Equal((0, at, 0f), (clicks, locked.WorldPosition, locked.Rotation));
    }

    private void ClaimReward()
    {
        var claims = 0;
        // The subscription comes before the first tap so that the event cannot be missed. Waiting
        // for it ensures that callers see the state after the whole claim, not after the last tap.
        using var listening = TaskPanel.OnCompleteRestaurantTask.Subscribe(() => claims++);
        game.Tap("Tasks");
        game.Tap("TaskPanel/Claim");
        game.Tap("GlobalReward/Claim");
        game.Until(() => claims == 1);
    }
}
