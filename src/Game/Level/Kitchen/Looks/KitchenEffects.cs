/*
 * Holds the shared particle styles and the flight that brings food to its place. Smoke and Stars
 * are copies of Steam and Glints, so a change to a base carries over where the copy sets nothing
 * else. Static fields are filled from top to bottom, so a base must stand above its copy.
 */
namespace SkilletStreet.Game.Level.Kitchen.Looks;

internal static class KitchenEffects
{
    public static readonly ParticleStyle Steam = new("kitchen/puff")
    {
        Rate = 6,
        Burst = 4,
        Life = (0.8f, 1.3f),
        Speed = (55, 95),
        Direction = (78, 102),
        Size = (40, 66),
        Spread = new Vector2(80, 14),
        Scale = new Curve((0, 0.35f), (1, 1)),
        Alpha = new Curve((0, 0.2f), (0.25f, 0.7f), (1, 0)),
        RealTime = false,
    };

    public static readonly ParticleStyle Smoke =
        Steam with { Rate = 9, Size = (56, 90), Colors = [Color.Hex(0x3b3338), Color.Hex(0x5d5459)] };

    public static readonly ParticleStyle Glints = new("kitchen/spark")
    {
        Burst = 6,
        Life = (0.3f, 0.5f),
        Speed = (140, 280),
        Direction = (20, 160),
        Size = (16, 30),
        Drag = 4,
        Spread = new Vector2(70, 20),
        Colors = [Color.White, Color.Hex(0xffe066)],
    };

    public static readonly ParticleStyle Stars =
        Glints with { Burst = 22, Life = (0.6f, 1), Speed = (250, 520), Direction = (0, 360), Size = (26, 48) };

    /// <summary>
    /// Lets a node that is already in its place arrive there in an arc, so that the rules never wait for the picture.
    /// Hiding the node ends the flight.
    /// </summary>
    public static Routine FlyFrom(this Node node, Vector2 from, float seconds = 0.22f) =>
        node.Run(Flight(node, node.Parent!.ToLocal(from) - node.Position, seconds));

    private static IEnumerator<Wait> Flight(Node node, Vector2 start, float seconds)
    {
        // A longer way gives a higher arc: from 400 units off, the height is 50 + 400 / 8 = 100.
        var height = 50 + start.Length() / 8;
        // The finally block resets both values whether the iterator finishes or is disposed
        // midway, so the node isn't left displaced or squashed.
        try
        {
            yield return Tween.Real(seconds, t =>
            {
                // The offset back to the start shrinks to nothing while the node grows from 0.7 to
                // full size; its Position isn't touched.
                node.Sway = start * (1 - t) + new Vector2(0, height * Ease.Arch(t));
                node.Squash = new Vector2(0.7f + 0.3f * t);
            });
            yield return Tween.Real(0.16f, t => node.Squash = Vector2.One + new Vector2(0.14f, -0.14f) * Ease.Arch(t));
        }
        finally
        {
            (node.Sway, node.Squash) = (Vector2.Zero, Vector2.One);
        }
    }
}
