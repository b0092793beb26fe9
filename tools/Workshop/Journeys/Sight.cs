using System.Text.RegularExpressions;
using SkilletStreet.Game.Widgets;
using SkilletStreet.Game.WorldMap.Scenery;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Journeys;

/// <summary>
/// What a player could tell apart on screen, and the player's data: two looks are equal when a press between them changed nothing.
/// What moves by itself (countdowns, bobbing, blinking) is left out, so that it never passes for an answer.
/// </summary>
public sealed partial class Sight
{
    // The controls that take presses, the window on top, the texts, and how far each list and map is scrolled.
    private readonly List<object?> seen = [];

    private (string, string, string)? data;

    private Sight(HeadlessGame game)
    {
        seen.AddRange([game.Scene, SceneLoader.Instance.IsChangingScene, game.Runtime.Input.IsLocked]);
        Node? window = null;
        foreach (var node in game.ShownNodes())
        {
            switch (node)
            {
                case Label { Text: not "" } label:
                    seen.Add(label.Text.Contains(" : ") ? Countdown().Replace(label.Text, "#") : label.Text);
                    break;
                case ScrollView list:
                    seen.Add(MathF.Round(list.Offset));
                    break;
                case Touchable { Name: not null, Interactable: true }:
                    seen.Add(node);
                    break;
            }
            if (node is IWindow && !node.IgnoresPointer)
                window = node;
            if (node.Get<MapController>() is { } map)
                seen.Add(Vector3.Round(new Vector3(map.Focus, map.CameraSize)));
        }
        seen.Add(window);
    }

    /// <summary>The screen only: see <see cref="ReadData"/>.</summary>
    public static Sight Of(HeadlessGame game) => new(game);

    public bool LooksLike(Sight other) => seen.SequenceEqual(other.seen);

    /// <summary>Adds the player's data, which is worth writing out only when a press left the screen as it was.</summary>
    public void ReadData(HeadlessGame game) => data = game.Player.Serialize(local: true).ToJson();

    /// <summary>Where either lacks the data, the screen alone decides.</summary>
    public bool IsSameAs(Sight other) => LooksLike(other) && (data is null || other.data is null || data == other.data);

    // Every countdown in the game reads like "3 h : 12 m".
    [GeneratedRegex(@"-?\d+ [dhm] : -?\d+ [hms]")]
    private static partial Regex Countdown();
}
