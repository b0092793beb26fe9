namespace SkilletStreet.Game.Core.Saving.Records;

/// <summary>The version texts that builds of the game write into a save: three plain numbers, from the first release on.</summary>
public static class SaveVersion
{
    public static readonly Version FirstRelease = new(1, 0, 0);

    private static readonly Version Build = Version.Parse(App.Version);
    private static readonly StageLocal<Version?> StandIn = new();

    /// <summary>The version whose content this build holds.</summary>
    public static Version Running => StandIn.Value ?? Build;

    /// <summary>Reads saves as a later build would, for a test of saves that an earlier one wrote. It lasts until disposed.</summary>
    public static IDisposable ReadAs(Version later)
    {
        StandIn.Value = later;
        return new Undo(() => StandIn.Value = null);
    }

    /// <exception cref="InvalidDataException">No build of the game writes this text.</exception>
    public static Version Of(string? text)
    {
        if (text is not null && Version.TryParse(text, out var version) && version.Revision < 0 && version.Build >= 0
            && version.ToString(3) == text && version >= FirstRelease)
            return version;
        throw new InvalidDataException($"The save names a version that no build of the game writes: \"{text}\".");
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
