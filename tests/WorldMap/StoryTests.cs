using SkilletStreet.Game.WorldMap.Story;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.WorldMap;

public sealed class StoryTests
{
    [Fact]
    public void MarkerRowsSplitTheTable()
    {
        const string Text = "Dialog header\nMilo,Happy,\"Hello, there\"\r\nRosa,Sad,Oh\n,,\nDialog 2\nAugie,Idle,Hm\nDialog 3";
        var table = new DialogCSV(Text, CharactersSO.Story);

        Assert.Equal([new(1, Pose.Happy, "Hello, there"), new(0, Pose.Sad, "Oh")], table.GetDialog(0).DialogSteps);
        Assert.Equal([0, 1], table.GetDialog(0).GetDialogCharacters());
        Assert.Equal([2, 1, 0], Enumerable.Range(0, table.Count).Select(i => table.GetDialog(i).DialogSteps.Count));
    }

    [Theory]
    [InlineData("Nobody,Idle,Hi", "Nobody")]
    [InlineData("Rosa,7,Hi", "'7'")]
    [InlineData("Rosa,Idle", "a text")]
    public void ALineThatCannotBePlayedIsReportedWithItsRow(string line, string problem)
    {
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
        var label = game.ShownNodes().OfType<Label>().Single(label => label.Text == steps[0].Text);
        game.Tap(game.Find("DialogPanel/Next")!.WorldBounds.Centre);
        game.Wait(0.2);
        Assert.InRange(label.VisibleCharacters, 1, 6);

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
        Assert.Equal(!boardedUp, game.Map.Restaurants[0].DecoElements[0].Deco.GetCurrentState() > 0);
        game.Tap("Story1");

        var steps = game.Controller.Dialogs.GetDialog(boardedUp ? 0 : 13).DialogSteps;
        Assert.Contains(steps[0].Text, game.Texts);
        Assert.Equal(boardedUp, steps.Any(step => step.Text.Contains("boarded", StringComparison.Ordinal)));
        Assert.Equal(3, game.ShownNodes().Count(node => node.Get<MapCharacter>() is not null));
    }
}
