namespace SkilletStreet.Game.Core.Saving.Records;

internal static class Saved
{
    /// <summary>For the parts of a save that have no harmless default: going on without them would wipe progress.</summary>
    public static T Required<T>(T? part, string what) where T : class =>
        part ?? throw new InvalidDataException($"The save lacks {what}.");

    /// <summary>A copy of a saved list, cut or padded to the length this version of the game expects.</summary>
    public static T[] Fitted<T>(T[]? values, int length) where T : struct
    {
        var fitted = new T[length];
        values?.AsSpan(0, Math.Min(length, values.Length)).CopyTo(fitted);
        return fitted;
    }
}
