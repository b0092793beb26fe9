using System.Text;
using System.Text.Json.Nodes;
using CsCheck;
using SkilletStreet.Game.Core.Saving.Files;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Core.Saving;

/// <summary>
/// Anyone who knows the layout of a save can write a file that passes its checksum and still holds no save. Such a file costs
/// the player no more than a damaged one: the game starts, says so, loads the save before it and keeps the file.
/// </summary>
public sealed class ForgedSaveTests
{
    private const int Before = 5;
    private const int Last = 6;

    private static readonly string[] Files = ["player.sav", "worlds.sav", "achievements.sav", "packages.sav"];

    private static readonly Lazy<(string Password, Dictionary<string, byte[]> Saves)> Played = new(() =>
    {
        using var game = new HeadlessGame().OpenEmpty();
        foreach (var gems in (int[])[Before, Last])
        {
            game.Player.Inventory.SetGems(gems);
            game.Controller.DataManager.Flush();
        }
        var password = game.Controller.GameSettings.SavePassword;
        game.Kill();
        var folder = Path.Combine(game.DataFolder, SaveStore.Folder);
        return (password, Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes));
    });

    private static string Password => Played.Value.Password;

    // The file's own JSON in shapes that no save has: other kinds, a list of it, or cut off part of the way.
    private static Gen<byte[]> OtherShapes(string json) => Gen.OneOf(
        Gen.OneOf<string>("null", "true", "\"text\"", "7", "[]", $"[{json}]", ""),
        Gen.Int[1, json.Length - 1].Select(length => json[..length])).Select(Encoding.UTF8.GetBytes);

    private static Gen<Func<byte[], byte[]>> Forgeries(string json) => Gen.OneOf(
        Gen.Const<Func<byte[], byte[]>>(file => ForgedSave.BadlyPadded(file, Password)),
        Gen.Const<Func<byte[], byte[]>>(file => ForgedSave.CutInsideABlock(file, Password)),
        Gen.Byte.Array[1, 80].Select<byte[], Func<byte[], byte[]>>(body => file => ForgedSave.Reseal(file, Password, (_, _, _) => body)),
        Gen.Byte.Array[0, 80].Select<byte[], Func<byte[], byte[]>>(plain => file => ForgedSave.Holding(file, Password, plain)),
        Gen.String.Where(text => !text.Contains('{'))
            .Select<string, Func<byte[], byte[]>>(text => file => ForgedSave.Holding(file, Password, Encoding.UTF8.GetBytes(text))),
        OtherShapes(json).Select<byte[], Func<byte[], byte[]>>(plain => file => ForgedSave.Holding(file, Password, plain)));

    [Fact]
    public void AFileThatPassesItsChecksumButHoldsNoSaveBringsBackTheOneBeforeItAndIsKept()
    {
        var saves = Played.Value.Saves;
        var cipher = new SaveCipher(Password);
        Gen.OneOf<string>(Files)
            .SelectMany(name => Forgeries(cipher.Decode(Encoding.UTF8.GetString(saves[name])).Json).Select(forge => (name, forge)))
            .Sample(trial => Start(trial.name, trial.forge(saves[trial.name])), iter: 120, print: trial => trial.name);
    }

    private static void Start(string name, byte[] forged)
    {
        using var folder = new TempFolder();
        var saves = Directory.CreateDirectory(Path.Combine(folder.Root, SaveStore.Folder)).FullName;
        foreach (var (file, bytes) in Played.Value.Saves)
            File.WriteAllBytes(Path.Combine(saves, file), file == name ? forged : bytes);

        using var game = new HeadlessGame(new GameSetup { DataFolder = folder.Root }).ToTitle();
        var outcome = game.Controller.DataManager.LoadOutcome;
        if (name == "packages.sav")
        {
            // The index only lists a cache, so it is the only thing lost.
            Assert.Equal((LoadOutcome.Loaded, Last), (outcome, game.Player.Inventory.Gems));
            return;
        }

        Assert.Equal((LoadOutcome.Restored, Before), (outcome, game.Player.Inventory.Gems));
        Assert.Contains(Directory.GetFiles(saves, name, SearchOption.AllDirectories),
            kept => kept.Contains("damaged-") && File.ReadAllBytes(kept).SequenceEqual(forged));
        game.Quit();
    }
}
