/*
 * Checks the life of nodes and scenes: the order of hooks, scene changes, reparenting, layout, and
 * who hears a signal. Probes write to a shared log, and Expect compares it and then empties it, so
 * each call covers only what happened since the one before.
 */
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Engine;

public sealed class SceneTests
{
    /// <summary>
    /// Static, so games in the same process share this object; its listeners must still be kept
    /// apart by game.
    /// </summary>
    private static readonly Broadcast Bell = new();

    private readonly List<string> log = [];

    [Fact]
    public void A_tree_is_created_then_enabled_then_started_and_a_hidden_node_waits_for_its_first_showing()
    {
        using var game = HeadlessGame.Empty();
        var root = game.Show(Group(new Probe("b", log), new Probe("late", log).Node.Hidden().As(out var late)).With(new Probe("a", log)));
        game.Step();
        // The probe on the group comes before the one on its child in each phase, and the hidden
        // node has no line at all, not even for its creation.
        Expect("create a", "create b", "enable a", "enable b", "start a", "start b");

        late.Active = true;
        // Hidden before a step has passed, so "late" was enabled but not started. Its start comes
        // after the second showing, while a and b do not start twice.
        root.Active = false;
        Expect("create late", "enable late", "disable a", "disable b", "disable late");

        root.Active = true;
        game.Step();
        Expect("enable a", "enable b", "enable late", "start late");
    }

    [Fact]
    public void A_held_scene_replaces_the_old_one_only_when_allowed_and_kept_nodes_survive_it()
    {
        using var game = HeadlessGame.Empty();
        Stage.Scenes.Define("One", () => new Probe("one", log));
        Stage.Scenes.Define("Two", () => new Probe("two", log));
        Stage.Scenes.Load("One");
        var kept = game.Show(new Node());
        // Not disposed here, so the change of scene has to clear the lock.
        Stage.Input.Lock();
        var load = Stage.Scenes.LoadAsync("Two", allowActivation: false);
        // However many steps pass, the load waits at Ready with the old scene in place until it is
        // allowed to go on.
        game.Step(10);
        Assert.Equal((SceneLoad.Ready, "One"), (load.Progress, game.Scene));

        log.Clear();
        load.AllowActivation = true;
        game.Step();
        Expect("disable one", "destroy one", "create two", "enable two", "start two");
        Assert.True(kept.IsShown);
        Assert.False(Stage.Input.IsLocked);
        Assert.Single(Stage.FindAll<Probe>());
    }

    [Fact]
    public void Reparenting_keeps_the_place_on_screen()
    {
        using var game = HeadlessGame.Empty();
        game.Show(Group(Row(20, Space(100, 100), Space(50, 50).As(out var child)).At(300, 40), Group().At(-70, 5).Scaled(2).Rotated(30).As(out var other)));
        // The row is 100 + 20 + 50 = 170 wide around 300, so it begins at 215 and the middle of
        // its second child is at 215 + 120 + 25 = 360.
        Assert.Equal(new Vector2(360, 40), child.WorldPosition);
        child.Reparent(other);
        Assert.True(Vector2.Distance(new Vector2(360, 40), child.WorldPosition) < 0.01f);
    }

    [Fact]
    public void ANodeThatGivesWayFadedLeavesItsRoomInARowAndTakesNoPressesTillItShowsAgain()
    {
        using var game = HeadlessGame.Empty();
        game.Show(Row(20, new Touchable().Sized(100).GivingWayFaded().As(out var faded), Space(50, 50).As(out var next)).As(out var row));
        Assert.Equal(170, row.Size.X);

        faded.Alpha = 0;
        // At alpha 0 both the 100 and the gap of 20 go, so the row is just as wide as the
        // remaining child, which moves to its middle.
        Assert.Equal((50, 0), (row.Size.X, next.WorldPosition.X));
        Assert.Null(Stage.Input.HitTest(Vector2.Zero));

        faded.Alpha = 1;
        Assert.Equal(170, row.Size.X);
        Assert.Same(faded, Stage.Input.HitTest(faded.WorldPosition));
    }

    [Fact]
    public void A_raise_walks_a_snapshot_but_spares_the_destroyed_and_a_subscription_ends_with_its_owner()
    {
        using var game = HeadlessGame.Empty();
        var (signal, hidden, doomed) = (new Signal(), new Node(), new Node());
        // Subscribed before the probes are shown, so it runs first and changes both nodes while
        // the first raise is still under way.
        signal.Subscribe(() =>
        {
            hidden.Active = false;
            doomed.Destroy();
        });
        game.Show(Group(hidden.With(new Probe("hidden", log, signal)), doomed.With(new Probe("doomed", log, signal))));
        signal.Raise();
        signal.Raise();
        // The hidden probe hears the raise that hid it, being in the snapshot, but not the second;
        // the destroyed one hears neither.
        Assert.Equal(["heard hidden"], log.Where(line => line.StartsWith("heard")));
    }

    [Fact]
    public void Two_games_in_one_process_share_no_listeners()
    {
        using var first = HeadlessGame.Empty();
        Bell.Subscribe(() => log.Add("first"));
        // Creating the second game makes it the current one, so the raise does not reach the
        // listener of the first until Use brings that game back.
        using var second = HeadlessGame.Empty();
        Bell.Raise();
        Expect();
        first.Use();
        Bell.Raise();
        Expect("first");
    }

    private void Expect(params string[] lines)
    {
        Assert.Equal(lines, log);
        log.Clear();
    }
}
