using SkilletStreet.Game.Core.Saving.Files;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Core.Saving;

/// <summary>
/// When the game itself replaces the progress, the save it writes is taken at the next start, even though it holds fewer
/// achievements or worlds than the sets it replaces: no rule that guards against damage undoes the player's choice.
/// </summary>
public sealed class ReplacedProgressTests
{
    public static TheoryData<string> Deletions => ["the settings' delete", "the developer panel's reset"];

    [Theory, MemberData(nameof(Deletions))]
    public void DeletedDataStaysDeletedEvenIfTheSetBeforeStillHoldsTheProgress(string deletion)
    {
        using var game = new HeadlessGame(new GameSetup { Offline = true }).OpenMap(new Career(0, 0, 2));
        game.Player.Achievements.Achievements[0].SetQuantity(108);
        game.Controller.DataManager.Flush();
        var saves = Path.Combine(game.DataFolder, SaveStore.Folder);
        var played = Directory.GetFiles(saves).Where(path => !path.EndsWith(".previous")).ToDictionary(path => path, File.ReadAllBytes);

        if (deletion == "the settings' delete")
            game.Controller.DataManager.ResetPlayerData();
        else
            game.Controller.ResetAllProgress();
        game.Step(10);
        game.Kill();
        // As if the game had stopped between the deletion's two writes, so that the played set is still the one before.
        foreach (var (path, bytes) in played)
            File.WriteAllBytes($"{path}.previous", bytes);

        game.Restart();
        game.ToTitle();
        Assert.Equal((LoadOutcome.Loaded, 0, 0), (game.Controller.DataManager.LoadOutcome, game.Player.Progress.Worlds.Count,
            game.Player.Achievements.Achievements[0].CurrentQuantity));
        Assert.DoesNotContain("Damaged save", game.Texts);
        Assert.Empty(Directory.GetDirectories(saves, "damaged-*"));
    }
}
