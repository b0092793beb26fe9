using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.WorldMap.Story;

/// <summary>A story character at the size of the town's people, standing on its origin.</summary>
public sealed class MapCharacter(StoryCharacter who) : View
{
    private const float Size = 0.16f;
    private const float LegLength = 200;

    private readonly Character rig = new(who.Rig);

    public void SetAnimation(Pose pose) => rig.Play(pose.ToString());

    protected override Node Build() => Group(rig.Node.At(0, LegLength)).Scaled(Size).Hidden();
}
