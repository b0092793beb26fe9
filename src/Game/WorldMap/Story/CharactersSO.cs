using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.WorldMap.Story;

/// <summary>
/// <paramref name="Rig"/> is both the portrait and the figure on the map; its clips are named after the poses.
/// <paramref name="Name"/> is the one the story's tables use; players read <see cref="NameKey"/>.
/// </summary>
public sealed record StoryCharacter(string Name, string Rig, Color CharacterColor, bool MainCharacter = false)
{
    public string NameKey => $"Character.{Name}";
}

public sealed record CharactersSO(IReadOnlyList<StoryCharacter> Characters)
{
    public static CharactersSO Story { get; } = new(
    [
        new("Rosa", Cast.Chef, Color.Hex(0xee4a3b), MainCharacter: true),
        new("Milo", Cast.Waiter, Color.Hex(0x4aa3e8)),
        new("Augie", Cast.Mentor, Color.Hex(0x4fb03a)),
    ]);

    public int GetCharacterIndex(string name) => Characters.Select(character => character.Name).ToList().IndexOf(name);

    public StoryCharacter GetCharacter(int index) => Characters[index];
}
