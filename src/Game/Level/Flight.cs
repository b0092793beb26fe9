namespace SkilletStreet.Game.Level;

/// <summary>How things fly in a level: first to the target's height, then bending over to it.</summary>
internal static class Flight
{
    private const float Speed = 1500;

    public static float SecondsBetween(Vector2 start, Vector2 target) => Vector2.Distance(start, target) / Speed;

    public static Vector2 At(float progress, Vector2 start, Vector2 target) =>
        GameUtils.Bezier(progress, start, new Vector2(start.X, target.Y), target);
}
