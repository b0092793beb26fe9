/*
 * Places a dialog's speakers as figures on the map. One figure is spawned per story character on
 * construction, in the order of the characters, so a character index finds its figure. SetUpDialog
 * hides them all and shows the cast; SetCharacterPose then poses the speaker of each sentence.
 */
using SkilletStreet.Game.WorldMap.Scenery;

namespace SkilletStreet.Game.WorldMap.Story;

/// <summary>The map's side of a dialog: the speakers stand outside the restaurant, and stay there afterwards.</summary>
public sealed class WorldDialog(MapView map, IReadOnlyList<PlotLayout> plots)
{
    private readonly MapCharacter[] mapCharacters =
        [.. CharactersSO.Story.Characters.Select(who => map.Standing.Spawn(new MapCharacter(who)))];

    public void SetUpDialog(IEnumerable<int> dialogCharacters, int dialogIndex)
    {
        foreach (var figure in mapCharacters)
            figure.Node.Active = false;
        // If no plot lists the dialog, the figures stay hidden.
        if (plots.FirstOrDefault(plot => plot.Dialogs.Contains(dialogIndex)) is not { } stage)
            return;
        // Characters take the plot's anchors in order; those beyond the last anchor stay hidden.
        foreach (var (character, anchor) in dialogCharacters.Zip(stage.Figures))
            mapCharacters[character].Node.At(stage.At + anchor).PopIn();
    }

    public void SetCharacterPose(Sentence sentence) => mapCharacters[sentence.CharacterIndex].SetAnimation(sentence.Pose);
}
