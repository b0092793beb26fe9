namespace SkilletStreet.Game.Services.Settings;

public sealed partial class SettingsController
{
    public static readonly Broadcast OnMusicSwitch = new();
    public static readonly Broadcast OnSFXSwitch = new();
    public static readonly Broadcast<SystemLanguage> OnLanguageChanged = new();
}
