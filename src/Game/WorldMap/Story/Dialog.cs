/*
 * Models a story dialog as ordered sentences, with speakers given by index.
 */
namespace SkilletStreet.Game.WorldMap.Story;

/// <summary>
/// Story tables must spell these names exactly, or their rows fail to load.
/// </summary>
public enum Pose { GotIt, Happy, Idle, Sad, Surprised, Thoughtful }

public readonly record struct Sentence(int CharacterIndex, Pose Pose, string Text);

public sealed record Dialog(IReadOnlyList<Sentence> DialogSteps)
{
    public List<int> GetDialogCharacters() => [.. DialogSteps.Select(step => step.CharacterIndex).Distinct().Order()];
}
