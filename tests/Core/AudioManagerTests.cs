/*
 * Runs sounds through a game without a window and reads the result from the shared mixer. The
 * tests cover the saved mute switches, music that is asked for again while it fades, and effects
 * held back by a pause. Levels and Voices turn the mixer's state into values that can be compared.
 */
using SkilletStreet.Game.Services.Settings;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Core;

public sealed class AudioManagerTests
{
    /// <summary>
    /// In decibels, 0 is the unchanged volume and -80 is mute.
    /// </summary>
    private static (float Music, float Sfx, float Ui) Levels =>
        (Stage.Mixer.Group("Music").VolumeDb, Stage.Mixer.Group("Sfx").VolumeDb, Stage.Mixer.Group("UI").VolumeDb);

    [Fact]
    public void TheSwitchesMuteTheirGroupsAndComeBackWithTheSave()
    {
        using var game = new HeadlessGame().OpenEmpty();
        SettingsController.OnSFXSwitch.Raise();
        // The effects switch silences the interface sounds too.
        Assert.Equal((0, -80, -80), Levels);
        SettingsController.OnSFXSwitch.Raise();
        SettingsController.OnMusicSwitch.Raise();
        game.Restart();
        game.ToTitle();
        Assert.Equal((-80, 0, 0), Levels);
    }

    [Fact]
    public void AskingForAFadingTuneKeepsItWithoutStartingOver()
    {
        using var game = new HeadlessGame().OpenEmpty();
        var audio = AudioManager.Instance;
        // Fades must run on while game time stands still.
        Time.Scale = 0;
        audio.DisableMusic(1);
        // Half of the one-second fade is over, so the tune is still playing when it is asked for
        // again.
        game.Wait(0.5);
        audio.PlayMusic("music/title");
        game.Wait(2);
        Assert.Equal(("music/title", 1), (audio.CurrentMusic, Stage.Mixer.TimesPlayed("music/title")));

        audio.DisableMusic(1);
        game.Wait(1.1);
        Assert.Null(audio.CurrentMusic);
    }

    [Fact]
    public void PausedEffectsWaitWhileInterfaceSoundsPlayAndABurstDropsNothing()
    {
        using var game = new HeadlessGame().OpenEmpty();
        var audio = AudioManager.Instance;
        for (int i = 0; i < 11; i++)
            audio.PlaySfxClip("pop");
        audio.PauseSfx();
        audio.PlayUiClip("reward");

        Assert.Equal((11, 1), (Voices("Sfx", "pop", paused: true), Voices("UI", "reward", paused: false)));
        // Long enough for the interface sound to end, while the paused ones must still be there.
        game.Wait(5);
        Assert.Equal((11, 0), (Voices("Sfx", "pop", paused: true), Voices("UI", "reward", paused: false)));
        audio.ResumeSfx();
        Assert.Equal(11, Voices("Sfx", "pop", paused: false));
    }

    private static int Voices(string group, string sound, bool paused) =>
        Stage.Mixer.Group(group).Voices.Count(voice => voice.Sound?.Name == sound && voice.IsPaused == paused);
}
