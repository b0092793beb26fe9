/*
 * Plants a link where the game keeps a save file or its folder, after two sets were saved, and
 * follows the game through two restarts. The first restart shows what the link cost, then a new
 * save is flushed, and the second shows that this save loads normally. At the end the link's
 * target must be unchanged and the link itself must lie among the damaged entries.
 */
using SkilletStreet.Game.Core.Saving.Files;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Core.Saving;

/// <summary>A link where a save file or the save folder belongs is never written through, and costs no more than damage.</summary>
public sealed class SaveLinkTests
{
    /// <summary>
    /// Six gems mean that the last set survived, five that the set before was restored, and zero
    /// that both were out of reach because the folder itself was replaced.
    /// </summary>
    [Theory]
    [InlineData("player.sav.new", "a link to a file outside", 6, LoadOutcome.Loaded)]
    [InlineData("worlds.sav.new", "a link to nothing", 6, LoadOutcome.Loaded)]
    [InlineData("player.sav", "a link to a file outside", 5, LoadOutcome.Restored)]
    [InlineData("achievements.sav", "a link to nothing", 5, LoadOutcome.Restored)]
    [InlineData("player.sav.previous", "a link to a file outside", 6, LoadOutcome.Loaded)]
    [InlineData("", "a link to a folder outside", 0, LoadOutcome.Lost)]
    [InlineData("", "a link to nothing", 0, LoadOutcome.Lost)]
    public void ALinkWhereTheGameSavesIsSetAsideAndNeverWrittenThrough(string name, string entry, int gems, LoadOutcome outcome)
    {
        using var folder = new TempFolder();
        var (data, outside) = (Path.Combine(folder.Root, "data"), Path.Combine(folder.Root, "outside"));
        using var game = new HeadlessGame(new GameSetup { DataFolder = data }).OpenEmpty();
        game.SaveTwoSetsAndDie();

        // An empty name stands for the save folder. No separator may end the path, or GetFileName
        // below would return an empty text, which matches any entry.
        var path = Path.TrimEndingDirectorySeparator(Path.Combine(data, SaveStore.Folder, name));
        if (name == "")
            Directory.Move(path, path + ".mine");
        else
            File.Delete(path);
        Planted.Entry(path, entry, outside);
        // Taken after planting, so that a difference later can only come from what the game wrote.
        var untouched = Planted.Snapshot(outside);

        game.Restart();
        Assert.Equal((gems, outcome), (game.ToTitle().Player.Inventory.Gems, game.Controller.DataManager.LoadOutcome));
        game.OpenEmpty().Player.Inventory.SetGems(7);
        game.Controller.DataManager.Flush();
        game.Restart();

        Assert.Equal((7, LoadOutcome.Loaded), (game.ToTitle().Player.Inventory.Gems, game.Controller.DataManager.LoadOutcome));
        Assert.Equal(untouched, Planted.Snapshot(outside));
        Assert.Empty(Planted.LinksIn(data));
        var kept = Directory.GetFileSystemEntries(data, "*", SearchOption.AllDirectories).Where(entry => entry.Contains("damaged-"));
        // The kind must still be link: the entry itself was moved aside, not a copy of what it
        // points to.
        Assert.Contains(kept, entry => Path.GetFileName(entry).StartsWith(Path.GetFileName(path)) && Planted.KindOf(entry) == "link");
    }
}
