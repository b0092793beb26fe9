namespace SkilletStreet.Engine.Audio;

/// <summary>A pool of voices under one volume. The pool grows rather than drop a sound.</summary>
public sealed class MixerGroup
{
    public const float SilentDb = -80;

    private readonly Mixer mixer;
    private readonly List<Voice> voices = [];

    internal MixerGroup(Mixer mixer, string name)
    {
        this.mixer = mixer;
        Name = name;
    }

    public string Name { get; }

    /// <summary>0 is full volume; <see cref="SilentDb"/> and below is silence.</summary>
    public float VolumeDb { get; set; }

    /// <summary>Lowered while the other groups sound, as music is under cues.</summary>
    public bool GivesWay { get; set; }

    public IReadOnlyList<Voice> Voices => voices;

    internal float Gain => VolumeDb <= SilentDb ? 0 : MathF.Pow(10, VolumeDb / 20);

    public Voice AddVoice()
    {
        voices.Add(new Voice(mixer, this));
        return voices[^1];
    }

    /// <summary>Plays on the first voice that is not playing; a paused voice counts as free. A quick repeat varies a little.</summary>
    public Voice Play(string name, float pitch = 1)
    {
        var voice = voices.Find(static voice => !voice.IsPlaying) ?? AddVoice();
        var (bend, volume) = mixer.Vary(mixer.Bank[name]);
        voice.Volume = volume;
        voice.Play(name, pitch * bend);
        return voice;
    }

    public void Pause() => voices.ForEach(static voice => voice.Pause());

    public void Resume() => voices.ForEach(static voice => voice.Resume());

    internal void Advance(float seconds)
    {
        foreach (var voice in voices)
            voice.Advance(seconds);
    }
}
