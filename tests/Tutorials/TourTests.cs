/*
 * Walks through the tours in Tour.All and checks that neither stray input nor a crash can derail
 * them. The theories take a tour's flag key, look the tour up again with Tour.Of and open it in
 * the test's own game. Obey then makes the asked presses one by one until the flag is set.
 */
using SkilletStreet.Game.Tutorials.Overlay;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Tutorials;

/// <summary>What holds for every tutorial outside the levels, at every press it asks for.</summary>
public sealed class TourTests : IDisposable
{
    // The calendar's tour is only for a player whose game has network time.
    private readonly HeadlessGame game = new(new GameSetup { NetworkTime = true });

    public static TheoryData<string> Tours => [.. Tour.All.Select(tour => tour.Flag.Key)];

    /// <summary>
    /// The count runs from 0 to Presses inclusive, so a tour of 3 presses gives four rows: a crash
    /// before the first press and one after each.
    /// </summary>
    public static TheoryData<string, int> Moments =>
        [.. from tour in Tour.All from made in Enumerable.Range(0, tour.Presses + 1) select (tour.Flag.Key, made)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Tours))]
    public void StrayPressesEscapeAndResizingChangeNothing(string name)
    {
        var tour = Tour.Of(name);
        tour.Open(game);
        for (var made = 0; made < tour.Presses; made++)
        {
            Assert.False(tour.Flag.IsSet);
            var guide = (GuidedTour)game.UntilAsked().Guide;
            var step = guide.CurrentStep;
            game.AssertWayIsClear();
            if (guide.Offered is not null)
                game.PressEverywhereElse();
            // Under the spotlight Esc is a stray press. Without it the tour waits on a window's own button, which Esc may press.
            if (game.Sees("Spotlight"))
            {
                game.Press(Key.Escape);
                Assert.False(game.Sees("MessagePopUp"));
            }
            var drawn = game.ShownNodes();
            // Nodes are listed in drawing order, so those before the spotlight lie beneath it.
            // When it is not shown IndexOf gives -1, Max makes that 0 and the check has nothing to
            // look at.
            var beneath = drawn[..Math.Max(0, drawn.IndexOf(guide.HighlightElement.Node))];
            Assert.DoesNotContain(beneath, node => node is Button { Name: "Close" or "Cancel", Alpha: > 0 } && node != guide.Offered);
            Assert.Equal(step, guide.CurrentStep);
            game.Obey();
        }

        game.Until(() => tour.Flag.IsSet, seconds: 1);
        game.Wait(0.5);
        // A spotlight in another scene is allowed, since it is not this tour's.
        Assert.False(game.Sees("Spotlight") && game.Scene == tour.Scene);
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void AfterACrashThePlayerGoesOnAndEndsUpWithTheSameGifts(string name, int made)
    {
        var tour = Tour.Of(name);
        tour.Open(game);
        for (var press = 0; press < made; press++)
            game.Obey();
        game.Step();
        game.Kill();
        game.Restart();
        tour.Return(game.Enter());
        // The flag may be set already, or the tour may resume part of the way through, so the loop
        // stops as soon as it is no longer under way. The bound on presses keeps a tour that never
        // ends from hanging the test.
        for (var press = 0; press < tour.Presses && IsUnderWay(); press++)
            game.Obey().Wait(0.4);
        Assert.False(IsUnderWay());
        Assert.True(tour.Flag.IsSet || tour.Gift is { IsSet: true });
        var goods = Goods(game);

        // A second game with the same setup plays the tour without a crash, and equal goods show
        // that no gift was lost or given twice.
        using var undisturbed = tour.Open(new HeadlessGame(game.Setup));
        for (var press = 0; press < tour.Presses; press++)
            undisturbed.Obey();
        undisturbed.Wait(0.4);
        Assert.Equal(Goods(undisturbed), goods);

        bool IsUnderWay() => !tour.Flag.IsSet && Stage.Find<GuidedTour>() is { CurrentStep: >= 0 };
    }

    private static string Goods(HeadlessGame game)
    {
        var inventory = game.Player.Inventory;
        var boosts = Enum.GetValues<POWERUPS>().Select(inventory.GetPowerup);
        return string.Join(' ', [inventory.Coins, inventory.Gems, inventory.Cakes, .. boosts]);
    }
}
