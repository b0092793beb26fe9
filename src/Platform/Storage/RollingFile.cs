using System.Text;

namespace SkilletStreet.Platform.Storage;

/// <summary>A file of lines that never outgrows its limit: when full it becomes "name.old" and starts afresh.</summary>
internal sealed class RollingFile(string path, long limit = 1 << 20) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;
    private bool closed;

    /// <summary>Appends a line from any thread; false when the disk would not take it.</summary>
    public bool TryAppend(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            if (closed)
                return false;
            try
            {
                stream ??= Open();
                if (stream.Position + bytes.Length > limit)
                {
                    stream.Dispose();
                    stream = null;
                    File.Move(path, path + ".old", overwrite: true);
                    stream = Open();
                }

                stream.Write(bytes);
                return true;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            stream?.Dispose();
        }
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
