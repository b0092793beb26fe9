namespace SkilletStreet.Engine.Audio.Synthesis;

/// <summary>A note placed in bars, with a MIDI pitch.</summary>
internal readonly record struct Note(float Start, float Length, int Pitch, float Velocity);

internal sealed record Track(Patch Patch, float Gain, float Pan, List<Note> Notes);

/// <summary>A tune has no group; a cue belongs to one, named or not. Level is in LUFS.</summary>
internal sealed record Score(string Name, string? Group, float BarSeconds, int Bars, float Level, float Reverb, List<Track> Tracks)
{
    public bool Loops => Group is null;

    private const float ReverbTail = 0.5f;

    /// <summary>A tune lasts its bars exactly; a cue lasts until its last note has died away.</summary>
    public float Seconds => Loops ? Bars * BarSeconds : Tracks.Max(EndOf) + (Reverb > 0 ? ReverbTail : 0);

    private float EndOf(Track track) => track.Notes.Max(note => note.Start + note.Length) * BarSeconds + track.Patch.Release;
}
