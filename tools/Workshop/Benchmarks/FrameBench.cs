using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Benchmarks;

/// <summary>Times a game's frames, each beside a reference frame, so that a busy machine slows both alike.</summary>
internal sealed class FrameBench(BenchSurface surface, ReferenceFrame reference)
{
    private const int WarmUpFrames = 60;

    /// <summary>Enough for the art that has come to rest to be rasterised again at its size, as it is after a moment in play.</summary>
    private const int LongestSettling = 600;

    /// <param name="play">Makes the frames pass. Only the game's own share of them is timed.</param>
    public FrameFigures Measure(HeadlessGame game, Action play)
    {
        using var renderer = new Renderer(surface.Gpu) { SharpensRestingArt = true };
        var figures = new FrameFigures();
        Action draw = () => surface.Draw(renderer, game);
        game.Watcher = update =>
        {
            figures.Update.Measure(update);
            figures.Draw.Measure(draw);
            figures.Reference.Measure(DrawReference);
        };
        game.Step(WarmUpFrames);
        for (var frame = 0; renderer.IsSharpening && frame < LongestSettling; frame++)
            game.Step();
        figures = new FrameFigures();
        play();
        game.Watcher = null;
        return figures;
    }

    private void DrawReference()
    {
        reference.Draw(surface.Begin());
        surface.Finish();
    }
}

internal sealed class FrameFigures
{
    public Samples Update { get; } = new();

    public Samples Draw { get; } = new();

    public Samples Reference { get; } = new();

    public double Ratio => Draw.Median / Reference.Median;

    public long Bytes => Update.BytesEach + Draw.BytesEach;

    public override string ToString() =>
        $"draw {Draw.Median:0.00} ms (p99 {Draw.P99:0.00}) = {Ratio:0.00} x the reference's {Reference.Median:0.00} ms "
        + $"(p99 {Reference.P99:0.00}), update {Update.Median:0.000} ms, {Bytes} bytes a frame";
}
