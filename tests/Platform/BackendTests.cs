/*
 * Runs the platform services against a temporary folder and checks accounts, cloud storage, news,
 * protected storage and notifications. Device starts services under a device name with one backend
 * database for all of them, so two can meet in the same account. Ask turns a call with done and
 * fail callbacks into an answer with a Value or an Error. Tests about restarts dispose the first
 * services and start new ones on the same folder and clock.
 */
using SkilletStreet.Platform;
using SkilletStreet.Platform.Backend;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Platform.Shell;
using SkilletStreet.Platform.Storage;
using static SkilletStreet.Tests.Platform.PlatformRig;

namespace SkilletStreet.Tests.Platform;

public sealed class BackendTests : IDisposable
{
    /// <summary>
    /// Shared by both devices, so signing in with it names the same outside account.
    /// </summary>
    private static readonly Credential Google = new(AccountKind.Google, "code");
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees another's files or clock.
    /// </summary>
    private readonly PlatformRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ASecondDeviceThatSignsInJoinsTheFirstOnesAccountForGood()
    {
        var (desk, laptop) = (Device("desk"), Device("laptop"));
        var account = LogIn(desk);
        Assert.NotEqual(account, LogIn(laptop));

        // The logins run from left to right. The desk ties its account to the credential, the
        // laptop moves over to it, and the laptop's last login by device alone must still give
        // that account.
        Assert.Equal([account, account, account], [LogIn(desk, Google), LogIn(laptop, Google), LogIn(laptop)]);

        // Holds a quote and SQL, and serves as both key and value, so it must come back unchanged
        // and leave the database usable.
        const string Hostile = "'); DROP TABLE players; --";
        desk.CloudStorage.Write(new Dictionary<string, string> { [Hostile] = Hostile, ["Other"] = "" }, () => { }, _ => { });
        desk.Dispose();
        var read = Ask<IReadOnlyDictionary<string, string>>(laptop, (done, fail) =>
            laptop.CloudStorage.Read([Hostile, "Absent"], done, fail));
        // A key that was never written is missing from the answer rather than empty, and keys not
        // asked for are not returned.
        Assert.Equal([new(Hostile, Hostile)], read.Value!);
    }

    [Fact]
    public void AnAccountOfAnotherPlayerCannotBeLinked()
    {
        var (desk, laptop) = (Device("desk"), Device("laptop"));
        LogIn(desk, Google);
        LogIn(laptop);

        // The laptop already has an account of its own, so linking is refused, whereas logging in
        // with the same credential would switch accounts.
        var answer = Ask<bool>(laptop, (done, fail) => laptop.Accounts.Link(Google, () => done(true), fail));

        Assert.Equal(1012, (int?)answer.Error?.Code);
    }

    [Fact]
    public void NewsComeNewestFirstInTheProfilesLanguage()
    {
        // Listed oldest first, so the order has to come from the dates. Item b has no Spanish text
        // and lists German before English, so it shows which language is the fallback.
        new DiskFileStore(rig.Root).WriteText("assets/services/news.json", """
            [{ "id": "a", "posted": "2025-01-01", "texts": { "en": { "title": "Oldest", "body": "" } } },
             { "id": "b", "posted": "2025-01-02", "texts": { "de": { "title": "Alt", "body": "" }, "en": { "title": "Old", "body": "" } } },
             { "id": "c", "posted": "2025-01-03", "texts": { "en": { "title": "New", "body": "" },
                                                             "es": { "title": "Nuevo", "body": "" } } }]
            """);
        var platform = Device("desk");
        var entity = new EntityKey(LogIn(platform), "player");

        // The 0 is the version the caller expects. The first change raises it to 1, so the second,
        // still saying 0, is refused and the language stays Spanish.
        Assert.Equal(1, Ask<int>(platform, (done, fail) => platform.Profiles.SetLanguage(entity, "es", 0, done, fail)).Value);
        Assert.NotNull(Ask<int>(platform, (done, fail) => platform.Profiles.SetLanguage(entity, "de", 0, done, fail)).Error);

        var news = Ask<IReadOnlyList<NewsItem>>(platform, (done, fail) => platform.Mailbox.GetNews(2, done, fail)).Value!;
        // Two were asked for, so the oldest drops out. The newest has Spanish text and the next
        // falls back to English.
        Assert.Equal(["Nuevo", "Old"], news.Select(item => item.Title));
    }

    [Fact]
    public void SecretsSurviveARestartButAreNeverStoredInTheClear()
    {
        var first = rig.Start();
        first.ProtectedStorage.Set("Token", "hunter-two");
        first.Dispose();

        // Goes through the whole folder tree, so a copy in a log or a temporary file would be
        // found too.
        Assert.All(Directory.GetFiles(rig.Root, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain("hunter-two", File.ReadAllText(file)));
        var second = rig.Start();
        Assert.Equal("hunter-two", second.ProtectedStorage.Get("Token"));
        second.Dispose();

        // Without its keys the stored value cannot be read, and the answer is an empty string
        // instead of an exception.
        Directory.Delete(Path.Combine(second.DataFolder, "keys"), recursive: true);
        Assert.Equal("", rig.Start().ProtectedStorage.Get("Token"));
    }

    [Fact]
    public void TheNotificationScheduleAndItsNumbersOutliveARun()
    {
        var first = rig.Start();
        // Due after 1, 3 and 3 hours. The clock then moves 2 hours with nothing running, so the
        // first falls due between the runs.
        int[] numbers = [Remind(first, "Missed", 1), Remind(first, "Cancelled", 3), Remind(first, "Shown", 3)];
        first.Dispose();
        rig.Clock.Advance(TimeSpan.FromHours(2));

        var second = rig.Start();
        second.Notifications.Cancel(numbers[1]);
        // A new number must differ from those given in the earlier run, or cancelling one could
        // hit the other. It must not be 0 either.
        Assert.DoesNotContain(Remind(second, "Waiting", 9), numbers.Append(0));
        // Now 4 hours in: Shown is due and Pump delivers it, while Waiting is due only at 11.
        rig.Clock.Advance(TimeSpan.FromHours(2));
        second.Pump();
        second.Dispose();

        Assert.Equal("Waiting", Assert.Single(second.Notifications.Scheduled).Title);
        var log = second.Files.ReadText("game.log")!.Split('\n');
        // Exactly one notification was logged, so neither the missed nor the cancelled one was
        // shown late.
        Assert.Contains("Shown", Assert.Single(log, line => line.Contains("Notification:")));
    }

    /// <summary>
    /// The name keeps the devices apart, while the common database path lets them share accounts.
    /// </summary>
    private PlatformServices Device(string name) =>
        rig.Start(name, new ServiceSettings { BackendPath = Path.Combine(rig.Root, "backend.db") });

    /// <summary>
    /// Due times follow the rig's clock, so advancing it is what makes them fall due.
    /// </summary>
    private int Remind(PlatformServices platform, string title, int hours) =>
        platform.Notifications.Schedule(new Notification("", title, "", rig.Clock.GetLocalNow().DateTime.AddHours(hours), "", "", 0));

    /// <summary>
    /// Without a credential the device's own id is used, which is how a player plays before signing
    /// in.
    /// </summary>
    private static string LogIn(PlatformServices platform, Credential? credential = null) =>
        Ask<LoginResult>(platform, (done, fail) =>
            platform.Accounts.LogIn(credential ?? new(AccountKind.Device, platform.Accounts.DeviceId), true, done, fail)).Value!.PlayerId;
}
