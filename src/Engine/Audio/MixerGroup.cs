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

    public IReadOnlyList<Voice> Voices => voices;

    internal float Gain => VolumeDb <= SilentDb ? 0 : MathF.Pow(10, VolumeDb / 20);

    public Voice AddVoice()
    {
        voices.Add(new Voice(mixer, this));
        return voices[^1];
    }

    /// <summary>Plays on the first voice that is not playing; a paused voice counts as free.</summary>
    public Voice Play(string name, float pitch = 1)
    {
        var voice = voices.Find(static voice => !voice.IsPlaying) ?? AddVoice();
        voice.Volume = 1;
        voice.Play(name, pitch);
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
