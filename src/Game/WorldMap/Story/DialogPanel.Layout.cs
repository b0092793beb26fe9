/*
 * Builds the dialog window and arranges its portraits and speech bubble for each sentence.
 * BuildWindow creates one portrait per story character, in the order of characters.Characters, so
 * an index into portraits is also a character index. Play, in the other half of the class, calls
 * PlacePortraits once for a dialog and ShowSpeaker for each sentence, and both need the fields
 * that BuildWindow fills.
 */
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.WorldMap.Story;

public sealed partial class DialogPanel
{
    private const float SpeakerScale = 1.25f;
    private const float ListenerScale = 0.85f;
    private const float BubblePosition = 350;
    private static readonly Vector2 MainPosition = new(-720, 0);
    private static readonly Vector2 Character1Position = new(720, 0);
    private static readonly Vector2 Character2Position = new(450, 0);

    private Character[] portraits = [];
    private SpeechBubble characterBubble = null!;
    private Box namePlate = null!;
    private Label characterName = null!;
    private Label dialogText = null!;
    private Picture next = null!;

    protected override Node BuildWindow()
    {
        portraits = [.. characters.Characters.Select(who => new Character(who.Rig) { Mirrored = !who.MainCharacter })];
        var skip = SecondaryButton("Dialog.Skip", OnSkip, 260).Tall(84).Named("Skip").Dock(Edge.TopRight, 28, 24);
        // The blocker's press handler does nothing but set tapped; Play and Type poll that flag
        // and decide what the tap means.
        var screen = Screen(
            new Box(Palette.Dim.Faded(0.4f)).Fill(),
            Blocker(wayBack: skip).Named("Next").Set(area => area.Pressed.Subscribe(() => tapped = true)),
            Group(portraits.Select(portrait => portrait.Node)).Sized(1).Dock(Edge.Bottom, 0, -6),
            Group(
                SpeechBubble(Edge.Bottom, Text(null, 42).Wrap(860, 190).Aligned(Edge.Left).As(out dialogText)).Padded(44, 30).Holding(
                    new Box(Palette.Danger, 30).Solid().Sized(220, 64).Dock(Edge.TopLeft, 36, -38).As(out namePlate)
                        .Holding(Figure("", 38).As(out characterName)),
                    Icon("arrow", 56).Tinted(Palette.Coins).Dock(Edge.BottomRight, 16, 12).Pulsing(0.12f).As(out next))
                .As(out characterBubble)).Dock(Edge.Bottom, 0, 570),
            skip);
        return screen.With(new Animator(
            new Clip("Open", 0.2f).Alpha(screen, 0, 1),
            new Clip("Close", 0.3f).During(0, 0.2f).Alpha(screen, 1, 0))
        { RealTime = true }.OnBool("Close", "Close", "Open"));
    }

    private void PlacePortraits(List<int> cast)
    {
        foreach (var portrait in portraits)
            portrait.Node.Active = false;
        // There are two side places, so a cast may hold at most two characters besides the main
        // one: Dequeue throws on an empty queue.
        var sides = new Queue<Vector2>([Character1Position, Character2Position]);
        foreach (var index in cast)
        {
            var isMain = characters.GetCharacter(index).MainCharacter;
            portraits[index].Node.At(isMain ? MainPosition : sides.Dequeue()).Scaled(ListenerScale).Hidden(false);
        }
    }

    private void ShowSpeaker(List<int> cast, Sentence sentence)
    {
        var speaker = characters.GetCharacter(sentence.CharacterIndex);
        foreach (var index in cast)
        {
            var (portrait, speaks) = (portraits[index], index == sentence.CharacterIndex);
            // The main character keeps its place, and while it speaks nobody moves. When a side
            // character speaks, it goes to x 720 and the other side character to x 450, so the two
            // swap if the speaker stood at 450.
            var staysPut = speaker.MainCharacter || characters.GetCharacter(index).MainCharacter;
            portrait.Grey = !speaks;
            portrait.Play((speaks ? sentence.Pose : Pose.Idle).ToString());
            Move(portrait, staysPut ? null : speaks ? Character1Position : Character2Position, speaks ? SpeakerScale : ListenerScale);
        }

        // The bubble sits on the speaker's side: x -350 with its tail at -340 for the main
        // character, 350 and 340 for the others.
        var side = speaker.MainCharacter ? -1 : 1;
        characterBubble.Point(Edge.Bottom, side * 340).At(side * BubblePosition, 0).Pop(0.04f);
        characterName.Localize(speaker.NameKey);
        namePlate.Color = speaker.CharacterColor;
    }

    /// <summary>
    /// A null target keeps the portrait's place and changes only its scale. The start values are
    /// read once, before the animation, because each step overwrites the position and scale it
    /// would otherwise start from. A listener who becomes the speaker goes from 0.85 to 1.25, and
    /// is at 1.05 when t is 0.5.
    /// </summary>
    private static void Move(Node portrait, Vector2? to, float scale)
    {
        var (from, fromScale) = (portrait.Position, portrait.Scale.Y);
        portrait.Animate(0.2f, t => portrait.At(Vector2.Lerp(from, to ?? from, t)).Scaled(float.Lerp(fromScale, scale, t)), Ease.Out);
    }
}
