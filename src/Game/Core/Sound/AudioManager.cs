/*
 * Plays music on a single voice and short clips through two further mixer groups, and turns the
 * player's two mute switches into mixer levels. The switches live in the player's settings, not
 * here, so a toggle flips the stored value first and then sets the levels of all three groups from
 * what is stored. New player data sets them again and then raises OnAudioManagerInit.
 * GameController must exist before this component is enabled, because enabling it listens to the
 * data manager.
 */
using SkilletStreet.Engine.Audio;
using SkilletStreet.Game.Services.Settings;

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

    public AudioManager()
    {
        music = musicGroup.AddVoice();
        musicGroup.GivesWay = true;
    }

    public static AudioManager Instance => Stage.Single<AudioManager>();

    public string? CurrentMusic => music.Sound?.Name;

    private static PlayerSettingsData Switches => GameController.Instance.PlayerData.Settings;

    /// <summary>The tune that is already playing goes on, and is no longer fading out.</summary>
    public void PlayMusic(string clip)
    {
        // Only a different clip is started. The two calls below run either way, so a current tune
        // that was paused or fading comes back.
        if (clip != CurrentMusic)
            music.Play(clip);
        music.CancelFade();
        music.Resume();
    }

    /// <summary>Makes a tune that a scene will soon ask for, so that it starts at once.</summary>
    public static void PrepareMusic(string clip) => Stage.Mixer.Prepare(clip);

    public void PauseMusic() => music.Pause();

    public void ResumeMusic() => music.Resume();

    public void DisableMusic(float fadeTime) => music.FadeOut(fadeTime);

    public void PlaySfxClip(string? clip, float pitch = 1) => Play(sfx, clip, pitch);

    public void PlayUiClip(string? clip, float pitch = 1) => Play(ui, clip, pitch);

    public void PlayClickSfx() => PlaySfxClip("click");

    public void PlayOpenSfx() => PlaySfxClip("open");

    public void PlayCloseSfx() => PlaySfxClip("close");

    /// <summary>
    /// Touches only the sfx group, which also carries the click, open and close clips.
    /// </summary>
    public void PauseSfx() => sfx.Pause();

    public void ResumeSfx() => sfx.Resume();

    public void ToggleAudioMixerMusic()
    {
        Switches.MuteMusic = !Switches.MuteMusic;
        ApplySwitches();
    }

    public void ToggleAudioMixerSfx()
    {
        Switches.MuteSFX = !Switches.MuteSFX;
        ApplySwitches();
    }

    protected override void OnEnable()
    {
        Listen(SettingsController.OnMusicSwitch, ToggleAudioMixerMusic);
        Listen(SettingsController.OnSFXSwitch, ToggleAudioMixerSfx);
        Listen(GameController.Instance.DataManager.OnNewPlayerData, Init);
        Listen(Button.AnyClicked, button =>
        {
            if (!button.Silent)
                PlayClickSfx();
        });
    }

    private void Init()
    {
        ApplySwitches();
        OnAudioManagerInit.Raise();
    }

    private void ApplySwitches()
    {
        // Muting lowers a group's level and stops nothing; 0 dB leaves the sound unchanged. One
        // switch governs both sfx and ui.
        var muted = GameController.Instance.GameSettings.MuteAudio;
        musicGroup.VolumeDb = Switches.MuteMusic ? muted : 0;
        sfx.VolumeDb = ui.VolumeDb = Switches.MuteSFX ? muted : 0;
    }

    private static void Play(MixerGroup group, string? clip, float pitch)
    {
        // A null or empty clip is skipped, so callers can pass an optional sound without a check.
        if (!string.IsNullOrEmpty(clip))
            group.Play(clip, pitch);
    }
}
