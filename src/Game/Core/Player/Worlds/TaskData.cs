/*
 * Keeps whether one task of a restaurant is done, and serializes that flag.
 */
namespace SkilletStreet.Game.Core.Player.Worlds;

public sealed class TaskData(bool complete = false)
{
    public bool Complete { get; set; } = complete;

    public SerializableTaskData Serialize() => new(Complete);
}
