/*
 * Turns a clip file into parallel arrays of times and values, with bones and slots already
 * resolved to indices. Skeleton calls Move on a pose that holds the rest pose, and Dress on slots
 * that hold the skin's sprites, so a clip states only its differences.
 */
using System.Text.Json;

namespace SkilletStreet.Engine.Animation.Skeletons;

/// <summary>Keyed bone moves, sprite swaps and events. A move eases from key to key and holds beyond its first and last.</summary>
public sealed class RigClip
{
    private readonly ((int Bone, Channel Channel) Target, float[] Times, float[] Values)[] moves;
    private readonly (int Slot, float[] Times, string?[] Sprites)[] swaps;

    internal RigClip(string name, ClipFile file, Rig rig)
    {
        // Skeleton.Advance subtracts the length until the time falls below it, which would never
        // end at zero, and Move reads a first value from every move.
        if (file.Length <= 0 || file.Moves.Values.Any(keys => keys.Count == 0))
            throw new JsonException("a clip needs a length, and every move a key");

        (Name, Length, Loops) = (name, file.Length, file.Loops);
        // The sorted lists hand over their keys in ascending order, which the binary search in
        // LastKeyAt needs.
        moves = [.. file.Moves.Select(move => (rig.Target(move.Key), move.Value.Keys.ToArray(), move.Value.Values.ToArray()))];
        swaps = [.. (file.Sprites ?? []).Select(swap => (rig.SlotIndex(swap.Key), swap.Value.Keys.ToArray(), swap.Value.Values.ToArray()))];
        Events = [.. (file.Events ?? []).Select(each => (each.Key, each.Value))];
    }

    public string Name { get; }

    public float Length { get; }

    /// <summary>Whether it repeats when the caller does not say.</summary>
    public bool Loops { get; }

    internal (float Time, string Name)[] Events { get; }

    internal IEnumerable<string?> SpriteNames => swaps.SelectMany(swap => swap.Sprites);

    internal void Move(Pose pose, float time)
    {
        foreach (var ((bone, channel), times, values) in moves)
        {
            var key = LastKeyAt(times, time);
            var value = values[Math.Max(key, 0)];
            if (key >= 0 && key + 1 < times.Length)
                value = float.Lerp(value, values[key + 1], Smooth((time - times[key]) / (times[key + 1] - times[key])));
            pose.Apply(bone, channel, value);
        }
    }

    internal void Dress(string?[] slots, float time)
    {
        foreach (var (slot, times, sprites) in swaps)
        {
            // Before its first key a swap leaves the skin's sprite in place; from then on a null
            // key empties the slot.
            if (LastKeyAt(times, time) is var key and >= 0)
                slots[slot] = sprites[key];
        }
    }

    internal static float Smooth(float t) => t * t * (3 - 2 * t);

    private static int LastKeyAt(float[] times, float time)
    {
        // A miss returns the complement of the next later index: with keys at 0, 0.5 and 1, time
        // 0.7 gives ~2 and so key 1, while a time before the first gives -1.
        var index = Array.BinarySearch(times, time);
        return index < 0 ? ~index - 1 : index;
    }
}
