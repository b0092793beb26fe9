/*
 * Plays the interface through a headless game: a test shows nodes, sends pointer events or taps,
 * lets time pass and checks what came of it. Tests about presses count them in one shared field,
 * which the buttons made by Counter raise. The rest check placing, the fitting of text, and
 * drawing into an off-screen Skia surface. Time only moves when a test steps or waits, so the
 * order of taps and waits is itself part of what is tested.
 */
using System.Globalization;
using SkiaSharp;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Engine;

public sealed class InterfaceTests
{
    /// <summary>
    /// Starts at zero for every case, since xUnit builds the class anew for each one. Buttons made
    /// within a test add to the same count.
    /// </summary>
    private int clicks;

    [Fact]
    public void Clicks_that_arrive_in_one_frame_all_count()
    {
        using var game = HeadlessGame.Empty();
        game.Show(Counter());
        // Even numbers press and odd ones release, so 40 events make 20 whole clicks at the
        // origin, the middle of the button. They are queued before the first step, so a button
        // that only looked at the last state of the pointer would lose most of them.
        game.Send([.. Enumerable.Range(0, 40).Select(i => i % 2 == 0 ? InputEvent.Press(default) : InputEvent.Release(default))]);
        game.Step(20);
        Assert.Equal(20, clicks);
    }

    [Fact]
    public void A_blocker_a_lock_and_a_closing_popup_each_keep_a_click_away()
    {
        using var game = HeadlessGame.Empty();
        game.Show(Popup(null, null, Counter()).As(out var popup));
        // Lets the popup finish arriving, so that the blocker and the lock are what keep the next
        // two taps away.
        game.Wait(1);
        var blocker = game.Show(Blocker());
        game.Tap(Vector2.Zero);
        blocker.Destroy();
        // The lock lasts for this one tap only; disposing it frees the input again.
        using (Stage.Input.Lock())
            game.Tap(Vector2.Zero);
        Assert.Equal(0, clicks);

        // The tap after this wait is the one that must count. The last tap comes right after
        // Close, before any time has passed, and must not, which leaves the count at 1.
        game.Wait(Arrival.Calm);
        game.Tap(Vector2.Zero);
        popup.Close();
        game.Tap(Vector2.Zero);
        // Closing takes time, and the popup turns inactive only at the end of it.
        game.Wait(1);
        Assert.Equal((1, false), (clicks, popup.Active));
    }

    [Fact]
    public void A_button_held_at_its_rim_clicks_though_it_shrinks_away_from_the_finger()
    {
        using var game = HeadlessGame.Empty();
        game.Show(Counter());
        // The button spans -100 to 100 across and -50 to 50 up, so this point lies 4 inside both
        // edges, close enough for a pressed button to shrink away from it.
        var rim = new Vector2(96, -46);
        game.Send(InputEvent.Press(rim));
        game.Wait(0.2);
        game.Send(InputEvent.Release(rim));
        // 4 outside the edge of the button at rest, so this tap must miss: the leeway belongs to a
        // press already begun and does not widen the button.
        game.Tap(new Vector2(104, 0));
        Assert.Equal(1, clicks);
    }

