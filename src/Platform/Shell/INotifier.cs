namespace SkilletStreet.Platform.Shell;

public sealed record NotificationChannel(string Id, string Name, string Description, bool HighImportance);

/// <param name="FireTime">In the device's time zone.</param>
/// <param name="Color">As 0xAARRGGBB.</param>
public sealed record Notification(
    string Channel, string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon, uint Color);

/// <summary>Reminders shown by the desktop.</summary>
public interface INotifier
{
    /// <summary>Whether the system lets the game show notifications.</summary>
    bool Allowed { get; }

    IReadOnlyCollection<Notification> Scheduled { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Returns a number that is never 0 and never used again, not even in a later run.</summary>
    int Schedule(Notification notification);

    void Cancel(int number);

    void CancelAll();
}

/// <summary>A stored schedule, shown while the game runs.</summary>
internal sealed class EmbeddedNotifier : INotifier
{
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly JsonFile<Plan> file;
    private readonly Plan plan;
    private readonly TimeProvider clock;
    private readonly Action<Notification, bool> show;
    private bool changed;

    public EmbeddedNotifier(IFileStore files, TimeProvider clock, Action<Notification, bool> show, ILogger log)
    {
        this.clock = clock;
        this.show = show;
        file = new(files, "notifications.json", log);
        plan = file.Load();
        // A player who has just started the game needs no reminder to come back.
        TakeDue(missed => log.LogInformation("The notification \"{Title}\" fell due while the game was closed", missed.Title));
    }

    public bool Allowed => true;

    public IReadOnlyCollection<Notification> Scheduled => plan.Pending.Values;

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public int Schedule(Notification notification)
    {
        var wallTime = DateTime.SpecifyKind(notification.FireTime, DateTimeKind.Unspecified);
        plan.Pending[++plan.LastNumber] = notification with { FireTime = wallTime };
        changed = true;
        return plan.LastNumber;
    }

    public void Cancel(int number) => changed |= plan.Pending.Remove(number);

    public void CancelAll()
    {
        plan.Pending.Clear();
        changed = true;
    }

    public void Pump()
    {
        if (plan.Pending.Count > 0)
            TakeDue(Show);
        Save();
    }

    public void Save()
    {
        if (changed)
            file.Save(plan);
        changed = false;
    }

    private Action<Notification> Show => field ??= due => show(due, channels.GetValueOrDefault(due.Channel)?.HighImportance ?? false);

    private void TakeDue(Action<Notification> take)
    {
        var now = clock.GetLocalNow().DateTime;
        foreach (var (number, notification) in plan.Pending)
        {
            if (notification.FireTime > now)
                continue;
            Cancel(number);
            take(notification);
        }
    }

    private sealed class Plan
    {
        public int LastNumber { get; set; }

        public Dictionary<int, Notification> Pending { get; init; } = [];
    }
}
