/*
 * Works out the skeleton's pose when it is drawn, from the clock and fade state that Advance and
 * Start keep. Solve layers the clip over the skin's rest pose, blends in the clip being left,
 * chains bone matrices from parent to child and picks the sprites; Draw then paints the slots in
 * order, skipping empty ones.
 */
using SkiaSharp;

namespace SkilletStreet.Engine.Animation.Skeletons;

public sealed partial class Skeleton : IDrawn
{
    private readonly Pose pose;
    private readonly Pose leftPose;
    private readonly Matrix3x2[] bones;
    private readonly string?[] worn;

    public float Overhang => Rig.Reach;

    /// <summary>Every sprite that any clip can show on this skin.</summary>
    public IEnumerable<Sprite> Sprites =>
        skin.Worn.Concat(Rig.Clips.SelectMany(clip => clip.SpriteNames)).OfType<string>().Distinct().Select(name => skin[name]);

    public void Draw(Painter painter)
    {
        Solve();
        for (var slot = 0; slot < worn.Length; slot++)
        {
            if (worn[slot] is not { } name)
                continue;

            var (bone, offset) = Rig.Slots[slot];
            var (sprite, m) = (skin[name], bones[bone]);
            var rect = SKRect.Create(offset.X - sprite.Size.X / 2, -offset.Y - sprite.Size.Y / 2, sprite.Size.X, sprite.Size.Y);
            painter.Canvas.Save();
            // The rig's y points up and the canvas's down, so terms that mix the axes and the y
            // move change sign, as does the slot's offset above.
            painter.Canvas.Concat(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1));
            painter.DrawSprite(sprite, rect, Color.White.Faded(pose[bone, Channel.Alpha]));
            painter.Canvas.Restore();
        }
    }

    private void Solve()
    {
        pose.CopyFrom(skin.Rest);
        Clip.Move(pose, Elapsed);
        if (fadeLeft > 0)
        {
            leftPose.CopyFrom(skin.Rest);
            left.Clip.Move(leftPose, left.Time);
            // The old clip's weight falls from 1 to 0; with a quarter of the fade left it is about
            // 0.16.
            pose.BlendTowards(leftPose, RigClip.Smooth(fadeLeft / CrossFadeSeconds));
        }

        for (var bone = 0; bone < bones.Length; bone++)
            bones[bone] = Rig.Parents[bone] is var parent and >= 0 ? pose.ToParent(bone) * bones[parent] : pose.ToParent(bone);

        skin.Worn.CopyTo(worn, 0);
        Clip.Dress(worn, Elapsed);
    }
}
