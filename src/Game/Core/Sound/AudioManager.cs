using SkilletStreet.Engine.Audio;

namespace SkilletStreet.Game.Core.Sound;

/// <summary>One tune at a time, effects that pause with a level, and interface sounds that do not.</summary>
public sealed class AudioManager : Component
{
    /// <summary>The mixer has been set for a newly loaded player.</summary>
    public static readonly Broadcast OnAudioManagerInit = new();

    private readonly MixerGroup musicGroup = Stage.Mixer.Group("Music");
    private readonly MixerGroup sfx = Stage.Mixer.Group("Sfx");
    private readonly MixerGroup ui = Stage.Mixer.Group("UI");
    private readonly Voice music;

    public AudioManager() => music = musicGroup.AddVoice();

    public static AudioManager Instance => Stage.Single<AudioManager>();

    public string? CurrentMusic => music.Sound?.Name;

    /// <summary>The tune that is already playing goes on, and is no longer fading out.</summary>
    public void PlayMusic(string clip)
    {
        if (clip != CurrentMusic)
            music.Play(clip);
        music.CancelFade();
        music.Resume();
    }

    public void PauseMusic() => music.Pause();

    public void ResumeMusic() => music.Resume();

    public void DisableMusic(float fadeTime) => music.FadeOut(fadeTime);

    public void PlaySfxClip(string? clip, float pitch = 1) => Play(sfx, clip, pitch);

    public void PlayUiClip(string? clip, float pitch = 1) => Play(ui, clip, pitch);

    public void PlayClickSfx() => PlaySfxClip("click");

    public void PlayOpenSfx() => PlaySfxClip("open");

    public void PlayCloseSfx() => PlaySfxClip("close");

    public void PauseSfx() => sfx.Pause();

    public void ResumeSfx() => sfx.Resume();

    private static void Play(MixerGroup group, string? clip, float pitch)
    {
        if (!string.IsNullOrEmpty(clip))
            group.Play(clip, pitch);
    }
}
