using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Services;

/// <summary>What the embedded services keep on disk, seen from outside the game.</summary>
internal static class Traces
{
    extension(HeadlessGame game)
    {
        public string PathOf(string file) => Path.Combine(game.DataFolder, file);

        /// <summary>Each entry as its name followed by its parameters in order: "DiamondCount Quantity=5 TotalCount=5".</summary>
        public List<string> Journal(string kind = "event", string file = "analytics.jsonl")
        {
            if (!File.Exists(game.PathOf(file)))
                return [];
            using var reader = new StreamReader(new FileStream(game.PathOf(file), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            var entries = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!);
            return [.. entries.Where(entry => entry[kind] is not null).Select(entry =>
                entry[kind] + string.Concat(entry["parameters"]!.AsObject().Select(value => $" {value.Key}={value.Value}")))];
        }

        /// <summary>Runs a statement on the backend's database, and returns its first value.</summary>
        public string? Backend(string statement)
        {
            using var connection = new SqliteConnection($"Data Source={game.PathOf("backend.db")};Pooling=False");
            connection.Open();
            using var command = new SqliteCommand(statement, connection);
            return command.ExecuteScalar()?.ToString();
        }

        public int CloudGems => game.CloudPlayer.Inventory!.Gems;

        public SerializablePlayerSaveData CloudPlayer =>
            SaveJson.Read<SerializablePlayerSaveData>(game.Backend("SELECT value FROM player_data WHERE key = 'Data'")!);
    }
}
