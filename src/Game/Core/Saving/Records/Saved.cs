namespace SkilletStreet.Game.Core.Saving.Records;

internal static class Saved
{
    private static readonly StageLocal<int> Mends = new();

    /// <summary>How many times a saved value has been corrected, or a saved part started afresh, in this game so far.</summary>
    public static int MendsSoFar => Mends.Value;

    /// <summary>Notes that the save is read as other than it stands, so that its files are kept before a save replaces them.</summary>
    public static void Mend(string how)
    {
        Mends.Value++;
        Log.Warning(how);
    }

    /// <summary>For the parts of a save that have no harmless default: going on without them would wipe progress.</summary>
    public static T Required<T>(T? part, string what) where T : class =>
        part ?? throw new InvalidDataException($"The save lacks {what}.");

    /// <summary>A copy of a saved list, cut or padded to the length this version of the game expects.</summary>
    public static T[] Fitted<T>(T[]? values, int length) where T : struct
    {
        if (values?.Length > length)
            Mend($"A saved list holds {values.Length} entries where this version has {length}, and the rest are dropped.");
        var fitted = new T[length];
        values?.AsSpan(0, Math.Min(length, values.Length)).CopyTo(fitted);
        return fitted;
    }
}
