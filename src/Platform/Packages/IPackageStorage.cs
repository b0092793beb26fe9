namespace SkilletStreet.Platform.Packages;

/// <summary>The file storage from which content packages are downloaded.</summary>
public interface IPackageStorage
{
    void GetDownloadAddress(string storageAddress, string path, Action<Uri> onSuccess, Action<ServiceError> onError);

    IPackageTransfer Download(Uri address);
}

/// <summary>A download under way, to be watched from frame to frame. Disposing it breaks it off.</summary>
public interface IPackageTransfer : IDisposable
{
    /// <summary>0 until the storage has told it.</summary>
    long Length { get; }

    long BytesReceived { get; }

    /// <summary>Set when the transfer has ended well.</summary>
    byte[]? Content { get; }

    /// <summary>Set when the transfer has failed.</summary>
    string? Error { get; }
}

/// <summary>The storage address is a folder, absolute or under the assets; a download copies a slice each frame.</summary>
internal sealed class EmbeddedPackageStorage(Switchboard calls, string assetsFolder) : IPackageStorage
{
    public void GetDownloadAddress(string storageAddress, string path, Action<Uri> onSuccess, Action<ServiceError> onError) =>
        calls.Call(Service.Packages, () =>
        {
            // The address is the very path that was checked.
            var packages = new DiskFileStore(Path.Combine(assetsFolder, storageAddress));
            return packages.Exists(path)
                ? new Uri(packages.PathOf(path))
                : throw new ServiceException(ServiceErrorCode.NotFound, $"There is no package {path}");
        }, onSuccess, onError);

    public IPackageTransfer Download(Uri address)
    {
        var transfer = new Copy(calls.Answers);
        calls.Call(Service.Packages, () => File.ReadAllBytes(address.LocalPath), transfer.Begin, error => transfer.Error = error.Message);
        return transfer;
    }

    private sealed class Copy(AnswerQueue answers) : IPackageTransfer
    {
        private const int BytesPerFrame = 256 * 1024;
        private bool brokenOff;

        public long Length { get; private set; }

        public long BytesReceived { get; private set; }

        public byte[]? Content { get; private set; }

        public string? Error { get; set; }

        public void Begin(byte[] source)
        {
            Length = source.Length;
            answers.Post(() => Advance(source));
        }

        public void Dispose() => brokenOff = true;

        private void Advance(byte[] source)
        {
            if (brokenOff)
                return;
            BytesReceived = Math.Min(Length, BytesReceived + BytesPerFrame);
            if (BytesReceived == Length)
                Content = source;
            else
                answers.Post(() => Advance(source));
        }
    }
}
