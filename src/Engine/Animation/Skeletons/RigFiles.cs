using System.Text.Json;

namespace SkilletStreet.Engine.Animation.Skeletons;

/// <param name="Sheet">Where a sprite is looked for when the skin's own sheet lacks it.</param>
/// <param name="Reach">How far from the origin any pose can paint.</param>
/// <param name="Bones">Parents before their children.</param>
/// <param name="Slots">Back to front.</param>
internal sealed record RigFile(string Sheet, float Reach, BoneEntry[] Bones, SlotEntry[] Slots, Dictionary<string, SkinEntry> Skins)
{
    private static readonly JsonSerializerOptions Strict =
        new(JsonSerializerOptions.Strict) { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>Reads a rig or clip file and builds from it; any mistake found on the way names the file.</summary>
    public static TResult Read<TFile, TResult>(AssetFolder assets, string path, Func<TFile, TResult> build)
    {
        try
        {
            return build(JsonSerializer.Deserialize<TFile>(assets.ReadText(path), Strict) ?? throw new JsonException("it is empty"));
        }
        catch (JsonException mistake)
        {
            throw new AssetException($"assets/{path}: {mistake.Message}", mistake);
        }
    }
}

internal sealed record BoneEntry(string Name, string? Parent = null, float X = 0, float Y = 0, bool Mirrored = false);

/// <summary>A place for a sprite, whose centre is at X, Y of the bone.</summary>
internal sealed record SlotEntry(string Name, string Bone, string? Sprite = null, float X = 0, float Y = 0);

/// <param name="Build">Changes to the rest pose, by "bone.channel".</param>
/// <param name="Sprites">Changes to what is worn, by slot.</param>
internal sealed record SkinEntry(string Sheet, Dictionary<string, float> Build, Dictionary<string, string>? Sprites = null);

/// <param name="Moves">By "bone.channel", then by time.</param>
/// <param name="Sprites">By slot, then by time; null empties the slot.</param>
internal sealed record ClipFile(
    float Length,
    bool Loops,
    Dictionary<string, SortedList<float, float>> Moves,
    Dictionary<string, SortedList<float, string?>>? Sprites = null,
    SortedList<float, string>? Events = null);
