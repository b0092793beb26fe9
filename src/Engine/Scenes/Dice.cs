namespace SkilletStreet.Engine.Scenes;

/// <summary>The game's seeded randomness.</summary>
public static class Dice
{
    public static Random Source => Runtime.Current.Random;

    /// <summary>A separate stream for looks and sounds, so that adding a spark never changes what a seed plays like.</summary>
    public static Random Cosmetic => Runtime.Current.CosmeticRandom;

    /// <summary>From 0 up to, but never, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="end"/>. An empty range gives its start.</summary>
    public static int Range(int min, int end) => end > min ? Source.Next(min, end) : min;

    public static float Range(float min, float max) => Source.Between(min, max);

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
