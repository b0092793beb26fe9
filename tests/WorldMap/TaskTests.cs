/*
 * Plays the map's task window in a headless game: tests tap nodes by name, then read the texts,
 * the player's record and the looks of decorations. Redeeming takes two steps, Redeem in the
 * window and Accept in the decoration panel, and the tests probe what holds between them, after
 * them and when they are interrupted. Once a task is paid the window ticks off its row over
 * several frames, with CanRedeem and the closer switched off meanwhile, so tests wait on those
 * flags. The properties and helpers look things up from the running game on each use.
 */
using SkilletStreet.Game.WorldMap.Decorations;
using SkilletStreet.Game.WorldMap.Tasks;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.WorldMap;

public sealed class TaskTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so no two cases share a game or its
    /// save.
    /// </summary>
    private readonly HeadlessGame game = new();

    /// <summary>
    /// Read anew on each access, so after Kill and Restart it gives the restarted game's record.
    /// </summary>
    private RestaurantData Record => game.Player.CurrentRestaurantData;
    private TaskSO[] Tasks => game.Map.RestaurantsSO[0].Task;
    private TaskPanel Window => game.Map.WorldInterface.TaskPanel;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, "Sunny Stack", "1")]
    [InlineData(2, "Harbour Pizzeria", "3")]
    public void TheWindowIsTitledWithTheNameOnTheMapAndNumberedAsItsPlot(int restaurant, string name, string number)
    {
        // Restaurants count from zero but signs and plots from one, so restaurant 2 is looked up
        // as Sign3 and numbered "3".
        game.OpenQuietMap(new Career(0, restaurant, 2));
        Assert.Equal([name], game.TextsOf($"Sign{restaurant + 1}"));

        game.Tap("Tasks");

        Assert.Equal(name, Window.Node.Below<Ribbon>().Single().Label.Text);
        Assert.Equal([number], game.TextsOf("PlotNumber"));
    }

    [Fact]
    public void KeysAreSpentOnlyWhenAVariantIsAcceptedAndTheChoiceSurvivesACrash()
    {
        game.OpenQuietMap(new Career(Level: 1));
        // Both are taken before the first tap, while the old look still stands. Variant2 must then
        // show offered[1] and Variant3 offered[2].
        var (before, offered) = (ElementOf(0).Look, Tasks[0].DecoTask.GetUpgradeIcons());

        TapAll("Tasks", "Task1/Redeem");
        game.Wait(1);
        // Opening the panel chooses nothing, so there is nothing to accept until a variant is
        // tapped.
        Assert.False(game.CanTap("UpdateDecoPanel/Accept"));
        game.Tap("Variant2");
        Assert.Equal(offered[1], ElementOf(0).Look);
        game.Tap("Cancel");
        Assert.Equal((before, 1), (ElementOf(0).Look, Record.CurrentAvailableKeys));

        TapAll("Tasks", "Task1/Redeem", "Variant3", "UpdateDecoPanel/Accept");
        // A second tap at the same spot must not pay again. The kill follows at once, so only what
        // was saved on accepting can come back.
        game.Tap(game.Map.WorldInterface.UpdateDecoPanel.AcceptButton.WorldPosition);
        game.Kill();
        game.Restart();
        game.OpenQuietMap();
        Assert.Equal((offered[2], 0, false), (ElementOf(0).Look, Record.CurrentAvailableKeys, Tasks[0].EnableTask));
    }

    [Fact]
    public void ABuiltDecorationIsRestyledForFreeAndAnUnbuiltOneTakesNoTaps()
    {
        game.OpenQuietMap(new Career(Level: 3) { TasksDone = 1 });
        var keys = Record.CurrentAvailableKeys;
        Assert.False(game.CanTap("Deco-fountain"));

        TapAll("Deco-tables", "Variant2", "UpdateDecoPanel/Accept");
        game.Wait(2);

        // An equal key count shows the restyling was free. The task window stays closed, whereas a
        // paid task brings it up to tick off the row.
        Assert.Equal((1, 1, keys), (Tasks[0].DecoTask.GetCurrentState(), Tasks[0].DecoTask.GetCurrentLevel(), Record.CurrentAvailableKeys));
        Assert.False(Window.IsLive);
    }

    [Fact]
    public void ThePreviewGoesWhenTheShopClosesThePanel()
    {
        game.OpenQuietMap(new Career(Level: 1));
        var before = ElementOf(0).Look;
        TapAll("Tasks", "Task1/Redeem", "Variant2");

        // The event is raised directly and Cancel is never tapped, so closing the panel has to
        // undo the preview itself.
        WindowCloser.OnStoreWindowOpen.Raise();
        game.Wait(1);

        Assert.Equal(before, ElementOf(0).Look);
    }

    [Fact]
    public void ThePaidRowIsTickedOffWhileNothingCanBeRedeemedAndNoTaskShowsTwiceOrGoesMissing()
    {
        game.OpenQuietMap(new Career(Level: 6));
        TapAll("Tasks", "Task2/Redeem", "Variant1", "UpdateDecoPanel/Accept");
        // CanRedeem turning false marks the start of the ticking off, which puts the next steps
        // inside the animation.
        game.Until(() => !Window.CanRedeem);
        var clicks = 0;
        Button.AnyClicked.Subscribe(_ => clicks++);
        game.Wait(0.6);
        // Tapped by position, because the button is not meant to answer now. The click count must
        // stay at zero and the window open.
        game.Tap(game.Find("Task1/Redeem")!.WorldBounds.Centre);
        Assert.Equal((0, true), (clicks, Window.IsLive));
        var lists = new List<int[]>();
        while (!Window.Closer.Enabled)
        {
            // A list is kept only when it differs from the last one, so a long run of equal frames
            // becomes one entry.
            if (lists.Count == 0 || !lists[^1].SequenceEqual(RowTasks()))
                lists.Add(RowTasks());
            game.Step();
        }

        // Task2 is index 1, so the rows go from 0, 1, 2 straight to 0, 2, 3. A frame with a gap or
        // a repeated task would add a third list.
        Assert.Equal([[0, 1, 2], [0, 2, 3]], lists);
        Assert.Equal([0, 2, 3], ShownTasks());
        Assert.Contains("1 / 8", game.Texts);
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(0.9)]
    public void SwitchingTabsWhileThePaidRowIsTickedOffLeavesTheWindowAnswering(double seconds)
    {
        game.OpenQuietMap(new Career(Level: 6));
        TapAll("Tasks", "Task2/Redeem", "Variant1", "UpdateDecoPanel/Accept");
        game.Until(() => !Window.CanRedeem);
        // Counted from the start of the ticking off, so the two cases switch tabs at different
        // points of it.
        game.Wait(seconds);
        TapAll("Challenges", "Tasks");
        game.Until(() => Window.Closer.Enabled, seconds: 5);

        Assert.Equal([0, 2, 3], RowTasks());
        // The interrupted animation must leave Redeem working: the tap closes the window and
        // brings up the variants.
        game.Tap("Task1/Redeem");
        game.Until(() => !Window.IsLive);
        Assert.True(game.Sees("UpdateDecoPanel/Variant1"));
    }

    [Fact]
    public void TheWindowStaysUsableWhenItIsClosedMidAnimationOrThePaidRowIsNotShown()
    {
        game.OpenQuietMap(new Career(Level: 14) { Stars = 3 });
        TapAll("Tasks", "Task1/Redeem", "Variant1", "UpdateDecoPanel/Accept");
        game.Until(() => !Window.CanRedeem);
        game.Tap("TaskPanel/Close");
        game.Until(() => !Window.IsLive);
        // Closing cuts the animation short, so both flags have to be restored without its last
        // step.
        Assert.True(Window.CanRedeem && Window.Closer.Enabled);

        Tasks[^1].CompleteTask();
        // The last task is not among the three rows shown, so there is no row to tick off. No
        // frame passes before the checks, so the window must be usable at once.
        Window.OpenFromCompleteTask(Tasks[^1]);

        Assert.True(Window.CanRedeem && Window.Closer.Enabled);
        Assert.Equal([1, 2, 3], ShownTasks());
    }

    [Fact]
    public void ATaskThatCostsTooMuchOffersALevel()
    {
        game.OpenQuietMap();
        TapAll("Tasks", "Task1/Redeem");
        Assert.True(game.Reads("MoreStars.Title"));

        game.Tap("PopUpManager/Accept");
        game.Wait(1);

        // Accepting the offer opens the restaurant and leaves the task unpaid.
        Assert.True(game.RestaurantIsOpen && Tasks[0].EnableTask);
        Assert.False(Window.IsLive);
    }

    [Fact]
    public void ASavedLookThatTheContentLacksIsClamped()
    {
        game.OpenQuietMap(new Career { Arrange = player => player.CurrentRestaurantData.DecoData[1].CurrentState = 7 });
        Record.DecoData[1].CurrentLevel = 9;
        game.OpenQuietMap(new Career());

        // State 7 and level 9 both lie past what the content offers, so the map falls back to the
        // last icon of the last state.
        Assert.Equal(Tasks[0].DecoTask.DecoState[^1].Icons[^1], ElementOf(0).Look);
    }

    [Fact]
    public void TheChallengesCountTheStarsKeysAndKitchenOfTheNewestRestaurantAndTickWhatIsDone()
    {
        game.OpenQuietMap(new Career(Level: 3) { Stars = 1 });
        var restaurant = game.Map.RestaurantsSO[0];
        restaurant.GetAllItems()[0].SetUpgradableLevel(2);
        TapAll("Tasks", "Challenges");
        Assert.Contains($"10 / {restaurant.Levels.Length * LevelSO.Steps}", game.TextsOf("Challenge1"));
        // One item raised to level 2 counts as two upgrades, not as one item.
        Assert.Contains(game.TextsOf("Challenge3"), text => text.StartsWith("2 / ", StringComparison.Ordinal));
        Assert.Equal(["0 of 3 challenges done"], game.TextsOf("Summary"));
        Assert.False(game.Sees("Done"));

        game.OpenQuietMap(new Career(Level: 14) { Stars = 3, Arrange = _ => UpgradeAll(restaurant) });
        TapAll("Tasks", "Challenges");
        Assert.Equal(["3 of 3 challenges done"], game.TextsOf("Summary"));
        Assert.All(Enumerable.Range(1, 3), row => Assert.True(game.Sees($"Challenge{row}/Done")));
        game.Tap("Tasks");
        Assert.False(game.Sees("Challenge1"));
    }

    private static void UpgradeAll(RestaurantSO restaurant) =>
        restaurant.GetAllItems().ForEach(item => item.SetUpgradableLevel(item.MaxIngredientLevel));

    /// <summary>
    /// The task's own DecoIndex is used because its place in the task list need not be the
    /// decoration's place.
    /// </summary>
    private DecoElement ElementOf(int task) => game.Map.Restaurants[0].DecoElements[Tasks[task].DecoTask.DecoIndex];

    // Row by row, as read on screen.
    private int[] RowTasks() => [.. Window.TaskElements.Where(row => row.Node.IsShown).Select(row =>
        Array.FindIndex(Tasks, task => row.Node.Below<Label>().Any(label => label.Text == Localization.GetString(task.Description))))];

    /// <summary>
    /// Gives tasks in their own order and each at most once, so it cannot reveal a repeated row.
    /// RowTasks can, and yields -1 for a row that matches no task.
    /// </summary>
    private int[] ShownTasks() => [.. Tasks.Where(task => game.Reads(task.Description)).Select(task => task.TaskIndex)];

    private void TapAll(params string[] names) => Array.ForEach(names, name => game.Tap(name));
}
