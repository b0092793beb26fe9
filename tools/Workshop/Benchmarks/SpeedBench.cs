/*
 * Times two things on headless games: a frame in which a save has been requested, and how much
 * faster than real time the autoplayer gets through a level. Each returns a finding with its own
 * target, and the play check starts from BusiestTrial, which others can use too.
 */
using System.Diagnostics;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Benchmarks;

/// <summary>What can be timed without drawing.</summary>
internal static class SpeedBench
{
    /// <summary>The last step of the restaurant with the most in its kitchen.</summary>
    public static Trial BusiestTrial() =>
        Trial.Of(GameContent.Load(Shipped.Assets).Restaurants.MaxBy(restaurant => restaurant.GetAllItems().Count())!).Last();

    public static Finding Save()
    {
        using var game = new HeadlessGame();
        game.OpenEmpty(Career.AtTheEnd(game.Controller.Content));
        var (saves, frames) = (game.Controller.DataManager, new Samples());
        for (var i = 0; i < 100; i++)
        {
            // The flush and the request stay outside the measurement; only the frame that follows
            // them is timed.
            saves.Flush();
            saves.RequestLocalSave();
            frames.Measure(() => game.Step());
        }
        return new Finding("a frame that saves a finished game", $"{frames.Median:0.00} ms (p99 {frames.P99:0.00})", frames.Median <= 2);
    }

    public static Finding HeadlessPlay()
    {
        var (trial, watch, played) = (BusiestTrial(), new Stopwatch(), 0.0);
        for (var i = 0; i < 10; i++)
        {
            using var game = trial.Start();
            // The watch runs only during play and adds up over the ten games, so building a game
            // is not counted.
            watch.Start();
            game.Autoplay();
            watch.Stop();
            played += Time.RealNow;
        }
        // 600 seconds of game time played in 2 seconds on the watch give a speed of 300.
        var speed = played / watch.Elapsed.TotalSeconds;
        return new Finding("headless play", $"{speed:0} times real speed", speed >= 200);
    }
}
