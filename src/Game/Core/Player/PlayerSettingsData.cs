/*
 * Keeps the player's sound, notification and language choices, restored from a save or set to
 * defaults. The setters change values silently, and listeners hear of them when ApplyChanges
 * raises its signal, so a caller sets first and applies after. Serialize turns the current values
 * back into a record.
 */
namespace SkilletStreet.Game.Core.Player;

public sealed class PlayerSettingsData
{
    public const int NotificationKinds = 4;

    // Part of the stored format, though notifications can only be muted all at once.
    private readonly bool[] newMuteNotifications = [.. Enumerable.Repeat(true, NotificationKinds)];

    public PlayerSettingsData(GameController game, SerializablePlayerSettingsData? record = null)
    {
        // A record whose array is null or empty is passed over whole, so its mute flags and
        // language are dropped with it.
        if (record is { NewMuteNotifications.Length: > 0 })
        {
            MuteMusic = record.MuteMusic;
            MuteSFX = record.MuteSFX;
            MutedNotifications = record.MuteNotifications;
            newMuteNotifications = Saved.Fitted(record.NewMuteNotifications, NotificationKinds);
            Language = record.Language;
        }
        else
        {
            // A device language outside the supported list gives way to the first entry, so the
            // list must not be empty.
            var supported = game.GameSettings.SupportedLanguanges;
            Language = supported.Contains(Localization.DeviceLanguage) ? Localization.DeviceLanguage : supported[0];
        }
    }

    public Signal<bool> OnApplyChanges { get; } = new();

    public bool MuteMusic { get; set; }
    public bool MuteSFX { get; set; }
    public bool MutedNotifications { get; set; }
    public SystemLanguage Language { get; set; }

    public void ApplyChanges() => OnApplyChanges.Raise(false);

    public SerializablePlayerSettingsData Serialize() => new()
    {
        MuteMusic = MuteMusic,
        MuteSFX = MuteSFX,
        MuteNotifications = MutedNotifications,
        NewMuteNotifications = [.. newMuteNotifications],
        Language = Language,
    };
}
