/*
 * Writes a 44-byte header and then the raw samples, creating the folder first and replacing a file
 * of the same name.
 */
namespace SkilletStreet.Workshop.Listening;

/// <summary>Writes interleaved stereo as a WAV file of 32-bit floats, which every sound tool reads.</summary>
public static class Wav
{
    public static void Write(string path, float[] stereo, int sampleRate)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = stereo.Length * sizeof(float);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field, 36 of header plus the samples: ten stereo frames are
        // 20 floats or 80 bytes, giving 116.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        // Format 3 means IEEE floats.
        writer.Write((short)3);
        writer.Write((short)2);
        writer.Write(sampleRate);
        writer.Write(sampleRate * 2 * sizeof(float));
        writer.Write((short)(2 * sizeof(float)));
        writer.Write((short)32);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in stereo)
            writer.Write(sample);
    }
}
