/*
 * Tests the progress editor at two depths. The theory works on a RestaurantDraft directly and
 * checks how one added or removed star changes the neighbouring levels. The other tests use the
 * panel's Progress page in a headless game, where edits reach the player only after Apply and
 * Accept, and then check stars, keys, the shown texts or what a restart brings back.
 */
using SkilletStreet.Game.DevTools.Progress;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.DevTools;

public sealed class ProgressEditorTests : IDisposable
{
    private readonly HeadlessGame game = new(new GameSetup { Dev = true });

    public void Dispose() => game.Dispose();

    // A level is a digit for its stars, or x while it is locked.
    [Theory]
    [InlineData(1, "310xxx", 4, +1, "32220x")]
    [InlineData(-1, "30xxxx", 3, +1, "3110xx")]
    [InlineData(1, "331330", 2, -1, "330xxx")]
    [InlineData(1, "110xxx", 2, -1, "11xxxx")]
    [InlineData(1, "113xxx", 2, +1, "113xxx")]
    [InlineData(1, "1x1xxx", 1, -1, "1x1xxx")]
    public void AnEditKeepsTheProgressConsistent(int keyStep, string before, int level, int change, string after)
    {
        // The level counts from 0. With the key on step 1, adding to level 4 of "310xxx" opens it
        // at 0 and lifts the levels before it to at least 2, giving "32220x". With no key step,
        // one star is enough, so "30xxxx" becomes "3110xx".
        var restaurant = game.OpenEmpty().Controller.CurrentRestaurant;
        foreach (var (index, step) in restaurant.Levels.SelectMany(each => each.LevelDifficulty.Index()))
            step.TicketLevel = index == keyStep;
        // The loop above leaves a ticket only on the step at keyStep; -1 matches no index, so then
        // no level has one.
        var record = game.Player.CurrentRestaurantData;
        record.ApplyLevelChanges([.. before.Select(stars => (LEVEL_DIFFICULTY)(stars == 'x' ? -1 : stars - '0'))]);

        var draft = new RestaurantDraft(restaurant, record);
        (change > 0 ? draft.AddStar : (Action<int>)draft.SubstractStar)(level);
        Assert.Equal(after, string.Concat(draft.NewDiffs.Take(6).Select(stars => stars < 0 ? "x" : $"{(int)stars}")));
    }

    [Fact]
    public void EditsWaitForAcceptanceAndAreDroppedWithTheMap()
    {
        game.OpenQuietMap(new Career(Level: 4)).InDevPanel("Progress", "Apply");
        Assert.False(PopUpManager.Instance.IsShowing);

        game.Taps("Restaurant1", "DebugPanel/Level5/+", "Apply", "MessagePopUp/Close").InDevPanel("Progress");
        // Closing the message is not accepting: the page still shows the pending 13, while the
        // player keeps 12.
        Assert.Contains("12<color=\"green\"> -> 13</color> /45", game.Texts);
        Assert.Equal(12, game.Player.Progress.GetTotalStars());
        // The page stays open over the new map, and is filled again from it.
        Assert.Contains("12/45", game.OpenQuietMap().Taps("DebugPanel/Progress").Texts);
    }

    [Fact]
    public void ARestaurantThatWasNeverOpenedCanBeCompletedAndPlayed()
    {
        game.OpenQuietMap().InDevPanel("Progress", "Restaurant1", "Complete", "Back", "Restaurant2", "Complete", "Apply").Taps("Accept");
        game.UntilUncovered().PressPlay();
        // Index 1 is the second restaurant, the last one completed.
        Assert.Equal((1, 40), (game.Player.Progress.CurrentRestaurantIndex, game.Player.Progress.GetKeys()));
        game.OpenLevel().Wait(1);
    }

    [Fact]
    public void FewerStarsSurviveARestartThoughTheCloudHadMore()
    {
        game.OpenQuietMap(new Career(Level: 12)).Controller.DataManager.Save(saveCloud: true);
        game.InDevPanel("Progress", "Restaurant1", "Level3/-", "Level3/-", "Level3/-", "Apply").Taps("Accept").ToTitle();
        game.Kill();
        game.Restart();
        // Three presses take level 3 from three stars to none and lock the levels after it, so two
        // full levels remain: 2 x 3 = 6.
        Assert.Equal(6, game.PressPlay().Player.Progress.GetTotalStars());
        Assert.Equal(FarmLevel.None, game.Player.Progress.GetFarmLevelForCurrent());
    }

    [Theory]
    [InlineData("Progress")]
    [InlineData("Packages")]
    public void APageThatNeedsAMapSaysSoElsewhere(string page)
    {
        game.ToTitle().InDevPanel(page);
        Assert.Contains(game.Texts, text => text.StartsWith("No se encontró"));
        Assert.True(game.Sees("GeneralPage"));
    }
}
