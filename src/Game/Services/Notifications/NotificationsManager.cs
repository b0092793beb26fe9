using SkilletStreet.Platform.Shell;

namespace SkilletStreet.Game.Services.Notifications;

/// <summary>
/// Sends notifications on the game's one channel. The number of an identified one is kept in the preferences
/// under its identifier, so that a later run can still cancel it.
/// </summary>
public static class NotificationsManager
{
    private const uint Green = 0xFF00FF00;
    private static readonly NotificationChannel Channel = new("generic_notifications", "Default Channel", "Generic Notifications", true);
    private static readonly StageLocal<bool> Initialized = new();

    private static INotifier Notifier => App.Platform.Notifications;

    public static bool IsInitialized() => Initialized.Value;

    public static void InitNotifications()
    {
        if (!Initialized.Value)
            Notifier.RegisterChannel(Channel);
        Initialized.Value = true;
    }

    /// <summary>One that cannot be cancelled alone. The date is in the device's time zone.</summary>
    public static void SendSimpleNotification(string title, string text, DateTime receiveDate) => Send(title, text, receiveDate);

    /// <summary>Replaces the one last sent under the identifier. The date is in the device's time zone.</summary>
    public static void SendIdentifiedNotification(string notificationID, string title, string text, DateTime receiveDate)
    {
        CancelIdentifiedNotifications(notificationID);
        App.Platform.Preferences.SetInt(notificationID, Send(title, text, receiveDate));
    }

    public static void CancelIdentifiedNotifications(string notificationID)
    {
        if (App.Platform.Preferences.GetInt(notificationID) is not 0 and var number)
            Notifier.Cancel(number);
        App.Platform.Preferences.SetInt(notificationID, 0);
    }

    public static void CancelAllNotifications() => Notifier.CancelAll();

    private static int Send(string title, string text, DateTime receiveDate)
    {
        InitNotifications();
        return Notifier.Schedule(new Notification(Channel.Id, title, text, receiveDate, "small_icon", "large_icon", Green));
    }
}
