using SkiaSharp;

namespace SkilletStreet.Workshop.Hosting;

public sealed partial class HeadlessGame
{
    private Renderer? renderer;

    /// <summary>The texts on screen, covered ones included.</summary>
    public IEnumerable<string> Texts => ShownNodes().OfType<Label>().Select(label => label.Text).Where(text => text != "");

    /// <summary>The texts shown within the named node, empty ones included.</summary>
    public string[] TextsOf(string name) => [.. Find(name)!.Below<Label>().Where(label => label.IsShown).Select(label => label.Text)];

    /// <summary>The scene, the controls within reach and the texts, a line each.</summary>
    public string Dump() => string.Join('\n', [
        $"scene {Scene}{(Runtime.Input.IsLocked ? " (input locked)" : "")}",
        .. ShownNodes().OfType<Touchable>().Where(node => node.Name is not null && TapPoint(node) is not null)
            .Select(node => $"control {node.Path} at {node.WorldBounds.Centre.X:0} {node.WorldBounds.Centre.Y:0}"),
        .. Texts.Select(text => $"text {text.ReplaceLineEndings(" ")}")]);

    public SKImage Snapshot()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Runtime.Viewport.PixelWidth, Runtime.Viewport.PixelHeight));
        (renderer ??= new Renderer()).Draw(Runtime, surface.Canvas);
        return surface.Snapshot();
    }

    public void SaveShot(string path)
    {
        using var image = Snapshot();
        Png.Save(image, path);
    }
}
