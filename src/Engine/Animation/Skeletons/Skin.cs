using System.Collections.Concurrent;

namespace SkilletStreet.Engine.Animation.Skeletons;

/// <summary>One look for a rig: its proportions and its sprites. No sheet is opened until something is drawn.</summary>
internal sealed class Skin
{
    private readonly ConcurrentDictionary<string, Sprite> found = new();
    private readonly Func<string, Sprite> find;

    public Skin(SpriteLibrary sprites, Rig rig, RigFile file, SkinEntry entry)
    {
        find = name => sprites.Find($"{entry.Sheet}/{name}") ?? sprites[$"{file.Sheet}/{name}"];
        Rest = new Pose(file.Bones.Length);
        foreach (var (index, bone) in file.Bones.Index())
        {
            Rest.Apply(index, Channel.X, bone.X);
            Rest.Apply(index, Channel.Y, bone.Y);
            Rest.Apply(index, Channel.Width, bone.Mirrored ? -1 : 1);
        }

        foreach (var (path, value) in entry.Build)
        {
            var (bone, channel) = rig.Target(path);
            Rest.Apply(bone, channel, value);
        }

        Worn = [.. file.Slots.Select(slot => slot.Sprite)];
        foreach (var (slot, sprite) in entry.Sprites ?? [])
            Worn[rig.SlotIndex(slot)] = sprite;
    }

    public Pose Rest { get; }

    /// <summary>The sprite in each slot when no clip says otherwise.</summary>
    public string?[] Worn { get; }

    public Sprite this[string name] => found.GetOrAdd(name, find);
}
