/*
 * Loads a rig file and turns the names in it into array indices, so that skins, clips and
 * skeletons work by number. Load reads the file, then the constructor builds the skins and clips,
 * which call back into Target and SlotIndex to resolve their own names. An unknown name met while
 * loading throws JsonException, which RigFile.Read rewraps with the file's path.
 */
using System.Text.Json;

namespace SkilletStreet.Engine.Animation.Skeletons;

/// <summary>The bones, slots and skins of assets/rigs/NAME.json, and the clips in the folder of the same name.</summary>
public sealed class Rig
{
    private readonly string name;
    private readonly RigFile file;
    private readonly Dictionary<string, Skin> skins;
    private readonly Dictionary<string, RigClip> clips;

    /// <summary>
    /// The file is stored first because BoneIndex, SlotIndex and Target search it, and the skins
    /// and clips call them while this constructor is still running.
    /// </summary>
    private Rig(AssetFolder assets, string name, RigFile file)
    {
        (this.name, this.file) = (name, file);
        Parents = [.. file.Bones.Select(bone => bone.Parent is null ? -1 : BoneIndex(bone.Parent))];
        // Skeleton computes its matrices in one forward pass, so a parent's index must be lower;
        // this also refuses cycles and a bone that is its own parent.
        if (Parents.Where((parent, bone) => parent >= bone).Any())
            throw new JsonException("a bone must come after its parent");

        Slots = [.. file.Slots.Select(slot => (BoneIndex(slot.Bone), new Vector2(slot.X, slot.Y)))];
        skins = file.Skins.ToDictionary(skin => skin.Key, skin => new Skin(assets.Sprites, this, file, skin.Value));
        // Subfolders are listed too, yet the key is the bare file name, so two clips may not share
        // one.
        clips = assets.List($"rigs/{name}", "*.json")
            .Select(path => RigFile.Read(assets, path, (ClipFile clip) => new RigClip(Path.GetFileNameWithoutExtension(path), clip, this)))
            .ToDictionary(clip => clip.Name);
    }

    public IReadOnlyCollection<string> SkinNames => skins.Keys;

    public IReadOnlyCollection<RigClip> Clips => clips.Values;

    internal float Reach => file.Reach;

    internal int[] Parents { get; }

    internal (int Bone, Vector2 Offset)[] Slots { get; }

    public RigClip Clip(string clip) => clips.GetValueOrDefault(clip) ?? throw new AssetException($"The rig '{name}' has no clip '{clip}'");

    internal static Rig Load(AssetFolder assets, string name) =>
        RigFile.Read(assets, $"rigs/{name}.json", (RigFile file) => new Rig(assets, name, file));

    internal Skin Skin(string skin) => skins.GetValueOrDefault(skin) ?? throw new AssetException($"The rig '{name}' has no skin '{skin}'");

    internal int SlotIndex(string slot) => Array.FindIndex(file.Slots, each => each.Name == slot) is var index and >= 0
        ? index
        : throw new JsonException($"there is no slot '{slot}'");

    internal (int Bone, Channel Channel) Target(string path) =>
        path.Split('.') is [var bone, var word] && Enum.TryParse<Channel>(word, ignoreCase: true, out var channel)
            ? (BoneIndex(bone), channel)
            : throw new JsonException($"'{path}' is not a bone and a channel");

    private int BoneIndex(string bone) => Array.FindIndex(file.Bones, each => each.Name == bone) is var index and >= 0
        ? index
        : throw new JsonException($"there is no bone '{bone}'");
}
