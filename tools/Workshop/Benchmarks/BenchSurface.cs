using SkiaSharp;
using SkilletStreet.Desktop;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Benchmarks;

/// <summary>Where measured frames are drawn: a window if there is a display, else memory.</summary>
internal sealed class BenchSurface : IDisposable
{
    public static readonly WindowSize Size = new(1280, 720);

    private readonly GameWindow? window;
    private readonly SKSurface? memory;

    public BenchSurface()
    {
        try
        {
            window = new GameWindow("Bench", Size, verticalSync: false);
            window.Show();
        }
        catch (DisplayException)
        {
            memory = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height));
        }
    }

    public GRContext? Gpu => window?.Gpu;

    public string Description => window is null ? "in memory" : "in a window";

    public SKCanvas Begin() => window?.BeginFrame() ?? memory!.Canvas;

    public void Draw(Renderer renderer, HeadlessGame game)
    {
        renderer.Draw(game.Runtime, Begin());
        Finish();
    }

    /// <summary>Returns once the picture is really there, so that the card's work is part of the time.</summary>
    public void Finish()
    {
        window?.Present();
        Gpu?.Submit(synchronous: true);
    }

    public void Dispose()
    {
        window?.Dispose();
        memory?.Dispose();
    }
}