    // The window above goes at the first click; the second, from a finger that has not moved, falls on a button under it, at
    // its middle or at its rim, where the button shrinks away from it.
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0, 0.15)]
    [InlineData(96, -46, 0)]
    [InlineData(96, -46, 0.15)]
    public void The_second_click_of_a_double_click_that_closes_a_window_misses_what_it_uncovers(float x, float y, double gap)
    {
        using var game = HeadlessGame.Empty();
        game.Show(Popup(null, null, Counter()));
        var above = game.Show(Blocker());
        // At 400 by 200 it covers the whole counter, rim included, and its click hides the
        // blocker.
        above.Add(new Button(() => above.Active = false).Sized(400, 200));
        game.Wait(1);
        var point = new Vector2(x, y);
        game.Tap(point);
        game.Wait(gap);
        game.Tap(point);
        Assert.Equal((0, false), (clicks, above.Active));

        // The same point counts once things have calmed down, which shows that it does lie on the
        // button and that the second tap was held back by its timing.
        game.Wait(Arrival.Calm);
        game.Tap(point);
        Assert.Equal(1, clicks);
    }

    // A player tapping away at what lay there moves the pointer from tap to tap, so only the time since the window came can tell
    // a press aimed at it.
    [Fact]
    public void A_window_that_comes_under_a_busy_pointer_takes_no_press_until_it_could_have_been_seen()
    {
        using var game = HeadlessGame.Empty();
        var popup = game.Show(Popup(null, null, Counter()).Hidden());
        game.Wait(1);
        popup.Open();
        var came = Time.RealNow;
        // Each tap lands 8 further right, so none repeats the place of the one before. Stopping
        // 0.05 s early leaves room for the time a tap itself takes, so that the last one still
        // falls within the glance.
        for (var x = 0; Time.RealNow - came < Arrival.Glance - 0.05; x += 8)
        {
            game.Tap(new Vector2(x, 0));
            game.Step(2);
        }
        Assert.Equal(0, clicks);

        // The time alone has changed here: the pointer moves to yet another place, and this press
        // counts.
        game.Until(() => Time.RealNow - came >= Arrival.Glance);
        game.Tap(new Vector2(-30, 0));
        Assert.Equal(1, clicks);
    }

    // The coins it asked for turn to gems under a pointer that keeps moving: a press begun before the player could have seen
    // that does not spend, however late it is let go. Only a new figure of the same kind leaves it free.
    [Theory]
    [InlineData("ui/icons/gem", "12", 0.1, 0.05, false)]
    [InlineData("ui/icons/gem", "12", 0.3, 0.3, false)]
    [InlineData("ui/icons/gem", "12", 0.45, 0.05, true)]
    [InlineData("ui/icons/coin", "24", 0.1, 0.05, true)]
    public void A_spending_button_whose_price_changes_kind_takes_no_press_begun_before_it_could_be_seen(
        string icon, string figure, double after, double held, bool spent)
    {
        using var game = HeadlessGame.Empty();
        var price = Icon("coin");
        var amount = Figure("16");
        game.Show(Tappable(() => clicks++, new Box(Palette.Go).Sized(300, 100), Row(8, price, amount)).Spends());
        game.Wait(1);
        // Rests the pointer on the button under the old price and then presses 120 further right,
        // so the press comes from a pointer that has moved.
        game.Send(InputEvent.Move(new Vector2(-60, 0)));
        game.Step();

        (price.Sprite, amount.Text) = (icon, figure);
        var changed = Time.RealNow;
        // The moment of the press decides. Pressed at 0.3 s and let go at 0.6 s it does not spend,
        // though pressed at 0.45 s and let go at 0.5 s it does. The coin case changes only the
        // figure, so even 0.1 s is enough.
        game.Until(() => Time.RealNow - changed >= after);
        game.Send(InputEvent.Press(new Vector2(60, 0)));
        game.Wait(held);
        game.Send(InputEvent.Release(new Vector2(60, 0)));
        Assert.Equal(spent ? 1 : 0, clicks);
    }

    // Round a smaller popup above, the ribbon and the corners of a larger one would peep out.
    [Fact]
    public void A_popup_steps_out_of_sight_while_another_stands_over_it()
    {
        using var game = HeadlessGame.Empty();
        var lower = game.Show(Popup(null, null, Counter().Sized(900, 600)));
        game.Wait(1);
        var upper = game.Show(Popup(null, null, Counter()));
        game.Wait(1);
        // Only the window of the lower popup fades out; the test never closes it, and it has to
        // come back by itself once the upper one has gone.
        Assert.Equal((0f, 1f), (lower.Window.Alpha, upper.Window.Alpha));

        upper.Close();
        game.Wait(1);
        Assert.Equal(1f, lower.Window.Alpha);
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_rows_out_of_view_take_no_taps()
    {
        using var game = HeadlessGame.Empty();
        // Twenty rows of 100 make a column 2000 high behind a view of 300, which reaches from -150
        // to 150. The tap at -200 would hit a row if the view did not cut off presses as well as
        // the picture.
        var list = game.Show(Scroll(200, 300, Column(0, Enumerable.Range(0, 20).Select(i => Counter().Named($"Row{i}")))));
        game.Tap(new Vector2(0, -200));
        game.Drag(new Vector2(0, -100), new Vector2(0, 0));
        Assert.Equal(0, clicks);
        game.Wait(2);
        // The drag itself covers 100, so an offset of at least 101 means that the list glided on
        // after the release, without passing its range.
        Assert.InRange(list.Offset, 101, list.Range);

        game.Tap("Row19");
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The last two numbers are half the width and height in interface units. A 1024 by 768 window
    /// keeps 1920 across and grows to 1440 high, half of which is 720; a 2560 by 1080 one keeps
    /// 1080 high and widens to 2560. At least 1920 by 1080 is in view in each case.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 960, 540)]
    [InlineData(1024, 768, 960, 720)]
    [InlineData(2560, 1080, 1280, 540)]
    public void A_docked_node_keeps_to_the_corner_of_any_window(int width, int height, float right, float top)
    {
        using var game = HeadlessGame.Empty();
        game.Show(Screen(Space(100, 60).Dock(Edge.TopRight, 10, 20).As(out var corner)));
        game.Resize(new WindowSize(width, height));
        Assert.True(Vector2.Distance(new Vector2(right - 10, top - 20), corner.WorldBounds.Max) < 0.01f);
    }

    [Fact]
    public void A_label_wraps_then_shrinks_and_owns_up_when_it_cannot_fit()
    {
        using var game = HeadlessGame.Empty();
        var label = Figure("Serve <color=\"green\">every</color> customer", 40).Wrap(260);
        // The colour tags are not counted: "Serve every customer" has 20 characters. At a width of
        // 260 it takes two lines at the full size of 40.
        Assert.Equal((20, 2 * 40 * Font.LineHeight), (label.CharacterCount, label.Size.Y));
        label.Wrap(260, 70);
        Assert.True(label is { Overflows: false, TextSize.Y: < 80 });
        // No shrinking the label allows makes the text fit 100 by 30, and it must report that.
        label.Wrap(100, 30);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Drawing_puts_y_up_and_a_steady_frame_allocates_nothing()
    {
        using var game = HeadlessGame.Empty();
        // The surface shows 1920 by 1080 units at two thirds of their size. The box at 400 up
        // spans 300 to 500, and pixel row 90 lies (360 - 90) * 1.5 = 405 above the middle, inside
        // it. With y down the box would be in the lower half.
        game.Show(Screen(new Box(Palette.Go).Sized(200).At(0, 400), Icon("coin").Bobbing(), Figure("12"), Meter(Palette.Gems).Show(1, 3), Counter()));
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        long allocated = 0;
        for (var frame = 0; frame < 5; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            renderer.Draw(game.Runtime, surface.Canvas);
            // Overwritten in each round, so only the fifth frame is judged; the earlier ones may
            // fill caches.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        using var pixels = surface.PeekPixels();
        Assert.Equal((Palette.Go, 0), (pixels.GetPixelColor(640, 90), allocated));
    }

    [Fact]
    public void A_figure_that_counts_leaves_little_garbage()
    {
        using var game = HeadlessGame.Empty();
        var figure = game.Show(Figure());
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        long allocated = 0;
        for (var count = 1000; count < 1005; count++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Each number has four digits and differs from the last, so its text has to be made
            // and drawn afresh. Again only the last round counts, and it may take up to 400 bytes.
            figure.SetNumber(count, NumberFormatInfo.InvariantInfo);
            renderer.Draw(game.Runtime, surface.Canvas);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.InRange(allocated, 0, 400);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.5f, 0)]
    [InlineData(1, 20)]
    public void Leaving_out_what_a_box_hides_does_not_change_the_picture(float alpha, float rotation)
    {
        // The two pictures must match byte for byte. At half alpha what lies behind shows through
        // the paper, and once turned the paper covers another area, so leaving out too much would
        // show in either case.
        Assert.True(Pixels(occludes: false).SequenceEqual(Pixels(occludes: true)));

        byte[] Pixels(bool occludes)
        {
            using var game = HeadlessGame.Empty();
            var paper = new Box(Palette.Paper, 80) { Occludes = occludes }.Sized(1201, 701).Holding(Icon("key"));
            // The coin lies wholly behind the paper, while the gem sits on its corner at about
            // (-600, 350) and is hidden only in part. The star is drawn after the paper and has to
            // stay.
            game.Show(Screen(
                new Box(Palette.Go).Fill(), Icon("coin"), Icon("gem").At(-600, 350), new Box(Palette.Dim).Fill(),
                Group(paper).Faded(alpha).Rotated(rotation),
                Icon("star").At(200, 0)));
            using var renderer = new Renderer();
            using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
            renderer.Draw(game.Runtime, surface.Canvas);
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }
    }

    /// <summary>
    /// 200 by 100 around its own middle; the points tapped in these tests rely on that size.
    /// </summary>
    private Button Counter() => new Button(() => clicks++).Sized(200, 100);
}
