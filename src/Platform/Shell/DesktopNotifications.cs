/*
 * Puts a notification in the log and, on a Linux desktop, also on screen over D-Bus. Show does not
 * wait for the desktop: Send runs in the background with a connection of its own for each
 * notification, and Compose writes the Notify call. A failure to send ends as a log line and does
 * not reach the caller.
 */
using Tmds.DBus.Protocol;

namespace SkilletStreet.Platform.Shell;

/// <summary>Shows a notification through the Linux desktop's notifier; where there is none, the log has it.</summary>
internal sealed class DesktopNotifications(string iconFolder, bool headless, ILogger log)
{
    private const string Notifier = "org.freedesktop.Notifications";

    public void Show(Notification notification, bool important)
    {
        log.LogInformation("Notification: {Title} - {Text}", notification.Title, notification.Text);
        if (!headless && OperatingSystem.IsLinux() && DBusAddress.Session is { } bus)
            _ = Task.Run(() => Send(bus, notification, important));
    }

    private async Task Send(string bus, Notification notification, bool important)
    {
        // Nobody awaits this task, so an exception let out of here would go unseen.
        try
        {
            using var connection = new DBusConnection(bus);
            await connection.ConnectAsync();
            await connection.CallMethodAsync(Compose(connection, notification, important));
        }
        catch (Exception failure)
        {
            log.LogInformation("The desktop showed no notification: {Reason}", failure.Message);
        }
    }

    private MessageBuffer Compose(DBusConnection connection, Notification notification, bool important)
    {
        const uint ReplacesNothing = 0;
        const int DefaultTimeout = -1;
        using var writer = connection.GetMessageWriter();
        // The signature fixes the order and types of the writes below: application name, replaced
        // id, icon, title, text, actions (as), hints (a{sv}), timeout. Changing one side alone
        // breaks the call.
        writer.WriteMethodCallHeader(Notifier, "/org/freedesktop/Notifications", Notifier, "Notify", "susssasa{sv}i");
        writer.WriteString("Skillet Street");
        writer.WriteUInt32(ReplacesNothing);
        writer.WriteString(AddressOf(notification.SmallIcon));
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>
        {
            ["urgency"] = VariantValue.Byte(important ? (byte)1 : (byte)0),
            ["image-path"] = VariantValue.String(AddressOf(notification.LargeIcon)),
        });
        writer.WriteInt32(DefaultTimeout);
        return writer.CreateMessage();
    }

    /// <summary>
    /// Made absolute first, since a file URI needs a full path; AbsoluteUri then escapes it, so a
    /// space becomes %20.
    /// </summary>
    private string AddressOf(string icon) => new Uri(Path.GetFullPath(Path.Combine(iconFolder, icon + ".svg"))).AbsoluteUri;
}
