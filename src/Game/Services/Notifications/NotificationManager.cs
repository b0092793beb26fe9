/*
 * Schedules and cancels the reminders a player gets while away. SendNotification works out the
 * time from the player's data and the game settings, and Send localizes the texts, converts the
 * time and hands over to NotificationsManager. The pause methods run one shared list of kinds
 * through sending and cancelling, so what one schedules the other can withdraw.
 */
namespace SkilletStreet.Game.Services.Notifications;

public enum NOTIFICATIONS
{
    DAILY_REWARD,
    ENERGY_REFILL,
    CAKES,
    WELCOME_BACK,
}

/// <summary>Decides which reminders an absent player gets, and when.</summary>
public sealed class NotificationManager : IPlugin
{
    /// <summary>
    /// DAILY_REWARD is left out, so the pause methods neither schedule nor withdraw it.
    /// </summary>
    private static readonly NOTIFICATIONS[] OnPauseNotifs = [NOTIFICATIONS.CAKES, NOTIFICATIONS.ENERGY_REFILL, NOTIFICATIONS.WELCOME_BACK];

    private static GameController Game => GameController.Instance;

    private static GameSettingsSO Settings => Game.GameSettings;
    private static bool IsNotificationMuted => Game.PlayerData.Settings.MutedNotifications;

    public void InitializePlugin() => NotificationsManager.InitNotifications();

    public bool IsInitialized() => NotificationsManager.IsInitialized();

    public string GetVersion() => "Ziviravuz(1.0.4)";

    public string GetAnalyticString() => "Notifications";

    public void SendOnPauseNotifications() => Array.ForEach(OnPauseNotifs, SendNotification);

    public void CancelOnPauseNotifications() => Array.ForEach(OnPauseNotifs, CancelNotification);

    public void CancelAllNotifications() => Array.ForEach(Enum.GetValues<NOTIFICATIONS>(), CancelNotification);

    public void SendNotification(NOTIFICATIONS notif)
    {
        // Muting only stops new reminders; those already scheduled stay until they are cancelled.
        if (IsNotificationMuted)
            return;
        var (player, now) = (Game.PlayerData, Game.GetTime());
        var nextCake = player.CakesData.CakeLastTime.AddHours(Settings.PieceOfCakeSO.HoursBetweenPickup);
        switch (notif)
        {
            case NOTIFICATIONS.DAILY_REWARD:
                Send(Settings.DailyRewardNotificationID, "Notifications.DailyReward", now.AddDays(1));
                break;
            // With energy at MaxHearts or above no case matches, so nothing is sent.
            case NOTIFICATIONS.ENERGY_REFILL when player.EnergyData.CurrentEnergy < Settings.MaxHearts:
                Send(Settings.LivesNotificationID, "Notifications.FullLife", player.EnergyData.GetFullEnergyDate());
                break;
            // Skips a cake that is ready now or within a minute. If it is due at 14:00, a call at
            // 13:58 schedules it and one at 13:59 does not.
            case NOTIFICATIONS.CAKES when nextCake > now.AddMinutes(1):
                Send(Settings.CakesNotificationID, "Notifications.Minicake", nextCake);
                break;
            case NOTIFICATIONS.WELCOME_BACK:
                // The cooldown holds back only the three-day reminder; the later ones are sent
                // regardless.
                if (player.WelcomeBack.GetDaysSinceReceived() > Settings.WelcomeBackDaysCooldown)
                    Send(Settings.WelcomeBack3ID, "Notifications.WelcomeBack", now.AddDays(3));
                Send(Settings.WelcomeBack7ID, "Notifications.WelcomeBackPlus", now.AddDays(7));
                Send(Settings.WelcomeBack14ID, "Notifications.WelcomeBackPlus", now.AddDays(14));
                Send(Settings.WelcomeBack30ID, "Notifications.WelcomeBackPlus", now.AddDays(30));
                break;
        }
    }

    public void CancelNotification(NOTIFICATIONS notif)
    {
        // The last arm takes every other value, so a new kind without its own arm would cancel the
        // welcome-back reminders.
        string[] identifiers = notif switch
        {
            NOTIFICATIONS.DAILY_REWARD => [Settings.DailyRewardNotificationID],
            NOTIFICATIONS.ENERGY_REFILL => [Settings.LivesNotificationID],
            NOTIFICATIONS.CAKES => [Settings.CakesNotificationID],
            _ => [Settings.WelcomeBack3ID, Settings.WelcomeBack7ID, Settings.WelcomeBack14ID, Settings.WelcomeBack30ID],
        };
        Array.ForEach(identifiers, NotificationsManager.CancelIdentifiedNotifications);
    }

    /// <summary>
    /// The body's key is the title's key plus "Text", so both must exist. ConvertTimeFromUtc throws
    /// on a local kind, so the date is marked as UTC first, which leaves its hour unchanged.
    /// </summary>
    private static void Send(string identifier, string titleKey, DateTime utc) =>
        NotificationsManager.SendIdentifiedNotification(identifier,
            Localization.GetString(titleKey), Localization.GetString(titleKey + "Text"),
            TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), App.Platform.Clock.LocalTimeZone));
}
