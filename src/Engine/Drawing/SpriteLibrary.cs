using System.Collections.Concurrent;

namespace SkilletStreet.Engine.Drawing;

/// <summary>Finds sprites by name: "ui/icons/coin" is the symbol "coin" of art/ui/icons.svg. Safe on any thread.</summary>
public sealed class SpriteLibrary(AssetFolder assets)
{
    private readonly ConcurrentDictionary<string, Lazy<SpriteSheet?>> sheets = new();
    private readonly ConcurrentDictionary<string, Sprite?> sprites = new();

    public IEnumerable<string> SheetNames => assets.List("art", "*.svg").Select(file => file["art/".Length..^".svg".Length]);

    public Sprite this[string name] => Find(name) ?? throw new AssetException($"There is no sprite '{name}' under assets/art");

    public bool Exists(string name) => Find(name) is not null;

    public Sprite? Find(string name) => sprites.GetOrAdd(name, static (name, library) => library.Look(name), this);

    public IEnumerable<Sprite> InSheet(string sheet) => Sheet(sheet)?.Sprites.Values ?? Enumerable.Empty<Sprite>();

    /// <summary>Reads every sheet now. One that is faulty says so again to whoever asks for it.</summary>
    public void ReadAhead() => Parallel.ForEach(SheetNames, name => Sheet(name));

    private Sprite? Look(string name) =>
        name.LastIndexOf('/') is var slash and > 0 ? Sheet(name[..slash])?.Sprites.GetValueOrDefault(name[(slash + 1)..]) : null;

    private SpriteSheet? Sheet(string name) =>
        sheets.GetOrAdd(name, _ => new(() => assets.Exists(SpriteSheet.FileOf(name)) ? new SpriteSheet(assets, name) : null)).Value;
}
