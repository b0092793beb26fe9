using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Benchmarks;

/// <summary>Times a game's frames, each beside a reference frame, so that a busy machine slows both alike.</summary>
internal sealed class FrameBench(BenchSurface surface, ReferenceFrame reference, int frames)
{
    private const int WarmUpFrames = 60;

    /// <param name="between">What the player does between frames; it is not timed.</param>
    public FrameFigures Measure(HeadlessGame game, Action? between = null)
    {
        using var renderer = new Renderer(surface.Gpu);
        var figures = new FrameFigures();
        Action update = () => game.Step(), draw = () =>
        {
            renderer.Draw(game.Runtime, surface.Begin());
            surface.Finish();
        };
        for (var frame = -WarmUpFrames; frame < frames; frame++)
        {
            if (frame == 0)
                figures = new FrameFigures();
            between?.Invoke();
            figures.Update.Measure(update);
            figures.Draw.Measure(draw);
            figures.Reference.Measure(DrawReference);
        }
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
        $"draw {Draw.Median:0.00} ms (p99 {Draw.P99:0.00}) = {Ratio:0.00} x the reference's {Reference.Median:0.00} ms, "
        + $"update {Update.Median:0.000} ms, {Bytes} bytes a frame";
}
