using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.WorldMap.Story;

/// <summary>A story character at the size of the town's people, standing on its origin.</summary>
public sealed class MapCharacter(StoryCharacter who) : View
{
    private const float Size = 0.16f;
    private const float LegLength = 200;

    private Node rig = null!;

    public void SetAnimation(Pose pose) => rig.Get<Character>()!.Play(pose.ToString());

    protected override Node Build() =>
        new Node().Hidden().Scaled(Size).Holding(Character.Create(who.Rig, Clips.Idle).At(0, LegLength).As(out rig));
}
