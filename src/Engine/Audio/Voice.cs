namespace SkilletStreet.Engine.Audio;

/// <summary>A channel that plays one sound at a time.</summary>
public sealed class Voice
{
    private readonly Mixer mixer;
    private readonly MixerGroup group;
    private Playback? playback;
    private float secondsLeft;
    private float fade = 1;
    private float fadePerSecond;

    internal Voice(Mixer mixer, MixerGroup group)
    {
        this.mixer = mixer;
        this.group = group;
    }

    /// <summary>What is playing or paused; null once it has ended, faded out or been stopped.</summary>
    public Sound? Sound { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => Sound is not null && !IsPaused;

    public float Volume { get; set; } = 1;

    /// <summary>The volume after any running fade.</summary>
    public float Loudness => Volume * fade;

    /// <summary>
    /// Starts a sound from its beginning, in place of the current one. Pitch is a speed: 2 is an octave up.
    /// One tune gives way to the next by a cross-fade that waits until the next can be heard.
    /// </summary>
    public void Play(string name, float pitch = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pitch);
        var sound = mixer.Bank[name];
        var outgoing = sound.Loops && Sound is { Loops: true } && !IsPaused ? playback : null;
        if (outgoing is not null)
            playback = null;
        Stop();
        Sound = sound;
        secondsLeft = sound.Loops ? float.PositiveInfinity : sound.Length / pitch;
        playback = mixer.Start(sound, group, Volume, pitch, outgoing);
    }

    public void Stop()
    {
        playback?.Stopped = true;
        playback = null;
        Sound = null;
        IsPaused = false;
        CancelFade();
    }

    public void Pause() => SetPaused(Sound is not null);

    public void Resume() => SetPaused(false);

    /// <summary>Fades to silence over real time, paused or not, and then stops.</summary>
    public void FadeOut(float seconds)
    {
        if (seconds > 0)
            fadePerSecond = 1 / seconds;
        else
            Stop();
    }

    public void CancelFade()
    {
        fade = 1;
        fadePerSecond = 0;
    }

    internal void Advance(float seconds)
    {
        if (Sound is null)
            return;

        fade -= fadePerSecond * seconds;
        if (!IsPaused)
            secondsLeft -= seconds;

        // The device runs a little behind the frames: let a finished cue ring out.
        if (secondsLeft <= 0)
            playback = null;

        if (secondsLeft <= 0 || fade <= 0)
            Stop();
        else
            playback?.Volume = Loudness;
    }

    private void SetPaused(bool paused)
    {
        IsPaused = paused;
        playback?.Paused = paused;
    }
}
