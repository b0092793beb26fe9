/*
 * Builds the truck's picture and the clips that it plays. The driving code triggers Start and
 * Brake, and the clips chain on by themselves: Start leads to Running, and Brake to Sunblind, if
 * the layout has one, and then to Idle. Clips move only the body and blind, because Place owns the
 * root node's position, rotation and scale.
 */
using SkilletStreet.Game.WorldMap.Scenery;

namespace SkilletStreet.Game.Events.Roads.Map;

public sealed partial class Truck
{
    private const string Idle = "Idle";
    private const string Start = "Start";
    private const string Running = "Running";
    private const string Brake = "Brake";
    private const string Sunblind = "Sunblind";
    private const float Folded = 0.2f;

    private static readonly ParticleStyle Exhaust = new("events/marks/puff")
    {
        Rate = 14,
        Life = (0.4f, 0.7f),
        Direction = (150, 180),
        Speed = (110, 200),
        Size = (26, 46),
    };

    /// <summary>
    /// Place turns each wheel by the distance driven divided by its Y, so a hub's height serves as
    /// the wheel's radius.
    /// </summary>
    private Picture[] wheels = [];
    private Animator animator = null!;

    protected override Node Build()
    {
        // Without a hinge an empty node stands in, so that Unfold has something to scale.
        var blind = layout.Sunblind is { } hinge ? new Prop(theme.Sprite("sunblind")).At(hinge) : new Node();
        var body = Group(new Prop(theme.Sprite("vehicle")), blind).Sized(1);
        // Placed 50 behind the rearmost hub. Min throws on an empty sequence, so a layout needs at
        // least one wheel.
        var exhaust = new Particles(Exhaust).At(layout.Wheels.Min(hub => hub.X) - 50, 26);
        wheels = [.. layout.Wheels.Select(hub => Picture(theme.Sprite("wheel"), hub.Y * 2 + 6).At(hub))];
        animator = new Animator(
            new Clip(Idle, 1.6f).Looping().Slide(body, Vector2.Zero, new Vector2(0, 1.5f), Ease.Arch),
            new Clip(Start, 0.35f).At(0, exhaust.Play).Track(t => Unfold(1 - t), Ease.InBack).Rotate(body, 0, 3, Ease.Arch).Then(Running),
            new Clip(Running, 0.22f).Looping().Slide(body, Vector2.Zero, new Vector2(0, 4), Ease.Arch),
            new Clip(Brake, 0.5f).At(0, exhaust.Stop).At(0, () => Sound("truck-brake")).Rotate(body, 0, -4, Ease.Arch)
                .Then(layout.Sunblind is null ? Idle : Sunblind),
            new Clip(Sunblind, 0.5f).At(0, () => Sound("truck-horn")).Track(Unfold, Ease.OutBack).Then(Idle));
        return new Node { IgnoresPointer = true }.Sized(1).With(animator)
            .Holding([new Prop(theme.Sprite("shadow")), exhaust, body, .. wheels]);

        // Maps 0 to a height of 0.2, 0.5 to 0.6 and 1 to full height. Lerp does not clamp, so an
        // amount beyond 1 stretches the blind further.
        void Unfold(float amount) => blind.Scale = new Vector2(1, float.Lerp(Folded, 1, amount));
    }

    private static void Sound(string cue) => AudioManager.Instance.PlaySfxClip(cue);
}
