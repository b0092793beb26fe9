namespace SkilletStreet.Game.Core.Player;

public sealed class PlayerSettingsData
{
    private const int NotificationKinds = 4;

    // Part of the stored format, though notifications can only be muted all at once.
    private readonly bool[] newMuteNotifications = [.. Enumerable.Repeat(true, NotificationKinds)];
    private bool? notificationSettingsEnabled;

    public PlayerSettingsData(GameController game, SerializablePlayerSettingsData? record = null)
    {
        if (record is { NewMuteNotifications.Length: > 0 })
        {
            MuteMusic = record.MuteMusic;
            MuteSFX = record.MuteSFX;
            MuteNotifications = record.MuteNotifications;
            newMuteNotifications = Saved.Fitted(record.NewMuteNotifications, NotificationKinds);
            Language = record.Language;
        }
        else
        {
            var device = Localization.DeviceLanguage;
            var supported = game.GameSettings.SupportedLanguanges;
            Language = supported.Contains(device) ? device : supported[0];
        }
    }

    public Signal<bool> OnApplyChanges { get; } = new();

    public bool MuteMusic { get; set; }
    public bool MuteSFX { get; set; }
    public bool MuteNotifications { get; set; }
    public SystemLanguage Language { get; set; }

    /// <summary>The player has muted notifications that the system would allow.</summary>
    public bool MutedNotifications
    {
        get => (notificationSettingsEnabled ??= App.Platform.Notifications.Allowed) && MuteNotifications;
        set => MuteNotifications = value;
    }

    public void ApplyChanges() => OnApplyChanges.Raise(false);

    public SerializablePlayerSettingsData Serialize() => new()
    {
        MuteMusic = MuteMusic,
        MuteSFX = MuteSFX,
        MuteNotifications = MuteNotifications,
        NewMuteNotifications = [.. newMuteNotifications],
        Language = Language,
    };
}
