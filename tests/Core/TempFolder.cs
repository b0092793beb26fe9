namespace SkilletStreet.Tests.Core;

/// <summary>A data folder of its own, deleted with everything in it.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("skillet-").FullName;

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
