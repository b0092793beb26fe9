namespace SkilletStreet.Game.Events.Goals;

/// <summary>Where a game event counts: on every level, on one, or on none.</summary>
public readonly record struct GameEventLevel(int World, int Restaurant, int Level, bool AllowAllLevels)
{
    public static readonly GameEventLevel Nowhere = new(-1, -1, -1, false);
    public static readonly GameEventLevel Everywhere = new(-1, -1, -1, true);

    public bool Includes(int world, int restaurant, int level) =>
        AllowAllLevels || (World, Restaurant, Level) == (world, restaurant, level);
}
