using System.Text.Json.Nodes;
using SkilletStreet.Game.Core.Saving.Files;
using SkilletStreet.Game.Level;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Core.Saving;

/// <summary>
/// Two sets saved offline on a map with two levels passed: the one before holds 112 coins and 4 gems, the last 162 and 14.
/// <see cref="Run"/> starts a game on them, offline, plays a level, restarts, and tells what came of it.
/// </summary>
internal static class TwoPlayedSets
{
    public const int CoinsBefore = 112;
    public const int GemsBefore = 4;
    public const int CoinsLast = 162;
    public const int GemsLast = 14;

    public static readonly string[] Files = ["player.sav", "worlds.sav", "achievements.sav", "packages.sav"];

    private static readonly Lazy<(SaveCipher Cipher, Dictionary<string, byte[]> Saves, Progress Before)> Played = new(() =>
    {
        using var game = new HeadlessGame(new GameSetup { Offline = true }).OpenMap(new Career(0, 0, 2));
        var saves = game.Controller.DataManager;
        Progress before = default!;
        foreach (var (coins, gems) in new[] { (CoinsBefore, GemsBefore), (CoinsLast, GemsLast) })
        {
            game.Player.Progress.CurrentWorldData.SetCoins(coins);
            game.Player.Inventory.SetGems(gems);
            saves.RequestLocalSave();
            saves.Flush();
            before ??= Progress.Of(game.Player);
        }

        var cipher = new SaveCipher(game.Controller.GameSettings.SavePassword);
        game.Kill();
        var folder = Path.Combine(game.DataFolder, SaveStore.Folder);
        return (cipher, Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes), before);
    });

    public static SaveCipher Cipher => Played.Value.Cipher;

    /// <summary>What the set before holds.</summary>
    public static Progress Before => Played.Value.Before;

    private static string Text(string name) => System.Text.Encoding.UTF8.GetString(Played.Value.Saves[name]);

    /// <summary>The JSON of a file of the last set.</summary>
    public static string Json(string name) => Cipher.Decode(Text(name)).Json;

    /// <summary>A file of the last set, signed again as anyone can, around other JSON and under another set number.</summary>
    public static byte[] Resigned(string name, string json, long? set = null) =>
        System.Text.Encoding.UTF8.GetBytes(Cipher.Encode(set ?? Cipher.Decode(Text(name)).Set, json));

    public static byte[] Resigned(string name, Func<JsonNode, JsonNode?> edit) =>
        Resigned(name, edit(JsonNode.Parse(Json(name))!)?.ToJsonString() ?? "null");

    /// <summary>Starts on the two sets with some files of the last replaced, plays a level, and starts again.</summary>
    public static Outcome Run(IReadOnlyDictionary<string, byte[]> replaced)
    {
        using var folder = new TempFolder();
        var saves = Directory.CreateDirectory(Path.Combine(folder.Root, SaveStore.Folder)).FullName;
        foreach (var (file, bytes) in Played.Value.Saves)
            File.WriteAllBytes(Path.Combine(saves, file), replaced.GetValueOrDefault(file, bytes));

        using var game = new HeadlessGame(new GameSetup { DataFolder = folder.Root, Offline = true }).ToTitle();
        var (loaded, told) = (Progress.Of(game.Player), game.Texts.Contains("Damaged save"));
        if (game.Sees("MessagePopUp/Window/Accept"))
            game.Tap("MessagePopUp/Window/Accept");
        game.PressPlay();
        game.OpenLevel();
        GameManager.Instance.OnDebugGameWin();
        game.Tap("WinPanel/Claim");
        game.Until(() => game.Scene == SceneNames.World(0) && !SceneLoader.Instance.IsChangingScene, seconds: 60);
        game.Quit();

        game.Restart();
        game.ToTitle();
        var played = Progress.Of(game.Player);
        var kept = replaced.All(file => Directory.GetFiles(saves, file.Key, SearchOption.AllDirectories)
            .Any(path => path.Contains("damaged-") && File.ReadAllBytes(path).SequenceEqual(file.Value)));
        return new Outcome(loaded, told, played, kept, Directory.GetDirectories(saves, "damaged-*").Length);
    }

    public sealed record Progress(int Coins, int Gems, int Stars, int Cakes, int[] Boosts)
    {
        public static Progress Of(NewPlayerData player) => new(
            player.Progress.Worlds.FirstOrDefault()?.Coins ?? 0, player.Inventory.Gems, player.Progress.GetTotalStars(),
            player.Inventory.Cakes, [.. Enum.GetValues<POWERUPS>().Select(player.Inventory.GetPowerup)]);

        /// <summary>Whether this holds at least all of <paramref name="other"/>.</summary>
        public bool Holds(Progress other) => Coins >= other.Coins && Gems >= other.Gems && Stars >= other.Stars
            && Cakes >= other.Cakes && Boosts.Zip(other.Boosts).All(pair => pair.First >= pair.Second);

        public override string ToString() => $"{Coins} coins, {Gems} gems, {Stars} stars, {Cakes} cakes, boosts {string.Join(' ', Boosts)}";
    }

    /// <param name="Kept">Every replaced file is in a damaged-N folder as it was read.</param>
    public sealed record Outcome(Progress Loaded, bool Told, Progress Played, bool Kept, int DamagedFolders)
    {
        /// <summary>The set before is what is played, or its successor's files are kept as they were read.</summary>
        public bool LostNothing => Played.Holds(Before) || Kept;

        /// <summary>The player was told, the set before was loaded and played on, and the replaced files were kept.</summary>
        public void AssertTheSetBeforeCameBack()
        {
            Assert.Equal((true, GemsBefore, CoinsBefore), (Told, Loaded.Gems, Loaded.Coins));
            Assert.True(Played.Holds(Before), $"{Played} lacks some of {Before}");
            Assert.True(Kept);
        }
    }
}
