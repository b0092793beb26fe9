using System.Collections.Concurrent;
using System.Text;

namespace SkilletStreet.Platform.Storage;

/// <summary>
/// A file of lines that never outgrows its limit: when full it becomes "name.old" and starts afresh. Whatever stands where either
/// belongs but is no file, a link among them, is moved aside rather than written through.
/// </summary>
internal sealed class RollingFile(string path, long limit = 1 << 20) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;
    private bool closed;

    /// <summary>What was moved aside, for the owner to log once the line that needed it is written.</summary>
    public ConcurrentQueue<string> Notes { get; } = new();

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
                    ClearWay(path + ".old");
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

    private FileStream Open()
    {
        ClearWay(path);
        // A new file is made only where nothing stands, so that not even a link made meanwhile is followed.
        var mode = Entries.KindOf(path) == EntryKind.File ? FileMode.Append : FileMode.CreateNew;
        return new(path, mode, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    private void ClearWay(string file)
    {
        if (Entries.ClearWay(file, EntryKind.File) is { } note)
            Notes.Enqueue(note);
    }
}
