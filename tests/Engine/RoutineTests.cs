/*
 * Checks how routines wait, stop and clean up, and how an animator plays its clips and fires their
 * events. Tests run a routine or an animator on a node of a headless game, step the time by hand,
 * and read the state, counters or lists that the callbacks changed. Once wraps a single wait in a
 * routine.
 */
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Engine;

public sealed class RoutineTests
{
    [Theory]
    [InlineData("frame", 1)]
    [InlineData("end of frame", 1)]
    [InlineData("until", 1)]
    [InlineData("absent routine", 1)]
    [InlineData("real", 6)]
    [InlineData("scaled", null)]
    public void At_time_scale_zero_only_scaled_waits_stand_still(string kind, int? frames)
    {
        using var game = HeadlessGame.Empty();
        Time.Scale = 0;
        var routine = Stage.Run(Once(kind switch
        {
            "frame" => Wait.Frame,
            "end of frame" => Wait.EndOfFrame,
            "until" => Wait.Until(() => true),
            "absent routine" => (Routine?)null,
            "real" => Wait.RealSeconds(0.09f),
            _ => Wait.Seconds(0.01f),
        }));
        // The cap of 100 frames ends a wait that never finishes, and null in the data stands for
        // that. At scale zero 0.09 s of real time is over by frame 6, but even 0.01 s of scaled
        // time never passes.
        while (routine.IsRunning && Time.Frame < 100)
            game.Step();
        Assert.Equal(frames ?? 100, Time.Frame);
    }

    [Fact]
    public void A_routine_starts_at_once_and_releases_its_lock_when_an_ancestor_hides()
    {
        using var game = HeadlessGame.Empty();
        var parent = game.Show(Group(new Node().As(out var child)));
        // Run carries the routine to its first yield at once, nested routine included, so the lock
        // is already held on the next line.
        var routine = child.Run(Once(Wait.For(Locking())));
        Assert.True(Stage.Input.IsLocked);

        // The 60 seconds are far from over, so the lock can only be released by disposing the
        // stopped iterator, which runs its using.
        parent.Active = false;
        Assert.False(routine.IsRunning || Stage.Input.IsLocked);
        // On a node that is not shown a routine does not stay running, nor does it leave a lock
        // behind.
        Assert.False(child.Run(Locking()).IsRunning || Stage.Input.IsLocked);

        static IEnumerator<Wait> Locking()
        {
            using var noInput = Stage.Input.Lock();
            yield return Wait.Seconds(60);
        }
    }

    [Fact]
    public void A_routine_can_stop_itself()
    {
        using var game = HeadlessGame.Empty();
        var (node, laps) = (game.Show(new Node()), 0);
        node.Run(Count());
        // Ten steps would allow more than three laps. The third stops the routine from inside; it
        // still reaches its yield but is not resumed.
        game.Step(10);
        Assert.Equal(3, laps);

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                if (++laps == 3)
                    node.StopRoutines();
                yield return Wait.EndOfFrame;
            }
        }
    }

    [Fact]
    public void An_animator_fires_each_event_once_a_lap_and_starts_over_when_shown_again()
    {
        using var game = HeadlessGame.Empty();
        var (node, ticks) = (new Node(), 0);
        var animator = node.Attach(new Animator(
            new Clip("Open", 0.5f).Then("Idle"),
            new Clip("Idle", 1).Looping().At(0.5f, () => ticks++),
            new Clip("Close", 0.2f).AtEnd(() => node.Active = false)).OnBool("Close", "Close"));
        game.Show(node);
        // Open ends at 0.5 s, then Idle laps every second with its event half way: at 1.0 s and
        // 2.0 s. The next would come at 3.0 s, so two have fired.
        game.Wait(2.7);
        Assert.Equal(("Idle", 2), (animator.State, ticks));

        animator.SetBool("Close", true);
        Assert.Equal(0.2f, animator.Length);
        game.Until(() => !node.Active);
        // The end of Close hid the node; showing it again must return to the first clip and clear
        // the bool, or it would close again at once.
        node.Active = true;
        Assert.Equal(("Open", false), (animator.State, animator.GetBool("Close")));
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("hidden with its parent")]
    [InlineData("played over")]
    public void AClipCutShortStillFiresTheEventsAtItsEndOnceButNotThoseOfItsMiddle(string cut)
    {
        using var game = HeadlessGame.Empty();
        var (node, fired) = (new Node(), new List<string>());
        var animator = node.Attach(new Animator(
            new Clip("Idle"),
            new Clip("Tick", 1).At(0.5f, () => fired.Add("middle")).AtEnd(() => fired.Add("end")),
            new Clip("Loop", 1).Looping().AtEnd(() => fired.Add("lap"))));
        var parent = game.Show(Group(node));
        animator.Play("Tick");
        // Short of the event at 0.5 s, so the cut comes before the middle has fired.
        game.Wait(0.3);

        if (cut == "played over")
            animator.Play("Idle");
        else
            (cut == "hidden" ? node : parent).Active = false;
        Assert.Equal(["end"], fired);
        (node.Active, parent.Active) = (true, true);

        // A lap is not an end: cutting a looping clip fires nothing. After the node is shown again
        // the two seconds also add nothing, as Loop is not taken up where it was.
        animator.Play("Loop");
        game.Wait(0.3);
        node.Active = false;
        node.Active = true;
        game.Wait(2);
        Assert.Equal(["end"], fired);
    }

    [Fact]
    public void AClipTornDownWithItsSceneReportsNothing()
    {
        using var game = HeadlessGame.Empty();
        var (node, ended) = (new Node(), false);
        var animator = new Node().Attach(new Animator(new Clip("Idle"), new Clip("Tick", 1).AtEnd(() => ended = true)));
        game.Show(node.Holding(animator.Node));
        animator.Play("Tick");

        // Unlike hiding, destroying drops the clip without firing its end event.
        node.Destroy();
        Assert.False(ended);
    }

    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }
}
